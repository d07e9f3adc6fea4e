namespace Qilume.Engine;

/// <summary>
/// Finds room for labels, one after the other. A slot is one of some directions on one of some rings around a point,
/// and only rings within reach of the point are tried.
/// </summary>
internal sealed class LabelPlacer
{
    // Further than this many of its own heights from its point, a label reads as another's, or as no one's.
    private const float Reach = 2;
    private const float RingGap = 13;
    private const float PointGap = 6;
    private const float SmallestPoint = 8;
    private const float LargestObstacle = 80;

    // The slot of a label that a pair of points share.
    private const int SharedSlot = -2;

    // A new slot needs more room than the one already held, or labels would hop about as the camera moves.
    private const float NewSlotClearance = 5;
    private const float OtherPointClearance = 6;

    // A label that lies between its point and a near neighbour reads as the neighbour's. Near is within twice the label's extent.
    private const float NeighbourReach = 2;
    private const float BetweenClearance = 20;

    // A label that touched a drawn line would seem to lie on both of its sides.
    private const float LineClearance = 4;

    // A leader that touched another, or another's label or point, would lead the eye to the wrong point.
    private const float LeaderClearance = 6;

    // A leader starts at its point's rim, which may lie on a line or by an area: what counts is where it goes from there.
    private const float LeaderStart = 8;

    // Beside its point a label reads best level with it; further off, straight below or above, at the end of a short upright leader.
    private static readonly Vector2[] Beside = Directions(0, 180, -30, 30, -150, 150, -60, 60, -120, 120, -90, 90);
    private static readonly Vector2[] FurtherOff = Directions(90, -90, 0, 180, -30, 30, -150, 150, -60, 60, -120, 120);

    /// <summary>What a kept label that finds no free slot asks of one, from the most to the least.</summary>
    private enum Need
    {
        Free,
        OffLabels,
        ClearOfMarks,
        OnScreen,
    }

    private readonly List<(Vector2 Centre, float Radius)> points = [];
    private readonly List<Box> taken = [];
    private readonly List<Box> areas = [];
    private readonly List<(Segment Line, float Reach)> lines = [];
    private readonly List<Segment> leaders = [];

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
    public void KeepOff(Vector2 from, Vector2 to, float halfWidth) => lines.Add((new(from, to), halfWidth + LineClearance));

    public void Clear()
    {
        points.Clear();
        taken.Clear();
        areas.Clear();
        lines.Clear();
        leaders.Clear();
    }

    /// <summary>
    /// The nearest free slot within reach of the point, on the side away from the other points if possible, and off every
    /// area and line kept clear; none if there is no such slot, unless the label is <paramref name="kept"/>. A kept label
    /// takes the nearest slot within reach that stays on screen, off the areas and lines, and then off the other labels
    /// and points, as far as it can.
    /// </summary>
    public LabelPlacement? Place(Vector2 point, Vector2 size, Box room, int lastSlot, bool kept = false)
    {
        var (radius, side) = Surroundings(point);
        var slots = SlotsWithinReach(size);
        for (var slot = 0; slot < slots; slot++)
        {
            var candidate = Candidate(point, radius, side, slot, size);
            if (Fits(candidate, point, room, slot == lastSlot))
            {
                return Take(candidate);
            }
        }

        for (var need = Need.Free; kept && need <= Need.OnScreen; need++)
        {
            for (var slot = 0; slot < slots; slot++)
            {
                var candidate = Candidate(point, radius, side, slot, size);
                if (Meets(need, candidate, point, room))
                {
                    return Take(candidate);
                }
            }
        }

        var nearest = Candidate(point, radius, side, 0, size);
        return kept ? Take(nearest with { Box = Within(nearest.Box, room) }) : null;
    }

    /// <summary>
    /// The mirror image of a twin's place, level with it; none if that is not free or would leave the point too far. A
    /// kept label takes it where it covers no other label nor point, without the room that the others keep.
    /// </summary>
    public LabelPlacement? PlaceLike(LabelPlacement twin, Vector2 point, Vector2 size, Box room, int lastSlot, bool kept = false) =>
        Mirror(twin, point, size) is { } level && (Fits(level, point, room, twin.Slot == lastSlot) || (kept && Meets(Need.Free, level, point, room)))
            ? Take(level)
            : null;

    /// <summary>
    /// Two labels of one name, such as a point's on either side of the face, in mirrored places level with each other: the
    /// nearest slot of the first whose mirror image is free for the second. None if no such pair is free; then each is
    /// placed on its own, and a pair that is not level no longer reads as one.
    /// </summary>
    public (LabelPlacement First, LabelPlacement Second)? PlacePair(Vector2 first, Vector2 second, Vector2 firstSize, Vector2 secondSize, Box room, int lastSlot)
    {
        var (radius, side) = Surroundings(first);
        var slots = SlotsWithinReach(firstSize);
        for (var slot = 0; slot < slots; slot++)
        {
            var candidate = Candidate(first, radius, side, slot, firstSize);
            if (!Fits(candidate, first, room, slot == lastSlot))
            {
                continue;
            }

            Take(candidate);
            if (Mirror(candidate, second, secondSize) is { } twin && Fits(twin, second, room, slot == lastSlot))
            {
                return (candidate, Take(twin));
            }

            Untake(candidate);
        }

        return null;
    }

    /// <summary>
    /// Two labels of one name each in a free slot of its own beside its point, as on a tilted face, where no mirrored
    /// pair is free; none unless both find one.
    /// </summary>
    public (LabelPlacement First, LabelPlacement Second)? PlaceApart(Vector2 first, Vector2 second, Vector2 firstSize, Vector2 secondSize, Box room, int firstLastSlot, int secondLastSlot)
    {
        if (Place(first, firstSize, room, firstLastSlot) is not { } one)
        {
            return null;
        }

        if (Place(second, secondSize, room, secondLastSlot) is { } other)
        {
            return (one, other);
        }

        Untake(one);
        return null;
    }

    /// <summary>
    /// One label for a pair whose two find no room side by side, as between close eyes: in the gap between the points and
    /// level with them where it fits there, or else below or above their middle, at the end of a leader from each. The
    /// second placement only leads to the box, which the first draws.
    /// </summary>
    public (LabelPlacement First, LabelPlacement Second)? PlaceShared(Vector2 first, Vector2 second, Vector2 size, Box room)
    {
        var (middle, radius) = ((first + second) / 2, MathF.Max(Surroundings(first).Radius, Surroundings(second).Radius));
        var rings = 1 + (int)MathF.Max(0, ((Reach * size.Y) - PointGap) / RingGap);
        foreach (var way in (ReadOnlySpan<float>)[0, 1, -1])
        {
            for (var ring = 0; ring < (way == 0 ? 1 : rings); ring++)
            {
                var centre = middle + new Vector2(0, way * (radius + PointGap + (ring * RingGap) + (size.Y / 2)));
                var box = Box.Between(centre - (size / 2), centre + (size / 2));
                Segment? toFirst = way == 0 ? null : LeaderTo(first, box, radius);
                Segment? toSecond = way == 0 ? null : LeaderTo(second, box, radius);
                if (IsFreeForBoth(box, toFirst, toSecond, first, second, room))
                {
                    if (toSecond is { } leader)
                    {
                        leaders.Add(leader);
                    }

                    return (Take(new(SharedSlot, 0, box, toFirst)), new(SharedSlot, 0, box, toSecond, OnlyLeads: true));
                }
            }
        }

        return null;
    }

    /// <summary>
    /// A leader from the point to its twin's label, which then names both, where the point's own label finds no place
    /// level with it: none if that label is out of reach or the leader would cross something.
    /// </summary>
    public LabelPlacement? Join(LabelPlacement twin, Vector2 point)
    {
        var (box, gap) = (twin.Box, Gap(point, twin.Box));
        if (gap < PointGap || gap > Reach * box.Height)
        {
            return null;
        }

        var leader = LeaderTo(point, box, Surroundings(point).Radius);
        if (Crosses(leader.Beyond(LeaderStart)) || !IsFree(leader, point, 0, except: box))
        {
            return null;
        }

        leaders.Add(leader);
        return new(SharedSlot, 0, box, leader, OnlyLeads: true);
    }

    /// <summary>Where the mirror image of a twin's place lies beside this point, moved level with the twin; none if that takes it too far.</summary>
    private LabelPlacement? Mirror(LabelPlacement twin, Vector2 point, Vector2 size)
    {
        var mirrored = Candidate(point, Surroundings(point).Radius, -twin.Side, twin.Slot, size);
        var rise = new Vector2(0, twin.Box.Centre.Y - mirrored.Box.Centre.Y);
        if (MathF.Abs(rise.Y) > size.Y / 2)
        {
            return null;
        }

        return mirrored with
        {
            Box = Box.Between(mirrored.Box.Min + rise, mirrored.Box.Min + rise + size),
            Leader = mirrored.Leader is { } leader ? leader with { To = leader.To + rise } : null,
        };
    }

    /// <summary>From a point's rim to the nearest place on a box's edge, kept a little in from its corners.</summary>
    private static Segment LeaderTo(Vector2 point, Box box, float radius)
    {
        var inset = new Vector2(MathF.Min(box.Width, box.Height) / 4);
        var to = Vector2.Clamp(point, box.Min + inset, box.Min + box.Size - inset);
        if (point.Y < box.Min.Y || point.Y > box.Min.Y + box.Size.Y)
        {
            to.Y = point.Y < box.Min.Y ? box.Min.Y : box.Min.Y + box.Size.Y;
        }
        else
        {
            to.X = point.X < box.Min.X ? box.Min.X : box.Min.X + box.Size.X;
        }

        return new(point + (Vector2.Normalize(to - point) * radius), to);
    }

    private bool IsFreeForBoth(Box box, Segment? toFirst, Segment? toSecond, Vector2 first, Vector2 second, Box room)
    {
        foreach (var (point, leader) in (ReadOnlySpan<(Vector2, Segment?)>)[(first, toFirst), (second, toSecond)])
        {
            var candidate = new LabelPlacement(SharedSlot, 0, box, leader);
            if (!IsClearOfMarks(candidate, room) || Gap(point, box) < PointGap || Gap(point, box) > Reach * box.Height ||
                (leader is { } own && !IsFree(own, point, 0)))
            {
                return false;
            }
        }

        if (!IsOffLabels(box) || !IsClearOfLeaders(box, 0))
        {
            return false;
        }

        foreach (var (centre, radius) in points)
        {
            if (!IsSame(centre, first) && !IsSame(centre, second) && Gap(centre, box) < radius + OtherPointClearance)
            {
                return false;
            }
        }

        return true;
    }

    private static float Gap(Vector2 point, Box box) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Min + box.Size), point);

    private static int SlotsWithinReach(Vector2 size) => Beside.Length * (1 + (int)MathF.Max(0, ((Reach * size.Y) - PointGap) / RingGap));

    private static bool IsInside(Box box, Box room) => room.Contains(box.Min) && room.Contains(box.Min + box.Size);

    /// <summary>The box moved the least way that puts it inside the room, or centred on the room where it is larger.</summary>
    private static Box Within(Box box, Box room)
    {
        var shift = Vector2.Max(room.Min - box.Min, Vector2.Min(Vector2.Zero, room.Min + room.Size - (box.Min + box.Size)));
        shift = new(box.Width > room.Width ? room.Centre.X - box.Centre.X : shift.X, box.Height > room.Height ? room.Centre.Y - box.Centre.Y : shift.Y);
        return Box.Between(box.Min + shift, box.Min + box.Size + shift);
    }

    private static Vector2[] Directions(params int[] degrees) =>
        Array.ConvertAll(degrees, degree => new Vector2(MathF.Cos(float.DegreesToRadians(degree)), MathF.Sin(float.DegreesToRadians(degree))));

    private static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1;

    private static LabelPlacement Candidate(Vector2 point, float radius, float side, int slot, Vector2 size)
    {
        var ring = slot / Beside.Length;
        var direction = (ring == 0 ? Beside : FurtherOff)[slot % Beside.Length] * new Vector2(side, 1);
        var (from, to) = (point + (direction * radius), point + (direction * (radius + PointGap + (ring * RingGap))));
        var centre = to + (Vector2.Clamp(direction * 2, -Vector2.One, Vector2.One) * size / 2);
        return new(slot, side, Box.Between(centre - (size / 2), centre + (size / 2)), ring > 0 ? new Segment(from, to) : null);
    }

    private bool Meets(Need need, LabelPlacement candidate, Vector2 point, Box room) => need switch
    {
        Need.Free => IsClearOfMarks(candidate, room) && IsFree(candidate.Box, point, 0),
        Need.OffLabels => IsClearOfMarks(candidate, room) && IsOffLabels(candidate.Box),
        Need.ClearOfMarks => IsClearOfMarks(candidate, room),
        _ => IsInside(candidate.Box, room),
    };

    private bool Fits(LabelPlacement candidate, Vector2 point, Box room, bool isLastSlot)
    {
        var (box, ring) = (candidate.Box, candidate.Slot / Beside.Length);
        var clearance = isLastSlot ? 0 : NewSlotClearance;

        // At the end of a leader a label keeps further from other points, or it would seem to name one of them.
        var pointClearance = ring == 0 ? OtherPointClearance : RingGap;
        return IsClearOfMarks(candidate, room) && IsFree(box.Inset(new(-clearance)), point, pointClearance) && IsClearOfLeaders(box, clearance) &&
            !LiesBetween(point, box, clearance) && (candidate.Leader is not { } leader || IsFree(leader, point, clearance / 2));
    }

    /// <summary>Whether a label and its leader stay on screen, off the areas and across no line kept clear.</summary>
    private bool IsClearOfMarks(LabelPlacement candidate, Box room) =>
        IsInside(candidate.Box, room) && !CoversArea(candidate.Box) && !CrossesLine(candidate.Box) &&
        (candidate.Leader is not { } leader || !Crosses(leader.Beyond(LeaderStart)));

    private LabelPlacement Take(LabelPlacement placement)
    {
        taken.Add(placement.Box);
        if (placement.Leader is { } leader)
        {
            leaders.Add(leader);
        }

        return placement;
    }

    private void Untake(LabelPlacement placement)
    {
        taken.RemoveAt(taken.Count - 1);
        if (placement.Leader is not null)
        {
            leaders.RemoveAt(leaders.Count - 1);
        }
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

    private bool IsFree(Box box, Vector2 ownPoint, float pointClearance) => IsOffLabels(box) && IsOffPoints(box, ownPoint, pointClearance);

    private bool IsOffLabels(Box box)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(box))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsOffPoints(Box box, Vector2 ownPoint, float pointClearance)
    {
        foreach (var (centre, radius) in points)
        {
            if (!IsSame(centre, ownPoint) && Gap(centre, box) < radius + pointClearance)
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

    private bool IsClearOfLeaders(Box box, float clearance)
    {
        foreach (var leader in leaders)
        {
            if (leader.DistanceTo(box) < LeaderClearance + clearance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a leader keeps off the other leaders, the labels placed so far but the one it leads to, and the other points.</summary>
    private bool IsFree(Segment leader, Vector2 ownPoint, float clearance, Box? except = null)
    {
        foreach (var other in leaders)
        {
            if (leader.DistanceTo(other) < LeaderClearance + clearance)
            {
                return false;
            }
        }

        foreach (var box in taken)
        {
            if (box != except && leader.DistanceTo(box) < LeaderClearance + clearance)
            {
                return false;
            }
        }

        foreach (var (centre, radius) in points)
        {
            if (!IsSame(centre, ownPoint) && leader.DistanceTo(centre) < radius + LeaderClearance + clearance)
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
        foreach (var (line, reach) in lines)
        {
            if (line.DistanceTo(box) < reach)
            {
                return true;
            }
        }

        return false;
    }

    private bool Crosses(Segment leader)
    {
        foreach (var area in areas)
        {
            if (leader.Crosses(area))
            {
                return true;
            }
        }

        foreach (var (line, reach) in lines)
        {
            if (line.DistanceTo(leader) < reach)
            {
                return true;
            }
        }

        return false;
    }
}
