using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// Corners of a picture, each with a descriptor that is recognised across turns and sizes, and so after a change of
/// viewpoint that a search by turns and sizes alone cannot cover. Bare skin has few; a textured body has many.
/// </summary>
internal sealed class Landmarks : IDisposable
{
    public const int FewestAgreeing = 12;

    private const float ScaleStep = 1.2f;
    private const int Levels = 6;
    private const int PatchSize = 19;
    private const int FrameCount = 400;
    private const int FrameLevels = 4;

    /// <summary>A match must be clearly better than the second best, as repeated patterns give many that are not.</summary>
    private const float MostSecondBestRatio = 0.8f;

    /// <summary>In pixels of the picture in which the landmarks are found.</summary>
    private const double Tolerance = 4;

    private const int RansacTries = 150;

    private readonly Point2f[] places;
    private readonly Mat descriptors;

    /// <summary>Takes ownership of the descriptors, one row for each place.</summary>
    public Landmarks(Point2f[] places, Mat descriptors) => (this.places, this.descriptors) = (places, descriptors);

    public int Count => places.Length;

    /// <summary>In a frame, in 8-bit grey.</summary>
    public static Landmarks InFrame(Mat grey, int count = FrameCount)
    {
        using var detector = Detector(count, FrameLevels);
        var descriptors = new Mat();
        detector.DetectAndCompute(grey, null, out var points, descriptors);
        return new([.. points.Select(point => point.Pt)], descriptors);
    }

    /// <summary>Where this picture lies in <paramref name="other"/>, if enough landmarks agree on it.</summary>
    public Homography? FindIn(Landmarks other)
    {
        if (Count < FewestAgreeing || other.Count < FewestAgreeing)
        {
            return null;
        }

        using var matcher = new BFMatcher(NormTypes.Hamming);
        var pairs = matcher.KnnMatch(descriptors, other.descriptors, 2)
            .Where(best => best.Length == 2 && best[0].Distance < MostSecondBestRatio * best[1].Distance)
            .Select(best => best[0]).GroupBy(pair => pair.TrainIdx).Select(same => same.MinBy(pair => pair.Distance)).ToList();
        if (pairs.Count < FewestAgreeing)
        {
            return null;
        }

        using var from = Mat.FromArray(pairs.Select(pair => places[pair.QueryIdx]));
        using var to = Mat.FromArray(pairs.Select(pair => other.places[pair.TrainIdx]));
        using var agreeing = new Mat();
        // Each landmark of the frame keeps only its best match, as a corner of the region is found in several views.
        using var fit = Cv2.FindHomography(from, to, HomographyMethods.Ransac, Tolerance, agreeing, RansacTries);
        return fit.Empty() || Cv2.CountNonZero(agreeing) < FewestAgreeing ? null : FromMatrix(fit);
    }

    public void Dispose() => descriptors.Dispose();

    public static ORB Detector(int count, int levels = Levels) => ORB.Create(count, ScaleStep, levels, PatchSize, 0, 2, ORBScoreType.Harris, PatchSize);

    private static Homography FromMatrix(Mat fit)
    {
        fit.GetArray(out double[] h);
        return new(new((float)h[0], (float)h[3], (float)h[6], 0, (float)h[1], (float)h[4], (float)h[7], 0, (float)h[2], (float)h[5], (float)h[8], 0, 0, 0, 0, 1));
    }
}
