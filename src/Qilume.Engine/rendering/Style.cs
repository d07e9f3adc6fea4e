namespace Qilume.Engine;

/// <summary>The colours and sizes, in logical pixels, of what the engine draws by itself: borders, shades of pressed buttons, icon halos, scroll indicators, carets, toasts, and the 3D overlay's spheres and labels.</summary>
/// <remarks>The defaults are plain, so that a host without an app's look still shows everything.</remarks>
public sealed record Style
{
    /// <summary>Of an image's border, drawn inside its rectangle.</summary>
    public float BorderWidth { get; init; } = 1;

    public float ScrollIndicatorWidth { get; init; } = 8;

    /// <summary>From the right, the top and the bottom of the scrolling view.</summary>
    public float ScrollIndicatorInset { get; init; } = 8;

    public float CaretWidth { get; init; } = 2;

    /// <summary>How much a button under the pointer darkens, or lightens if it is dark.</summary>
    public float HoverShade { get; init; } = 0.05f;

    public float PressedShade { get; init; } = 0.1f;

    /// <summary>An icon's halo, in widths of its stroke.</summary>
    public float IconHaloWidth { get; init; } = 1.5f;

    public Color ToastBackground { get; init; } = Color.Black;

    public Color ToastText { get; init; } = Color.White;

    public float ToastTextSize { get; init; } = 40;

    /// <summary>Around the text, and the radius of the corners.</summary>
    public float ToastPadding { get; init; } = 32;

    /// <summary>From the bottom and the sides of the screen.</summary>
    public float ToastMargin { get; init; } = 48;

    public Color SphereRim { get; init; } = Color.Black;

    public float SphereRimWidth { get; init; } = 2;

    /// <summary>The least and the most that a label of the usual font size is drawn at, however near or far its point.</summary>
    public float LabelSmallestSize { get; init; } = 24;

    public float LabelLargestSize { get; init; } = 48;

    /// <summary>However small the window, a label stays this many of its real pixels high.</summary>
    public float LabelSmallestPixels { get; init; } = 12;

    public Color LabelText { get; init; } = Color.White;

    /// <summary>Under a label's text.</summary>
    public Color LabelPlate { get; init; } = Color.Black;

    /// <summary>The line to a label that lies away from its point.</summary>
    public Color LabelLeader { get; init; } = Color.Black;

    public float LabelLeaderWidth { get; init; } = 2;

    /// <summary>The plate's height, in font sizes.</summary>
    public float LabelPlateHeight { get; init; } = 1.3f;

    /// <summary>Left and right of the text, in font sizes.</summary>
    public float LabelPlatePadding { get; init; } = 0.3f;

    /// <summary>Of the plate's corners, in font sizes.</summary>
    public float LabelPlateRadius { get; init; } = 0.3f;
}
