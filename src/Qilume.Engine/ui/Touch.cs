namespace Qilume.Engine;

/// <summary>A finger on the screen, or the mouse with its button down.</summary>
public sealed class Touch
{
    internal const float TapSlop = 24;

    public required long FingerId { get; init; }

    public required Vector2 StartPosition { get; init; }

    /// <summary>It began on a part of the user interface.</summary>
    public bool IsOverUi { get; init; }

    /// <summary>
    /// It began where a touch of the user interface ended, too soon after to be a tap of its own: the second half of a
    /// double tap, which may fall on what the first half uncovered.
    /// </summary>
    public bool FollowsUiTap { get; init; }

    public TouchPhase Phase { get; internal set; }

    /// <summary>It has moved too far to be a tap.</summary>
    public bool IsDrag { get; private set; }

    public Vector2 Position
    {
        get;
        internal set
        {
            field = value;
            IsDrag |= Vector2.Distance(value, StartPosition) > TapSlop;
        }
    }

    internal Control? Control { get; set; }

    internal ScrollView? ScrollView { get; init; }

    /// <summary>The dialog that it fell beside, which a tap closes.</summary>
    internal Modal? Dismisses { get; init; }
}
