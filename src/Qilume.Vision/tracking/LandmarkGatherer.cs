using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// Takes a region's landmarks from views of it tilted every way, so that they are still recognised after a strong
/// change of viewpoint, one view at a time to spread the work over several frames.
/// </summary>
/// <param name="grey">The region straightened out, in 8-bit grey.</param>
/// <param name="inside">Where it shows the body.</param>
/// <param name="isMirrored">Whether the frames show it mirrored, which descriptors do not survive.</param>
internal sealed class LandmarkGatherer(Mat grey, Mat inside, bool isMirrored) : IDisposable
{
    private const int CountPerView = 100;

    /// <summary>The tilts away from the picture's plane that a region is also seen at, in degrees.</summary>
    private static readonly float[] Tilts = [40, 60];

    /// <summary>The directions of the axes of those tilts, in degrees.</summary>
    private static readonly float[] Axes = [0, 45, 90, 135];

    private readonly List<Point2f> places = [];
    private readonly List<Mat> described = [];
    private readonly Homography[] views = [.. Views(grey.Size(), isMirrored)];
    private readonly ORB detector = Landmarks.Detector(CountPerView);
    private readonly Mat view = new();
    private readonly Mat viewInside = new();

    /// <summary>True when all views have been taken.</summary>
    public bool TakeNextView()
    {
        var change = views[described.Count];
        change.Sample(grey, view, grey.Size(), BorderTypes.Constant);
        change.Sample(inside, viewInside, grey.Size(), BorderTypes.Constant);
        var descriptors = new Mat();
        detector.DetectAndCompute(view, viewInside, out var points, descriptors);
        places.AddRange(points.Select(point => change.Map(new(point.Pt.X, point.Pt.Y))).Select(place => new Point2f(place.X, place.Y)));
        described.Add(descriptors);
        return described.Count == views.Length;
    }

    public Landmarks Finish()
    {
        var all = new Mat();
        if (places.Count > 0)
        {
            Cv2.VConcat([.. described.Where(descriptors => !descriptors.Empty())], all);
        }

        return new([.. places], all);
    }

    public void Dispose()
    {
        described.ForEach(descriptors => descriptors.Dispose());
        detector.Dispose();
        view.Dispose();
        viewInside.Dispose();
    }

    /// <summary>From a view's pixels to the region's: the region itself, then squeezed across each axis as a tilt would.</summary>
    private static IEnumerable<Homography> Views(Size size, bool isMirrored)
    {
        var centre = new Vector2(size.Width, size.Height) / 2;
        var mirror = isMirrored ? Homography.FromAxes(new(-1, 0), new(0, 1), new(size.Width, 0)) : Homography.Identity;
        yield return mirror;
        foreach (var tilt in Tilts)
        {
            foreach (var axis in Axes)
            {
                var squeeze = Homography.FromAxes(new(1, 0), new(0, 1 / MathF.Cos(float.DegreesToRadians(tilt))), Vector2.Zero);
                yield return Homography.Shift(-centre) * Homography.Turn(-axis) * squeeze * Homography.Turn(axis) * Homography.Shift(centre) * mirror;
            }
        }
    }
}
