using System.Drawing;
using System.Globalization;
using System.Text;

namespace Qilume.App;

/// <summary>Writes the marks laid over a close view of a figure as SVG.</summary>
/// <remarks>
/// Places are in the figure's user coordinates. Sizes are in pixels of a card of the design width that shows the picture.
/// Shown wider, the marks grow with the picture; shown narrower, they keep the size at which their smallest text is
/// still readable, and take a larger share of the picture.
/// </remarks>
internal sealed class Annotations
{
    /// <summary>The size on screen below which no text of a picture goes.</summary>
    public const float SmallestTextPixels = Theme.SmallestTextPixels;

    private const float Aspect = 4f / 3;

    private static readonly string Navy = Theme.Navy.HexRgb;
    private static readonly string Accent = Theme.Accent.HexRgb;
    private static readonly string PointDot = Theme.PointDot.HexRgb;

    // Pills, and the rims that lift marks off the drawing.
    private static readonly string White = Engine.Color.White.HexRgb;

    private const float CodeFontSize = Theme.PictureCodeSize;
    private const float LabelFontSize = Theme.PictureLabelSize;
    private const float PointRadius = Theme.PicturePointRadius;
    private const float NeighbourRadius = Theme.PictureNeighbourRadius;
    private const float ReferenceRadius = Theme.PictureReferenceRadius;
    private const float TargetRadius = Theme.PictureTargetRadius;
    private const float TargetRingWidth = 3;
    private const float TickLength = Theme.PictureTickLength;
    private const float LabelDistance = Theme.PictureLabelDistance;

    // Proportions of a pill and of Inter's letters, in font sizes.
    private const float PillHeight = 1.55f;
    private const float PillPadding = 0.95f;
    private const float LetterWidth = 0.6f;
    private const float CapHeight = 0.73f;

    private readonly RectangleF view;
    private readonly float pixelsPerUnit;
    private readonly string? featured;
    private readonly StringBuilder lines = new();
    private readonly StringBuilder marks = new();

    private Annotations(RectangleF view, float pixelsPerUnit, string? featured)
    {
        this.view = view;
        this.pixelsPerUnit = pixelsPerUnit;
        this.featured = featured;
    }

    /// <summary>The 4:3 view of the given width around (x, y).</summary>
    public static RectangleF View(float x, float y, float width) => new(x - (width / 2), y - (width / Aspect / 2), width, width / Aspect);

    /// <summary>
    /// A view of a figure under its marks, which are written for each size that the picture is drawn at. The point
    /// <paramref name="featured"/> stands out and the others are drawn as its neighbours; none stands out if it is null.
    /// </summary>
    public static Sprite Picture(string name, Figure figure, RectangleF view, float designWidth, string? featured, Func<Annotations, Annotations> annotate) =>
        new(name, view, figure.Drawing, Drawing.ForScale(scale => Marks(view, scale, designWidth, featured, annotate)));

    /// <summary>The SVG of the marks for a picture drawn at this many screen pixels per user unit.</summary>
    public static string Marks(RectangleF view, float scale, float designWidth, string? featured, Func<Annotations, Annotations> annotate) =>
        annotate(new Annotations(view, MarkPixelsPerUnit(view, scale, designWidth), featured)).ToSvg();

    /// <summary>Design pixels per user unit: those of the card, or fewer where the card is too small for the text.</summary>
    private static float MarkPixelsPerUnit(RectangleF view, float scale, float designWidth) =>
        scale / MathF.Max(view.Width * scale / designWidth, SmallestTextPixels / LabelFontSize);

    /// <summary>A catalogue point, with its code centred (dx, dy) away from it: in a pill if it is the featured point.</summary>
    public Annotations Point(string code, float dx, float dy)
    {
        var point = ToCard(FigurePoints.Get(code).Position);
        var label = point + (new Vector2(dx, dy) * pixelsPerUnit);
        if (!IsShown(code))
        {
            Line(point, label, width: 1);
            Ring(point, NeighbourRadius, White, width: 4);
            Ring(point, NeighbourRadius, Navy, width: 2);
            return Label(FigureWords.Code(code), label);
        }

        Line(point, label, width: 1.5f);
        Circle(point, PointRadius * 2, PointDot, opacity: 0.22f);
        Dot(point, PointRadius, PointDot);
        return Code(FigureWords.Code(code), label);
    }

    /// <summary>Marks that belong to one point: drawn when it is featured, or when no point is.</summary>
    public Annotations For(string code, Func<Annotations, Annotations> annotate) => IsShown(code) ? annotate(this) : this;

    /// <summary>A point that another is found from, with its name centred (dx, dy) away from it.</summary>
    public Annotations Reference(string name, float x, float y, float dx, float dy)
    {
        Dot(ToCard(x, y), ReferenceRadius, Navy);
        return Callout(name, x, y, dx, dy);
    }

    /// <summary>Names what lies at (x, y) from (dx, dy) away, so that the label does not hide it.</summary>
    public Annotations Callout(string name, float x, float y, float dx, float dy)
    {
        Line(ToCard(x, y), ToCard(x + dx, y + dy), width: 1);
        return Label(name, x + dx, y + dy);
    }

    /// <summary>Names the spinous process at height y, from the left.</summary>
    public Annotations Vertebra(string name, float y) => Callout(name, x: -5, y, dx: -24, dy: 0);

    public Annotations Rib(int number, float x, float y) => Label(number.ToString(CultureInfo.InvariantCulture), x, y);

    /// <summary>A horizontal dimension line at height y, with its text above the middle.</summary>
    public Annotations Across(string text, float fromX, float toX, float y) =>
        Span(fromX, toX, y).Label(text, ToCard((fromX + toX) / 2, y) - new Vector2(0, LabelDistance));

    /// <summary>A horizontal dimension line alone, for a measure too short to carry its text.</summary>
    public Annotations Span(float fromX, float toX, float y)
    {
        Dimension(ToCard(fromX, y), ToCard(toX, y), divisions: 1);
        return this;
    }

    /// <summary>A vertical dimension line alone, at x.</summary>
    public Annotations SpanDown(float x, float fromY, float toY)
    {
        Dimension(ToCard(x, fromY), ToCard(x, toY), divisions: 1);
        return this;
    }

    /// <summary>A vertical dimension line at x with a tick for each cun, and its length written to the left, or to the right.</summary>
    public Annotations Down(int cun, float x, float fromY, float toY, bool textRight = false)
    {
        var (from, to) = (ToCard(x, fromY), ToCard(x, toY));
        var text = string.Create(CultureInfo.InvariantCulture, $"{cun} cun");
        Dimension(from, to, cun);
        var away = new Vector2((PillWidth(text, LabelFontSize) / 2) + (TickLength * 2), 0);
        return Label(text, ((from + to) / 2) + (textRight ? away : -away));
    }

    /// <summary>A dashed line that carries a level or a vertical from a landmark to a point or a measure.</summary>
    public Annotations Guide(float x1, float y1, float x2, float y2)
    {
        Line(ToCard(x1, y1), ToCard(x2, y2), width: Theme.PictureGuideWidth, dashes: "4 4");
        return this;
    }

    /// <summary>A dashed line along a curve given as SVG path data, such as an imaginary line over the body's surface.</summary>
    public Annotations Guide(string path)
    {
        const float Width = Theme.PictureCurvedGuideWidth;
        return Curve(path, Navy, Width, FormattableString.Invariant($"stroke-dasharray=\"{4 / pixelsPerUnit} {4 / pixelsPerUnit}\""));
    }

    public Annotations Midline() => Guide(0, view.Top, 0, view.Bottom);

    /// <summary>Picks out a bone's edge or a space between ribs, given as SVG path data.</summary>
    public Annotations Trace(string path)
    {
        const float Width = Theme.PictureTraceWidth;
        return Curve(path, Accent, Width, "stroke-opacity=\"0.8\"");
    }

    /// <summary>A curve in the figure's own units, its stroke as wide on the card whatever the figure's scale.</summary>
    private Annotations Curve(string path, string stroke, float width, string look)
    {
        lines.Append(CultureInfo.InvariantCulture, $"""
            <path transform="scale({pixelsPerUnit}) translate({-view.X} {-view.Y})" d="{path}"
                  fill="none" stroke="{stroke}" stroke-width="{width / pixelsPerUnit}" {look}/>
            """);
        return this;
    }

    /// <summary>
    /// The ring that says "tap here", open in the middle so that the landmark shows through, with the landmark's name,
    /// if it has one, at (dx, dy) user units away.
    /// </summary>
    public Annotations Target(Vector2 landmark, string? name, float dx = 0, float dy = 0)
    {
        const float Gap = 0.45f;
        var centre = ToCard(landmark);
        if (name is not null)
        {
            var tag = ClearOfTarget(centre, new Vector2(dx, dy) * pixelsPerUnit, PillSize(name, LabelFontSize));
            Line(centre + (Vector2.Normalize(tag - centre) * TargetRadius), tag, width: 1.5f);
            Code(name, tag, LabelFontSize);
        }

        Ring(centre, TargetRadius, White, width: 2 * TargetRingWidth);
        Ring(centre, TargetRadius, Accent, width: TargetRingWidth);
        foreach (var direction in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
        {
            Line(centre + (direction * TargetRadius * Gap), centre + (direction * TargetRadius * 0.8f), width: 2, colour: Accent);
        }

        return this;
    }

    public Annotations Label(string text, float x, float y) => Label(text, ToCard(x, y));

    /// <summary>The size of the pill that holds a text.</summary>
    public static Vector2 PillSize(string text, float fontSize) => new(PillWidth(text, fontSize), fontSize * PillHeight);

    /// <summary>
    /// Where a tag of this size goes near a target: at the wanted offset, pushed out until it clears the ring, or else
    /// the first other way round the ring where it clears it and stays inside the picture. Drawn small, the ring keeps its
    /// size and takes more of the picture, and would cover a tag put at the wanted offset alone.
    /// </summary>
    private Vector2 ClearOfTarget(Vector2 centre, Vector2 wanted, Vector2 size)
    {
        const float Step = 1;
        var card = new Vector2(view.Width, view.Height) * pixelsPerUnit;
        const float Gap = 2;
        var clearance = TargetRadius + TargetRingWidth + Gap;
        var first = Vector2.Normalize(wanted);
        Vector2? fallback = null;
        foreach (var way in (ReadOnlySpan<Vector2>)[first, first with { X = -first.X }, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var distance = way == first ? wanted.Length() : 0;
            while (DistanceToBox(centre, centre + (way * distance), size) < clearance)
            {
                distance += Step;
            }

            var tag = centre + (way * distance);
            fallback ??= tag;
            if (tag.X - (size.X / 2) >= 0 && tag.Y - (size.Y / 2) >= 0 && tag.X + (size.X / 2) <= card.X && tag.Y + (size.Y / 2) <= card.Y)
            {
                return tag;
            }
        }

        return fallback!.Value;
    }

    private static float DistanceToBox(Vector2 point, Vector2 boxCentre, Vector2 size) =>
        Vector2.Max(Vector2.Abs(point - boxCentre) - (size / 2), Vector2.Zero).Length();

    private bool IsShown(string code) => featured is null || featured == code;

    private static float PillWidth(string text, float fontSize) => fontSize * ((text.Length * LetterWidth) + PillPadding);

    private Annotations Label(string text, Vector2 centre) => Pill(text, centre, LabelFontSize, fill: White, ink: Navy);

    private Annotations Code(string text, Vector2 centre, float fontSize = CodeFontSize) => Pill(text, centre, fontSize, fill: Navy, ink: White);

    private Annotations Pill(string text, Vector2 centre, float fontSize, string fill, string ink)
    {
        var size = PillSize(text, fontSize);
        var corner = centre - (size / 2);
        marks.Append(CultureInfo.InvariantCulture, $"""
            <rect x="{corner.X}" y="{corner.Y}" width="{size.X}" height="{size.Y}" rx="{size.Y / 2}" fill="{fill}" stroke="{Navy}" stroke-opacity="0.25"/>
            <text x="{centre.X}" y="{centre.Y + (fontSize * CapHeight / 2)}" font-size="{fontSize}" fill="{ink}">{text}</text>
            """);
        return this;
    }

    private void Dimension(Vector2 from, Vector2 to, int divisions)
    {
        const float Width = Theme.PictureMeasureWidth;
        var along = Vector2.Normalize(to - from);
        var tick = new Vector2(-along.Y, along.X) * TickLength;
        Line(from, to, Width);
        for (var i = 0; i <= divisions; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / divisions);
            Line(at - tick, at + tick, Width);
        }
    }

    private void Dot(Vector2 centre, float radius, string colour)
    {
        const float Rim = Theme.PictureDotRim;
        Circle(centre, radius * Rim, White);
        Circle(centre, radius, colour);
    }

    private void Line(Vector2 from, Vector2 to, float width, string dashes = "none", string? colour = null) => lines.Append(
        CultureInfo.InvariantCulture,
        $"""<path d="M{from.X} {from.Y}L{to.X} {to.Y}" stroke="{colour ?? Navy}" stroke-width="{width}" stroke-dasharray="{dashes}"/>""");

    private void Circle(Vector2 centre, float radius, string colour, float opacity = 1) => marks.Append(
        CultureInfo.InvariantCulture,
        $"""<circle cx="{centre.X}" cy="{centre.Y}" r="{radius}" fill="{colour}" fill-opacity="{opacity}"/>""");

    private void Ring(Vector2 centre, float radius, string colour, float width) => marks.Append(
        CultureInfo.InvariantCulture,
        $"""<circle cx="{centre.X}" cy="{centre.Y}" r="{radius}" fill="none" stroke="{colour}" stroke-width="{width}"/>""");

    private Vector2 ToCard(float x, float y) => ToCard(new Vector2(x, y));

    private Vector2 ToCard(Vector2 place) => (place - new Vector2(view.X, view.Y)) * pixelsPerUnit;

    private string ToSvg() => string.Create(CultureInfo.InvariantCulture, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="{view.X} {view.Y} {view.Width} {view.Height}">
          <g transform="translate({view.X} {view.Y}) scale({1 / pixelsPerUnit})" stroke-linecap="round" stroke-linejoin="round"
             font-family="Inter, sans-serif" font-weight="600" text-anchor="middle">{lines}{marks}</g>
        </svg>
        """);
}
