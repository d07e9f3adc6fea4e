using System.Drawing;
using System.Text;

namespace Qilume.App;

/// <summary>A figure with the points of one body group, each joined by a line to a label in the margin.</summary>
/// <remarks>
/// The points of one meridian are found from one another, so their labels share a side, where they keep the order of
/// their points from top to bottom. A bilateral point is drawn on the side of its label. No line meets another, nor
/// passes over another's dot: where close points would have them do so, their meridians take other sides.
/// </remarks>
public sealed class BodyPlate
{
    public const float Width = 984;
    public const float LabelWidth = 168;
    public const float DotSize = 24;

    // Closer than this, two lines read as one, or a line as ending on the dot that it passes.
    private const float LineClearance = 10;

    private const float LabelPitch = 128;
    private const float LabelFromEdge = 104;

    // How far from its centre the figure may put a point, so that no label covers one.
    private const float ClearOfLabels = (Width / 2) - LabelFromEdge - (LabelWidth / 2) - Theme.Gap;

    private static readonly Dictionary<(string Group, int Height), BodyPlate> Made = [];

    private BodyPlate(IReadOnlyList<(FigurePoint Point, string Meridian)> points, float room)
    {
        var figure = points[0].Point.Figure;
        var unit = MathF.Max(figure.Bounds.Height / room, points.Max(point => MathF.Abs(point.Point.Position.X)) / ClearOfLabels);
        Height = MathF.Min(room, figure.Bounds.Height / unit);
        var view = new RectangleF(-Width * unit / 2, figure.Bounds.Y, Width * unit, figure.Bounds.Height);
        var free = figure.LabelFreeBand is var (top, bottom) ? ((top - view.Y) / unit, (bottom - view.Y) / unit) : ((float, float)?)null;
        Callouts = Arrange(points, OnPlate, (side, dots) => Spread(dots, side > 0 ? Width - LabelFromEdge : LabelFromEdge, free));
        Sprite = new(figure.Name, view, figure.Drawing, Drawing.FromSvg(() => Lines(view, unit)));

        Vector2 OnPlate(Vector2 position, int mirror) => new Vector2((position.X * mirror) - view.X, position.Y - view.Y) / unit;
    }

    /// <summary>The body groups, each with its points and their meridians.</summary>
    public static IReadOnlyDictionary<string, (FigurePoint, string)[]> Groups { get; } = Catalogue.Build()
        .Where(point => point.GroupeCorps.Length > 0)
        .GroupBy(point => point.GroupeCorps, point => (FigurePoints.Get(point.CodeInternational), point.MeridienName))
        .ToDictionary(group => group.Key, group => group.ToArray());

    /// <summary>
    /// The plate of a body group for the height of the room it is shown in, in whole pixels: as tall as the room, or
    /// less where the figure would grow so wide that a label would cover a point.
    /// </summary>
    public static BodyPlate Of(string group, float height)
    {
        lock (Made)
        {
            var key = (group, (int)height);
            if (!Made.TryGetValue(key, out var plate))
            {
                Made[key] = plate = new BodyPlate(Groups[group], key.Item2);
            }

            return plate;
        }
    }

    public float Height { get; }

    public Sprite Sprite { get; }

    /// <summary>In the plate's pixels, from its upper left.</summary>
    public IReadOnlyList<(string Code, Vector2 Dot, Vector2 Label)> Callouts { get; }

    /// <summary>
    /// The callouts of the choice of sides whose labels all fit on the plate, whose lines meet least, and then are
    /// shortest. On each side the labels go in the order of their dots from top to bottom, except that two neighbours of
    /// different meridians trade places where that parts lines that would meet.
    /// </summary>
    private List<(string Code, Vector2 Dot, Vector2 Label)> Arrange(
        IReadOnlyList<(FigurePoint Point, string Meridian)> points,
        Func<Vector2, int, Vector2> onPlate,
        Func<int, List<(string Code, Vector2 Dot)>, IEnumerable<(string Code, Vector2 Dot, Vector2 Label)>> spread)
    {
        var meridianOf = points.ToDictionary(point => point.Point.Code, point => point.Meridian);
        var (best, bestScore) = (new List<(string Code, Vector2 Dot, Vector2 Label)>(), (Outside: int.MaxValue, Meetings: int.MaxValue, Length: float.MaxValue));
        for (var choice = 0; choice < 1 << meridianOf.Values.Distinct().Count(); choice++)
        {
            var sides = Sides(points, choice).Select(side => (side.Key, Dots: side.Points
                .Select(point => (point.Code, Dot: onPlate(point.Position, point.Bilateral ? side.Key : 1))).OrderBy(dot => dot.Dot.Y).ToList())).ToList();
            var callouts = TradeNeighbours(sides, meridianOf, laid => [.. laid.SelectMany(side => spread(side.Key, side.Dots))]);
            var score = (callouts.Count(IsOutside), Meetings(callouts), callouts.Sum(callout => Line(callout).Sum(part => part.Length)));
            (best, bestScore) = score.CompareTo(bestScore) < 0 ? (callouts, score) : (best, bestScore);
        }

        return best;
    }

    /// <summary>Swaps neighbours of different meridians on a side, one pair at a time, for as long as that parts lines that meet.</summary>
    private static List<(string Code, Vector2 Dot, Vector2 Label)> TradeNeighbours(
        List<(int Key, List<(string Code, Vector2 Dot)> Dots)> sides,
        Dictionary<string, string> meridianOf,
        Func<List<(int Key, List<(string Code, Vector2 Dot)> Dots)>, List<(string Code, Vector2 Dot, Vector2 Label)>> layOut)
    {
        var callouts = layOut(sides);
        var meetings = Meetings(callouts);
        for (var traded = meetings > 0; traded;)
        {
            traded = false;
            foreach (var (_, dots) in sides)
            {
                for (var i = 0; i + 1 < dots.Count && meetings > 0; i++)
                {
                    if (meridianOf[dots[i].Code] == meridianOf[dots[i + 1].Code])
                    {
                        continue;
                    }

                    (dots[i], dots[i + 1]) = (dots[i + 1], dots[i]);
                    var tried = layOut(sides);
                    if (Meetings(tried) < meetings)
                    {
                        (callouts, meetings, traded) = (tried, Meetings(tried), true);
                    }
                    else
                    {
                        (dots[i], dots[i + 1]) = (dots[i + 1], dots[i]);
                    }
                }
            }
        }

        return callouts;
    }

    private bool IsOutside((string Code, Vector2 Dot, Vector2 Label) callout) =>
        callout.Label.Y < (LabelPitch / 2) - 1 || callout.Label.Y > Height - (LabelPitch / 2) + 1;

    /// <summary>
    /// Gives each meridian's points a side, +1 for the right and -1 for the left: from the highest meridian down, the
    /// side with fewer labels so far, unless a point drawn once, off the midline, can only be on its own side. The bits
    /// of <paramref name="swaps"/>, one a meridian from the highest, send those meridians that may go either way to the
    /// other side.
    /// </summary>
    private static IEnumerable<(int Key, List<FigurePoint> Points)> Sides(IReadOnlyList<(FigurePoint Point, string Meridian)> points, int swaps)
    {
        var counts = new Dictionary<int, int> { [1] = 0, [-1] = 0 };
        var sides = new List<(int Key, List<FigurePoint> Points)>();
        foreach (var (index, meridian) in points.GroupBy(entry => entry.Meridian, entry => entry.Point).OrderBy(group => group.Min(point => point.Position.Y)).Index())
        {
            var fixedSide = meridian.FirstOrDefault(point => !point.Bilateral && point.Position.X != 0)?.Position.X;
            var side = fixedSide is { } x ? MathF.Sign(x) : (counts[-1] < counts[1] ? -1 : 1) * ((swaps >> index & 1) == 0 ? 1 : -1);
            counts[side] += meridian.Count();
            sides.Add((side, [.. meridian]));
        }

        return sides.GroupBy(side => side.Key, side => side.Points).Select(side => (side.Key, side.SelectMany(point => point).ToList()));
    }

    /// <summary>How many pairs of callouts have lines that meet, or a line that passes over the other's dot.</summary>
    private static int Meetings(List<(string Code, Vector2 Dot, Vector2 Label)> callouts)
    {
        var meetings = 0;
        for (var i = 0; i < callouts.Count; i++)
        {
            for (var j = i + 1; j < callouts.Count; j++)
            {
                var (a, b) = (Seen(Line(callouts[i])), Seen(Line(callouts[j])));
                var apart = a.All(one => b.All(other => one.DistanceTo(other) >= LineClearance)) &&
                    a.All(one => one.DistanceTo(callouts[j].Dot) >= (DotSize / 2) + LineClearance) &&
                    b.All(other => other.DistanceTo(callouts[i].Dot) >= (DotSize / 2) + LineClearance);
                meetings += apart ? 0 : 1;
            }
        }

        return meetings;
    }

    /// <summary>What shows of a line: its dot covers its start.</summary>
    private static Segment[] Seen(Segment[] line) => [line[0].Beyond(DotSize / 2), .. line[1..]];

    /// <summary>The line from a dot to its label: slanting to the elbow, then level up to the label's edge.</summary>
    internal static Segment[] Line((string Code, Vector2 Dot, Vector2 Label) callout)
    {
        var (dot, label) = (callout.Dot, callout.Label);
        var towards = MathF.Sign(dot.X - label.X);
        var elbow = new Vector2(label.X + (towards * LabelFromEdge), label.Y);
        return [new(dot, elbow), new(elbow, label with { X = label.X + (towards * LabelWidth / 2) })];
    }

    /// <summary>
    /// Puts each label, in the order given, level with its dot, or as near as the labels above and below it allow, within
    /// the plate and out of the band where a level leader would cross a landmark.
    /// </summary>
    private IEnumerable<(string, Vector2, Vector2)> Spread(List<(string Code, Vector2 Dot)> points, float x, (float Top, float Bottom)? free)
    {
        var wanted = points.ConvertAll(point => Outside(point.Dot.Y, free));

        // Runs of labels that would overlap move as one, centred on the places that their dots ask for.
        var runs = new List<(int First, int Count, float Top)>();
        for (var i = 0; i < wanted.Count; i++)
        {
            runs.Add((i, 1, wanted[i]));
            while (runs.Count > 1 && runs[^1].Top < runs[^2].Top + (runs[^2].Count * LabelPitch))
            {
                var (above, count) = (runs[^2], runs[^2].Count + runs[^1].Count);
                var top = Enumerable.Range(above.First, count).Average(j => wanted[j] - ((j - above.First) * LabelPitch));
                runs.RemoveAt(runs.Count - 1);
                runs[^1] = (above.First, count, top);
            }
        }

        var places = runs.SelectMany(run => Enumerable.Range(0, run.Count).Select(j => run.Top + (j * LabelPitch))).ToArray();
        for (var i = places.Length - 1; i >= 0; i--)
        {
            places[i] = MathF.Min(places[i], i == places.Length - 1 ? Height - (LabelPitch / 2) : places[i + 1] - LabelPitch);
        }

        for (var i = 0; i < places.Length; i++)
        {
            places[i] = MathF.Max(places[i], i == 0 ? LabelPitch / 2 : places[i - 1] + LabelPitch);
        }

        return points.Select((point, i) => (point.Code, point.Dot, new Vector2(x, places[i])));
    }

    private float Outside(float y, (float Top, float Bottom)? free) => free switch
    {
        var (top, bottom) when y > top && y < bottom => y - top < bottom - y ? top - (LabelPitch / 2) : bottom + (LabelPitch / 2),
        _ => y,
    };

    private string Lines(RectangleF view, float unit)
    {
        var svg = new StringBuilder();
        Write($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{view.X} {view.Y} {view.Width} {view.Height}'>");
        Write($"<g transform='translate({view.X} {view.Y}) scale({unit})' fill='none' stroke='{Theme.Navy.HexRgb}' stroke-opacity='.6' stroke-width='2'>");
        foreach (var callout in Callouts)
        {
            var (slant, level) = (Line(callout)[0], Line(callout)[1]);
            Write($"<path d='M{slant.From.X} {slant.From.Y}L{slant.To.X} {slant.To.Y}H{level.To.X}'/>");
        }

        return svg.Append("</g></svg>").ToString();

        void Write(FormattableString text) => svg.Append(FormattableString.Invariant(text));
    }
}
