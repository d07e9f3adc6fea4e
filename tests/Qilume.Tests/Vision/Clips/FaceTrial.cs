using System.Diagnostics;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>Runs the face tracker through a clip.</summary>
public static class FaceTrial
{
    /// <summary>Frames in which the points may still be settling on a face just found.</summary>
    public const int Settling = 30;

    private const int StillLength = 150;

    private static readonly int[] OtherSeeds = [1, 2, 3];

    /// <summary>Further than this from its spot, in percent of the pupils' distance, a point on a photograph is in a wrong place.</summary>
    public const double WrongPercent = 10;

    private const int PhotographsPerClip = 10;

    public static Range Away => 20..80;

    /// <summary>The figures of the face tracker, each the value that 95% of the frames stay within.</summary>
    /// <remarks>Each other face is filmed with several seeds, as an unlucky sway can cost a face a few percent.</remarks>
    public static FaceFigures Measure()
    {
        var portrait = Run(new(Models.Named("portrait")));
        var others = from name in OtherFaces.Names from seed in OtherSeeds select UsualError(Run(new(Models.Named(name), seed)));
        var conditions = OtherFaces.Conditions.Select(name => UsualError(Run(new(Models.Named(name)))));
        var away = Run(AwayClip(seed: 23));
        return new(
            UsualError(portrait),
            others.Max(),
            conditions.Max(),
            Jitter("portrait"),
            Statistics.Percentile(portrait.Select(result => result.Milliseconds), 95),
            Statistics.Percentile(away.Where(result => result.ErrorPercent is null).Select(result => result.Milliseconds), 95));
    }

    /// <summary>
    /// Of single photographs of the portrait, its other faces and its other conditions, the percentages in which a point is
    /// in a wrong place and in which no face is found, and the largest error of a point, in percent of the pupils' distance.
    /// </summary>
    public static (double Wrong, double Missed, double Worst) MeasurePhotographs()
    {
        var results = (from name in OtherFaces.Names.Concat(OtherFaces.Conditions).Prepend("portrait")
                       from seed in OtherSeeds
                       from result in Photographs(new(Models.Named(name), seed), PhotographsPerClip)
                       select result.ErrorPercent).ToList();
        return (
            100.0 * results.Count(error => error > WrongPercent) / results.Count,
            100.0 * results.Count(error => error is null) / results.Count,
            results.Max(error => error ?? 0));
    }

    /// <summary>The face's points in the order of <see cref="FrameResult.PointErrors"/> on a face marked with UB 1 and UB 2.</summary>
    public static readonly string[] PointNames = ["ub1_left", "ub1_right", "ub2_left", "ub2_right"];

    /// <summary>Each real person's face filmed as the portrait is; see <see cref="RealFaceFigures"/>.</summary>
    public static RealFaceFigures MeasureRealFaces()
    {
        var faces = RealFaces.Names.Select(name => (Name: name, Results: Run(new(Models.Named(name)))[Settling..])).ToList();
        var hidden = faces.Where(face => face.Results.Count(IsHiddenWithReason) * 2 > face.Results.Count).Select(face => face.Name).ToList();
        var shown = faces.Where(face => !hidden.Contains(face.Name)).ToList();
        var errors = shown.Select(face => PointNames.Select((_, point) => PointError(face.Results, point)).ToArray()).ToList();
        var sharp = shown.Zip(errors).Where(face => !RealFaces.IsSmallAndBlurred(face.First.Name)).Select(face => face.Second).ToList();
        var worst = shown.Zip(errors).MaxBy(face => face.Second.Max());
        return new(
            [.. PointNames.Select((_, point) => errors.Max(face => face[point]))],
            [.. PointNames.Select((_, point) => Statistics.Percentile(errors.Select(face => face[point]), 50))],
            (worst.First.Name, worst.Second.Max()),
            shown.Count(face => face.Results.Count(result => result.PointErrors is null && !IsHiddenWithReason(result)) * 20 > face.Results.Count),
            hidden,
            shown.Max(face => Jitter(face.Name)),
            [.. PointNames.Select((_, point) => sharp.Max(face => face[point]))],
            [.. PointNames.Select((_, point) => Statistics.Percentile(sharp.Select(face => face[point]), 50))]);
    }

    /// <summary>The error of one point that 95% of the frames stay within; a frame without the point counts as wholly wrong.</summary>
    public static double PointError(IEnumerable<FrameResult> results, int point) => Statistics.Percentile(results.Select(result => result.PointErrors?[point] ?? 100), 95);

    public static bool IsHiddenWithReason(FrameResult result) => result.PointErrors is null && result.Problem != LostTrackingReason.None;

    /// <summary>The leans of a whole photograph: taken sideways or upside down, or of a patient lying down.</summary>
    public static readonly float[] PhotographTurns = [90, -90, 65, -65, 30, -30];

    /// <summary>As <see cref="MeasurePhotographs"/>, of the portrait and its other faces with the whole photograph turned by each of <see cref="PhotographTurns"/>.</summary>
    public static (double Wrong, double Missed) MeasureTurnedPhotographs()
    {
        var results = (from name in OtherFaces.Names.Prepend("portrait")
                       from turn in PhotographTurns
                       from result in Photographs(TurnedClip(name, seed: 1, turn), count: 3)
                       select result.ErrorPercent).ToList();
        return (100.0 * results.Count(error => error > WrongPercent) / results.Count, 100.0 * results.Count(error => error is null) / results.Count);
    }

    /// <summary>A face whose whole picture is turned by <paramref name="degrees"/>: a photograph taken sideways, or of a patient lying down.</summary>
    public static Clip TurnedClip(string model, int seed, float degrees) => new(Models.Named(model), seed) { Detour = _ => Homography.Turn(degrees) };

    /// <summary>A portrait that leaves the picture between frames <see cref="Away"/>, and comes back.</summary>
    public static Clip AwayClip(int seed) => new(Models.Named("portrait"), seed)
    {
        Length = Away.End.Value + 40,
        Detour = frame => Homography.Shift(new(frame >= Away.Start.Value && frame < Away.End.Value ? 2000 : 0, 0)),
    };

    /// <summary>
    /// How far the face's points stray from where they rest on a still face under the sensor's noise, in percent of the pupils' distance,
    /// once they have settled on it; a face that is never found or is lost again counts as wholly wrong.
    /// </summary>
    public static double Jitter(string model)
    {
        using var clip = new Clip(Models.Named(model), seed: 5) { Pace = 0, Length = StillLength };
        using var tracker = NewTracker();
        List<Vector2[]> shown = [];
        for (var frame = 0; frame < clip.Length; frame++)
        {
            using var picture = clip.Render(frame);
            var sighting = tracker.Track(picture, Marks.None);
            shown.Add(sighting.Subject is { } face ? [.. Places(sighting.View, face, sighting.Landmarks)] : []);
        }

        var found = shown.FindIndex(places => places.Length > 0);
        var settled = found < 0 ? [] : shown[(found + Settling)..];
        if (settled.Count == 0 || settled.Exists(places => places.Length == 0))
        {
            return 100;
        }

        var pupilDistance = Vector2.Distance(clip.Truth(0, new(-0.5f, 0)), clip.Truth(0, new(0.5f, 0)));
        var rest = Enumerable.Range(0, settled[0].Length).Select(i => settled.Aggregate(Vector2.Zero, (sum, places) => sum + places[i]) / settled.Count).ToList();
        return 100 * settled.Max(places => places.Select((place, i) => Vector2.Distance(place, rest[i])).Max()) / pupilDistance;
    }

    /// <summary>The error that 95% of the frames stay within; a frame without a face counts as wholly wrong.</summary>
    public static double UsualError(IReadOnlyCollection<FrameResult> results) => Statistics.Percentile(results.Select(result => result.ErrorPercent ?? 100), 95);

    /// <summary>One result for each frame. Disposes of the clip.</summary>
    public static List<FrameResult> Run(Clip clip)
    {
        using var owned = clip;
        using var tracker = NewTracker();
        List<FrameResult> results = [];
        for (var frame = 0; frame < clip.Length; frame++)
        {
            using var picture = clip.Render(frame);
            var clock = Stopwatch.StartNew();
            var sighting = tracker.Track(picture, Marks.None);
            var time = clock.Elapsed.TotalMilliseconds;
            results.Add(Result(clip, frame, sighting, time));
        }

        return results;
    }

    /// <summary>
    /// Each of <paramref name="count"/> frames spread over a clip, examined as a photograph on its own: the error of its points,
    /// or none where no face was found. Disposes of the clip.
    /// </summary>
    public static List<FrameResult> Photographs(Clip clip, int count)
    {
        using var owned = clip;
        using var tracker = NewTracker();
        List<FrameResult> results = [];
        for (var i = 0; i < count; i++)
        {
            var frame = i * clip.Length / count;
            using var picture = clip.Render(frame);
            var clock = Stopwatch.StartNew();
            var sighting = tracker.Examine(picture);
            var time = clock.Elapsed.TotalMilliseconds;
            results.Add(Result(clip, frame, sighting, time));
        }

        return results;
    }

    /// <summary>A tracker that has the landmark model from its first frame.</summary>
    private static FaceTracker NewTracker()
    {
        Models.Landmarks.GetAwaiter().GetResult();
        return new(Models.Landmarks);
    }

    /// <summary>Where a place on a face shows, given in metres in the face's frame.</summary>
    public static Vector2 Project(CameraView view, Pose face, Vector3 place)
    {
        var local = Pose.Identity with { Position = place };
        return view.TryProject(face.ToWorld(local).Position, out var pixel) ? pixel : Vector2.PositiveInfinity;
    }

    /// <summary>Where the face scene puts a point on a face, in metres in its frame.</summary>
    public static Vector3 OnFace(string code, int side, FaceLandmarks? landmarks)
    {
        var drawn = FigurePoints.Get(code).Position;
        return FacePointPlacement.Place(code, side, new Vector3(side * drawn.X, -drawn.Y, 0) * PracticeFigures.FaceMetresPerUnit, landmarks);
    }

    private static IEnumerable<Vector2> Places(CameraView view, Pose face, FaceLandmarks? landmarks) =>
        from point in FigurePoints.All.Where(point => point.Figure == Figure.Face)
        from side in new[] { -1, 1 }
        select Project(view, face, OnFace(point.Code, side, landmarks));

    private static FrameResult Result(Clip clip, int frame, Sighting sighting, double milliseconds)
    {
        var errors = sighting.Subject is { } face ? Errors(clip, frame, sighting.View, face, sighting.Landmarks) : null;
        return new(errors?.Max(), sighting.Problem, milliseconds) { PointErrors = errors };
    }

    /// <summary>
    /// How far each of the face's points lies from where the model's picture shows it, in percent of the pupils' distance:
    /// each point of the model's, on the picture's left and then on its right.
    /// </summary>
    private static double[] Errors(Clip clip, int frame, CameraView view, Pose face, FaceLandmarks? landmarks)
    {
        var pupilDistance = Vector2.Distance(clip.Truth(frame, new(-0.5f, 0)), clip.Truth(frame, new(0.5f, 0)));
        var misses = from spot in clip.Model.Spots
                     from side in new[] { -1, 1 }
                     let shown = Project(view, face, OnFace(spot.Key, side, landmarks))
                     select 100 * Vector2.Distance(shown, clip.Where(frame, side < 0 ? spot.Value.Left : spot.Value.Right)) / pupilDistance;
        return [.. misses];
    }
}
