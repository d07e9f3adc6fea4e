/*
 * Measures how closely and how fast a tracker follows two points of a moving clip. Each public
 * factory method picks a clip, two points and a tracker, and Run feeds the frames to that one
 * tracker in order. Once it has settled, the points' true places become marks on the ground, and
 * each later frame's view is projected back and compared with the truth.
 */
using System.Diagnostics;
using OpenCvSharp;
using Qilume.Vision;
using SkiaSharp;

namespace Qilume.Tests;

/// <summary>How a tracker did on a clip.</summary>
/// <param name="Milliseconds">The mean time for a frame.</param>
/// <param name="Errors">For each frame that counts, the larger of the two points' errors as a percentage of their distance; infinite while lost.</param>
public sealed record TrackingTrial(double Milliseconds, List<float> Errors)
{
    /// <summary>
    /// Frames 0 to 4 run without marks, frame 5 places them, and errors count from frame 6.
    /// </summary>
    private const int Settling = 5;

    public float Worst => Errors.Max();

    /// <summary>The error that 95% of the frames stay within.</summary>
    public float Usual => Errors.Order().ElementAt(Errors.Count * 95 / 100);

    public static TrackingTrial OnPhotograph(bool blackout = false) =>
        Surface(new(MovingPicture.Portrait, new(256, 256), 1.1f), new(256, 130), new(256, 390), blackout);

    /// <summary>A patient with plain skin moves before a fixed camera and a busy background.</summary>
    public static TrackingTrial OnFigure(bool blackout = false) =>
        Surface(new(MovingPicture.Back, new(300, 480), 0.68f, MovingPicture.Portrait), new(300, 268), new(300, 728), blackout);

    /// <summary>
    /// The face is judged by its own pose, not by the tapped places: the pupils lie half a
    /// PupilDistance either side of the subject's origin. Run asks for them only in frames that
    /// have a subject.
    /// </summary>
    public static TrackingTrial OnFace()
    {
        using var tracker = new FaceTracker();
        SKPoint[] pupils = [new(203.5f, 101), new(246.5f, 103.5f)];
        return Run(new(MovingPicture.Portrait, new(225, 130), 1.7f), tracker, pupils, blackout: false, (sighting, i) =>
            sighting.Subject!.Value.ToWorld(Pose.Identity with { Position = new((i - 0.5f) * ArFace.PupilDistance, 0, 0) }).Position);
    }

    private static TrackingTrial Surface(MovingPicture clip, SKPoint upper, SKPoint lower, bool blackout)
    {
        using var tracker = new SurfaceTracker();
        return Run(clip, tracker, [upper, lower], blackout);
    }

    private static TrackingTrial Run(MovingPicture clip, ITracker tracker, SKPoint[] points, bool blackout, Func<Sighting, int, Vector3>? inWorld = null)
    {
        var (marks, errors, clock) = (Marks.None, new List<float>(), new Stopwatch());
        var tapped = new Vector3[2];
        for (var frame = 0; frame < MovingPicture.Length; frame++)
        {
            using var picture = clip.Frame(frame);
            if (blackout && frame is >= 100 and < 130)
            {
                picture.SetTo(Scalar.All(3));
            }

            // Drawing and darkening the picture stay outside the clock.
            clock.Start();
            var sighting = tracker.Track(picture, marks);
            clock.Stop();
            var truth = Array.ConvertAll(points, point => clip.Where(point, frame));
            if (frame == Settling)
            {
                // Each ray is cut where Y is 0: from Y = 2, falling 0.5 per unit, at -2 / -0.5 =
                // 4.
                tapped = [.. truth.Select(sighting.View.RayThrough).Select(ray => ray.At(-ray.Origin.Y / ray.Direction.Y))];
                marks = new(new(tapped[0].X, tapped[0].Z), new(tapped[1].X, tapped[1].Z), sighting.Frame);
            }
            else if (frame > Settling && !(blackout && frame is >= 100 and < 145 && sighting.Subject is null))
            {
                // A miss of 2 pixels between points 40 apart is 5%. A blackout excuses lost frames
                // up to 144, 15 beyond its end, but a sighting with a subject is judged even then.
                errors.Add(sighting.Subject is null ? float.PositiveInfinity : 100 * MathF.Max(Miss(0), Miss(1)) / Vector2.Distance(truth[0], truth[1]));
            }

            float Miss(int i) => sighting.View.TryProject(inWorld?.Invoke(sighting, i) ?? tapped[i], out var seen) ? Vector2.Distance(seen, truth[i]) : float.PositiveInfinity;
        }

        return new(clock.Elapsed.TotalMilliseconds / MovingPicture.Length, errors);
    }
}
