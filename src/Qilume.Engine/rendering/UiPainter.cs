/*
 * Paints the interface tree and the current toast onto a canvas. Draw handles a node's components
 * in their order and then its children, so children cover their parent, and a scroll view clips
 * them to its own box. Layout counts y from the bottom and the canvas from the top, so node boxes
 * go through OnCanvas first. The two paints are shared by the drawing methods, so a colour has to
 * be set just before it is used. Parsed icon paths and the last toast's layout are kept between
 * frames.
 */
using SkiaSharp;

namespace Qilume.Engine;

internal sealed class UiPainter(Host host) : IDisposable
{
    // A white shade shows less on a dark button than a black one on a light button, so it is laid on thicker.
    private const float WhiteShadeBoost = 2.5f;

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<string, SKPath> icons = [];

    // A toast stays on screen for frames on end, and its text does not change.
    private (string Message, Style Style, TextLayout Layout)? toast;

    public void Draw(SKCanvas canvas, SceneObject node, SpriteCache sprites)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        var box = OnCanvas(node.Rect.Bounds);
        foreach (var component in node.Components)
        {
            switch (component)
            {
                // Being off the canvas skips just this component. The children are still visited,
                // since they may lie outside their parent's box.
                case Image image when !canvas.QuickReject(box):
                    DrawImage(canvas, image, box, sprites);
                    break;
                case Icon { Enabled: true } icon:
                    DrawIcon(canvas, icon, box);
                    break;
                case Text { Value.Length: > 0 } text when !canvas.QuickReject(box):
                    text.Fitted().Draw(canvas, box, text.Alignment, fill, text.Color, text.HeadingColor ?? text.Color);
                    break;
                case InputField field:
                    DrawField(canvas, field);
                    break;
            }
        }

        DrawChildren(canvas, node, box, sprites);
    }

    public void DrawToast(SKCanvas canvas)
    {
        if (host.Toasts.Current is { } message)
        {
            var (screen, style) = (host.Screen, host.Style);
            // Before the first toast the left test is already true, as null differs from the
            // message, so toast.Value is not reached.
            if (toast?.Message != message || toast.Value.Style != style)
            {
                var width = Screen.ShortSide - (2 * (style.ToastMargin + style.ToastPadding));
                toast = (message, style, new(host.Assets.Fonts, message, style.ToastTextSize, bold: false, width));
            }

            var text = toast.Value.Layout;
            var size = text.Size + new Vector2(2 * style.ToastPadding);
            var box = SKRect.Create((screen.Width - size.X) / 2, screen.Height - style.ToastMargin - size.Y, size.X, size.Y);
            Fill(canvas, box, style.ToastPadding, style.ToastBackground);
            text.Draw(canvas, box, new(0.5f), fill, style.ToastText, style.ToastText);
        }
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        foreach (var path in icons.Values)
        {
            path.Dispose();
        }
    }

    /// <summary>
    /// With a height of 800, a top of 700 and a bottom of 600 become 100 and 200, so the
    /// rectangle's top is the smaller value.
    /// </summary>
    private SKRect OnCanvas(Box box) => new(box.Left, host.Screen.Height - box.Top, box.Right, host.Screen.Height - box.Bottom);

    private void DrawChildren(SKCanvas canvas, SceneObject node, SKRect box, SpriteCache sprites)
    {
        var view = node.Get<ScrollView>();
        if (view is not null)
        {
            canvas.Save();
            canvas.ClipRect(box);
        }

        foreach (var child in node.ChildList)
        {
            Draw(canvas, child, sprites);
        }

        if (view is not null)
        {
            // Restoring first frees the indicator from the clip, and drawing it last puts it over
            // the content.
            canvas.Restore();
            DrawIndicator(canvas, view, box);
        }
    }

    private void DrawIndicator(SKCanvas canvas, ScrollView view, SKRect box)
    {
        if (view.Range > 1)
        {
            var (width, inset) = (host.Style.ScrollIndicatorWidth, host.Style.ScrollIndicatorInset);
            var track = box.Height - (2 * inset);
            // The indicator is to its track as the box is to box plus range. With a box 400 high,
            // an inset of 10 and a range of 400, the track is 380 and the length 190. An offset of
            // 200 then moves it down by 95, half of the 190 left over.
            var length = track * box.Height / (box.Height + view.Range);
            var top = box.Top + inset + ((track - length) * view.Offset / view.Range);
            Fill(canvas, SKRect.Create(box.Right - inset, top, width, length), width / 2, view.IndicatorColor);
        }
    }

    private void Fill(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        if (color.A > 0)
        {
            fill.Color = color.Skia;
            canvas.DrawRoundRect(box, radius, radius, fill);
        }
    }

    private void DrawImage(SKCanvas canvas, Image image, SKRect box, SpriteCache sprites)
    {
        Fill(canvas, box, image.Radius, image.Color);
        if (image.Owner.Get<Control>() is { } control and not InputField && (control.IsPressed || control.IsHovered))
        {
            // A fully clear image has no colour to judge by, so it is shaded grey. The boost
            // applies to grey as well as white: a shade of 0.1 becomes 0.25.
            var tint = image.Color.A == 0 ? Color.Grey : image.Color.IsLight ? Color.Black : Color.White;
            var shade = control.IsPressed ? host.Style.PressedShade : host.Style.HoverShade;
            Fill(canvas, box, image.Radius, tint with { A = shade * (tint == Color.Black ? 1 : WhiteShadeBoost) });
        }

        // An empty box gives no size to rasterise for. The sprite goes over the shade, which
        // therefore does not tint it.
        if (image.Sprite is { } sprite && box is { Width: > 0, Height: > 0 })
        {
            DrawSprite(canvas, sprite, box, image.Radius, sprites);
        }

        if (image.Border.A > 0)
        {
            var width = host.Style.BorderWidth;
            (stroke.Color, stroke.StrokeWidth) = (image.Border.Skia, width);
            // Half of a stroke falls on either side of its path, so the inset keeps the border
            // inside the box.
            canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), image.Radius, image.Radius, stroke);
        }
    }

    private void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect box, float radius, SpriteCache sprites)
    {
        var fitted = box.AspectFit(new(sprite.Aspect, 1));
        var picture = sprites.Get(sprite, fitted.Width * host.Screen.Scale);
        using var rounded = new SKRoundRect(box, radius);
        canvas.Save();
        // The clip is set and the corner mapped while the canvas still has its own matrix. After
        // the reset, coordinates are device pixels, and rounding puts the picture on whole ones.
        canvas.ClipRoundRect(rounded, antialias: true);

        // Pixel for pixel, since the picture was rasterised at this very size.
        var corner = canvas.TotalMatrix.MapPoint(fitted.Location);
        canvas.ResetMatrix();
        canvas.DrawImage(picture, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default);
        canvas.Restore();
    }

    private void DrawIcon(SKCanvas canvas, Icon icon, SKRect box)
    {
        if (!icons.TryGetValue(icon.Path, out var path))
        {
            icons[icon.Path] = path = SKPath.ParseSvgPathData(icon.Path);
        }

        var side = MathF.Min(box.Width, box.Height);
        canvas.Save();
        // Canvas y runs down, so an upward offset is subtracted. The scale that follows lets the
        // path and its stroke width be given in grid units.
        canvas.Translate(box.MidX - (side / 2) + icon.Offset.X, box.MidY - (side / 2) - icon.Offset.Y);
        canvas.Scale(side / Icon.Grid);
        // The wider halo goes first, so that the icon covers its middle.
        Trace(icon.Halo, Icon.StrokeWidth * host.Style.IconHaloWidth);
        Trace(icon.Color, Icon.StrokeWidth);
        canvas.Restore();

        void Trace(Color color, float width)
        {
            if (color.A > 0)
            {
                (stroke.Color, stroke.StrokeWidth) = ((color with { A = color.A * icon.Opacity }).Skia, width);
                canvas.DrawPath(path, stroke);
            }
        }
    }

    private void DrawField(SKCanvas canvas, InputField field)
    {
        var (box, size) = (OnCanvas(field.Placeholder.Owner.Rect.Bounds), field.Placeholder.FontSize);
        var (top, bottom) = (box.MidY - (size * TextLayout.LineHeight / 2), box.MidY + (size * TextLayout.LineHeight / 2));
        canvas.Save();
        var caret = host.Style.CaretWidth;
        // The caret is drawn to the left of CaretX, so at 0 it lies just outside the text box. The
        // wider clip keeps it visible.
        canvas.ClipRect(SKRect.Inflate(box, caret, 0));
        if (field.SelectionEnd > field.SelectionStart)
        {
            var selection = new SKRect(box.Left + field.XOf(field.SelectionStart), top, box.Left + field.XOf(field.SelectionEnd), bottom);
            Fill(canvas, selection, 0, field.CaretColor with { A = 0.3f });
        }

        // This must follow the selection, since Fill changes the colour of the same paint.
        fill.Color = field.TextColor.Skia;
        TextLayout.DrawWord(canvas, field.ShapedShown, size, new(box.Left, top + (size * TextLayout.Baseline)), fill);
        if (field.ShowsCaret)
        {
            Fill(canvas, new(box.Left + field.CaretX - caret, top, box.Left + field.CaretX, bottom), 0, field.CaretColor);
        }

        canvas.Restore();
    }
}
