/*
 * Reuses rasterised images by sprite and rounded width, so that layers are drawn only on a miss.
 * When full, it drops the entry added first; a hit does not move an entry. The cache owns the
 * images, so callers must neither dispose them nor hold them past a later Get.
 */
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>The pictures last shown, rasterised at the size at which they were shown.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int Capacity = 10;
    private const int LongestSide = 4096;

    private readonly List<(Sprite Sprite, int Width, SKImage Image)> entries = [];

    public SKImage Get(Sprite sprite, float pixelWidth)
    {
        var width = Math.Clamp((int)MathF.Round(pixelWidth), 1, LongestSide);
        foreach (var entry in entries)
        {
            if (entry.Sprite == sprite && entry.Width == width)
            {
                return entry.Image;
            }
        }

        if (entries.Count == Capacity)
        {
            entries[0].Image.Dispose();
            entries.RemoveAt(0);
        }

        entries.Add((sprite, width, sprite.Rasterise(width, Math.Clamp((int)MathF.Round(width / sprite.Aspect), 1, LongestSide))));
        return entries[^1].Image;
    }

    public void Dispose() => entries.ForEach(entry => entry.Image.Dispose());
}
