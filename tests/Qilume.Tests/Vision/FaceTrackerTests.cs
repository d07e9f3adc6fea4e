using Qilume.Vision;

namespace Qilume.Tests;

public class FaceTrackerTests
{
    [Theory]
    [InlineData("portrait", 0, 5)]
    [InlineData("drawn face", 30, 10)]
    [InlineData("brows raised", 0, 10)]
    [InlineData("brows lowered", 0, 10)]
    [InlineData("brows drawn together", 0, 10)]
    [InlineData("eyes narrowed", 0, 10)]
    [InlineData("glasses", 0, 10)]
    [InlineData("turned 20°", 0, 10)]
    [InlineData("darker skin", 0, 10)]
    [InlineData("dim light", 0, 5)]
    [InlineData("light from one side", 0, 5)]
    public void PointsSitOnTheFeaturesOfEachFace(string model, float lean, double mostErrorPercent)
    {
        var results = FaceTrial.Run(new(Models.Named(model)) { Detour = _ => Homography.Turn(lean) });

        Assert.InRange(FaceTrial.UsualError(results), 0, mostErrorPercent);
        Assert.All(results[FaceTrial.Settling..].Zip(results[(FaceTrial.Settling + 1)..]), pair => Assert.InRange(pair.First.ErrorPercent - pair.Second.ErrorPercent ?? 100, -1.5, 1.5));
    }

    /// <summary>
    /// On real faces the landmark model's eye corner lies out on the eye and its brow end above the brow's head, by more on some
    /// faces than on others: placed from one of them, UB 1 fell on the eye and UB 2 on the forehead.
    /// </summary>
    [Theory]
    [InlineData("older woman with glasses", "ub1", 9)]
    [InlineData("older woman with glasses", "ub2", 9)]
    [InlineData("man with dark hair", "ub1", 6)]
    [InlineData("man with glasses and curly hair", "ub1", 6)]
    public void PointsSitOnTheirSpotsOnRealFaces(string face, string point, double mostErrorPercent)
    {
        var results = FaceTrial.Run(new(Models.Named(face)))[FaceTrial.Settling..];
        var sides = Enumerable.Range(0, FaceTrial.PointNames.Length).Where(i => FaceTrial.PointNames[i].StartsWith(point + "_", StringComparison.Ordinal)).ToList();

        Assert.Equal(2, sides.Count);
        Assert.All(sides, side => Assert.InRange(FaceTrial.PointError(results, side), 0, mostErrorPercent));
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
    [InlineData("portrait", 0)]
    [InlineData("glasses", 15)]
    [InlineData("darker skin", 15)]
    public void APhotographShowsTheFaceWhereItIsOrNone(string model, double mostMissedPercent)
    {
        var errors = new[] { 1, 2, 3 }.SelectMany(seed => FaceTrial.Photographs(new(Models.Named(model), seed), count: 12)).Select(result => result.ErrorPercent).ToList();

        Assert.All(errors, error => Assert.InRange(error ?? 0, 0, FaceTrial.WrongPercent));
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
