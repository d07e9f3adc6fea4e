/*
 * Turns a view of layered drawings into an image of any requested size. Rasterise splits one pixel
 * buffer into horizontal bands, and DrawBand draws the layers into each through a surface of its
 * own, so a layer's Draw may run on several threads at once.
 */
using System.Drawing;
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>A picture: the part <paramref name="view"/> of some drawings laid over one another.</summary>
public sealed class Sprite(string name, RectangleF view, params Drawing[] layers)
{
    private const long BytesPerBand = 1 << 20;
    private const int MostBands = 4;

    static Sprite() => LargeBlocks.MapApart();

    public string Name => name;

    public RectangleF View => view;

    public IReadOnlyList<Drawing> Layers => layers;

    /// <summary>Width over height.</summary>
    public float Aspect => view.Width / view.Height;

    /// <summary>A large picture is drawn in bands on several threads at once, which gives the same pixels sooner.</summary>
    public SKImage Rasterise(int width, int height, SKColor background = default)
    {
        var opacity = background.Alpha == byte.MaxValue ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, opacity);
        using var pixels = SKData.Create(info.BytesSize64);
        // One band for each full 1,048,576 bytes: 1000 by 1000 pixels take 4,000,000 bytes, so 3
        // bands if there are as many processors.
        var bands = Math.Clamp((int)(info.BytesSize64 / BytesPerBand), 1, Math.Min(MostBands, Environment.ProcessorCount));
        // Neighbours compute the same bound, so no row is missed or drawn twice: 1000 rows in 3
        // bands part at 333 and 666.
        Parallel.For(0, bands, band => DrawBand(pixels.Data, info, height * band / bands, height * (band + 1) / bands, background));
        return SKImage.FromPixels(info, pixels, info.RowBytes);
    }

    private void DrawBand(nint pixels, SKImageInfo info, int top, int bottom, SKColor background)
    {
        using var surface = SKSurface.Create(info with { Height = bottom - top }, pixels + (top * (nint)info.RowBytes), info.RowBytes);
        var canvas = surface.Canvas;
        canvas.Clear(background);
        // Moves the picture's row at top to the band's first row, before any scaling.
        canvas.Translate(0, -top);
        canvas.Scale(info.Width / view.Width, info.Height / view.Height);
        canvas.Translate(-view.X, -view.Y);
        foreach (var layer in layers)
        {
            layer.Draw(canvas);
        }
    }
}
