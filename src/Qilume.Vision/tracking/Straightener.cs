using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// Straightens a keyframe's region out of a frame, into buffers of its own. The frames' own thread waits for it on
/// every pass of an alignment, so the rows are done in bands side by side.
/// </summary>
internal sealed class Straightener : IDisposable
{
    /// <summary>Bands come out very nearly as the whole would, so there are as many on any machine, for it to track alike on all.</summary>
    private const int Bands = 3;

    private readonly KeyframeStrip[] strips;
    private readonly Size size;

    public Straightener(Size size, double grain)
        : this(size, [.. Enumerable.Range(0, Bands).Select(band => new KeyframeStrip(band * size.Height / Bands, (band + 1) * size.Height / Bands, size.Height, grain))])
    {
    }

    private Straightener(Size size, KeyframeStrip[] strips) => (this.size, this.strips) = (size, strips);

    /// <summary>What was last straightened, in grey levels, before it was filtered.</summary>
    public Mat Piece { get; } = new();

    /// <summary>Writes the filtered texture of the region that <paramref name="keyframeToFrame"/> puts in the frame.</summary>
    public void Straighten(GreyFrame frame, Homography keyframeToFrame, Mat texture)
    {
        var level = GreyFrame.LevelFor(keyframeToFrame, size);
        Piece.Create(size, MatType.CV_32FC1);
        texture.Create(size, MatType.CV_8UC1);
        Parallel.For(0, strips.Length, TrackerThreads.ForFrame, band => strips[band].Straighten(frame, keyframeToFrame, level, Piece, texture));
    }

    /// <summary>The same bands, with buffers of their own.</summary>
    public Straightener Twin() => new(size, [.. strips.Select(strip => strip.Twin())]);

    public void Dispose()
    {
        Array.ForEach(strips, strip => strip.Dispose());
        Piece.Dispose();
    }
}
