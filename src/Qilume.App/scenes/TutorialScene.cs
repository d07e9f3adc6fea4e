/*
 * Builds the tutorial screen as a scrolling list of an explanation and four picture cards, with a
 * start button below it. The explanation and the button are created without words; both labels go
 * to an Acu_tutorial_interfacetext component, which fills them when it starts. The back arrow and
 * the start button both lead to the home scene.
 */
namespace Qilume.App;

/// <summary>The tutorial screen: what the app is for, and where the markers go.</summary>
public static class TutorialScene
{
    private const float StepGap = 32;
    private const float StepPadding = 16;
    private const float PictureWidth = 340;
    private const float PictureRadius = 16;

    public static void Build(Scene scene)
    {
        var navigation = scene.Add(new LoadScene());
        var page = scene.Page(out var title, navigation.LoadLevel_Accueil);
        title.Value = Lang.Get.Recherche_dialog_TitleDialog;

        // The bottom inset of 112 + 48 + 24 = 184 keeps the list clear of the start button and its
        // margin.
        var steps = page.Child("Steps").Fill(bottom: Theme.TouchSize + Theme.Margin + Theme.Gap).ScrollList("List");
        var explanation = steps.Label("Explanation", size: Theme.LeadSize, color: Theme.Navy, bold: true).Centred();
        Step(steps, MarkerPictures.All[0], Lang.Get.Recherche_dialog_PlacementPosDosHaut);
        Step(steps, MarkerPictures.All[1], Lang.Get.Recherche_dialog_PlacementPosDosBas);
        // Picture 3 comes before picture 2, so indexes follow the instructions, not the array's
        // order.
        Step(steps, MarkerPictures.All[3], Lang.Get.Recherche_dialog_PlacementPosTorseHaut);
        Step(steps, MarkerPictures.All[2], Lang.Get.Recherche_dialog_PlacementPosTorseBas);
        var start = page.TextButton("Start", "", navigation.LoadLevel_Accueil).Owner.Bottom(Theme.TouchSize, Theme.Margin, Theme.Margin);

        scene.Add(new Acu_tutorial_interfacetext { tutorial_page_textexplain = explanation, tutorial_buttonText = start.First<Text>() });
    }

    private static void Step(SceneObject list, Sprite picture, string instruction)
    {
        var card = list.Card("Step").Row(StepGap, new(StepPadding));
        card.Child("Picture").Sized(width: PictureWidth).Add(new Image { Sprite = picture, Radius = PictureRadius });
        card.Label("Text", instruction, Theme.CaptionSize);
    }
}
