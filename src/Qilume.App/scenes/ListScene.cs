namespace Qilume.App;

/// <summary>The list of meridians and the list of a meridian's points.</summary>
public static class ListScene
{
    private const float RowHeight = 156;

    public static void Meridians(Scene scene)
    {
        var page = scene.Page(out var title, scene.Add(new LoadScene()).LoadLevel_Accueil);
        var row = TwoLineRow(scene, "Text", "time");

        scene.Add(new acu_recherche_listMeridian { recherche_bar_text = title });
        scene.Add(new AddObjectSowAcupuncturePoint { itemtemplate = row, content = page.ScrollList("Meridians") });
    }

    public static void Points(Scene scene)
    {
        var page = scene.Page(out var title, scene.Add(new LoadScene()).LoadLevel_RechercheByMeridian);
        var row = TwoLineRow(scene, "Text", "TextPiyin");
        var frenchCode = row.Label("TextEurope", size: 36, color: Theme.SecondaryInk);
        frenchCode.Alignment = Widgets.RightEdge;
        frenchCode.Owner.Pin(Widgets.RightEdge, new(240, 80), new(-212, 0));
        row.Child("Retour").Pin(Widgets.RightEdge, new(Theme.IconSize), new(-112, 0)).Glyph(Icons.AugmentedReality, Theme.Navy, name: "Image");

        scene.Add(new acu_recherche_pointlist_interfacetext { recherche_bar_text = title });
        scene.Add(new AddObjectToList { itemtemplate = row, content = page.ScrollList("Points") });
    }

    private static SceneObject TwoLineRow(Scene scene, string first, string second)
    {
        var row = scene.Template("Row").AsCard().Sized(height: RowHeight);
        row.OnClick(null);
        row.Label(first, color: Theme.Navy, bold: true).Owner.Fill(40, 22, 100, 76);
        row.Label(second, size: Theme.CaptionSize, color: Theme.SecondaryInk).Owner.Fill(40, 82, 100, 24);
        row.Glyph(Icons.Next, Theme.Accent).Owner.Pin(Widgets.RightEdge, new(44), new(-32, 0));
        return row;
    }
}
