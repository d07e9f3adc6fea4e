namespace Qilume.Engine;

/// <summary>A line drawing: SVG path data on a grid of 24, fitted to the rectangle.</summary>
public sealed class Icon : Component
{
    public const float Grid = 24;
    public const float StrokeWidth = 1.7f;

    private Routine? fade;

    public required string Path { get; set => Set(ref field, value); }

    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public bool Enabled { get; set => Set(ref field, value); } = true;

    public float Opacity { get; set => Set(ref field, value); } = 1;

    /// <summary>An outline that sets it off from whatever lies behind.</summary>
    public Color Halo { get; init; }

    /// <summary>Moves the drawing out of its rectangle, with no new layout.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }

    public void FadeTo(float opacity, float seconds)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(Opacity, opacity, Host.Time, seconds));
    }

    private IEnumerable<Wait> Fade(float from, float to, double start, float seconds)
    {
        while (Host.Time - start < seconds)
        {
            Opacity = float.Lerp(from, to, (float)(Host.Time - start) / seconds);
            yield return Wait.NextFrame;
        }

        Opacity = to;
    }
}
