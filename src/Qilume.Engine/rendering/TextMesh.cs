namespace Qilume.Engine;

/// <summary>A label for a place in the world. It is drawn upright beside that place, clear of other labels and never too small to read.</summary>
public sealed class TextMesh : Component
{
    private TextLayout? layout;
    private (string, float) laidOut;

    public string Text { get; set => Set(ref field, value); } = "";

    public int FontSize { get; set => Set(ref field, value); } = 40;

    public bool Enabled { get; set => Set(ref field, value); } = true;

    /// <summary>The label of the same point on the other side of the body. The later drawn of the two mirrors the other's place, level with it.</summary>
    public TextMesh? Twin { get; set => Set(ref field, value); }

    /// <summary>
    /// Whether it is shown beside its point even where others leave it no free place there. Any other label that finds
    /// no free place near its point is left out rather than drawn far from it.
    /// </summary>
    public bool IsKept { get; set => Set(ref field, value); }

    /// <summary>Where it was last drawn; empty if it was left out.</summary>
    public Box Bounds { get; internal set; }

    /// <summary>The size at which it was last drawn, in logical pixels.</summary>
    public float DrawnSize => laidOut.Item2;

    internal int Slot { get; set; }

    internal TextLayout LayoutAt(float size)
    {
        if (layout is null || laidOut != (Text, size))
        {
            laidOut = (Text, size);
            layout = new(Host.Assets.Fonts, Text, size, bold: true, float.PositiveInfinity);
        }

        return layout;
    }
}
