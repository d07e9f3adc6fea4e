namespace Qilume.Engine;

/// <summary>The colours and sizes, in logical pixels, of what the engine draws by itself: toasts, and the 3D overlay's spheres and labels.</summary>
/// <remarks>The defaults are plain, so that a host without an app's look still shows everything.</remarks>
public sealed record Style
{
    public Color ToastBackground { get; init; } = Color.Black;

    public Color ToastText { get; init; } = Color.White;

    public float ToastTextSize { get; init; } = 40;

    /// <summary>Around the text, and the radius of the corners.</summary>
    public float ToastPadding { get; init; } = 32;

    /// <summary>From the bottom and the sides of the screen.</summary>
    public float ToastMargin { get; init; } = 48;

    public Color SphereRim { get; init; } = Color.Black;

    public float SphereRimWidth { get; init; } = 2;

    public Color LabelText { get; init; } = Color.White;

    /// <summary>Around a label's letters and along its leader line.</summary>
    public Color LabelHalo { get; init; } = Color.Black;

    /// <summary>The halo's width, in font sizes.</summary>
    public float LabelHaloWidth { get; init; } = 0.2f;
}
