using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// Takes a region's landmarks from views of it tilted every way, so that they are still recognised after a strong
/// change of viewpoint. The views are looked at side by side, on other threads than the frames'.
/// </summary>
internal static class LandmarkGatherer
{
    private const int CountPerView = 150;

    /// <summary>
    /// The tilts away from the picture's plane that a region is also seen at, in degrees, and about how many axes,
    /// spread over a half turn: the steeper a tilt, the more a view about an axis between differs from both.
    /// </summary>
    private static readonly (float Degrees, int Axes)[] Tilts = [(40, 4), (60, 6)];

    /// <param name="grey">The region straightened out, in 8-bit grey.</param>
    /// <param name="inside">Where it shows the body.</param>
    /// <param name="isMirrored">Whether the frames show it mirrored, which descriptors do not survive.</param>
    /// <param name="cancel">Stops it between views; what was gathered is then thrown away.</param>
    public static Landmarks Gather(Mat grey, Mat inside, bool isMirrored, CancellationToken cancel)
    {
        var views = Views(grey.Size(), isMirrored).ToArray();
        var found = new (Point2f[] Places, Patch[] Patches, Mat Descriptors)[views.Length];
        Parallel.For(0, views.Length, TrackerThreads.ForSearch(cancel), i => found[i] = View(grey, inside, views[i]));

        return Landmarks.Joined(found);
    }

    private static (Point2f[] Places, Patch[] Patches, Mat Descriptors) View(Mat grey, Mat inside, Homography change)
    {
        using var detector = Landmarks.Detector(CountPerView);
        using var view = new Mat();
        using var viewInside = new Mat();
        change.Sample(grey, view, grey.Size(), BorderTypes.Constant);
        change.Sample(inside, viewInside, grey.Size(), BorderTypes.Constant);
        var descriptors = new Mat();
        detector.DetectAndCompute(view, viewInside, out var points, descriptors);
        return ([.. points.Select(point => change.Map(new(point.Pt.X, point.Pt.Y))).Select(place => new Point2f(place.X, place.Y))],
            [.. points.Select(point => Patch.Of(point).Through(change, new(point.Pt.X, point.Pt.Y)))], descriptors);
    }

    /// <summary>From a view's pixels to the region's: the region itself, then squeezed across each axis as a tilt would.</summary>
    private static IEnumerable<Homography> Views(Size size, bool isMirrored)
    {
        var centre = new Vector2(size.Width, size.Height) / 2;
        var mirror = isMirrored ? Homography.FromAxes(new(-1, 0), new(0, 1), new(size.Width, 0)) : Homography.Identity;
        yield return mirror;
        foreach (var (tilt, axes) in Tilts)
        {
            foreach (var axis in Enumerable.Range(0, axes).Select(i => 180f * i / axes))
            {
                var squeeze = Homography.FromAxes(new(1, 0), new(0, 1 / MathF.Cos(float.DegreesToRadians(tilt))), Vector2.Zero);
                yield return Homography.Shift(-centre) * Homography.Turn(-axis) * squeeze * Homography.Turn(axis) * Homography.Shift(centre) * mirror;
            }
        }
    }
}
