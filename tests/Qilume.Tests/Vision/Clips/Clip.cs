using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>
/// A model that sways, turns, tilts and comes closer before a still, busy background, seen by a noisy sensor;
/// or, at a pace of zero, a still model before a still camera. Things may pass in front of it.
/// </summary>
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
    private readonly Mat cover = new(Size, MatType.CV_8UC1, Scalar.Black);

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

    /// <summary>Things that pass between the camera and the body. The clip owns them.</summary>
    public IReadOnlyList<Occluder> Occluders { get; init; } = [];

    public Model Model => model;

    /// <summary>The focal length, in pixels, of the camera that <see cref="Tilted"/> views are seen with.</summary>
    public static float FocalLength => 0.9f * Size.Width;

    /// <summary>
    /// The body seen from a camera that has moved round it, so that its plane is turned by <paramref name="degrees"/>
    /// about an axis across the picture, at <paramref name="axisDegrees"/> from the horizontal, through the middle.
    /// </summary>
    public static Homography Tilted(float degrees, float axisDegrees)
    {
        var axis = new Vector3(MathF.Cos(float.DegreesToRadians(axisDegrees)), MathF.Sin(float.DegreesToRadians(axisDegrees)), 0);
        var turn = Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

        // A point (x, y) of the plane lies at (x, y, f) before the turn, and is seen at f · (X / Z, Y / Z) after it.
        var (f, x, y) = (FocalLength, Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitY, turn));
        return new(new(x.X, x.Y, x.Z / f, 0, y.X, y.Y, y.Z / f, 0, 0, 0, 1, 0, 0, 0, 0, 1));
    }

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
        cover.SetTo(Scalar.Black);
        foreach (var occluder in Occluders)
        {
            occluder.Paint(frame, picture, cover);
        }

        Mishap(frame, picture);
        using var grain = noise[new Rect(new(random.Next(NoiseReserve), random.Next(NoiseReserve)), Size)];
        Cv2.Add(picture, grain, picture, dtype: (int)MatType.CV_8UC3);
        return picture;
    }

    /// <summary>The share of a disc in the frame last rendered that lies inside the picture and is hidden by nothing.</summary>
    public float Visible(Vector2 centre, float radius)
    {
        const int Steps = 9;
        var (inside, seen) = (0, 0);
        for (var i = -Steps; i <= Steps; i++)
        {
            for (var j = -Steps; j <= Steps; j++)
            {
                var offset = new Vector2(i, j) / Steps;
                var pixel = centre + (offset * radius);
                if (offset.LengthSquared() <= 1)
                {
                    inside++;
                    seen += pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Size.Width && pixel.Y < Size.Height && cover.At<byte>((int)pixel.Y, (int)pixel.X) == 0 ? 1 : 0;
                }
            }
        }

        return (float)seen / inside;
    }

    public void Dispose()
    {
        foreach (var occluder in Occluders)
        {
            occluder.Dispose();
        }

        cover.Dispose();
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
