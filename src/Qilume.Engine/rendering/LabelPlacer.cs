namespace Qilume.Engine;

/// <summary>Finds room for labels, one after the other. A slot is one of some directions on one of some rings around a point.</summary>
internal sealed class LabelPlacer
{
    private const int Rings = 10;
    private const float RingGap = 26;
    private const float PointGap = 6;
    private const float SmallestPoint = 8;
    private const float LargestObstacle = 80;
    private const float LeaderStep = 8;

    // A new slot needs more room than the one already held, or labels would hop about as the camera moves.
    private const float NewSlotClearance = 5;
    private const float OtherPointClearance = 6;

    private static readonly Vector2[] Directions = Array.ConvertAll(
        [0, 180, -30, 30, -150, 150, -60, 60, -120, 120, -90, 90],
        (int degrees) => new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees))));

    private readonly List<(Vector2 Centre, float Radius)> points = [];
    private readonly List<Box> taken = [];

    public void Avoid(Vector2 centre, float radius)
    {
        if (radius <= LargestObstacle)
        {
            points.Add((centre, radius));
        }
    }

    public void Clear()
    {
        points.Clear();
        taken.Clear();
    }

    /// <summary>The nearest free slot, on the side away from the other points if possible.</summary>
    public (int Slot, Box Box, (Vector2 From, Vector2 To)? Leader) Place(Vector2 point, Vector2 size, Box room, int lastSlot)
    {
        var (radius, side) = Surroundings(point);
        for (var slot = 0; ; slot++)
        {
            var (ring, direction) = (slot / Directions.Length, Directions[slot % Directions.Length] * new Vector2(side, 1));
            var (from, to) = (point + (direction * radius), point + (direction * (radius + PointGap + (ring * RingGap))));
            var centre = to + (Vector2.Clamp(direction * 2, -Vector2.One, Vector2.One) * size / 2);
            var box = Box.Between(centre - (size / 2), centre + (size / 2));
            var clearance = slot == lastSlot ? 0 : NewSlotClearance;
            var fits = room.Contains(box.Min) && room.Contains(box.Min + size) && IsFree(box.Inset(new(-clearance)), point);
            if (ring == Rings || (fits && (ring == 0 || IsFree(from, to, point, clearance / 2))))
            {
                taken.Add(box);
                Reserve(from, to);
                return (slot, box, ring > 0 ? (from, to) : null);
            }
        }
    }

    private static Box Around(Vector2 centre, float radius) => Box.Between(centre - new Vector2(radius), centre + new Vector2(radius));

    private static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1;

    private (float Radius, float Side) Surroundings(Vector2 point)
    {
        var (own, pull) = (SmallestPoint, 0f);
        foreach (var (centre, radius) in points)
        {
            own = IsSame(centre, point) ? MathF.Max(own, radius) : own;
            pull += centre.X - point.X;
        }

        return (own, pull > own ? -1 : 1);
    }

    private bool IsFree(Box box, Vector2 ownPoint, float pointClearance = OtherPointClearance)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(box))
            {
                return false;
            }
        }

        foreach (var (centre, radius) in points)
        {
            if (!IsSame(centre, ownPoint) && Vector2.Distance(Vector2.Clamp(centre, box.Min, box.Min + box.Size), centre) < radius + pointClearance)
            {
                return false;
            }
        }

        return true;
    }

    private bool IsFree(Vector2 from, Vector2 to, Vector2 ownPoint, float clearance)
    {
        var length = Vector2.Distance(from, to);
        for (var along = LeaderStep; along < length; along += LeaderStep)
        {
            if (!IsFree(Around(Vector2.Lerp(from, to, along / length), clearance), ownPoint, 0))
            {
                return false;
            }
        }

        return true;
    }

    private void Reserve(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        for (var along = LeaderStep; along < length; along += LeaderStep)
        {
            taken.Add(Around(Vector2.Lerp(from, to, along / length), LeaderStep / 2));
        }
    }
}
