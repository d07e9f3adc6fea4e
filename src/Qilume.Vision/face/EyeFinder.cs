using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Finds the pupils in a portrait: an upright face of a known size.</summary>
internal sealed class EyeFinder(Cascades cascades) : IDisposable
{
    // In pupil distances.
    private const float SearchSide = 1.1f;
    private const float SmallestEye = 0.42f;
    private const float LargestEye = 0.85f;
    private const float IrisBlur = 0.045f;
    private const float IrisReach = 0.12f;

    /// <summary>The detectors that know closed eyes take in the eyebrow, so the eye lies this far below their middle.</summary>
    private const float BrowOffset = 0.09f;

    private const double SizeStep = 1.12;
    private const int LeastVotes = 2;

    /// <summary>Less in height, where lashes and the shade under the brow draw the darkest place upwards.</summary>
    private static readonly Vector2 TrustInDarkness = new(0.8f, 0.4f);

    private readonly CascadeClassifier openEye = cascades.Load(Cascades.OpenEye);
    private readonly CascadeClassifier leftEye = cascades.Load(Cascades.LeftEye);
    private readonly CascadeClassifier rightEye = cascades.Load(Cascades.RightEye);

    public Pupils? Find(Mat portrait, Pupils expected) =>
        Find(portrait, expected.Left, expected.Distance, rightEye) is { } left && Find(portrait, expected.Right, expected.Distance, leftEye) is { } right
            ? new(left, right)
            : null;

    public void Dispose()
    {
        openEye.Dispose();
        leftEye.Dispose();
        rightEye.Dispose();
    }

    private Vector2? Find(Mat portrait, Vector2 expected, float unit, CascadeClassifier fallback)
    {
        var eye = Detect(openEye, portrait, expected, unit) ?? (Detect(fallback, portrait, expected, unit) + new Vector2(0, BrowOffset * unit));
        return eye is { } middle ? Vector2.Lerp(middle, Iris(portrait, middle, unit), TrustInDarkness) : null;
    }

    private static Vector2? Detect(CascadeClassifier detector, Mat portrait, Vector2 expected, float unit)
    {
        var area = Square(expected, SearchSide * unit, portrait);
        using var piece = portrait[area];
        var (smallest, largest) = (SmallestEye * unit, LargestEye * unit);
        return detector.DetectMultiScale(piece, SizeStep, LeastVotes, 0, new(smallest, smallest), new(largest, largest))
            .Select(box => (Vector2?)new Vector2(area.X + box.X + ((box.Width - 1) / 2f), area.Y + box.Y + ((box.Height - 1) / 2f)))
            .MinBy(middle => Vector2.Distance(middle!.Value, expected));
    }

    /// <summary>The middle of what is darkest near a detection, which alone is only good to a tenth of the pupil distance.</summary>
    private static Vector2 Iris(Mat portrait, Vector2 near, float unit)
    {
        var area = Square(near, 2 * IrisReach * unit, portrait);
        using var piece = portrait[area];
        using var darkness = piece.GaussianBlur(default, IrisBlur * unit);
        darkness.MinMaxLoc(out double darkest, out _);
        darkness.ConvertTo(darkness, MatType.CV_32FC1, -1, (darkest + darkness.Mean().Val0) / 2);
        Cv2.Threshold(darkness, darkness, 0, 0, ThresholdTypes.Tozero);
        var mass = darkness.Moments();
        return mass.M00 > 0 ? new(area.X + (float)(mass.M10 / mass.M00), area.Y + (float)(mass.M01 / mass.M00)) : near;
    }

    private static Rect Square(Vector2 middle, float side, Mat within)
    {
        var radius = (int)MathF.Round(side / 2);
        var square = new Rect((int)MathF.Round(middle.X) - radius, (int)MathF.Round(middle.Y) - radius, (2 * radius) + 1, (2 * radius) + 1);
        return square.Intersect(new Rect(default, within.Size()));
    }
}
