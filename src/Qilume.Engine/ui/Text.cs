namespace Qilume.Engine;

/// <summary>A label. It wraps, renders bold tags, and shrinks down to its minimum size if its rectangle is too small.</summary>
public sealed class Text : Component
{
    private const float ShrinkStep = 2;

    private TextLayout? layout;
    private (string Value, float Size, float Minimum, bool Bold, bool OneLine, Vector2 Room) fitted;
    private ((string Value, float Size, bool Bold, float Width) Key, float Height)? measured;
    private ((string Value, float Size, bool Bold, float Width) Key, float Width)? oneLine;

    public string Value { get; set => Set(ref field, value, affectsLayout: true); } = "";

    public float FontSize { get; set => Set(ref field, value, affectsLayout: true); } = 40;

    public float MinFontSize { get; set => Set(ref field, value, affectsLayout: true); } = 24;

    public bool Bold { get; set => Set(ref field, value, affectsLayout: true); }

    /// <summary>It shrinks until it fits on one line, as a button's caption does, and wraps only at its minimum size.</summary>
    public bool OneLine { get; set => Set(ref field, value, affectsLayout: true); }

    /// <summary>The size that it is drawn at, once shrunk to fit.</summary>
    public float ShownSize => Fitted().FontSize;

    public Color Color { get; set => Set(ref field, value); } = Color.Black;

    /// <summary>The colour of what stands between bold tags.</summary>
    public Color? HeadingColor { get; set => Set(ref field, value); }

    /// <summary>0 is left or top, 0.5 the middle, 1 right or bottom.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = new(0, 0.5f);

    /// <summary>The lines that it is drawn in, once shrunk to fit.</summary>
    public int LineCount => Fitted().LineCount;

    /// <summary>Even at its smallest the text spills over its rectangle.</summary>
    public bool Overflows => !Fitted().Fits(Owner.Rect.Bounds.Size);

    /// <summary>The layout measures the same text at the same width again and again while nothing changes.</summary>
    internal float HeightAt(float width)
    {
        var key = (Value, FontSize, Bold, width);
        if (measured is not { } known || known.Key != key)
        {
            measured = known = (key, new TextLayout(Host.Assets.Fonts, Value, FontSize, Bold, width).Size.Y);
        }

        return known.Height;
    }

    /// <summary>How wide it is on one line at its minimum size.</summary>
    internal float OneLineWidth()
    {
        var key = (Value, MinFontSize, Bold, float.PositiveInfinity);
        if (oneLine is not { } known || known.Key != key)
        {
            oneLine = known = (key, new TextLayout(Host.Assets.Fonts, Value, MinFontSize, Bold, float.PositiveInfinity).Size.X);
        }

        return known.Width;
    }

    internal TextLayout Fitted()
    {
        var key = (Value, FontSize, MinFontSize, Bold, OneLine, Room: Vector2.Round(Owner.Rect.Bounds.Size));
        if (layout is null || key != fitted)
        {
            fitted = key;
            var size = FontSize;
            do
            {
                layout = new(Host.Assets.Fonts, Value, size, Bold, Owner.Rect.Bounds.Width);
                size -= ShrinkStep;
            }
            while (size >= MinFontSize && !(layout.Fits(key.Room) && (!OneLine || layout.LineCount <= 1)));
        }

        return layout;
    }
}
