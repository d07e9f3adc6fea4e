using System.Diagnostics;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>Runs the surface tracker through a clip, placing the two markers as a user would.</summary>
public static class SurfaceTrial
{
    public const int FirstTap = 5;
    public const int SecondTap = 20;

    /// <summary>The frames that pass before the tracker hears of a tap.</summary>
    private const int TapDelay = 3;

    private static readonly Vector2 Upper = new(-0.5f, 0);
    private static readonly Vector2 Lower = new(0.5f, 0);

    /// <summary>The first frame in which both markers are held.</summary>
    public const int Placed = SecondTap + TapDelay + 1;

    /// <summary>How much of the body around each marker, in marker distances, counts for whether it is in view.</summary>
    private const float Surroundings = 0.3f;

    private const float LeastInView = 0.5f;

    /// <summary>The errors of the frames in which the markers are drawn.</summary>
    public static List<double> Drawn(IEnumerable<FrameResult> results) =>
        [.. results.Where(result => result.ErrorPercent is not null).Select(result => result.ErrorPercent!.Value)];

    /// <summary>The share of the frames with the body in view in which the markers are hidden, in percent.</summary>
    public static double HiddenPercent(IEnumerable<FrameResult> results)
    {
        var inView = results.Where(result => result.BodyInView).ToList();
        return inView.Count == 0 ? 0 : 100.0 * inView.Count(result => result.ErrorPercent is null) / inView.Count;
    }

    /// <summary>One result for each frame. Disposes of the clip.</summary>
    /// <param name="clip">The frames to track, which come back to back.</param>
    /// <param name="onThreadPool">
    /// Whether the searches for a lost region run as in the app, where what they find comes as soon as they are done,
    /// and so after more frames on a slower or busier machine. Otherwise each takes a set number of frames, and the
    /// verdict does not depend on the machine.
    /// </param>
    public static List<FrameResult> Run(Clip clip, bool onThreadPool = false)
    {
        using var owned = clip;
        if (onThreadPool)
        {
            return Run(clip, new PoolRunner());
        }

        var paced = new FramePacedRunner();
        var results = Run(clip, paced);
        return paced.Faults is [var fault, ..] ? throw new InvalidOperationException("A search failed.", fault) : results;
    }

    /// <summary>One result for each frame, with the searches on a runner of the caller's. Leaves the clip.</summary>
    internal static List<FrameResult> Run(Clip clip, ISearchRunner searches)
    {
        using var tracker = new SurfaceTracker(searches);
        var (placed, heard, tapped) = (Marks.None, Marks.None, -TapDelay);
        List<FrameResult> results = [];
        for (var frame = 0; frame < clip.Length; frame++)
        {
            using var picture = clip.Render(frame);
            heard = frame == tapped + TapDelay ? placed : heard;
            var clock = Stopwatch.StartNew();
            var sighting = tracker.Track(picture, heard);
            var time = clock.Elapsed.TotalMilliseconds;

            // A tap hits nothing while the surface is lost, so the user taps again.
            if (sighting.Subject is not null && placed.Second is null && frame >= (placed.First is null ? FirstTap : SecondTap))
            {
                placed = placed.First is null
                    ? new(Tap(sighting.View, clip.Truth(frame, Upper)), null, sighting.Frame)
                    : new(placed.First, Tap(sighting.View, clip.Truth(frame, Lower)), sighting.Frame);
                tapped = frame;
            }

            // The session holds back the frames that were tracked before the tracker heard of the latest tap.
            results.Add(new(heard == placed ? Error(clip, frame, sighting, placed) : null, sighting.Problem, time)
            {
                BodyInView = IsInView(clip, frame),
                IsSeen = sighting.Subject is not null,
            });
        }

        return results;
    }

    private static bool IsInView(Clip clip, int frame)
    {
        var (upper, lower) = (clip.Truth(frame, Upper), clip.Truth(frame, Lower));
        var radius = Surroundings * Vector2.Distance(upper, lower);
        return (clip.Visible(upper, radius) + clip.Visible(lower, radius)) / 2 >= LeastInView;
    }

    private static Vector2 Tap(CameraView view, Vector2 pixel)
    {
        var ray = view.RayThrough(pixel);
        var hit = ray.At(-ray.Origin.Y / ray.Direction.Y);
        return new(hit.X, hit.Z);
    }

    /// <summary>The upper marker shows on its own until the lower one is placed.</summary>
    private static double? Error(Clip clip, int frame, Sighting sighting, Marks marks)
    {
        if (sighting.Subject is null || marks.First is not { } first)
        {
            return null;
        }

        var (upper, lower) = (clip.Truth(frame, Upper), clip.Truth(frame, Lower));
        var miss = MathF.Max(Miss(sighting.View, first, upper), marks.Second is { } second ? Miss(sighting.View, second, lower) : 0);
        return 100 * miss / Vector2.Distance(upper, lower);
    }

    private static float Miss(CameraView view, Vector2 mark, Vector2 truth) =>
        view.TryProject(new(mark.X, 0, mark.Y), out var pixel) ? Vector2.Distance(pixel, truth) : float.PositiveInfinity;
}
