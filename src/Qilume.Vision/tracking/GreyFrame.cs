using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>A camera frame as the trackers see it: grey, small, and at several resolutions.</summary>
internal sealed class GreyFrame : IDisposable
{
    private const int LongSide = 640;
    private const int LevelCount = 5;

    /// <summary>Up to this many pixels per sample, interpolation alone does not alias.</summary>
    private const float CoarsestSampling = 1.4f;

    // Floats, because skin varies by so few grey levels that rounding after a blur would erase them.
    private readonly Mat[] levels = [.. Enumerable.Range(0, LevelCount).Select(_ => new Mat())];
    private readonly Mat fullSize = new();
    private readonly Mat small = new();

    public Vector2 Size { get; private set; }

    public Vector2 Centre => Size / 2;

    public float ShortSide => MathF.Min(Size.X, Size.Y);

    /// <summary>From this frame's pixel indices to the picture, whose first pixel has its centre at (½, ½).</summary>
    public Homography ToPicture { get; private set; }

    /// <summary>An eighth of the size, which leaves little of the sensor's noise.</summary>
    public Mat Thumbnail => levels[3];

    /// <summary>Found when asked for, as only a search needs them; the caller disposes of them.</summary>
    public Landmarks FindLandmarks(CancellationToken stop) => Landmarks.InFrame(small, stop);

    public void Load(Mat bgr)
    {
        Cv2.CvtColor(bgr, fullSize, ColorConversionCodes.BGR2GRAY);
        Shrinking.Shrink(fullSize, small, LongSide);
        BuildLevels();
        Size = new(small.Width, small.Height);
        var scale = new Vector2(bgr.Width, bgr.Height) / Size;
        ToPicture = Homography.FromAxes(new(scale.X, 0), new(0, scale.Y), scale / 2);
    }

    /// <summary>
    /// Takes <paramref name="other"/>'s picture at the trackers' size, and leaves its levels to
    /// <see cref="BuildLevels"/>, which may run on another thread.
    /// </summary>
    public void CopyFrom(GreyFrame other)
    {
        other.small.CopyTo(small);
        (Size, ToPicture) = (other.Size, other.ToPicture);
    }

    public void BuildLevels()
    {
        small.ConvertTo(levels[0], MatType.CV_32FC1);
        for (var level = 1; level < LevelCount; level++)
        {
            Cv2.PyrDown(levels[level - 1], levels[level]);
        }
    }

    public bool Contains(Vector2 pixel, float margin) =>
        pixel.X >= margin && pixel.Y >= margin && pixel.X < Size.X - margin && pixel.Y < Size.Y - margin;

    /// <summary>Cuts a straightened piece out of the frame.</summary>
    public void Sample(Homography targetToFrame, Size size, Mat target) => Sample(targetToFrame, size, target, LevelFor(targetToFrame, size));

    /// <summary>Cuts it out of a given level, as when the piece is cut in parts that must match.</summary>
    public void Sample(Homography targetToFrame, Size size, Mat target, int level) =>
        (targetToFrame * Homography.Scale(1f / (1 << level))).Sample(levels[level], target, size);

    /// <summary>The coarsest level that is still as fine as the piece at its middle.</summary>
    public static int LevelFor(Homography targetToFrame, Size size)
    {
        var step = targetToFrame.ScaleAt(new Vector2(size.Width, size.Height) / 2);
        var level = 0;
        while (level < LevelCount - 1 && step > CoarsestSampling * (1 << level))
        {
            level++;
        }

        return level;
    }

    /// <summary>Marks the pixels of such a piece that lie inside the frame.</summary>
    public void SampleCoverage(Homography targetToFrame, Size size, Mat target)
    {
        using var white = new Mat(small.Size(), MatType.CV_8UC1, Scalar.White);
        targetToFrame.Sample(white, target, size, BorderTypes.Constant);
    }

    public void Dispose()
    {
        Array.ForEach(levels, level => level.Dispose());
        fullSize.Dispose();
        small.Dispose();
    }
}
