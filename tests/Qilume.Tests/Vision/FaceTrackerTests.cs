using Qilume.Vision;

namespace Qilume.Tests;

public class FaceTrackerTests
{
    [Theory]
    [InlineData("portrait", 0)]
    [InlineData("drawn face", 30)]
    public void PointsSitSteadilyOnAMovingFace(string model, float lean)
    {
        var results = FaceTrial.Run(new(Models.Named(model), seed: 21) { Length = 200, Detour = _ => Homography.Turn(lean) });

        Assert.InRange(FaceTrial.UsualError(results), 0, 10);
        Assert.All(results[20..].Zip(results[21..]), pair => Assert.InRange(pair.First.ErrorPercent - pair.Second.ErrorPercent ?? 100, -1.5, 1.5));
    }

    [Fact]
    public void NoFaceIsReportedWhileItIsAway()
    {
        var results = FaceTrial.Run(new(Models.Named("portrait"), seed: 22)
        {
            Length = 70,
            Detour = frame => Homography.Shift(new(frame is >= 20 and < 50 ? 2000 : 0, 0)),
        });

        Assert.All(results[20..50], result => Assert.Null(result.ErrorPercent));
        Assert.All(results[60..], result => Assert.InRange(result.ErrorPercent ?? 100, 0, 10));
    }
}
