/*
 * Fills the canvas with the camera's picture, joining the picture's own mapping to the camera's
 * fit. PictureWarp draws it if it can read the pixels; otherwise a clamping shader does.
 */
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>Covers the screen with a camera's picture, whose edges are drawn out as far as needed.</summary>
internal sealed class PicturePainter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private readonly PictureWarp warp = new();

    public void Draw(SKCanvas canvas, Camera camera)
    {
        if (camera.Picture is not { } picture)
        {
            return;
        }

        var fit = camera.PictureToCanvas;
        var toCanvas = SKMatrix.CreateScaleTranslation(fit.M11, fit.M22, fit.M31, fit.M32).PreConcat(picture.ToView);
        if (warp.CanRead(picture.Image))
        {
            // The warp resets the canvas matrix before it draws, so its mapping has to include
            // that matrix.
            warp.Draw(canvas, canvas.TotalMatrix.PreConcat(toCanvas), paint);
            return;
        }

        using var shader = picture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toCanvas);
        paint.Shader = shader;
        canvas.DrawPaint(paint);
        // The shader is disposed on return, while the paint stays for later frames.
        paint.Shader = null;
    }

    public void Dispose()
    {
        paint.Dispose();
        warp.Dispose();
    }
}
