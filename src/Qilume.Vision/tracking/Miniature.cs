using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// A region at so low a resolution that it can be tried at every place of a frame. Unlike corner
/// descriptors, this also works on the soft shading of bare skin, and through motion blur.
/// </summary>
internal sealed class Miniature : IDisposable
{
    private const float LongSide = 40;
    private const double Grain = 0.7;
    private const int Reach = 9;

    /// <summary>Bounds the work where the region is tiny in the frame.</summary>
    private const float LargestFrameSide = 240;

    /// <summary>Lets a region be found that sticks out of the frame.</summary>
    private const int Overhang = 12;

    /// <summary>Dividing a score by the pattern's energy would favour small patterns, and by its root large ones.</summary>
    private const double SizeFairness = 0.75;

    private readonly TextureFilter filter = new(Grain, Reach);
    private readonly Mat pattern = new();
    private readonly Mat field = new();
    private readonly Region region;
    private readonly Homography toPlane;

    public Miniature(GreyFrame frame, Homography planeToFrame, Region region)
    {
        this.region = region;
        var extent = region.Size * LongSide / region.LongSide;
        toPlane = Homography.Shift(-extent / 2) * Homography.Similarity(region.Across * region.LongSide / LongSide, region.Centre);
        Extract(frame, toPlane * planeToFrame, new(Math.Ceiling(extent.X), Math.Ceiling(extent.Y)), pattern);
    }

    /// <summary>For each change to the last known pose, the place that fits best; the likeliest first.</summary>
    public IEnumerable<Homography> Locate(GreyFrame frame, Homography lastPose, IEnumerable<Homography> changes)
    {
        var step = MathF.Max((toPlane * lastPose).ScaleAt(toPlane.Inverse.Map(region.Centre)), MathF.Max(frame.Size.X, frame.Size.Y) / LargestFrameSide);
        var fieldToFrame = Homography.Shift(new(-Overhang)) * Homography.Scale(step);
        var extent = (frame.Size / step) + new Vector2(2 * Overhang);
        Extract(frame, fieldToFrame, new(extent.X, extent.Y), field);

        var centred = lastPose * Homography.Shift(-lastPose.Map(region.Centre)) * Homography.Scale(1 / step);
        var tries = changes.ToArray();
        var places = new (Homography PlaneToField, double Score)[tries.Length];
        Parallel.For(0, tries.Length, TrackerThreads.ForFrame, i => places[i] = BestPlace(centred * tries[i]));
        return places.OrderByDescending(place => place.Score).Select(place => place.PlaneToField * fieldToFrame);
    }

    public void Dispose()
    {
        filter.Dispose();
        pattern.Dispose();
        field.Dispose();
    }

    /// <summary>Texture around zero, and zero outside the frame, so that what is unknown adds nothing to a score.</summary>
    private void Extract(GreyFrame frame, Homography toFrame, Size size, Mat target)
    {
        using var piece = new Mat();
        using var coverage = new Mat();
        frame.Sample(toFrame, size, piece);
        frame.SampleCoverage(toFrame, size, coverage);
        filter.Apply(piece, piece);
        piece.ConvertTo(target, MatType.CV_32FC1, 1, -TextureFilter.Neutral);
        Cv2.Threshold(coverage, coverage, 0, byte.MaxValue, ThresholdTypes.BinaryInv);
        target.SetTo(0, coverage);
    }

    private (Homography PlaneToField, double Score) BestPlace(Homography centred)
    {
        var extent = Vector2.Clamp(Extent(toPlane * centred), Vector2.One, new Vector2(field.Width, field.Height) - new Vector2(Overhang));
        var planeToPosed = centred * Homography.Shift(extent / 2);
        using var posed = new Mat();
        using var scores = new Mat();
        (toPlane * planeToPosed).Inverse.Sample(pattern, posed, new(extent.X, extent.Y), BorderTypes.Constant);
        Cv2.MatchTemplate(field, posed, scores, TemplateMatchModes.CCorr);
        Cv2.MinMaxLoc(scores, out _, out var best, out _, out var place);

        var energy = Cv2.Norm(posed, NormTypes.L2SQR);
        return (planeToPosed * Homography.Shift(new(place.X, place.Y)), energy > 0 ? best / Math.Pow(energy, SizeFairness) : 0);
    }

    private Vector2 Extent(Homography patternToField)
    {
        var (width, height) = (pattern.Width, pattern.Height);
        var falling = patternToField.Map(new(width, height)) - patternToField.Map(Vector2.Zero);
        var rising = patternToField.Map(new(width, 0)) - patternToField.Map(new(0, height));
        return Vector2.Max(Vector2.Abs(falling), Vector2.Abs(rising));
    }
}
