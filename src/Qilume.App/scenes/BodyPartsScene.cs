namespace Qilume.App;

/// <summary>The points on the figures, by body group.</summary>
public static class BodyPartsScene
{
    private const float DotSize = 24;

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
        var tabs = page.Child("Groups").Top(Theme.TouchSize, Theme.Gap, Theme.Margin).Row(12);
        var card = page.Card("Plates").Fill(Theme.Margin, Theme.TouchSize + (2 * Theme.Gap), Theme.Margin, Theme.Margin);

        // A short screen, such as a wide window's column, has less room than a figure, which then scrolls.
        var figures = card.Child("Figures").Column();
        card.Scrolls(figures);
        foreach (var (group, name) in Groups)
        {
            var tab = tabs.Choice(WithoutArticle(name), () => browser.Show(group), Theme.CaptionSize);
            browser.Groups.Add((group, tab, Plate(figures.Child(group), BodyPlate.All[group], browser)));
        }
    }

    private static string WithoutArticle(string name)
    {
        var noun = name.Trim().Split(' ')[^1];
        return char.ToUpperInvariant(noun[0]) + noun[1..];
    }

    private static SceneObject Plate(SceneObject node, BodyPlate plate, BodyPartsBrowser browser)
    {
        node.Pin(new(0.5f, 0), new(BodyPlate.Width, BodyPlate.Height), new(0, 2)).Add(new Image { Sprite = plate.Sprite, Radius = Theme.Radius });
        foreach (var (code, dot, label) in plate.Callouts)
        {
            var point = Catalogue.Shared().First(point => point.CodeInternational == code);
            At(node.Choice(code, () => browser.Open(point), Theme.CaptionSize).Owner, label, new(168, Theme.TouchSize));
            var mark = At(node.Child("Dot"), dot, new(DotSize));
            mark.Add(new Image { Color = Theme.PointDot, Radius = DotSize / 2, Border = Color.White });
            mark.OnClick(() => browser.Open(point));
        }

        return node;
    }

    private static SceneObject At(SceneObject node, Vector2 centre, Vector2 size) =>
        node.Pin(Vector2.UnitY, size, new(centre.X - (size.X / 2), (size.Y / 2) - centre.Y));
}
