/*
 * Searches points by their label, which serves as key and as searched text. Fold drops case and
 * accents, and a chosen point's page opens with this search recorded as the scene to return to.
 */
using System.Globalization;
using System.Text;

namespace Qilume.App;

/// <summary>The search by code or name. Case and tone marks do not count.</summary>
public class AutoCompleteScrollRect : PointSearch<string>
{
    protected override string KeyOf(ListPointAcu point) => LabelOf(point);

    protected override string SearchedText(ListPointAcu point) => LabelOf(point);

    protected override string Fold(string text) => RemoveDiacritics(DisplayText.Of(text).ToLowerInvariant());

    protected override void OpenPointPage()
    {
        DataPersistance.ComeFromWhichScene = SceneNames.SearchByName;
        Host.LoadScene(SceneNames.PointFromName);
    }

    /// <summary>
    /// FormD splits "é" into "e" and a combining mark, the filter drops the mark, and FormC
    /// recomposes what is left.
    /// </summary>
    private static string RemoveDiacritics(string text) => string.Concat(text.Normalize(NormalizationForm.FormD)
        .Where(character => char.GetUnicodeCategory(character) != UnicodeCategory.NonSpacingMark)).Normalize(NormalizationForm.FormC);
}
