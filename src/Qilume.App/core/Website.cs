namespace Qilume.App;

/// <summary>The settings of the website button. They point at example.com until there is a site.</summary>
public static class Website
{
    public static string ProbeAddress { get; set; } = "http://example.com/";

    /// <summary>A text among the first 80 characters of the probed page, which tells it from a captive portal's.</summary>
    public static string PageMarker { get; set; } = "Example Domain";

    public static string Address { get; set; } = "https://example.com/";
}
