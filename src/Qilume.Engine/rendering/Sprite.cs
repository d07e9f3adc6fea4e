using System.Drawing;
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>A picture: the part <paramref name="view"/> of some drawings laid over one another.</summary>
public sealed class Sprite(string name, RectangleF view, params Drawing[] layers)
{
    public string Name => name;

    public RectangleF View => view;

    public IReadOnlyList<Drawing> Layers => layers;

    /// <summary>Width over height.</summary>
    public float Aspect => view.Width / view.Height;

    public SKImage Rasterise(int width, int height, SKColor background = default)
    {
        var opacity = background.Alpha == byte.MaxValue ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, opacity));
        var canvas = surface.Canvas;
        canvas.Clear(background);
        canvas.Scale(width / view.Width, height / view.Height);
        canvas.Translate(-view.X, -view.Y);
        foreach (var layer in layers)
        {
            layer.Draw(canvas);
        }

        return surface.Snapshot();
    }
}
