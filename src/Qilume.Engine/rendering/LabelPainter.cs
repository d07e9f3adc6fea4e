using SkiaSharp;

namespace Qilume.Engine;

/// <summary>Gathers the labels of a frame and draws them upright, with a halo, where the placer finds room.</summary>
internal sealed class LabelPainter : IDisposable
{
    private const float HeightPerFontSize = 0.2f;
    private const float SmallestSize = 28;
    private const float LargestSize = 48;
    private const float SizeStep = 2;
    private const float UsualFontSize = 40;
    private const float LeaderWidth = 2;

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly LabelPlacer placer = new();
    private readonly List<TextMesh> labels = [];

    /// <summary>Larger labels come first, and so get the best places.</summary>
    public void Add(TextMesh label)
    {
        var index = labels.Count;
        while (index > 0 && labels[index - 1].FontSize < label.FontSize)
        {
            index--;
        }

        labels.Insert(index, label);
    }

    public void Avoid(Vector2 centre, float radius) => placer.Avoid(centre, radius);

    public void KeepClear(Box area) => placer.KeepClear(area);

    public void Draw(SKCanvas canvas, Projection projection, Vector2 screen, Style style)
    {
        var room = Box.Between(default, screen);
        foreach (var label in labels)
        {
            label.Bounds = default;
            if (projection.TryPoint(label.Owner.Transform.Position, out var point) && room.Contains(point))
            {
                Draw(canvas, label, SizeOf(label, projection), point, room, style);
            }
        }

        labels.Clear();
        placer.Clear();
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    private static float SizeOf(TextMesh label, Projection projection)
    {
        var place = label.Owner.Transform;
        var projected = label.FontSize * place.WorldScale.Y * HeightPerFontSize * projection.PixelsPerMetre(place.Position);
        var smallest = SmallestSize * MathF.Max(1, label.FontSize / UsualFontSize);
        var wanted = MathF.Min(float.MaxNumber(projected, smallest), LargestSize);

        // A size near a step would otherwise flicker between two as the camera moves.
        return MathF.Abs(wanted - label.DrawnSize) < SizeStep ? label.DrawnSize : MathF.Round(wanted / SizeStep) * SizeStep;
    }

    private void Draw(SKCanvas canvas, TextMesh label, float size, Vector2 point, Box room, Style style)
    {
        var (text, halo) = (label.LayoutAt(size), size * style.LabelHaloWidth);
        var placed = placer.Place(point, text.Size + new Vector2(halo, size * (1 - TextLayout.LineHeight)), room, label.Slot);
        var box = placed.Box;
        label.Slot = placed.Slot;
        label.Bounds = box with { Bottom = room.Top - box.Top, Top = room.Top - box.Bottom };
        stroke.Color = style.LabelHalo.Skia;
        if (placed.Leader is var (from, to))
        {
            stroke.StrokeWidth = LeaderWidth;
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, stroke);
        }

        var rect = SKRect.Create(box.Min.X, box.Min.Y, box.Width, box.Height);
        stroke.StrokeWidth = halo;
        text.Draw(canvas, rect, new(0.5f), stroke, style.LabelHalo, style.LabelHalo);
        text.Draw(canvas, rect, new(0.5f), fill, style.LabelText, style.LabelText);
    }
}
