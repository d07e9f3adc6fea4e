using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Qilume.Tests;

public class CameraPictureTests
{
    /// <summary>
    /// The picture is warped by the renderer's own code for speed; the warp, and the renderer that places it, must give
    /// the pixels that Skia gives. An odd width leaves a pixel without a partner, and a flat window shows the
    /// drawn-out edges of the picture.
    /// </summary>
    [WarpTheory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(333, 777)]
    [InlineData(1500, 90)]
    public void TheSwayingPictureIsWarpedAsSkiaDrawsIt(int width, int height)
    {
        using var app = TestApp.Start();
        app.Load("bare", scene => scene.Add(new ArCamera(new(ArMode.Surface, PracticeFigures.Front))));
        app.Host.Screen.Orientation = Orientation.AutoRotation;
        app.Resize(width, height);
        app.Wait(0.7f);

        // The session's picture is as large as the window, so its view is the window itself.
        var picture = app.Host.Ar.Picture!.Value;
        Assert.Equal(new Vector2(width, height), app.Host.Ar.View.PictureSize);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        using var warp = new PictureWarp();
        Assert.True(warp.CanRead(picture.Image));
        using var warped = Draw(width, height, canvas => warp.Draw(canvas, picture.ToView, paint));
        using var skias = Draw(width, height, canvas =>
        {
            using var shader = picture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new(SKFilterMode.Linear), picture.ToView);
            paint.Shader = shader;
            canvas.DrawPaint(paint);
            paint.Shader = null;
        });
        using var renderer = new Renderer(app.Host) { DrawsInterface = false };
        using var rendered = Draw(width, height, renderer.Draw);

        Assert.InRange(WorstDifference(warped, skias), 0, 2);
        Assert.InRange(WorstDifference(rendered, skias), 0, 2);
    }

    private static SKSurface Draw(int width, int height, Action<SKCanvas> draw)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        surface.Canvas.Clear(SKColors.Magenta);
        draw(surface.Canvas);
        return surface;
    }

    private static int WorstDifference(SKSurface one, SKSurface other)
    {
        using var oneRead = one.PeekPixels();
        using var otherRead = other.PeekPixels();
        var first = oneRead.GetPixelSpan();
        var second = otherRead.GetPixelSpan();
        var worst = 0;
        for (var i = 0; i < first.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(first[i] - second[i]));
        }

        return worst;
    }

    /// <summary>Skipped, and said so, on a processor without 256-bit vectors, where the warp declines and Skia draws.</summary>
    private sealed class WarpTheoryAttribute : TheoryAttribute
    {
        public WarpTheoryAttribute()
        {
            if (!Vector256.IsHardwareAccelerated)
            {
                Skip = "This processor lacks 256-bit vectors, so the picture warp cannot run here.";
            }
        }
    }
}
