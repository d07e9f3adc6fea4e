using System.Diagnostics;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>Runs the face tracker through a clip.</summary>
public static class FaceTrial
{
    /// <summary>The mean time per frame, and the error that 95% of the frames stay within, on a photograph.</summary>
    public static (double TrackMs, double ErrorPercent) Measure()
    {
        var results = Run(new(Models.Named("portrait")));
        return (results.Average(result => result.Milliseconds), UsualError(results));
    }

    /// <summary>The error that 95% of the frames stay within; a frame without a face counts as wholly wrong.</summary>
    public static double UsualError(IReadOnlyCollection<FrameResult> results) =>
        results.Select(result => result.ErrorPercent ?? 100).Order().ElementAt((int)Math.Ceiling(0.95 * results.Count) - 1);

    /// <summary>One result for each frame. Disposes of the clip.</summary>
    public static List<FrameResult> Run(Clip clip)
    {
        using var owned = clip;
        using var tracker = new FaceTracker();
        List<FrameResult> results = [];
        for (var frame = 0; frame < clip.Length; frame++)
        {
            using var picture = clip.Render(frame);
            var clock = Stopwatch.StartNew();
            var sighting = tracker.Track(picture, Marks.None);
            var time = clock.Elapsed.TotalMilliseconds;
            results.Add(new(sighting.Subject is { } face ? Error(clip, frame, sighting.View, face) : null, sighting.Problem, time));
        }

        return results;
    }

    /// <summary>Where a place on a face shows, given in pupil distances with y up.</summary>
    public static Vector2 Project(CameraView view, Pose face, Vector2 place)
    {
        var local = Pose.Identity with { Position = new(place * ArFace.PupilDistance, 0) };
        return view.TryProject(face.ToWorld(local).Position, out var pixel) ? pixel : Vector2.PositiveInfinity;
    }

    /// <summary>How far the worst of the face's points lies from where the model's picture shows it, in percent of the pupils' distance.</summary>
    private static double Error(Clip clip, int frame, CameraView view, Pose face)
    {
        var pupilDistance = Vector2.Distance(clip.Truth(frame, new(-0.5f, 0)), clip.Truth(frame, new(0.5f, 0)));
        var misses = from spot in clip.Model.Spots
                     from side in new[] { -1, 1 }
                     let shown = Project(view, face, OnFace(spot.Key, side))
                     select Vector2.Distance(shown, clip.Where(frame, side < 0 ? spot.Value.Left : spot.Value.Right));
        return 100 * misses.Max() / pupilDistance;
    }

    /// <summary>Where the face scene puts a point, in pupil distances with y up.</summary>
    private static Vector2 OnFace(string code, int side)
    {
        var drawn = FigurePoints.Get(code).Position;
        return new Vector2(side * drawn.X, -drawn.Y) * PracticeFigures.FaceMetresPerUnit / ArFace.PupilDistance;
    }
}
