using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>A model that sways, turns, tilts and comes closer before a still, busy background, seen by a noisy sensor.</summary>
public sealed class Clip : IDisposable
{
    public const int FramesPerSecond = 30;

    private const float MostRoll = 10;
    private const float MostZoom = 0.2f;
    private const float MostTilt = 0.0004f;
    private const int NoiseReserve = 64;

    private static readonly Vector2 MostShift = new(70, 25);

    private readonly Model model;
    private readonly Random random;
    private readonly float[] periods;
    private readonly Mat background;
    private readonly Mat noise = new(Size.Height + NoiseReserve, Size.Width + NoiseReserve, MatType.CV_8SC3);

    /// <summary>The clip owns the model.</summary>
    public Clip(Model model, int seed = 1, double noiseLevel = 3)
    {
        this.model = model;
        random = new(seed);
        periods = [.. Enumerable.Range(0, 6).Select(_ => random.Next(70, 200) * (random.Next(2) == 0 ? 1f : -1f))];
        background = Models.BusyBackground(Size, random);
        Cv2.SetTheRNG((ulong)seed);
        Cv2.Randn(noise, Scalar.All(0), Scalar.All(noiseLevel));
    }

    public static Size Size => new(640, 480);

    public static Vector2 Centre => new Vector2(Size.Width, Size.Height) / 2;

    public int Length { get; init; } = 300;

    /// <summary>How much faster than usual the model moves.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>A further movement of the model in a given frame, around the frame's centre.</summary>
    public Func<int, Homography> Detour { get; init; } = _ => Homography.Identity;

    /// <summary>Spoils a given frame before the sensor sees it.</summary>
    public Action<int, Mat> Mishap { get; init; } = (_, _) => { };

    public Model Model => model;

    /// <summary>Where a place truly is, given in the model's own units: (∓½, 0) are its two marked places.</summary>
    public Vector2 Truth(int frame, Vector2 place) => Where(frame, Marked.Map(place));

    /// <summary>Where a pixel of the model's picture shows.</summary>
    public Vector2 Where(int frame, Vector2 pixel) => Placement(frame).Map(pixel) + new Vector2(0.5f);

    private Homography Marked => Homography.Similarity(model.Second - model.First, (model.First + model.Second) / 2);

    public Mat Render(int frame)
    {
        using var warped = new Mat();
        Placement(frame).Inverse.Sample(model.Picture, warped, Size, BorderTypes.Constant);
        using var colour = warped.CvtColor(ColorConversionCodes.BGRA2BGR);
        using var opaque = warped.ExtractChannel(3);
        Cv2.Threshold(opaque, opaque, 250, byte.MaxValue, ThresholdTypes.Binary);

        var picture = background.Clone();
        colour.CopyTo(picture, opaque);
        Mishap(frame, picture);
        using var grain = noise[new Rect(new(random.Next(NoiseReserve), random.Next(NoiseReserve)), Size)];
        Cv2.Add(picture, grain, picture, dtype: (int)MatType.CV_8UC3);
        return picture;
    }

    public void Dispose()
    {
        model.Dispose();
        background.Dispose();
        noise.Dispose();
    }

    private Homography Placement(int frame)
    {
        float Wave(int index) => MathF.Sin(MathF.Tau * frame * Pace / periods[index]);

        return Homography.Shift(-(model.First + model.Second) / 2)
            * Homography.Scale(model.Span / Vector2.Distance(model.First, model.Second))
            * Homography.Tilt(new Vector2(Wave(0), Wave(1)) * MostTilt)
            * Homography.Turn(Wave(2) * MostRoll)
            * Homography.Scale(1 + (Wave(3) * MostZoom))
            * Homography.Shift(new Vector2(Wave(4), Wave(5)) * MostShift)
            * Detour(frame)
            * Homography.Shift(Centre);
    }
}
