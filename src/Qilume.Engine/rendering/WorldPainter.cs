using SkiaSharp;

namespace Qilume.Engine;

internal sealed class WorldPainter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    public void Draw(SKCanvas canvas, Camera camera, SpriteCache sprites) => _ = (canvas, camera, sprites, paint);

    public void Dispose() => paint.Dispose();
}
