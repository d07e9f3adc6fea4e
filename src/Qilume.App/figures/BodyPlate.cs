using System.Drawing;
using System.Text;

namespace Qilume.App;

/// <summary>A figure with the points of one body group, each joined by a line to a label in the margin.</summary>
public sealed class BodyPlate
{
    public const float Width = 984;
    public const float Height = 1340;

    private const float LabelPitch = 128;
    private const float LabelFromEdge = 104;

    public BodyPlate(IReadOnlyList<FigurePoint> points)
    {
        var figure = points[0].Figure;
        var unit = figure.Bounds.Height / Height;
        var view = new RectangleF(-Width * unit / 2, figure.Bounds.Y, Width * unit, figure.Bounds.Height);
        Callouts = [.. points
            .OrderBy(point => point.Position.Y)
            .Select((point, i) => (point.Code, Side: i % 2 == 0 ? 1 : -1, point.Position, point.Bilateral))
            .GroupBy(point => point.Side, point => (point.Code, Dot: OnPlate(point.Position, point.Bilateral ? point.Side : 1)))
            .SelectMany(side => Spread([.. side], side.Key > 0 ? Width - LabelFromEdge : LabelFromEdge))];
        Sprite = new(figure.Name, view, figure.Drawing, Drawing.FromSvg(() => Lines(view, unit)));

        Vector2 OnPlate(Vector2 position, int mirror) => new Vector2((position.X * mirror) - view.X, position.Y - view.Y) / unit;
    }

    /// <summary>The plate of each body group.</summary>
    public static IReadOnlyDictionary<string, BodyPlate> All { get; } = Catalogue.Build()
        .Where(point => point.GroupeCorps.Length > 0)
        .GroupBy(point => point.GroupeCorps, point => FigurePoints.Get(point.CodeInternational))
        .ToDictionary(group => group.Key, group => new BodyPlate([.. group]));

    public Sprite Sprite { get; }

    /// <summary>In the plate's pixels, from its upper left.</summary>
    public IReadOnlyList<(string Code, Vector2 Dot, Vector2 Label)> Callouts { get; }

    private static IEnumerable<(string, Vector2, Vector2)> Spread(List<(string Code, Vector2 Dot)> points, float x)
    {
        var top = points.Average(point => point.Dot.Y) - (LabelPitch * (points.Count - 1) / 2);
        if (points.Count == 1)
        {
            // A level line from the corner of an eye would run right across it.
            top += x < Width / 2 ? 2 * LabelPitch : -2 * LabelPitch;
        }

        return points.Select((point, i) => (point.Code, point.Dot, new Vector2(x, top + (i * LabelPitch))));
    }

    private string Lines(RectangleF view, float unit)
    {
        var svg = new StringBuilder();
        Write($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{view.X} {view.Y} {view.Width} {view.Height}'>");
        Write($"<g transform='translate({view.X} {view.Y}) scale({unit})' fill='none' stroke='#12304A' stroke-opacity='.6' stroke-width='2'>");
        foreach (var (_, dot, label) in Callouts)
        {
            var elbow = label.X + (MathF.Sign(dot.X - label.X) * LabelFromEdge);
            Write($"<path d='M{dot.X} {dot.Y}L{elbow} {label.Y}H{label.X}'/>");
        }

        return svg.Append("</g></svg>").ToString();

        void Write(FormattableString text) => svg.Append(FormattableString.Invariant(text));
    }
}
