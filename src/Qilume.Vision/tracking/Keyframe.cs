using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// How a region looked in one frame. Later frames are straightened and compared with this, not with one another, so
/// errors do not add up. It holds its look, which never changes; an aligner, which corrects where the region lies
/// in a frame, and twins of which align on other threads; its SIFT landmarks, by which a search finds it from far other
/// viewpoints; and a miniature of it, by which a search finds it at other turns and sizes.
/// </summary>
internal sealed class Keyframe : IDisposable
{
    private const float SmallestSide = 144;
    private const float LargestSide = 240;
    private const double Grain = 1.2;

    /// <summary>How far from a place that still looked alike the body counts as seen, in keyframe pixels.</summary>
    private const int SeenReach = KeyframeAligner.AlikeStep;

    private readonly KeyframeLook look;
    private readonly KeyframeAligner aligner;

    /// <param name="frame">The frame that shows the region.</param>
    /// <param name="planeToFrame">Where the region lies in it.</param>
    /// <param name="region">The part of the plane to follow.</param>
    /// <param name="seen">
    /// The places of the plane where the body was just found, if only those are to be taken: whatever covers the rest,
    /// such as a hand held still, must not become part of the body.
    /// </param>
    public Keyframe(GreyFrame frame, Homography planeToFrame, Region region, IReadOnlyList<Vector2>? seen = null)
    {
        var longSide = Math.Clamp(region.LongSide * planeToFrame.ScaleAt(region.Centre), SmallestSide, LargestSide);
        var inner = region.Size * longSide / region.LongSide;
        var size = new Size((int)inner.X + (2 * KeyframeLook.Margin), (int)inner.Y + (2 * KeyframeLook.Margin));
        var centre = new Vector2(size.Width, size.Height) / 2;
        var toPlane = Homography.Shift(-centre) * Homography.Similarity(region.Across * region.LongSide / longSide, region.Centre);
        var toFrame = toPlane * planeToFrame;

        using var coverage = Coverage(frame, toFrame, size);
        if (seen is not null)
        {
            KeepOnlyNear(seen, coverage, toPlane);
        }

        var straightener = new Straightener(size, Grain);
        var texture = new Mat();
        straightener.Straighten(frame, toFrame, texture);
        BlankOutside(texture, coverage);
        var features = FeaturePicker.Pick(texture, coverage, centre, inner);
        look = new(region, texture, toPlane, KeyframeLook.TurningOf(toFrame, size));
        LandmarkIndex = new(look, Grey(straightener.Piece), coverage.Threshold(byte.MaxValue - 1, byte.MaxValue, ThresholdTypes.Binary));
        aligner = new(look, straightener, features);
        Miniature = new(frame, planeToFrame, region);
    }

    public Region Region => look.Region;

    public Miniature Miniature { get; }

    public LandmarkIndex LandmarkIndex { get; }

    public bool HasTexture => aligner.HasTexture;

    /// <summary>Whether a search by landmarks may find it: they have been gathered, and there are enough.</summary>
    public bool HasLandmarks => LandmarkIndex.IsReady;

    /// <inheritdoc cref="KeyframeAligner.Align"/>
    public Alignment Align(GreyFrame frame, Homography guess, bool mustConvince = false) => aligner.Align(frame, guess, mustConvince);

    /// <inheritdoc cref="KeyframeAligner.Twin"/>
    public KeyframeAligner Twin() => aligner.Twin();

    /// <summary>
    /// Starts gathering its landmarks beside the frames, as they take long and only a search needs them.
    /// </summary>
    public void PrepareLandmarks(ISearchRunner runner) => LandmarkIndex.Gather(runner);

    /// <inheritdoc cref="KeyframeAligner.StillAlike"/>
    public List<Vector2> StillAlike(GreyFrame frame, Homography pose) => aligner.StillAlike(frame, pose);

    /// <summary>After every search that uses it has stopped: twins and landmarks share its look.</summary>
    public void Dispose()
    {
        LandmarkIndex.Dispose();
        aligner.Dispose();
        look.Dispose();
        Miniature.Dispose();
    }

    private static Mat Grey(Mat piece)
    {
        var grey = new Mat();
        piece.ConvertTo(grey, MatType.CV_8UC1);
        return grey;
    }

    private static Mat Coverage(GreyFrame frame, Homography toFrame, Size size)
    {
        var coverage = new Mat();
        frame.SampleCoverage(toFrame, size, coverage);
        coverage.Rectangle(new Rect(default, size), Scalar.Black, 2 * KeyframeLook.Margin);
        return coverage;
    }

    private static void KeepOnlyNear(IReadOnlyList<Vector2> seen, Mat coverage, Homography toPlane)
    {
        using var near = new Mat(coverage.Size(), MatType.CV_8UC1, Scalar.Black);
        foreach (var place in seen)
        {
            var pixel = toPlane.Inverse.Map(place);
            near.Circle(new Point(pixel.X, pixel.Y), SeenReach, Scalar.White, thickness: -1);
        }

        Cv2.BitwiseAnd(coverage, near, coverage);
    }

    /// <summary>The coarse steps of optical flow look far, and would be drawn to whatever lies around the region.</summary>
    private static void BlankOutside(Mat texture, Mat coverage)
    {
        using var outside = coverage.Threshold(byte.MaxValue - 1, byte.MaxValue, ThresholdTypes.BinaryInv);
        texture.SetTo(TextureFilter.Neutral, outside);
    }
}
