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
        { "dim light", 0, 5 },
        { "light from one side", 0, 5 },
    };

    public static TheoryData<string> StillFaces => ["portrait", "darker skin"];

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
