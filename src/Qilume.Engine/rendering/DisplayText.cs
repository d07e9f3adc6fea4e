using System.Globalization;
using System.Text;

namespace Qilume.Engine;

/// <summary>Turns a stored text into what the reader sees.</summary>
public static class DisplayText
{
    /// <summary>
    /// Accents are composed and shown once, marks with no letter and invisible characters are dropped,
    /// a lone carriage return is a blank, and ill-formed characters become the replacement character.
    /// </summary>
    public static string Of(string text)
    {
        if (!text.AsSpan().ContainsAnyExceptInRange(' ', '~'))
        {
            return text;
        }

        var shown = new StringBuilder(text.Length);
        var (onLetter, previous) = (false, default(Rune));
        foreach (var rune in WellFormed(text).Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            var isMark = category == UnicodeCategory.NonSpacingMark;
            if (category == UnicodeCategory.Format || (isMark && (!onLetter || rune == previous)))
            {
                continue;
            }

            shown.Append(category == UnicodeCategory.Control && rune.Value != '\n' ? " " : rune.ToString());
            (onLetter, previous) = (isMark || Rune.IsLetter(rune), rune);
        }

        return shown.ToString().Normalize(NormalizationForm.FormC);
    }

    // Normalisation throws on lone surrogates, which enumerating replaces, and on U+FFFE.
    private static string WellFormed(string text) => string.Concat(text.EnumerateRunes()).Replace('\uFFFE', '\uFFFD');
}
