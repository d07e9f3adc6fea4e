using System.Globalization;

namespace Qilume.App;

/// <summary>The few words and codes that the pictures write, in the reader's language.</summary>
internal static class FigureWords
{
    private static readonly Lazy<Dictionary<string, string>> FrenchCodes =
        new(() => Catalogue.Build().Where(point => point.CodeInternational.Length > 0).ToDictionary(point => point.CodeInternational, point => point.CodeFR));

    /// <summary>The language that the pictures are written in now; a picture is made once for each.</summary>
    public static string Language => Lang.Get switch
    {
        LangFR => "FR",
        LangES => "ES",
        _ => "EN",
    };

    public static string Of(string english, string french, string spanish) => Language switch
    {
        "FR" => french,
        "ES" => spanish,
        _ => english,
    };

    /// <summary>A catalogue point's code as this language's point lists and descriptions write it: the French code in French.</summary>
    public static string Code(string international) => Language == "FR" ? FrenchCodes.Value[international] : international;

    /// <summary>The code of another point of a catalogue point's meridian, written in the same style: its number in place of the point's.</summary>
    public static string CodeLike(string international, int number)
    {
        var code = Code(international);
        return code.TrimEnd("0123456789".ToCharArray()) + number.ToString(CultureInfo.InvariantCulture);
    }
}
