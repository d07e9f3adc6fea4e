using System.Globalization;

namespace Qilume.App;

/// <summary>Every text that the app shows in the user's language.</summary>
public abstract partial class Lang
{
    public static Lang? currentLang;

    protected Lang()
    {
    }

    /// <summary>The current language. Fetch it afresh for each text, so that a change of language is seen.</summary>
    public static Lang Get => currentLang ??= DataPersistance.language switch
    {
        "FR" => new LangFR(),
        "ES" => new LangES(),
        "EN" => new LangEN(),
        _ => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "fr" ? new LangFR() : new LangEN(),
    };

    /// <summary>Composes a description. An empty text gives its heading alone; a section left out is absent.</summary>
    protected string Describe(
        string location,
        string name,
        string meridian,
        string puncture,
        string? actions = null,
        string? indications = null,
        string? characteristics = null) => string.Concat(
            Section(DescriptionPointLocalisation, location),
            Section(DescriptionPointActions, actions),
            Section(DescriptionPointIndications, indications),
            Section(DescriptionPointNom, name),
            Section(DescriptionPointMéridien, meridian),
            Section(DescriptionPointCatégories, characteristics),
            Section(DescriptionPointPoncture, puncture));

    private static string Section(string heading, string? text) => text is null ? "" : heading + text;
}
