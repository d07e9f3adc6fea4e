using System.Runtime.InteropServices;

namespace Qilume.Engine;

/// <summary>
/// Keeps the C heap from swelling with pictures. Once a large block is freed, glibc raises the size from which it maps
/// blocks on their own, up to 32 MB; pictures of many sizes then come from the heap, and the holes that they leave between
/// smaller blocks are never given back, so that it grows with every window size drawn. Fixing that size maps each picture
/// on its own, and freeing it returns its pages.
/// </summary>
internal static class LargeBlocks
{
    private const int MapThresholdOption = -3;

    /// <summary>glibc's own first threshold: far below a picture, far above a frame's small blocks.</summary>
    private const int MapThreshold = 128 << 10;

    public static void MapApart()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(MapThresholdOption, MapThreshold);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc keeps its own heap policy; the app runs the same without this.
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);
}
