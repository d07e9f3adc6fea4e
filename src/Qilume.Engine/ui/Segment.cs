namespace Qilume.Engine;

/// <summary>A straight stretch between two points of a plane, such as a leader from a point to its label.</summary>
public readonly record struct Segment(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    /// <summary>The part of it that starts this far along.</summary>
    public Segment Beyond(float along) => this with { From = Vector2.Lerp(From, To, MathF.Min(1, along / MathF.Max(Length, float.Epsilon))) };

    public Vector2 NearestTo(Vector2 point)
    {
        var way = To - From;
        var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - From, way) / way.LengthSquared(), 0, 1);
        return From + (way * along);
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(NearestTo(point), point);

    public float DistanceTo(Segment other) => Crosses(other) ? 0 : MathF.Min(
        MathF.Min(other.DistanceTo(From), other.DistanceTo(To)),
        MathF.Min(DistanceTo(other.From), DistanceTo(other.To)));

    /// <summary>The distance to the nearest point of the box, 0 if it passes through it.</summary>
    public float DistanceTo(Box box)
    {
        if (Crosses(box))
        {
            return 0;
        }

        var nearest = MathF.Min(Distance(From, box), Distance(To, box));
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, new(box.Right, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Top)])
        {
            nearest = MathF.Min(nearest, DistanceTo(corner));
        }

        return nearest;
    }

    public bool Crosses(Segment other)
    {
        var (a, b) = (Turn(other.From, other.To, From), Turn(other.From, other.To, To));
        var (c, d) = (Turn(From, To, other.From), Turn(From, To, other.To));
        return ((a > 0 && b < 0) || (a < 0 && b > 0)) && ((c > 0 && d < 0) || (c < 0 && d > 0));
    }

    /// <summary>Whether it passes through the box: whether anything remains of it once clipped to the box's two slabs.</summary>
    public bool Crosses(Box box)
    {
        var (enter, leave, way) = (0f, 1f, To - From);
        foreach (var (start, step, low, high) in (ReadOnlySpan<(float, float, float, float)>)[(From.X, way.X, box.Left, box.Right), (From.Y, way.Y, box.Bottom, box.Top)])
        {
            if (step == 0)
            {
                if (start < low || start > high)
                {
                    return false;
                }

                continue;
            }

            var (near, far) = ((low - start) / step, (high - start) / step);
            (near, far) = near < far ? (near, far) : (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }

    private static float Distance(Vector2 point, Box box) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Min + box.Size), point);

    private static float Turn(Vector2 origin, Vector2 a, Vector2 b) => ((a.X - origin.X) * (b.Y - origin.Y)) - ((a.Y - origin.Y) * (b.X - origin.X));
}
