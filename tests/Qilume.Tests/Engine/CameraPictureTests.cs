using SkiaSharp;

namespace Qilume.Tests;

public class CameraPictureTests
{
    /// <summary>
    /// The picture is warped by the renderer's own code for speed; it must give the pixels that Skia gives.
    /// An odd width leaves a pixel without a partner, and a flat window shows the drawn-out edges of the picture.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(333, 777)]
    [InlineData(1500, 90)]
    public void TheSwayingPictureLooksAsSkiaDrawsIt(int width, int height)
    {
        using var app = TestApp.Start();
        app.Load("bare", scene => scene.Add(new ArCamera(new(ArMode.Surface, PracticeFigures.Front))));
        app.Host.Screen.Orientation = Orientation.AutoRotation;
        app.Resize(width, height);
        app.Wait(0.7f);
        using var renderer = new Renderer(app.Host) { DrawsInterface = false };
        using var drawn = Draw(width, height, renderer.Draw);

        // The session's picture is as large as the window, so its view is the window itself.
        var picture = app.Host.Ar.Picture!.Value;
        Assert.Equal(new Vector2(width, height), app.Host.Ar.View.PictureSize);
        using var expected = Draw(width, height, canvas =>
        {
            using var shader = picture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new(SKFilterMode.Linear), picture.ToView);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawPaint(paint);
        });

        using var oursRead = drawn.PeekPixels();
        using var skiasRead = expected.PeekPixels();
        var ours = oursRead.GetPixelSpan();
        var skias = skiasRead.GetPixelSpan();
        var worst = 0;
        for (var i = 0; i < ours.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(ours[i] - skias[i]));
        }

        Assert.InRange(worst, 0, 2);
    }

    private static SKSurface Draw(int width, int height, Action<SKCanvas> draw)
    {
        var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        surface.Canvas.Clear(SKColors.Magenta);
        draw(surface.Canvas);
        return surface;
    }
}
