namespace Qilume.App;

/// <summary>The points on the figures, by body group.</summary>
public static class BodyPartsScene
{
    private const float DotSize = BodyPlate.DotSize;

    // The plate lies inside its card's border.
    private const float PlateInset = Theme.BorderWidth;

    private const float TabGap = 12;

    private static (string Group, string Name)[] Groups =>
    [
        (BodyGroup.Torso, Lang.Get.Recherche_dialog_PlacementPositionOnTorse),
        (BodyGroup.Back, Lang.Get.Recherche_dialog_PlacementPositionOnBack),
        (BodyGroup.Head, Lang.Get.Recherche_dialog_PlacementPositionOnHead),
        (BodyGroup.Arm, Lang.Get.Recherche_dialog_PlacementPositionOnArm),
        (BodyGroup.Ribs, Lang.Get.Cote),
    ];

    public static void Build(Scene scene)
    {
        var page = scene.Page(out var title, scene.Add(new LoadScene()).LoadLevel_Accueil);
        title.Value = Lang.Get.Menu_button_searchbyGroupText;
        var browser = scene.Add(new BodyPartsBrowser());
        var tabs = page.Child("Groups").Top(Theme.TouchSize, Theme.Gap, Theme.Margin).Row(TabGap);
        var card = page.Card("Plates").Fill(Theme.Margin, Theme.TouchSize + (2 * Theme.Gap), Theme.Margin, Theme.Margin);
        foreach (var (group, name) in Groups)
        {
            var tab = tabs.Choice(WithoutArticle(name), () => browser.Show(group), Theme.CaptionSize);
            browser.Groups.Add((group, tab, Plate(card, group, browser)));
        }
    }

    private static string WithoutArticle(string name)
    {
        var noun = name.Trim().Split(' ')[^1];
        return char.ToUpperInvariant(noun[0]) + noun[1..];
    }

    private static SceneObject Plate(SceneObject card, string group, BodyPartsBrowser browser)
    {
        var node = card.Child(group);
        var picture = node.Add(new Image { Radius = Theme.Radius });
        var marks = BodyPlate.Groups[group].Select(entry => Catalogue.Shared().First(point => point.CodeInternational == entry.Item1.Code)).ToDictionary(
            point => point.CodeInternational,
            point => (Label: node.Choice(FigureWords.Code(point.CodeInternational), () => browser.Open(point), Theme.CaptionSize).Owner, Dot: Dot(node, point, browser)));

        // The plate is drawn for the height of its card, which changes with the window's shape.
        node.Add(new Responsive(_ =>
        {
            var plate = BodyPlate.Of(group, card.Rect.Bounds.Height - (2 * PlateInset));
            node.Pin(new(0.5f, 1), new(BodyPlate.Width, plate.Height), new(0, -PlateInset));
            picture.Sprite = plate.Sprite;
            foreach (var (code, dot, label) in plate.Callouts)
            {
                At(marks[code].Label, label, new(BodyPlate.LabelWidth, Theme.TouchSize));
                At(marks[code].Dot, dot, new(DotSize));
            }
        }));
        return node;
    }

    private static SceneObject Dot(SceneObject node, ListPointAcu point, BodyPartsBrowser browser)
    {
        var mark = node.Child("Dot");
        mark.Add(new Image { Color = Theme.PointDot, Radius = DotSize / 2, Border = Color.White });
        mark.OnClick(() => browser.Open(point));
        return mark;
    }

    private static SceneObject At(SceneObject node, Vector2 centre, Vector2 size) =>
        node.Pin(Vector2.UnitY, size, new(centre.X - (size.X / 2), (size.Y / 2) - centre.Y));
}
