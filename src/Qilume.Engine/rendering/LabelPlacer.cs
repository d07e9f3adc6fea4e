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

    // A label that touched a drawn line would seem to lie on both of its sides.
    private const float LineClearance = 4;

    // Beside its point a label reads best level with it; further off, straight below or above, at the end of a short upright leader.
    private static readonly Vector2[] Beside = Directions(0, 180, -30, 30, -150, 150, -60, 60, -120, 120, -90, 90);
    private static readonly Vector2[] FurtherOff = Directions(90, -90, 0, 180, -30, 30, -150, 150, -60, 60, -120, 120);

    private readonly List<(Vector2 Centre, float Radius)> points = [];
    private readonly List<Box> taken = [];
    private readonly List<Box> areas = [];
    private readonly List<(Vector2 From, Vector2 To, float Reach)> lines = [];

    public void Avoid(Vector2 centre, float radius)
    {
        if (radius <= LargestObstacle)
        {
            points.Add((centre, radius));
        }
    }

    /// <summary>Neither a label nor its leader may cover this area.</summary>
    public void KeepClear(Box area) => areas.Add(area);

    /// <summary>Neither a label nor its leader may cross this line, so that a label stays on its point's side of it.</summary>
    public void KeepOff(Vector2 from, Vector2 to, float halfWidth) => lines.Add((from, to, halfWidth + LineClearance));

    public void Clear()
    {
        points.Clear();
        taken.Clear();
        areas.Clear();
        lines.Clear();
    }

    /// <summary>The nearest free slot, on the side away from the other points if possible, and off every area and line kept clear.</summary>
    public LabelPlacement Place(Vector2 point, Vector2 size, Box room, int lastSlot)
    {
        var (radius, side) = Surroundings(point);
        for (var slot = 0; ; slot++)
        {
            var candidate = Candidate(point, radius, side, slot, size);
            if (slot / Beside.Length == Rings || Fits(candidate, point, room, slot == lastSlot))
            {
                return Take(candidate);
            }
        }
    }

    /// <summary>The mirror image of a twin's place, level with it; none if that is not free or would leave the point too far.</summary>
    public LabelPlacement? PlaceLike(LabelPlacement twin, Vector2 point, Vector2 size, Box room, int lastSlot)
    {
        var mirrored = Candidate(point, Surroundings(point).Radius, -twin.Side, twin.Slot, size);
        var rise = new Vector2(0, twin.Box.Centre.Y - mirrored.Box.Centre.Y);
        if (MathF.Abs(rise.Y) > size.Y / 2)
        {
            return null;
        }

        var level = mirrored with
        {
            Box = Box.Between(mirrored.Box.Min + rise, mirrored.Box.Min + rise + size),
            Leader = mirrored.Leader is var (from, to) ? (from, to + rise) : null,
        };
        return Fits(level, point, room, twin.Slot == lastSlot) ? Take(level) : null;
    }

    private static Vector2[] Directions(params int[] degrees) =>
        Array.ConvertAll(degrees, degree => new Vector2(MathF.Cos(float.DegreesToRadians(degree)), MathF.Sin(float.DegreesToRadians(degree))));

    private static Box Around(Vector2 centre, float radius) => Box.Between(centre - new Vector2(radius), centre + new Vector2(radius));

    private static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1;

    private static LabelPlacement Candidate(Vector2 point, float radius, float side, int slot, Vector2 size)
    {
        var ring = slot / Beside.Length;
        var direction = (ring == 0 ? Beside : FurtherOff)[slot % Beside.Length] * new Vector2(side, 1);
        var (from, to) = (point + (direction * radius), point + (direction * (radius + PointGap + (ring * RingGap))));
        var centre = to + (Vector2.Clamp(direction * 2, -Vector2.One, Vector2.One) * size / 2);
        return new(slot, side, Box.Between(centre - (size / 2), centre + (size / 2)), ring > 0 ? (from, to) : null);
    }

    private static float DistanceToBox((Vector2 From, Vector2 To, float) line, Box box)
    {
        if (Crosses(line.From, line.To, box))
        {
            return 0;
        }

        var nearest = MathF.Min(Distance(line.From, box), Distance(line.To, box));
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, new(box.Right, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Top)])
        {
            nearest = MathF.Min(nearest, Vector2.Distance(corner, NearestOn(line.From, line.To, corner)));
        }

        return nearest;
    }

    private static float Distance(Vector2 point, Box box) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Min + box.Size), point);

    private static Vector2 NearestOn(Vector2 from, Vector2 to, Vector2 point)
    {
        var way = to - from;
        var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 1);
        return from + (way * along);
    }

    /// <summary>Whether the segment passes through the box: what remains of it once clipped to the box's two slabs.</summary>
    private static bool Crosses(Vector2 from, Vector2 to, Box box)
    {
        var (enter, leave, way) = (0f, 1f, to - from);
        foreach (var (start, step, low, high) in (ReadOnlySpan<(float, float, float, float)>)[(from.X, way.X, box.Left, box.Right), (from.Y, way.Y, box.Bottom, box.Top)])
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

    private bool Fits(LabelPlacement candidate, Vector2 point, Box room, bool isLastSlot)
    {
        var (box, ring) = (candidate.Box, candidate.Slot / Beside.Length);
        var clearance = isLastSlot ? 0 : NewSlotClearance;

        // At the end of a leader a label keeps further from other points, or it would seem to name one of them.
        var pointClearance = ring == 0 ? OtherPointClearance : RingGap;
        return room.Contains(box.Min) && room.Contains(box.Min + box.Size) && IsFree(box.Inset(new(-clearance)), point, pointClearance) && !CoversArea(box) &&
            !CrossesLine(box) && !LiesBetween(point, box, clearance) && (candidate.Leader is not var (from, to) || IsFree(from, to, point, clearance / 2));
    }

    private LabelPlacement Take(LabelPlacement placement)
    {
        taken.Add(placement.Box);
        if (placement.Leader is var (from, to))
        {
            Reserve(from, to);
        }

        return placement;
    }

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
            if (!IsFree(Around(step, clearance), ownPoint, 0) || CoversArea(Around(step, 0)) || CrossesLine(Around(step, 0)))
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

    private bool CrossesLine(Box box)
    {
        foreach (var line in lines)
        {
            if (DistanceToBox(line, box) < line.Reach)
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
