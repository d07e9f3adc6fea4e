/*
 * Builds two list pages that share one row layout. Each method makes the page with its title and
 * back action, prepares a template row, and gives the row and an empty scroll list to the
 * component that works with them. The rows' contents are not set here. Points adds two marks to
 * the shared row, a French code and an AR icon, and so stops its texts further from the right
 * edge.
 */
namespace Qilume.App;

/// <summary>The list of meridians and the list of a meridian's points.</summary>
public static class ListScene
{
    private const float RowHeight = 156;
    private const float TextInset = 40;
    private const float TitleTop = 22;
    private const float TitleHeight = 58;
    private const float CaptionTop = 82;
    private const float CaptionHeight = 50;

    // From the row's right edge to the right edge of each of its marks.
    private const float ChevronInset = 32;
    private const float ArIconInset = 112;
    private const float FrenchCodeInset = 212;
    private const float FrenchCodeWidth = 240;
    private const float FrenchCodeHeight = 80;

    // The texts of a row stop a gap short of the chevron, or in a point's row, of its French code, left of its AR icon.
    private const float PastChevron = ChevronInset + Theme.ChevronSize + Theme.Gap;
    /// <summary>
    /// 212 + 240 = 452 units from the row's right edge, which is where the French code begins on
    /// its left.
    /// </summary>
    private const float PastFrenchCode = FrenchCodeInset + FrenchCodeWidth;

    public static void Meridians(Scene scene)
    {
        var page = scene.Page(out var title, scene.Add(new LoadScene()).LoadLevel_Accueil);
        var row = TwoLineRow(scene, "Text", "time", PastChevron);

        scene.Add(new acu_recherche_listMeridian { recherche_bar_text = title });
        scene.Add(new AddObjectSowAcupuncturePoint { itemtemplate = row, content = page.ScrollList("Meridians") });
    }

    public static void Points(Scene scene)
    {
        var page = scene.Page(out var title, scene.Add(new LoadScene()).LoadLevel_RechercheByMeridian);
        var row = TwoLineRow(scene, "Text", "TextPiyin", PastFrenchCode);
        var frenchCode = row.Label("TextEurope", size: Theme.CaptionSize, color: Theme.SecondaryInk);
        frenchCode.Alignment = Widgets.RightEdge;
        // Offsets from the right edge are negative to move inwards. The code ends 212 units in and
        // the AR icon 112 units in, so the icon has to fit into the 100 units between them.
        frenchCode.Owner.Pin(Widgets.RightEdge, new(FrenchCodeWidth, FrenchCodeHeight), new(-FrenchCodeInset, 0));
        row.Child("Retour").Pin(Widgets.RightEdge, new(Theme.IconSize), new(-ArIconInset, 0)).Glyph(Icons.AugmentedReality, Theme.Navy, name: "Image");

        scene.Add(new acu_recherche_pointlist_interfacetext { recherche_bar_text = title });
        scene.Add(new AddObjectToList { itemtemplate = row, content = page.ScrollList("Points") });
    }

    private static SceneObject TwoLineRow(Scene scene, string first, string second, float textRight)
    {
        var row = scene.Template("Row").AsCard().Sized(height: RowHeight);
        // Makes the row clickable without giving it an action yet.
        row.OnClick(null);
        // Fill takes insets from all four sides, so the bottom one is what remains of the row: 156
        // - 22 - 58 = 76. The title thus spans 22 to 80 from the top, and the caption below spans
        // 82 to 132.
        row.Label(first, color: Theme.Navy, bold: true).Owner.Fill(TextInset, TitleTop, textRight, RowHeight - TitleTop - TitleHeight);
        row.Label(second, size: Theme.CaptionSize, color: Theme.SecondaryInk).Owner.Fill(TextInset, CaptionTop, textRight, RowHeight - CaptionTop - CaptionHeight);
        row.Glyph(Icons.Next, Theme.Accent).Owner.Pin(Widgets.RightEdge, new(Theme.ChevronSize), new(-ChevronInset, 0));
        return row;
    }
}
