using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

public class SurfaceTrackerTests
{
    private const int Settled = SurfaceTrial.SecondTap + 5;
    private const int MishapStart = 40;
    private const int MishapEnd = MishapStart + Clip.FramesPerSecond;

    [Theory]
    [InlineData("back", 11)]
    [InlineData("front", 12)]
    [InlineData("skin", 13)]
    [InlineData("suit", 14)]
    public void MarkersHoldToABodyThatMovesBeforeAStillBackground(string model, int seed)
    {
        var results = SurfaceTrial.Run(new(Models.Named(model), seed));

        Assert.All(results[Settled..], result => Assert.InRange(result.ErrorPercent ?? 100, 0, 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void TheFirstMarkerHoldsWhileThePatientSwaysQuicklyBeforeTheSecondTap(int seed)
    {
        var results = SurfaceTrial.Run(new(Models.Skin(seed), seed) { Length = 120, Detour = QuickSway });

        Assert.All(results, result => Assert.InRange(result.ErrorPercent ?? 0, 0, 1));
        Assert.All(results[^40..], result => Assert.NotNull(result.ErrorPercent));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FaintNoisySkinIsCalledTooPlainRatherThanShownAstray(int seed)
    {
        var results = SurfaceTrial.Run(new(Models.Skin(seed, contrast: 0.2), seed, noiseLevel: 6) { Length = 100 });

        Assert.All(results, result => Assert.InRange(result.ErrorPercent ?? 0, 0, 2));
        Assert.Equal(LostTrackingReason.InsufficientFeatures, results[^1].Problem);
    }

    [Theory]
    [InlineData("skin", "blackout", LostTrackingReason.InsufficientLight)]
    [InlineData("back", "blackout", LostTrackingReason.InsufficientLight)]
    [InlineData("suit", "blackout", LostTrackingReason.InsufficientLight)]
    [InlineData("skin", "blank", LostTrackingReason.InsufficientFeatures)]
    [InlineData("skin", "whirl", LostTrackingReason.ExcessiveMotion)]
    [InlineData("skin", "empty room", LostTrackingReason.BadState)]
    public void ALossIsExplainedAndTheSameSurfaceIsFoundAgain(string model, string mishap, LostTrackingReason reason)
    {
        var results = SurfaceTrial.Run(new(model == "skin" ? Models.Skin(seed: 5) : Models.Named(model), seed: 5)
        {
            Length = MishapEnd + 30,
            Mishap = (frame, picture) => Spoil(frame is >= MishapStart and < MishapEnd ? mishap : null, frame, picture),
        });

        Assert.All(results[MishapStart..MishapEnd], result => Assert.Null(result.ErrorPercent));
        Assert.Equal(reason, results[MishapEnd - 1].Problem);
        Assert.All(results[MishapEnd..], result => Assert.InRange(result.ErrorPercent ?? 0, 0, 2));
        Assert.All(results[^15..], result => Assert.NotNull(result.ErrorPercent));
    }

    [Fact]
    public void APassingHandAndChangingLightDoNotCarryTheMarkersAway()
    {
        var results = SurfaceTrial.Run(new(Models.Named("back"), seed: 6)
        {
            Length = 130,
            Mishap = (frame, picture) =>
            {
                picture.Circle(new((frame - MishapStart) * 8, 240), 80, new Scalar(120, 150, 190), thickness: -1);
                picture.ConvertTo(picture, -1, 0.8 + (0.3 * Math.Sin(frame / 9.0)));
            },
        });

        Assert.All(results[Settled..], result => Assert.InRange(result.ErrorPercent ?? 100, 0, 2));
    }

    [Fact]
    public void AnUnmarkedSurfaceHoldsThroughALongPanAndGivesWayToAnotherAfterALoss()
    {
        const int Step = 12;
        using var tracker = new SurfaceTracker();
        using var room = Models.BusyBackground(new(1400, 480), new(1));
        using var otherRoom = Models.BusyBackground(Clip.Size, new(2));
        var sighting = default(Sighting);
        for (var left = 0; left <= 720; left += Step)
        {
            using var view = room[new Rect(new(left, 0), Clip.Size)];
            sighting = tracker.Track(view, Marks.None);
        }

        var surface = new ArSurface { Polygon = new Vector2[Footprint.CornerCount] };
        Footprint.Outline(sighting.View, surface.Polygon);
        Assert.True(sighting.View.TryProject(Vector3.Zero, out var origin));
        Assert.InRange(Vector2.Distance(origin, Clip.Centre - new Vector2(720, 0)), 0, 4);
        Assert.True(surface.Contains(new(1.29f, 0.29f)));

        var later = Enumerable.Range(0, 5).Select(_ => tracker.Track(otherRoom, Marks.None)).ToList();
        Assert.Null(later[0].Subject);
        Assert.NotNull(later[^1].Subject);
    }

    /// <summary>Over a fifth of the picture and back in a third of a second, turning as it goes.</summary>
    private static Homography QuickSway(int frame)
    {
        var swing = MathF.Sin(MathF.PI * Math.Clamp(frame - 7, 0, 10) / 10);
        return Homography.Shift(new Vector2(-120, 40) * swing) * Homography.Turn(8 * swing);
    }

    private static void Spoil(string? mishap, int frame, Mat picture)
    {
        if (mishap is "blackout" or "blank")
        {
            picture.SetTo(Scalar.All(mishap == "blank" ? 150 : 4));
        }
        else if (mishap is not null)
        {
            using var room = Models.BusyBackground(Clip.Size, new(mishap == "whirl" ? frame : 0));
            room.CopyTo(picture);
        }
    }
}
