using SkiaSharp;

namespace Qilume.Engine;

/// <summary>Gathers the labels of a frame and draws them upright, on a dark plate, where the placer finds room.</summary>
internal sealed class LabelPainter : IDisposable
{
    private const float HeightPerFontSize = 0.2f;
    private const float SizeStep = 2;
    private const float UsualFontSize = 40;
    private const int NoSlot = -1;

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private readonly LabelPlacer placer = new();
    private readonly List<TextMesh> labels = [];
    private readonly Dictionary<TextMesh, LabelPlacement> placed = [];
    private readonly Dictionary<TextMesh, Shown> shown = [];

    // Each label's twin, both ways: a label names its twin, but the twin may be drawn first.
    private readonly Dictionary<TextMesh, TextMesh> twins = [];

    /// <summary>Kept labels come first, then the larger ones, and so get the best places.</summary>
    public void Add(TextMesh label)
    {
        var index = labels.Count;
        while (index > 0 && Precedes(label, labels[index - 1]))
        {
            index--;
        }

        labels.Insert(index, label);
    }

    public void Avoid(Vector2 centre, float radius) => placer.Avoid(centre, radius);

    public void KeepClear(Box area) => placer.KeepClear(area);

    public void KeepOff(Vector2 from, Vector2 to, float halfWidth) => placer.KeepOff(from, to, halfWidth);

    /// <summary>Draws the labels on a screen of this size in logical pixels, of which each is this many real ones.</summary>
    public void Draw(SKCanvas canvas, Projection projection, Vector2 screen, float scale, Style style)
    {
        var room = Box.Between(default, screen);
        foreach (var label in labels)
        {
            if (projection.TryPoint(label.Owner.Transform.Position, out var point) && room.Contains(point))
            {
                var size = SizeOf(label, projection, scale, style);
                var text = label.LayoutAt(size);
                shown[label] = new(point, text, new(text.Size.X + (2 * style.LabelPlatePadding * size), style.LabelPlateHeight * size));
                if (label.Twin is { } twin)
                {
                    (twins[label], twins[twin]) = (twin, label);
                }
            }
        }

        foreach (var label in labels)
        {
            label.Bounds = default;
            if (shown.TryGetValue(label, out var own))
            {
                Draw(canvas, label, own, room, style);
            }
        }

        labels.Clear();
        shown.Clear();
        twins.Clear();
        placed.Clear();
        placer.Clear();
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    private static bool IsLevel(Shown one, Shown other) =>
        MathF.Abs(one.Point.Y - other.Point.Y) < one.Plate.Y / 2;

    private static bool Precedes(TextMesh label, TextMesh other) => label.IsKept != other.IsKept ? label.IsKept : label.FontSize > other.FontSize;

    private static float SizeOf(TextMesh label, Projection projection, float scale, Style style)
    {
        var place = label.Owner.Transform;
        var projected = label.FontSize * place.WorldScale.Y * HeightPerFontSize * projection.PixelsPerMetre(place.Position);
        var smallest = MathF.Max(style.LabelSmallestSize, style.LabelSmallestPixels / scale) * MathF.Max(1, label.FontSize / UsualFontSize);
        var wanted = MathF.Min(float.MaxNumber(projected, smallest), MathF.Max(style.LabelLargestSize, smallest));

        // A size near a step would otherwise flicker between two as the camera moves.
        return MathF.Abs(wanted - label.DrawnSize) < SizeStep ? label.DrawnSize : MathF.Round(wanted / SizeStep) * SizeStep;
    }

    private void Draw(SKCanvas canvas, TextMesh label, Shown own, Box room, Style style)
    {
        if ((placed.TryGetValue(label, out var found) ? found : Place(label, own, room)) is not { } place)
        {
            label.Slot = NoSlot;
            return;
        }

        var box = place.Box;
        placed[label] = place;
        label.Slot = place.Slot;
        label.Bounds = box with { Bottom = room.Top - box.Top, Top = room.Top - box.Bottom };
        if (place.Leader is { } leader)
        {
            (stroke.Color, stroke.StrokeWidth) = (style.LabelLeader.Skia, style.LabelLeaderWidth);
            canvas.DrawLine(leader.From.X, leader.From.Y, leader.To.X, leader.To.Y, stroke);
        }

        if (place.OnlyLeads)
        {
            return;
        }

        var rect = SKRect.Create(box.Min.X, box.Min.Y, box.Width, box.Height);
        var radius = style.LabelPlateRadius * label.DrawnSize;
        fill.Color = style.LabelPlate.Skia;
        canvas.DrawRoundRect(rect, radius, radius, fill);
        own.Text.Draw(canvas, rect, new(0.5f), fill, style.LabelText, style.LabelText);
    }

    /// <summary>
    /// A label whose twin is also shown is placed with it: mirrored and level where the two find room so; else, on a tilted
    /// face, each in a free place of its own; else as one label that leads to both, which on a level face reads better
    /// than two at different heights.
    /// </summary>
    private LabelPlacement? Place(TextMesh label, Shown own, Box room)
    {
        LabelPlacement? Alone() => placer.Place(own.Point, own.Plate, room, label.Slot, label.IsKept);

        if (!twins.TryGetValue(label, out var twin) || !shown.TryGetValue(twin, out var other))
        {
            return Alone();
        }

        if (placed.TryGetValue(twin, out var twinPlace))
        {
            return placer.PlaceLike(twinPlace, own.Point, own.Plate, room, label.Slot, label.IsKept) ??
                (label.Text == twin.Text && !twinPlace.OnlyLeads ? placer.Join(twinPlace, own.Point) : null) ??
                Alone();
        }

        if ((placer.PlacePair(own.Point, other.Point, own.Plate, other.Plate, room, label.Slot) ??
             (IsLevel(own, other) ? null : placer.PlaceApart(own.Point, other.Point, own.Plate, other.Plate, room, label.Slot, twin.Slot)) ??
             (label.Text == twin.Text ? placer.PlaceShared(own.Point, other.Point, Vector2.Max(own.Plate, other.Plate), room) : null)) is { } pair)
        {
            placed[twin] = pair.Second;
            return pair.First;
        }

        return Alone();
    }

    /// <summary>A label of this frame that is on screen: where its point shows, its text laid out, and the size of its plate.</summary>
    private readonly record struct Shown(Vector2 Point, TextLayout Text, Vector2 Plate);
}
