using Qilume.Vision;

namespace Qilume.Tests;

public class FaceTrackerTests
{
    /// <summary>The real faces were set apart from the portrait by where the landmark model puts the eye's corner and the brow on them.</summary>
    [Theory]
    [InlineData("portrait", 0, 8)]
    [InlineData("drawn face", 30, 10)]
    [InlineData("brows raised", 0, 12)]
    [InlineData("brows lowered", 0, 12)]
    [InlineData("brows drawn together", 0, 12)]
    [InlineData("eyes narrowed", 0, 12)]
    [InlineData("glasses", 0, 12)]
    [InlineData("turned 20°", 0, 12)]
    [InlineData("darker skin", 0, 12)]
    [InlineData("dim light", 0, 9)]
    [InlineData("light from one side", 0, 9)]
    [InlineData("older woman with glasses", 0, 9)]
    [InlineData("man with dark hair", 0, 8)]
    [InlineData("man with glasses and curly hair", 0, 8)]
    public void PointsSitOnTheFeaturesOfEachFace(string model, float lean, double mostErrorPercent)
    {
        var results = FaceTrial.Run(new(Models.Named(model)) { Detour = _ => Homography.Turn(lean) });

        Assert.InRange(FaceTrial.UsualError(results), 0, mostErrorPercent);
        Assert.All(results[FaceTrial.Settling..].Zip(results[(FaceTrial.Settling + 1)..]), pair => Assert.InRange(pair.First.ErrorPercent - pair.Second.ErrorPercent ?? 100, -1.5, 1.5));
    }

    /// <summary>A head turned far aside shows its points nowhere, and says why; a face too small for the landmarks is not taken for one.</summary>
    [Theory]
    [InlineData("turned 45°", true)]
    [InlineData("young man with his head turned", true)]
    [InlineData("far away", false)]
    public void PointsAreHiddenWhereTheFaceCannotPlaceThem(string model, bool isFollowed)
    {
        var results = FaceTrial.Run(new(Models.Named(model)))[FaceTrial.Settling..];

        Assert.All(results, result => Assert.Null(result.PointErrors));
        Assert.All(results, result => Assert.Equal(isFollowed, FaceTrial.IsHiddenWithReason(result)));
    }

    [Theory]
    [InlineData("portrait")]
    [InlineData("darker skin")]
    [InlineData("older woman with glasses")]
    public void PointsHoldStillOnAStillFace(string model) => Assert.InRange(FaceTrial.Jitter(model), 0, 1);

    /// <summary>A photograph has no frames before or after it to vouch for a face, so a look-alike must not win over the face.</summary>
    [Theory]
    [InlineData("portrait", 0, 9)]
    [InlineData("glasses", 15, 13)]
    [InlineData("darker skin", 15, FaceTrial.WrongPercent)]
    public void APhotographShowsTheFaceWhereItIsOrNone(string model, double mostMissedPercent, double mostErrorPercent)
    {
        var errors = new[] { 1, 2, 3 }.SelectMany(seed => FaceTrial.Photographs(new(Models.Named(model), seed), count: 12)).Select(result => result.ErrorPercent).ToList();

        Assert.All(errors, error => Assert.InRange(error ?? 0, 0, mostErrorPercent));
        Assert.InRange(100.0 * errors.Count(error => error is null) / errors.Count, 0, mostMissedPercent);
    }

    /// <summary>A face lying on its side must win over an upright look-alike that fewer looks agree on.</summary>
    [Theory]
    [InlineData("portrait", -90, 0)]
    [InlineData("portrait", -65, 0)]
    [InlineData("darker skin", -90, 50)]
    public void ATurnedPhotographShowsTheFaceWhereItIsOrNone(string model, float turn, double mostMissedPercent)
    {
        var errors = new[] { 1, 2 }.SelectMany(seed => FaceTrial.Photographs(FaceTrial.TurnedClip(model, seed, turn), count: 6)).Select(result => result.ErrorPercent).ToList();

        Assert.All(errors, error => Assert.InRange(error ?? 0, 0, FaceTrial.WrongPercent));
        Assert.InRange(100.0 * errors.Count(error => error is null) / errors.Count, 0, mostMissedPercent);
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
}
