using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Chooses the patches of a keyframe that are worth following, spread evenly over it.</summary>
internal static class FeaturePicker
{
    private const int MostFeatures = 120;
    private const double WeakestShareOfBest = 0.02;
    private const int CornerSide = 9;
    private const double ClosestSpacing = 6;

    /// <summary>Corners do not lie on a grid, so each takes up more than the square of the spacing.</summary>
    private const double CellsPerFeature = 1.5;

    /// <summary>The least mean squared gradient of a patch, in texture levels.</summary>
    private const float LeastSharpness = 8;

    private const float CentralityFalloff = 1.2f;

    public static Feature[] Pick(Mat texture, Mat coverage, Vector2 centre, Vector2 regionSize)
    {
        using var patch = Cv2.GetStructuringElement(MorphShapes.Rect, new(Patches.Side, Patches.Side));
        using var allowed = coverage.Erode(patch);
        var spacing = Math.Max(ClosestSpacing, Math.Sqrt(allowed.CountNonZero() / (CellsPerFeature * MostFeatures)));
        var patches = new Patches(texture);
        List<Feature> features = [];
        foreach (var corner in Cv2.GoodFeaturesToTrack(texture, MostFeatures, WeakestShareOfBest, spacing, allowed, CornerSide, false, 0))
        {
            var position = new Vector2(corner.X, corner.Y);
            var sharpness = patches.Sharpness(position);
            if (sharpness.X + sharpness.Z >= LeastSharpness)
            {
                var offCentre = (position - centre) / (regionSize / 2);
                features.Add(new(position, sharpness, MathF.Exp(-CentralityFalloff * offCentre.LengthSquared())));
            }
        }

        return [.. features];
    }
}
