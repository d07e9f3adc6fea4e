namespace Qilume.Engine;

/// <summary>
/// An object's rectangle on the screen. Its corners lie at offsets from anchors, which are fractions of the
/// parent's rectangle. By default it fills its parent.
/// </summary>
public sealed class RectTransform
{
    internal RectTransform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector2 AnchorMin { get; set => Set(ref field, value); }

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Vector2.One;

    public Vector2 OffsetMin { get; set => Set(ref field, value); }

    public Vector2 OffsetMax { get; set => Set(ref field, value); }

    /// <summary>The point, as a fraction of the rectangle, that stays in place when the size changes.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = new(0.5f);

    public Vector2 MaxSize { get; set => Set(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Only as tall as its content, and no taller than its anchors allow.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Where the last layout put it.</summary>
    public Box Bounds { get; internal set; }

    /// <summary>The size beyond the span of the anchors: the whole size where they coincide, and in a stack.</summary>
    public Vector2 Size
    {
        get => OffsetMax - OffsetMin;
        set
        {
            var growth = value - Size;
            (OffsetMin, OffsetMax) = (OffsetMin - (growth * Pivot), OffsetMax + (growth * (Vector2.One - Pivot)));
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => OffsetMin + (Size * Pivot);
        set
        {
            var shift = value - AnchoredPosition;
            (OffsetMin, OffsetMax) = (OffsetMin + shift, OffsetMax + shift);
        }
    }

    /// <summary>The pivot's place on the screen.</summary>
    public Vector2 Position
    {
        get => Anchored.Min + (Anchored.Size * Pivot);
        set => AnchoredPosition += value - Position;
    }

    /// <summary>The rectangle that the anchors give right now, without waiting for a layout.</summary>
    public Box Anchored => Owner.Parent is { } parent ? Within(parent.Rect.Anchored) : Box.Between(default, Owner.Scene.Host.Screen.Size);

    internal Box Within(Box parent) =>
        Limit(Box.Between(parent.Min + (parent.Size * AnchorMin) + OffsetMin, parent.Min + (parent.Size * AnchorMax) + OffsetMax), MaxSize);

    internal Box Limit(Box box, Vector2 most)
    {
        var size = Vector2.Min(box.Size, most);
        var min = box.Min + ((box.Size - size) * Pivot);
        return Box.Between(min, min + size);
    }

    internal void CopyFrom(RectTransform other)
    {
        (AnchorMin, AnchorMax, OffsetMin, OffsetMax) = (other.AnchorMin, other.AnchorMax, other.OffsetMin, other.OffsetMax);
        (Pivot, MaxSize, FitsHeight) = (other.Pivot, other.MaxSize, other.FitsHeight);
    }

    private void Set(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            Owner.Scene.Invalidate(layout: true);
        }
    }
}
