using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>A face counts as turned aside by its landmarks only where one eye looks narrower and the nose has moved aside too.</summary>
public sealed class FaceFitQualityTests
{
    /// <summary>Eyes' widths in shares of the left one's, and the nose's tip aside from their middle in shares of their outer corners' distance.</summary>
    public static TheoryData<string, float, float, bool, bool> Faces => new()
    {
        { "a face looking at the camera", 1, 0.02f, false, false },
        { "a frame hiding one inner corner", 0.7f, 0.05f, false, false },
        { "a head turned far aside", 0.7f, 0.25f, false, true },
        { "a head turned far aside, to the other side", 1 / 0.7f, -0.25f, false, true },
        { "a nose drawn aside by the model alone", 1, 0.25f, false, false },
        { "a head turning back, still a little narrower", 0.82f, 0.2f, true, true },
        { "the same head, just turning", 0.82f, 0.2f, false, false },
        { "a head turning back, its nose nearly in the middle", 0.7f, 0.16f, true, true },
        { "a head turned back, its nose in the middle", 0.7f, 0.12f, true, false },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void AFaceIsTurnedAsideOnlyWhereItsNoseHasMovedAsideWithItsEyes(string face, float rightWidth, float noseAside, bool wasTurnedAside, bool isTurnedAside)
    {
        // The left eye runs from x = 0 to 30, the right one from 60 outwards.
        var landmarks = new Vector2[LandmarkPoint.Found.Length];
        var (outerLeft, innerLeft, outerRight) = (new Vector2(0, 50), new Vector2(30, 50), new Vector2(60 + (30 * rightWidth), 50));
        var span = outerRight.X - outerLeft.X;
        landmarks[0] = innerLeft;
        landmarks[1] = new(60, 50);
        landmarks[2] = outerLeft;
        landmarks[3] = outerRight;
        landmarks[^1] = new((span / 2) + (noseAside * span), 90);

        Assert.True(FaceFitQuality.IsTurnedAside(landmarks, wasTurnedAside) == isTurnedAside, face);
    }
}
