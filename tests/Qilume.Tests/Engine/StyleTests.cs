/*
 * Counts pixels of a marker colour to show that a toast's background, text size and padding come
 * from the host's style. The test draws the same toast under three styles, and the counting helper
 * renders one bitmap per call.
 */
using SkiaSharp;

namespace Qilume.Tests;

public class StyleTests
{
    private static readonly Color Marked = Color.Hex(0xFF00FF);

    /// <summary>The engine draws a toast in the colours and sizes that the app gives its host, and in none of its own.</summary>
    [Fact]
    public void AToastTakesTheHostsStyle()
    {
        using var app = TestApp.Start();
        app.Host.Toasts.Show("Augmented reality is not supported on this device.");
        app.Wait(0.1f);
        var theme = app.Host.Style;
        var small = MarkedPixels(app, theme with { ToastBackground = Marked });
        var large = MarkedPixels(app, theme with { ToastBackground = Marked, ToastTextSize = 2 * theme.ToastTextSize, ToastPadding = 2 * theme.ToastPadding });

        // The unmarked theme has to give zero, or the two earlier counts would prove nothing.
        Assert.Equal(0, MarkedPixels(app, theme));
        // Doubled text and padding must at least double the marked area: 1000 small pixels need
        // 2000 large ones.
        Assert.InRange(small, 1, large / 2);
    }

    private static int MarkedPixels(TestApp app, Style style)
    {
        app.Host.Style = style;
        var size = app.Host.Screen.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
        app.Renderer.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        var marked = (SKColor)new SKColorF(Marked.R, Marked.G, Marked.B);
        var count = 0;
        foreach (var pixel in pixels.GetPixelSpan<SKColor>())
        {
            count += pixel == marked ? 1 : 0;
        }

        return count;
    }
}
