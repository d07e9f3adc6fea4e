using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// A band of a keyframe's rows, straightened out of a frame and filtered on its own, so that bands can be worked
/// on side by side. It takes in enough rows beyond itself that it comes out as the whole would.
/// </summary>
internal sealed class KeyframeStrip(int firstRow, int endRow, int height, double grain) : IDisposable
{
    /// <summary>How far a texture pixel reaches: the filter's blur, and its two box averages one after the other.</summary>
    private const int Reach = 32;

    private readonly TextureFilter filter = new(grain, Patches.Side);
    private readonly Mat sampled = new();
    private readonly Mat filtered = new();

    /// <summary>Writes its rows of <paramref name="piece"/> and of its <paramref name="texture"/>, which have the keyframe's size.</summary>
    public void Straighten(GreyFrame frame, Homography keyframeToFrame, int level, Mat piece, Mat texture)
    {
        var (from, to) = (Math.Max(0, firstRow - Reach), Math.Min(height, endRow + Reach));
        frame.Sample(Homography.Shift(new(0, from)) * keyframeToFrame, new(piece.Width, to - from), sampled, level);
        filter.Apply(sampled, filtered);
        CopyRows(sampled, from, piece);
        CopyRows(filtered, from, texture);
    }

    /// <summary>The same band, with its own buffers.</summary>
    public KeyframeStrip Twin() => new(firstRow, endRow, height, grain);

    public void Dispose()
    {
        filter.Dispose();
        sampled.Dispose();
        filtered.Dispose();
    }

    private void CopyRows(Mat band, int bandStart, Mat whole)
    {
        using var source = band.RowRange(firstRow - bandStart, endRow - bandStart);
        using var target = whole.RowRange(firstRow, endRow);
        source.CopyTo(target);
    }
}
