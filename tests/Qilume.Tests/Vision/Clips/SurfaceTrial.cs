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

    /// <summary>The mean time per frame and the worst error of a marker, over a drawing, bare skin and a photograph.</summary>
    public static (double TrackMs, double ErrorPercent) Measure()
    {
        string[] models = ["back", "skin", "suit"];
        var results = models.SelectMany(name => Run(new(Models.Named(name))).Skip(SecondTap + TapDelay + 1)).ToList();
        return (results.Average(result => result.Milliseconds), results.Max(result => result.ErrorPercent ?? 100));
    }

    /// <summary>One result for each frame. Disposes of the clip.</summary>
    public static List<FrameResult> Run(Clip clip)
    {
        using var owned = clip;
        using var tracker = new SurfaceTracker();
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
            results.Add(new(heard == placed ? Error(clip, frame, sighting, placed) : null, sighting.Problem, time));
        }

        return results;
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
