using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>The face trials are deterministic and long, so the trials of each table run side by side.</summary>
public class FaceTrackerTests
{
    private const int PhotographsPerSeed = 12;
    private const int TurnedPhotographsPerSeed = 6;

    private static readonly int[] PhotographSeeds = [1, 2, 3];
    private static readonly int[] TurnedPhotographSeeds = [1, 2];

    private static readonly SideBySide<(string Model, float Lean), List<FrameResult>> Videos = new(
        () => Faces.Select(row => ((string)row[0], (float)row[1])),
        trial => FaceTrial.Run(new(Models.Named(trial.Model)) { Detour = _ => Homography.Turn(trial.Lean) }));

    private static readonly SideBySide<(string Model, int Seed), List<FrameResult>> Photographed = new(
        () => from row in PhotographedFaces from seed in PhotographSeeds select ((string)row[0], seed),
        trial => FaceTrial.Photographs(new(Models.Named(trial.Model), trial.Seed), PhotographsPerSeed));

    private static readonly SideBySide<(string Model, float Turn, int Seed), List<FrameResult>> Turned = new(
        () => from row in TurnedFaces from seed in TurnedPhotographSeeds select ((string)row[0], (float)row[1], seed),
        trial => FaceTrial.Photographs(FaceTrial.TurnedClip(trial.Model, trial.Seed, trial.Turn), TurnedPhotographsPerSeed));

    private static readonly SideBySide<string, List<FrameResult>> Filmed = new(
        () => RealFaceSpots.Select(row => (string)row[0]).Concat(HiddenFaces.Select(row => (string)row[0])),
        model => FaceTrial.Run(new(Models.Named(model))));

    private static readonly SideBySide<string, double> Still = new(() => StillFaces.Cast<object[]>().Select(row => (string)row[0]), FaceTrial.Jitter);

    public static TheoryData<string, float, double> Faces => new()
    {
        { "portrait", 0, 5 },
        { "drawn face", 30, 10 },
        { "brows raised", 0, 10 },
        { "brows lowered", 0, 10 },
        { "brows drawn together", 0, 10 },
        { "eyes narrowed", 0, 10 },
        { "glasses", 0, 10 },
        { "turned 20°", 0, 10 },
        { "darker skin", 0, 10 },
        { "eyes closed", 0, 10 },
        { "dim light", 0, 5 },
        { "light from one side", 0, 5 },
    };

    /// <summary>
    /// Sharp faces on which an earlier rule put a point off its spot, among them two where the model ends the brow on a glasses
    /// frame or on the bare skin between the brows, and two of the group photograph's small, blurred faces.
    /// </summary>
    public static TheoryData<string, string, double> RealFaceSpots => new()
    {
        { "older woman with glasses", "ub1", 6 },
        { "older woman with glasses", "ub2", 6 },
        { "bearded man", "ub2", 8 },
        { "young man with dark-framed glasses", "ub2", 8 },
        { "young man with curly hair and a beard", "ub2", 8 },
        { "young woman with her head tilted and turned", "ub1", 5 },
        { "man with brown skin and a moustache", "ub1", 5 },
        { "man with dark hair", "ub1", 8 },
        { "man with glasses and curly hair", "ub1", 8 },
    };

    public static TheoryData<string, bool> HiddenFaces => new()
    {
        { "turned 45°", true },
        { "young man with his head turned", true },
        { "far away", false },
    };

    /// <summary>
    /// The portrait, two of its variants, and two real faces whose points wandered by more than 1% while the features were
    /// averaged over fewer frames; and a woman looking at the camera through aviator glasses, whose frame hides an eye's inner
    /// corner, so that the eye looks narrower: while her face was judged by its eyes alone, it counted as turned aside and showed no points.
    /// </summary>
    public static TheoryData<string> StillFaces => ["portrait", "darker skin", "older woman with glasses", "man talking", "man with glasses and curly hair", "woman with aviator glasses"];

    public static TheoryData<string, double> PhotographedFaces => new()
    {
        { "darker skin", 15 },
        { "glasses", 15 },
        { "portrait", 0 },
    };

    public static TheoryData<string, float, double> TurnedFaces => new()
    {
        { "portrait", -90, 0 },
        { "darker skin", -90, 50 },
        { "portrait", -65, 0 },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void PointsSitOnTheFeaturesOfEachFace(string model, float lean, double mostErrorPercent)
    {
        var results = Videos[(model, lean)];

        Assert.InRange(FaceTrial.UsualError(results), 0, mostErrorPercent);
        Assert.All(results[FaceTrial.Settling..].Zip(results[(FaceTrial.Settling + 1)..]), pair => Assert.InRange(pair.First.ErrorPercent - pair.Second.ErrorPercent ?? 100, -1.5, 1.5));
    }

    /// <summary>
    /// On real faces the landmark model's eye corner lies out on the eye and its brow end beyond the brow's head towards the nose,
    /// or above it, by more on some faces than on others: placed from them as on one portrait, UB 1 fell on the eye and UB 2 on
    /// the forehead or beside the nose.
    /// </summary>
    [Theory]
    [MemberData(nameof(RealFaceSpots))]
    public void PointsSitOnTheirSpotsOnRealFaces(string face, string point, double mostErrorPercent)
    {
        var results = Filmed[face][FaceTrial.Settling..];
        var sides = Enumerable.Range(0, FaceTrial.PointNames.Length).Where(i => FaceTrial.PointNames[i].StartsWith(point + "_", StringComparison.Ordinal)).ToList();

        Assert.Equal(2, sides.Count);
        Assert.All(sides, side => Assert.InRange(FaceTrial.PointError(results, side), 0, mostErrorPercent));
    }

    /// <summary>A head turned far aside shows its points nowhere, and says why; a face too small for the landmarks is not taken for one.</summary>
    [Theory]
    [MemberData(nameof(HiddenFaces))]
    public void PointsAreHiddenWhereTheFaceCannotPlaceThem(string model, bool isFollowed)
    {
        var results = Filmed[model][FaceTrial.Settling..];

        Assert.All(results, result => Assert.Null(result.PointErrors));
        Assert.All(results, result => Assert.Equal(isFollowed, FaceTrial.IsHiddenWithReason(result)));
    }

    [Theory]
    [MemberData(nameof(StillFaces))]
    public void PointsHoldStillOnAStillFace(string model) => Assert.InRange(Still[model], 0, 1);

    /// <summary>A photograph has no frames before or after it to vouch for a face, so a look-alike must not win over the face.</summary>
    [Theory]
    [MemberData(nameof(PhotographedFaces))]
    public void APhotographShowsTheFaceWhereItIsOrNone(string model, double mostMissedPercent) =>
        AssertWhereItIsOrNone(PhotographSeeds.SelectMany(seed => Photographed[(model, seed)]), mostMissedPercent);

    /// <summary>A face lying on its side must win over an upright look-alike that fewer looks agree on.</summary>
    [Theory]
    [MemberData(nameof(TurnedFaces))]
    public void ATurnedPhotographShowsTheFaceWhereItIsOrNone(string model, float turn, double mostMissedPercent) =>
        AssertWhereItIsOrNone(TurnedPhotographSeeds.SelectMany(seed => Turned[(model, turn, seed)]), mostMissedPercent);

    /// <summary>
    /// A patient often lies with the eyes closed: the brows and the eyes' corners still place the points, so the face must not be
    /// lost nor its points hidden or moved when the eyes close on a face already followed, and open again.
    /// </summary>
    [Fact]
    public void PointsStayOnTheirSpotsWhileTheEyesAreClosed()
    {
        Clip? filmed = null;
        var closed = 120..220;
        var clip = filmed = new Clip(Models.Named("portrait"))
        {
            Mishap = (frame, picture) =>
            {
                if (frame >= closed.Start.Value && frame < closed.End.Value)
                {
                    var (left, right) = (filmed!.Truth(frame, new(-0.5f, 0)), filmed.Truth(frame, new(0.5f, 0)));
                    OtherFaces.CloseEyes(picture, [left, right], Vector2.Distance(left, right));
                }
            },
        };

        var results = FaceTrial.Run(clip);

        Assert.All(results[closed], result => Assert.InRange(result.ErrorPercent ?? 100, 0, 8));
        Assert.All(results[closed.End..], result => Assert.InRange(result.ErrorPercent ?? 100, 0, 8));
    }

    [Fact]
    public void NoFaceIsReportedWhileItIsAway()
    {
        var results = FaceTrial.Run(FaceTrial.AwayClip(seed: 22));

        Assert.All(results[FaceTrial.Away], result => Assert.Null(result.ErrorPercent));
        Assert.All(results[(FaceTrial.Away.End.Value + 10)..], result => Assert.InRange(result.ErrorPercent ?? 100, 0, 10));
    }

    [Fact]
    public void WithoutTheLandmarkModelThePointsHangOnThePupils()
    {
        using var clip = new Clip(Models.Named("portrait"), seed: 24);
        using var tracker = new FaceTracker(Task.FromResult<LandmarkModel?>(null));
        using var picture = clip.Render(0);
        var sightings = Enumerable.Range(0, 10).Select(_ => tracker.Track(picture, Marks.None)).ToList();

        Assert.All(sightings, sighting => Assert.Null(sighting.Landmarks));
        Assert.NotNull(sightings[^1].Subject);
    }

    private static void AssertWhereItIsOrNone(IEnumerable<FrameResult> results, double mostMissedPercent)
    {
        var errors = results.Select(result => result.ErrorPercent).ToList();
        Assert.All(errors, error => Assert.InRange(error ?? 0, 0, FaceTrial.WrongPercent));
        Assert.InRange(100.0 * errors.Count(error => error is null) / errors.Count, 0, mostMissedPercent);
    }
}
