namespace Qilume.Engine;

/// <summary>Fills a rectangle with a colour, a picture or both. It takes the touches that fall on it.</summary>
public sealed class Image : Component
{
    public Color Color { get; set => Set(ref field, value); }

    /// <summary>Fitted and centred, keeping its shape.</summary>
    public Sprite? Sprite { get; set => Set(ref field, value, affectsLayout: true); }

    public float Radius { get; init; }

    public Color Border { get; set => Set(ref field, value); }

    public bool BlocksTouches { get; init; } = true;
}
