/*
 * Turns the horizontal place of a touch on its track into Value, whose setter moves the handle and
 * then tells listeners.
 */
namespace Qilume.Engine;

/// <summary>Chooses a number by a touch or a drag along its rectangle.</summary>
public sealed class Slider : Control
{
    public event Action<float>? ValueChanged;

    /// <summary>A child that marks the value. The slider moves its anchors.</summary>
    public required SceneObject Handle { get; init; }

    public float MinValue { get; init; }

    public float MaxValue { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>
    /// Rounds when assigned but clamps when read, so the bounds may be initialised after the value.
    /// </summary>
    public float Value
    {
        get => Math.Clamp(field, MinValue, MaxValue);
        set
        {
            var before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            // Without an owner the number is only stored, and Awake places the handle later.
            if (Owner is not null && Value != before)
            {
                PlaceHandle();
                ValueChanged?.Invoke(Value);
            }
        }
    }

    protected internal override bool KeepsDrags => true;

    protected internal override void Awake() => PlaceHandle();

    protected internal override void Press(Vector2 point) => Drag(point);

    protected internal override void Drag(Vector2 point)
    {
        var track = Owner.Rect.Bounds;
        // With bounds of 0 and 10, a quarter of the way along gives 2.5, or 2 with WholeNumbers,
        // as halves round to even. The minimum of 1 avoids a division by zero on an empty track.
        Value = float.Lerp(MinValue, MaxValue, (point.X - track.Left) / MathF.Max(track.Width, 1));
    }

    private void PlaceHandle()
    {
        var fraction = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        Handle.Rect.AnchorMin = Handle.Rect.AnchorMin with { X = fraction };
        Handle.Rect.AnchorMax = Handle.Rect.AnchorMax with { X = fraction };
    }
}
