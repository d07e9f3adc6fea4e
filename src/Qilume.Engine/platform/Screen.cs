namespace Qilume.Engine;

/// <summary>The logical screen: 1080 pixels on its short side, origin at the lower left, centred in the window.</summary>
public sealed class Screen
{
    public const int ShortSide = 1080;
    public const int NeverSleep = -1;
    public const int SystemSleep = -2;

    private const float SquarestHeldShape = 0.625f;

    // A held portrait gets no narrower than a small phone, so that nothing in it is drawn smaller than there.
    private const float NarrowestHeldColumn = 360;

    private Orientation requested = Orientation.AutoRotation;
    private (Vector2 Window, Orientation Requested) seen;

    /// <summary>In the window's real pixels.</summary>
    public Vector2 WindowSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(540, 960);

    /// <summary>Setting holds the screen to an orientation or lets it follow the window; reading gives the one in effect.</summary>
    public Orientation Orientation
    {
        get => requested != Orientation.AutoRotation ? requested : WindowSize.X > WindowSize.Y ? Orientation.LandscapeLeft : Orientation.Portrait;
        set => requested = value;
    }

    public bool IsLandscape => Orientation != Orientation.Portrait;

    /// <summary>Seconds, <see cref="NeverSleep"/> or <see cref="SystemSleep"/>.</summary>
    public int SleepTimeout { get; set; } = SystemSleep;

    public int Width => (int)MathF.Round(Viewport.X / Scale);

    public int Height => (int)MathF.Round(Viewport.Y / Scale);

    public Vector2 Size => new(Width, Height);

    /// <summary>In whole pixels, rounded down.</summary>
    public Vector2 Centre => new(Width / 2, Height / 2);

    /// <summary>Real pixels to a logical one.</summary>
    public float Scale => MathF.Min(Viewport.X, Viewport.Y) / ShortSide;

    internal Vector2 Margin => Vector2.Round((WindowSize - Viewport) / 2);

    private Vector2 Viewport => requested switch
    {
        Orientation.AutoRotation => WindowSize,
        Orientation.Portrait => WindowSize with { X = MathF.Min(WindowSize.X, MathF.Max(WindowSize.Y * SquarestHeldShape, NarrowestHeldColumn)) },
        _ => WindowSize with { Y = MathF.Min(WindowSize.Y, WindowSize.X * SquarestHeldShape) },
    };

    /// <summary>From the window's pixels, which count from the upper left.</summary>
    public Vector2 FromWindow(Vector2 pixel) => Flip((pixel - Margin) / Scale);

    public Vector2 ToWindow(Vector2 point) => (Flip(point) * Scale) + Margin;

    internal Vector2 Flip(Vector2 point) => point with { Y = Height - point.Y };

    internal bool TakeChange()
    {
        var changed = seen != (WindowSize, requested);
        seen = (WindowSize, requested);
        return changed;
    }
}
