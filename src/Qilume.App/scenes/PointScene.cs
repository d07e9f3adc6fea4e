/*
 * Builds the page for one acupuncture point: a heading with two tab buttons, a text sheet and a
 * picture sheet in the same place, and a foot with previous, AR and next buttons. The two public
 * methods differ only in where the back button leads. The point component is created first, since
 * the buttons call its methods, and its PointShown event brings the title, location text and
 * picture up to date.
 */
namespace Qilume.App;

/// <summary>The point page.</summary>
public static class PointScene
{
    private const float TopHeight = 328;
    /// <summary>
    /// The foot buttons with the margin below them and a gap above, kept free by both sheets.
    /// </summary>
    private const float FootHeight = Theme.TouchSize + Theme.Margin + Theme.Gap;
    private const float StepWidth = Theme.TouchSize + Theme.Gap;
    private const float HeadingHeight = 150;

    private static readonly Vector2 WordsPadding = new(38, 12);

    public static void FromStoredScene(Scene scene) => Build(scene, scene.Add(new LoadScene()).LoadLevel_BackPointSelection);

    public static void FromSymptomSearch(Scene scene) => Build(scene, scene.Add(new LoadScene()).LoadLevel_RechercheBySymptom);

    private static void Build(Scene scene, Action back)
    {
        var point = scene.Add(new acu_recherche_pointinformation());
        var page = scene.Page(out var title, back, "DialogTargetPortrait");
        Head(page.Child("Top").Top(TopHeight, sides: Theme.Margin), point);
        Sheet(page, "CanvasTargeInformationPoint").ScrollText("ScrollRect", "InformationPoint_ScrollText");

        var view = Sheet(page, "CanvasTargeILocalisationPoint").Card("ScrollView");

        // The picture fills the card inside its border.
        var content = view.Child("Viewport").Child("Content").Column(Theme.Gap, new(Theme.BorderWidth));
        // The card is the scrolling view, and the column two levels below it is what moves, so
        // picture and words scroll together.
        view.Scrolls(content);
        var picture = content.Child("picture").Add(new Image { Radius = Theme.Radius });
        var location = content.Child("Words").Column(padding: WordsPadding).Label("Location");

        var step = new Vector2(Theme.TouchSize);
        page.IconButton("precedent", Icons.Previous, point.LastButton, Theme.Card, Theme.Navy).Owner.Pin(Vector2.Zero, step, new(Theme.Margin));
        page.IconButton("suivant", Icons.Next, point.NextButton, Theme.Card, Theme.Navy).Owner.Pin(Vector2.UnitX, step, new(-Theme.Margin, Theme.Margin));
        // The side inset is the margin plus a step button and a gap, which keeps this button clear
        // of the two arrows in the corners.
        page.TextButton("OkButton", "", point.StartSceneAugmentedReality, Icons.AugmentedReality).Owner.Bottom(Theme.TouchSize, Theme.Margin, Theme.Margin + StepWidth);

        // Handlers run in the order they are added. The one below leaves the sprite as it is when
        // LocationPictures has none for the point.
        point.PointShown += scene.Add(new PointPageExtras { Title = title, Location = location }).Show;

        // A picture that two points share is drawn for the one shown, which stands out from its neighbour.
        point.PointShown += shown => picture.Sprite = LocationPictures.Of(shown) ?? picture.Sprite;
    }

    private static void Head(SceneObject top, acu_recherche_pointinformation point)
    {
        top.Label("Dialog_textbodyparts", size: Theme.LeadSize, color: Theme.Navy, bold: true).Centred().Owner.Top(HeadingHeight, from: Theme.Gap);
        // The tabs meet at the middle, and each gives up half a gap there, so a whole gap
        // separates them. They are placed from the lower edge of the block, while the heading
        // hangs from its top.
        top.TextButton("Button_Description", Lang.Get.Recherche_dialog_Button_PointInformation, point.ShowPanelPlacementInformationPoint).Owner
            .Place(Vector2.Zero, new(0.5f, 0), new(0, Theme.Gap), new(-Theme.Gap / 2, Theme.Gap + Theme.TouchSize));
        top.TextButton("Button_Localisation", Widgets.Caption(Lang.Get.DescriptionPointLocalisation), point.ClickOnLoalisation).Owner
            .Place(new(0.5f, 0), Vector2.UnitX, new(Theme.Gap / 2, Theme.Gap), new(0, Theme.Gap + Theme.TouchSize));
    }

    private static SceneObject Sheet(SceneObject page, string name) => page.Child(name).Fill(Theme.Margin, TopHeight, Theme.Margin, FootHeight);
}
