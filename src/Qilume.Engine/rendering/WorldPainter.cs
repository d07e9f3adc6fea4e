/*
 * Paints the camera's picture and lays the active scene's objects over it. Draw flattens the tree
 * into a list and goes through it twice, first for lines and then for the rest, so that lines lie
 * beneath. Within a pass, objects are drawn in tree order, not by depth. Meanwhile the helpers
 * tell the label painter which places are taken, and labels are only queued; they are drawn last,
 * once those places are known. The projection and style that Draw sets are what the helpers work
 * with, so they must be set first.
 */
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>Draws a camera's picture and, over it, the lines, pictures, spheres and labels that the camera sees.</summary>
internal sealed class WorldPainter : IDisposable
{
    private const float ThinnestLine = 2;
    private const uint LargestTexture = 1024;
    private const int FreeAreaStrips = 8;

    // A panel at least this opaque hides a label under it.
    private const float HidingOpacity = 0.6f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private readonly PicturePainter picture = new();
    private readonly LabelPainter labels = new();
    private readonly List<Component> shown = [];
    private Projection projection;
    private Style style = new();

    /// <summary>Draws what the camera sees, with its labels clear of the panels of the interface drawn over it, if any.</summary>
    public void Draw(SKCanvas canvas, Camera camera, SpriteCache sprites, SceneObject? panels)
    {
        picture.Draw(canvas, camera);
        if (!camera.SeesWorld)
        {
            return;
        }

        (projection, style) = (Projection.OnCanvas(camera), camera.Host.Style);
        Collect(camera.Scene.Root);
        foreach (var component in shown)
        {
            if (component is LineRenderer line)
            {
                DrawLine(canvas, line);
            }
        }

        foreach (var component in shown)
        {
            DrawObject(canvas, component, sprites);
        }

        if (panels is not null)
        {
            KeepClearOf(panels, camera.Host.Screen.Height, clip: null);
        }

        labels.Draw(canvas, projection, camera.Host.Screen.Size, camera.Host.Screen.Scale, style);
        // The list is reused, so anything left in it would be drawn again by the next call.
        shown.Clear();
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        picture.Dispose();
        labels.Dispose();
    }

    private void Collect(SceneObject node)
    {
        // An inactive or destroyed node leaves out its whole subtree.
        if (node is { ActiveSelf: true, IsDestroyed: false })
        {
            shown.AddRange(node.Components);
            foreach (var child in node.ChildList)
            {
                Collect(child);
            }
        }
    }

    private void DrawObject(SKCanvas canvas, Component component, SpriteCache sprites)
    {
        switch (component)
        {
            // A texture takes precedence over the material's colour, which is then not looked at.
            case MeshRenderer { Enabled: true, Material.Texture: { } texture }:
                DrawQuad(canvas, component.Owner.Transform, texture, 1, sprites);
                break;
            case MeshRenderer { Enabled: true, Material.Color: { A: > 0 } color }:
                DrawSphere(canvas, component.Owner.Transform, color);
                break;
            case SpriteRenderer { Enabled: true, Sprite: { } sprite }:
                // Before scaling, a sprite is 1 wide, so an aspect of 2 gives a height of 0.5.
                DrawQuad(canvas, component.Owner.Transform, sprite, 1 / sprite.Aspect, sprites);
                break;
            case TextMesh { Enabled: true, Text.Length: > 0 } label:
                labels.Add(label);
                break;
            case LabelFreeArea area:
                KeepClear(area.Owner.Transform);
                break;
        }
    }

    /// <summary>Keeps labels off every panel that would hide them, as much of it as shows inside the lists that hold it.</summary>
    private void KeepClearOf(SceneObject node, float screenHeight, Box? clip)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }

        var bounds = node.Rect.Bounds;
        if (node.Get<Image>() is { } image && (image.Color.A >= HidingOpacity || image.Sprite is not null) && Clipped(bounds, clip) is { } shown)
        {
            // The flip to canvas coordinates swaps the edges, so that the smaller y still comes
            // first.
            labels.KeepClear(new(shown.Left, screenHeight - shown.Top, shown.Right, screenHeight - shown.Bottom));
        }

        if (node.Get<ScrollView>() is not null)
        {
            // Null means two things here: passed in, that there is no limit; returned by Clipped,
            // that nothing shows, which ends the subtree. Nested lists narrow the clip further: 0
            // to 100 and 80 to 150 leave 80 to 100.
            clip = Clipped(bounds, clip);
            if (clip is null)
            {
                return;
            }
        }

        foreach (var child in node.ChildList)
        {
            KeepClearOf(child, screenHeight, clip);
        }
    }

    private static Box? Clipped(Box box, Box? clip)
    {
        var shown = clip is { } by ? new Box(MathF.Max(box.Left, by.Left), MathF.Max(box.Bottom, by.Bottom), MathF.Min(box.Right, by.Right), MathF.Min(box.Top, by.Top)) : box;
        return shown is { Width: > 0, Height: > 0 } ? shown : null;
    }

    /// <summary>Keeps labels off an ellipse, as strips across it, so that they may come close to its narrow ends.</summary>
    private void KeepClear(Transform place)
    {
        for (var strip = 0; strip < FreeAreaStrips; strip++)
        {
            var (left, right) = ((strip / (float)FreeAreaStrips) - 0.5f, ((strip + 1) / (float)FreeAreaStrips) - 0.5f);
            var nearest = left * right <= 0 ? 0 : MathF.Min(MathF.Abs(left), MathF.Abs(right));
            // A strip is as tall as the circle at its edge nearest the centre, so that it covers
            // the whole arc. Strip 0 runs from -0.5 to -0.375 and gets the root of 0.25 -
            // 0.140625, about 0.33. A strip that touches the centre gets the full 0.5.
            var half = MathF.Sqrt(0.25f - (nearest * nearest));
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(left, -half, 0), new(right, -half, 0), new(right, half, 0), new(left, half, 0)])
            {
                if (!projection.TryPoint(place.ToWorld(corner), out var point))
                {
                    // One corner that cannot be projected ends the work; strips added before it
                    // stay.
                    return;
                }

                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            // The box is the upright bounds of the four projected corners, so it also covers a
            // strip that appears turned.
            labels.KeepClear(Box.Between(min, max));
        }
    }

    private void DrawLine(SKCanvas canvas, LineRenderer line)
    {
        var width = (line.StartWidth + line.EndWidth) / 2;
        stroke.Color = line.Color.Skia;
        // A width of zero or less draws nothing, and neither does a line with fewer than two
        // positions.
        for (var i = 1; width > 0 && i < line.Positions.Count; i++)
        {
            var (start, end) = (InWorld(i - 1), InWorld(i));
            if (projection.TryPoint(start, out var from) && projection.TryPoint(end, out var to))
            {
                // A segment has one width throughout, taken at its middle. At 100 pixels per
                // metre, a width of 0.01 gives 1, which is raised to 2.
                stroke.StrokeWidth = MathF.Max(ThinnestLine, width * projection.PixelsPerMetre((start + end) / 2));
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, stroke);
                labels.KeepOff(from, to, stroke.StrokeWidth / 2);
            }
        }

        Vector3 InWorld(int index) => line.IsLocal ? line.Owner.Transform.ToWorld(line.Positions[index]) : line.Positions[index];
    }

    private void DrawSphere(SKCanvas canvas, Transform place, Color color)
    {
        var half = place.WorldScale / 2;
        var (radii, radians) = projection.Ellipse(place.Position, place.Right * half.X, place.Up * half.Y, place.Forward * half.Z);
        // The negated test also turns away NaN, which a test for zero or less would let through.
        if (!projection.TryPoint(place.Position, out var centre) || radii.X is not > 0)
        {
            return;
        }

        // The rim fades with the sphere: a rim opacity of 0.5 on a sphere of 0.4 gives 0.2.
        fill.Color = color.Skia;
        (stroke.Color, stroke.StrokeWidth) = ((style.SphereRim with { A = style.SphereRim.A * color.A }).Skia, style.SphereRimWidth);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateRadians(radians);
        canvas.DrawOval(0, 0, radii.X, radii.Y, fill);
        canvas.DrawOval(0, 0, radii.X, radii.Y, stroke);
        canvas.Restore();
        labels.Avoid(centre, radii.X + style.SphereRimWidth);
    }

    private void DrawQuad(SKCanvas canvas, Transform place, Sprite sprite, float height, SpriteCache sprites)
    {
        var (across, down) = (place.Right * place.WorldScale.X, -place.Up * place.WorldScale.Y * height);
        var width = across.Length() * projection.PixelsPerMetre(place.Position);
        if (!projection.TryPoint(place.Position, out var centre) || width is not > 0)
        {
            return;
        }

        // Powers of two, so that a moving camera does not have it rasterised on every frame.
        var pixels = Math.Clamp(width * place.Owner.Scene.Host.Screen.Scale, 1, LargestTexture);
        // The clamp has left 1 to 1024, itself a power of two, so rounding up stays within the
        // limit: 300 becomes 512.
        var image = sprites.Get(sprite, BitOperations.RoundUpToPowerOf2((uint)pixels));
        // The paint's alpha applies to images too, so the colour left by a translucent sphere
        // would fade the picture.
        fill.Color = SKColors.White;
        canvas.Save();
        // Dividing by the image's size gives the step for one pixel, so the picture fills the same
        // quad at whatever size it was rasterised. Its first pixel lands on the upper left corner.
        canvas.Concat(projection.Plane(place.Position - ((across + down) / 2), across / image.Width, down / image.Height));
        canvas.DrawImage(image, 0, 0, Smooth, fill);
        canvas.Restore();
        labels.Avoid(centre, width / 2);
    }
}
