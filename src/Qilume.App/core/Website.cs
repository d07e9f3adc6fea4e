namespace Qilume.App;

/// <summary>The settings of the website button. They point at example.com until there is a site.</summary>
public static class Website
{
    public const string ProbeAddress = "http://example.com/";

    /// <summary>A text among the first 80 characters of the probed page, which tells it from a captive portal's.</summary>
    public const string PageMarker = "Example Domain";

    public const string Address = "https://example.com/";
}
