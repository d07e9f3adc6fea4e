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

    // A label that lies between its point and a near neighbour reads as the neighbour's. Near is within twice the label's extent.
    private const float NeighbourReach = 2;
    private const float BetweenClearance = 20;

    // Beside its point a label reads best level with it; further off, straight below or above, at the end of a short upright leader.
    private static readonly Vector2[] Beside = Directions(0, 180, -30, 30, -150, 150, -60, 60, -120, 120, -90, 90);
    private static readonly Vector2[] FurtherOff = Directions(90, -90, 0, 180, -30, 30, -150, 150, -60, 60, -120, 120);

    private readonly List<(Vector2 Centre, float Radius)> points = [];
    private readonly List<Box> taken = [];
    private readonly List<Box> areas = [];

    public void Avoid(Vector2 centre, float radius)
    {
        if (radius <= LargestObstacle)
        {
            points.Add((centre, radius));
        }
    }

    /// <summary>Neither a label nor its leader may cover this area.</summary>
    public void KeepClear(Box area) => areas.Add(area);

    public void Clear()
    {
        points.Clear();
        taken.Clear();
        areas.Clear();
    }

    /// <summary>The nearest free slot, on the side away from the other points if possible, and off every area kept clear.</summary>
    public (int Slot, Box Box, (Vector2 From, Vector2 To)? Leader) Place(Vector2 point, Vector2 size, Box room, int lastSlot)
    {
        var (radius, side) = Surroundings(point);
        for (var slot = 0; ; slot++)
        {
            var ring = slot / Beside.Length;
            var direction = (ring == 0 ? Beside : FurtherOff)[slot % Beside.Length] * new Vector2(side, 1);
            var (from, to) = (point + (direction * radius), point + (direction * (radius + PointGap + (ring * RingGap))));
            var centre = to + (Vector2.Clamp(direction * 2, -Vector2.One, Vector2.One) * size / 2);
            var box = Box.Between(centre - (size / 2), centre + (size / 2));
            var clearance = slot == lastSlot ? 0 : NewSlotClearance;
            // At the end of a leader a label keeps further from other points, or it would seem to name one of them.
            var pointClearance = ring == 0 ? OtherPointClearance : RingGap;
            var fits = room.Contains(box.Min) && room.Contains(box.Min + size) && IsFree(box.Inset(new(-clearance)), point, pointClearance) && !CoversArea(box);
            if (ring == Rings || (fits && !LiesBetween(point, box, clearance) && (ring == 0 || IsFree(from, to, point, clearance / 2))))
            {
                taken.Add(box);
                Reserve(from, to);
                return (slot, box, ring > 0 ? (from, to) : null);
            }
        }
    }

    private static Vector2[] Directions(params int[] degrees) =>
        Array.ConvertAll(degrees, degree => new Vector2(MathF.Cos(float.DegreesToRadians(degree)), MathF.Sin(float.DegreesToRadians(degree))));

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

    private bool IsFree(Box box, Vector2 ownPoint, float pointClearance)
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

    /// <summary>Whether the label's centre lies by the way from its point to a near neighbour, so that it seems to belong to both.</summary>
    private bool LiesBetween(Vector2 ownPoint, Box box, float clearance)
    {
        var (centre, reach, aside) = (box.Centre, NeighbourReach * MathF.Max(box.Width, 2 * box.Height), (box.Height / 2) + BetweenClearance + clearance);
        foreach (var (other, _) in points)
        {
            var way = other - ownPoint;
            if (IsSame(other, ownPoint) || way.Length() >= reach)
            {
                continue;
            }

            var along = Vector2.Dot(centre - ownPoint, way) / way.LengthSquared();
            var off = MathF.Abs((way.X * (centre.Y - ownPoint.Y)) - (way.Y * (centre.X - ownPoint.X))) / way.Length();
            if (along is > 0 and < 1 && off < aside)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsFree(Vector2 from, Vector2 to, Vector2 ownPoint, float clearance)
    {
        var length = Vector2.Distance(from, to);
        for (var along = LeaderStep; along < length; along += LeaderStep)
        {
            var step = Vector2.Lerp(from, to, along / length);
            if (!IsFree(Around(step, clearance), ownPoint, 0) || CoversArea(Around(step, 0)))
            {
                return false;
            }
        }

        return true;
    }

    // Such an area moves with the points beside it, so it needs no extra room against labels hopping about.
    private bool CoversArea(Box box)
    {
        foreach (var area in areas)
        {
            if (area.Overlaps(box))
            {
                return true;
            }
        }

        return false;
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
