using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// Corners of a picture, each with a descriptor that is recognised across turns and sizes. A region's landmarks are
/// also taken from views of it tilted every way, so that they are recognised after a strong change of viewpoint,
/// which a search by turns and sizes alone cannot cover. Bare skin has few; a textured body has many.
/// </summary>
internal sealed class Landmarks : IDisposable
{
    public const int FewestAgreeing = 12;

    private const float ScaleStep = 1.2f;
    private const int Levels = 6;
    private const int PatchSize = 19;
    private const int FrameCount = 700;
    private const int CountPerView = 150;

    /// <summary>The tilts away from the picture's plane that a region is also seen at, in degrees.</summary>
    private static readonly float[] Tilts = [40, 60];

    /// <summary>The directions of the axes of those tilts, in degrees.</summary>
    private static readonly float[] Axes = [0, 45, 90, 135];

    /// <summary>A match must be clearly better than the second best, as repeated patterns give many that are not.</summary>
    private const float MostSecondBestRatio = 0.8f;

    /// <summary>In pixels of the picture in which the landmarks are found.</summary>
    private const double Tolerance = 4;

    private const int RansacTries = 500;

    private readonly Point2f[] places;
    private readonly Mat descriptors;

    private Landmarks(Point2f[] places, Mat descriptors) => (this.places, this.descriptors) = (places, descriptors);

    public int Count => places.Length;

    /// <summary>In a frame, in 8-bit grey.</summary>
    public static Landmarks InFrame(Mat grey, int count = FrameCount)
    {
        using var detector = Detector(count);
        var descriptors = new Mat();
        detector.DetectAndCompute(grey, null, out var points, descriptors);
        return new([.. points.Select(point => point.Pt)], descriptors);
    }

    /// <summary>In a region straightened out, in 8-bit grey, and in views of it tilted every way.</summary>
    /// <param name="grey">The region.</param>
    /// <param name="inside">Where it shows the body.</param>
    /// <param name="isMirrored">Whether the frames show it mirrored, which descriptors do not survive.</param>
    public static Landmarks FromViewpoints(Mat grey, Mat inside, bool isMirrored)
    {
        using var detector = Detector(CountPerView);
        List<Point2f> places = [];
        List<Mat> described = [];
        using var view = new Mat();
        using var viewInside = new Mat();
        var mirror = isMirrored ? Homography.FromAxes(new(-1, 0), new(0, 1), new(grey.Width, 0)) : Homography.Identity;
        foreach (var change in Views(grey.Size()).Select(view => view * mirror))
        {
            change.Sample(grey, view, grey.Size(), BorderTypes.Constant);
            change.Sample(inside, viewInside, grey.Size(), BorderTypes.Constant);
            var descriptors = new Mat();
            detector.DetectAndCompute(view, viewInside, out var points, descriptors);
            places.AddRange(points.Select(point => change.Map(new(point.Pt.X, point.Pt.Y))).Select(place => new Point2f(place.X, place.Y)));
            described.Add(descriptors);
        }

        var all = new Mat();
        Cv2.VConcat([.. described.Where(descriptors => !descriptors.Empty())], all);
        described.ForEach(descriptors => descriptors.Dispose());
        return new([.. places], all);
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
            .Select(best => best[0]).ToList();
        if (pairs.Count < FewestAgreeing)
        {
            return null;
        }

        using var from = Mat.FromArray(pairs.Select(pair => places[pair.QueryIdx]));
        using var to = Mat.FromArray(pairs.Select(pair => other.places[pair.TrainIdx]));
        using var agreeing = new Mat();
        using var fit = Cv2.FindHomography(from, to, HomographyMethods.Ransac, Tolerance, agreeing, RansacTries);
        return fit.Empty() || Cv2.CountNonZero(agreeing) < FewestAgreeing ? null : FromMatrix(fit);
    }

    public void Dispose() => descriptors.Dispose();

    private static ORB Detector(int count) => ORB.Create(count, ScaleStep, Levels, PatchSize, 0, 2, ORBScoreType.Harris, PatchSize);

    /// <summary>From a view's pixels to the picture's: the picture itself, then squeezed across each axis as a tilt would.</summary>
    private static IEnumerable<Homography> Views(Size size)
    {
        var centre = new Vector2(size.Width, size.Height) / 2;
        yield return Homography.Identity;
        foreach (var tilt in Tilts)
        {
            foreach (var axis in Axes)
            {
                var squeeze = Homography.FromAxes(new(1, 0), new(0, 1 / MathF.Cos(float.DegreesToRadians(tilt))), Vector2.Zero);
                yield return Homography.Shift(-centre) * Homography.Turn(-axis) * squeeze * Homography.Turn(axis) * Homography.Shift(centre);
            }
        }
    }

    private static Homography FromMatrix(Mat fit)
    {
        fit.GetArray(out double[] h);
        return new(new((float)h[0], (float)h[3], (float)h[6], 0, (float)h[1], (float)h[4], (float)h[7], 0, (float)h[2], (float)h[5], (float)h[8], 0, 0, 0, 0, 1));
    }
}
