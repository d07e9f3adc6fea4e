/*
 * Holds the icon shapes as compile-time strings that scene builders pass to calls such as Glyph
 * and IconButton. The strings carry geometry only; colour and size come from the caller, so one
 * shape can serve several places.
 */
namespace Qilume.App;

/// <summary>The app's line drawings, as SVG path data on a grid of 24.</summary>
public static class Icons
{
    /// <summary>
    /// A capital letter takes absolute coordinates and a small one takes steps from the current
    /// point. Here the shaft runs from x 20 to 4.5, and the head goes from (11, 5) to its tip at
    /// (4, 12) and on to (11, 19).
    /// </summary>
    public const string Back = "M20 12H4.5M11 5l-7 7 7 7";
    public const string Previous = "M15 5l-7 7 7 7";
    public const string Next = "M9 5l7 7-7 7";
    public const string Check = "M5 12.5l4.5 4.5L19 7.5";
    public const string Home = "M3 11.5L12 4l9 7.5M5.5 9.7V20H10v-5.5h4V20h4.5V9.7";
    public const string Search = "M4 10.5a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0-13 0M15.3 15.3L20.5 20.5";
    public const string Symptom = "M2.5 12.5h4L9 5l5 14 2.7-6.5h4.8";
    public const string Meridian = "M4 18.5a2 2 0 1 0 4 0a2 2 0 1 0-4 0M16 5.5a2 2 0 1 0 4 0a2 2 0 1 0-4 0M8 18.5h7.5a3.25 3.25 0 0 0 0-6.5h-7a3.25 3.25 0 0 1 0-6.5H16";
    public const string Body = "M9.7 4.8a2.3 2.3 0 1 0 4.6 0a2.3 2.3 0 1 0-4.6 0M4.5 9.3L12 10.3l7.5-1M12 10.3V15M8.5 21.5L12 15l3.5 6.5";
    /// <summary>
    /// Text joined to Ring must begin with an absolute M, as here, or it would continue from where
    /// the circle ends.
    /// </summary>
    public const string Globe = Ring + "M3 12h18M12 3c-5 5-5 13 0 18M12 3c5 5 5 13 0 18";
    public const string Help = Ring + "M9.4 9.6a2.6 2.6 0 1 1 3.9 2.3c-.9.5-1.3 1-1.3 1.9M12 16.8v.1";
    public const string Information = Ring + "M12 11v5.5M12 7.7v.1";
    public const string Location = "M12 21c-4.5-4-7-7.5-7-11a7 7 0 0 1 14 0c0 3.5-2.5 7-7 11zM9.5 10a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0";
    public const string AugmentedReality = "M3 7.5V3h4.5M16.5 3H21v4.5M21 16.5V21h-4.5M7.5 21H3v-4.5M12 6.5l5 2.7v5.6l-5 2.7-5-2.7V9.2zM7 9.2l5 2.8 5-2.8M12 12v5.5";
    public const string Settings = "M4 7h9M17 7h3M13 7a2 2 0 1 0 4 0a2 2 0 1 0-4 0M4 17h3M11 17h9M7 17a2 2 0 1 0 4 0a2 2 0 1 0-4 0";
    public const string List = "M4.5 6.5h.1M9 6.5h11M4.5 12h.1M9 12h11M4.5 17.5h.1M9 17.5h11";
    public const string Refresh = "M19.5 13.5a7.6 7.6 0 1 1-1.6-6.3L20 9.5M20 4.5v5h-5";
    public const string RemoveMarker = "M9.5 5a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0M12 7.5v5.5M8.5 14.5l7 7M15.5 14.5l-7 7";
    public const string NoCamera = "M3 8h4l1.5-2.5h7L17 8h4v11H3zM9 13a3 3 0 1 0 6 0a3 3 0 1 0-6 0M3 3l18 19";
    public const string HandWithPhone = "M15.5 12v4a1.5 1.5 0 0 1-1.5 1.5H7.5A1.5 1.5 0 0 1 6 16V3.5A1.5 1.5 0 0 1 7.5 2H14a1.5 1.5 0 0 1 1.5 1.5V7l3.5 4.5V18l1.5 4M16.5 13.5l-3.8-3.8M6 7H4M6 10.5H4M6 14H4M10 17.5l3 2.5l.7 2";
    public const string Logo = "M18.3 15.5A8.5 8.5 0 1 1 13.5 5.4M9 13.5a1.5 1.5 0 1 0 3 0a1.5 1.5 0 1 0-3 0M11.7 12.3L21.5 2.5M16.5 18.8l3.5 3";
    /// <summary>
    /// A circle of radius 9 around (12, 12), made of two half arcs because a single SVG arc that
    /// ends where it starts draws nothing.
    /// </summary>
    public const string Ring = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0-18 0";
}
