namespace Qilume.Tests;

/// <summary>Labels on crowded layouts of points, areas and lines, as the overlay hands them to the placer.</summary>
public class LabelPlacerTests
{
    private const float PointRadius = 5;
    private static readonly Vector2 LabelSize = new(96, 36);
    private static readonly Box Screen = new(0, 0, 800, 800);
    private static readonly Vector2 Point = new(400, 400);

    // About two label heights.
    private static readonly float Reach = 2.25f * LabelSize.Y;

    public static TheoryData<string> HemmedIn => ["among close neighbours", "between the eyes, under the brow point", "on a line beside a panel"];

    [Theory]
    [MemberData(nameof(HemmedIn))]
    public void ALabelWithNoRoomNearItsPointIsLeftOutUnlessItIsKept(string layout)
    {
        Assert.Null(Lay(layout).Place(Point, LabelSize, Screen, lastSlot: 0));

        var kept = Lay(layout).Place(Point, LabelSize, Screen, lastSlot: 0, kept: true);
        Assert.NotNull(kept);
        Assert.InRange(Gap(Point, kept.Value.Box), 0, Reach);
    }

    [Fact]
    public void CrowdedLabelsStayNearTheirPointsAndApartAndTheirLeadersNeverMeet()
    {
        var random = new Random(25);
        var (shown, all) = (0, 0);
        for (var layout = 0; layout < 40; layout++)
        {
            var placer = new LabelPlacer();
            var points = Enumerable.Range(0, 14).Select(_ => new Vector2(300, 300) + (new Vector2(random.NextSingle(), random.NextSingle()) * 200)).ToList();
            points.ForEach(point => placer.Avoid(point, PointRadius));
            var placed = points.Select((point, i) => (Point: point, Placement: placer.Place(point, LabelSize, Screen, lastSlot: 0, kept: i == 0))).ToList();

            Assert.NotNull(placed[0].Placement);
            var labels = placed.Where(label => label.Placement is not null).Select(label => (label.Point, label.Placement!.Value)).ToList();
            (shown, all) = (shown + labels.Count, all + points.Count);
            foreach (var (point, label) in labels)
            {
                Assert.InRange(Gap(point, label.Box), 0, Reach);
                foreach (var (otherPoint, other) in labels.Where(other => other.Point != point))
                {
                    Assert.False(label.Box.Overlaps(other.Box), $"layout {layout}: two labels overlap");
                    if (label.Leader is { } leader)
                    {
                        Assert.True(leader.DistanceTo(other.Box) > 2, $"layout {layout}: a leader runs into another label");
                        Assert.True(other.Leader is not { } otherLeader || leader.DistanceTo(otherLeader) > 2, $"layout {layout}: two leaders meet");
                        Assert.True(leader.DistanceTo(otherPoint) > PointRadius, $"layout {layout}: a leader runs over another point");
                    }
                }
            }
        }

        // Left out only where there is no room: most labels of such clusters find a place.
        Assert.InRange(shown, all / 2, all);
    }

    /// <summary>
    /// The two labels of a point on either side of the face: far apart they hang level and mirrored, each beside its own point; between
    /// close eyes, where there is no room for two, they share one label that leads to both, rather than stack or overlap.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(70, true)]
    public void TwinLabelsHangLevelOrShareOne(float apart, bool shared)
    {
        var placer = new LabelPlacer();
        var (left, right) = (Point - new Vector2(apart / 2, 0), Point + new Vector2(apart / 2, 0));
        placer.Avoid(left, PointRadius);
        placer.Avoid(right, PointRadius);
        placer.KeepClear(new(left.X - 150, left.Y - 30, left.X - 8, left.Y + 30));
        placer.KeepClear(new(right.X + 8, right.Y - 30, right.X + 150, right.Y + 30));

        var pair = placer.PlacePair(left, right, LabelSize, LabelSize, Screen, lastSlot: 0) ?? placer.PlaceShared(left, right, LabelSize, Screen);

        Assert.NotNull(pair);
        var (first, second) = pair.Value;
        Assert.Equal(first.Box.Centre.Y, second.Box.Centre.Y, 0.5f);
        Assert.Equal(shared, second.OnlyLeads);
        Assert.Equal(shared, first.Box == second.Box);
        Assert.InRange(Gap(left, first.Box), 0, Reach);
        Assert.InRange(Gap(right, second.Box), 0, Reach);
        if (shared)
        {
            Assert.True(first.Leader is null || second.Leader is not { } other || first.Leader.Value.DistanceTo(other) > 2, "the two leaders meet");
        }
        else
        {
            Assert.Equal(left.X - first.Box.Centre.X, second.Box.Centre.X - right.X, 0.5f);
            Assert.False(first.Box.Overlaps(second.Box));
        }
    }

    private static float Gap(Vector2 point, Box box) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Min + box.Size), point);

    private static LabelPlacer Lay(string layout)
    {
        var placer = new LabelPlacer();
        placer.Avoid(Point, PointRadius);
        switch (layout)
        {
            case "among close neighbours":
                Crowd(placer, new(250, 250, 550, 550));
                break;

            // A face bowed towards the camera: the eye beside the inner corner and the twin's eye beyond it, the brow
            // point just above, the meridian line up from it and the nose below, seen large.
            case "between the eyes, under the brow point":
                foreach (var side in new[] { 1, -1 })
                {
                    var (inner, brow, forehead) = (Mirror(Point, side), Mirror(new(404, 382), side), Mirror(new(410, 200), side));
                    placer.KeepClear(side > 0 ? new(412, 370, 560, 440) : new(240, 370, 348, 440));
                    placer.Avoid(inner, PointRadius);
                    placer.Avoid(brow, PointRadius);
                    placer.KeepOff(inner, brow, 1);
                    placer.KeepOff(brow, forehead, 1);
                }

                placer.KeepClear(new(340, 430, 460, 520));
                break;

            // A panel of the interface over the left of the picture, and the marker line down through the point.
            case "on a line beside a panel":
                placer.KeepClear(new(0, 0, 390, 800));
                placer.KeepOff(new(400, 100), new(400, 700), 2);
                Crowd(placer, new(424, 250, 550, 550));
                break;
        }

        return placer;
    }

    private static Vector2 Mirror(Vector2 point, int side) => side > 0 ? point : new(380 - (point.X - 380), point.Y);

    /// <summary>Points a little closer together than a label is high, all over the area but on the point itself.</summary>
    private static void Crowd(LabelPlacer placer, Box area)
    {
        const float Spacing = 30;
        for (var x = area.Left; x <= area.Right; x += Spacing)
        {
            for (var y = area.Bottom; y <= area.Top; y += Spacing)
            {
                if (Vector2.Distance(new(x, y), Point) > 1)
                {
                    placer.Avoid(new(x, y), PointRadius);
                }
            }
        }
    }
}
