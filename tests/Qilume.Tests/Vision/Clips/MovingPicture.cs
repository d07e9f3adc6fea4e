/*
 * Draws each frame from its number alone, so frames can be asked for in any order. One matrix,
 * worked out afresh for that number, both places the picture and maps marked points, which gives a
 * tracker's answer an exact truth to be measured against. No state passes from one frame to the
 * next.
 */
using OpenCvSharp;
using SkiaSharp;

namespace Qilume.Tests;

/// <summary>A 640×480 clip of a picture that rolls, zooms and tilts in a known way, with sensor noise.</summary>
public sealed class MovingPicture(SKImage picture, SKPoint centre, float scale, SKImage? background = null)
{
    /// <summary>
    /// In frames; longer than the slowest wave's period of 210, so every part of the motion runs
    /// through a full cycle.
    /// </summary>
    public const int Length = 300;

    /// <summary>
    /// Standard deviation, in levels of 0 to 255.
    /// </summary>
    private const float Noise = 2;

    public static SKImage Portrait { get; } = SKImage.FromEncodedData(Path.Combine(Root(new(AppContext.BaseDirectory)), "artifacts", "fixtures", "astronaut.png"));

    /// <summary>The back figure, with C7 at (300, 268) and the sacrum at (300, 728).</summary>
    public static SKImage Back { get; } = Figure.Back.Whole.Rasterise(600, 808);

    /// <summary>
    /// Takes a point in the picture's own pixels and applies the perspective division too.
    /// </summary>
    public Vector2 Where(SKPoint point, int frame)
    {
        var place = Motion(frame).MapPoint(point);
        return new(place.X, place.Y);
    }

    /// <summary>
    /// The caller owns the returned image and disposes of it.
    /// </summary>
    public Mat Frame(int frame)
    {
        using var pixels = new Mat(480, 640, MatType.CV_8UC4);
        using (var surface = SKSurface.Create(new SKImageInfo(640, 480, SKColorType.Bgra8888), pixels.Data))
        {
            surface.Canvas.Clear(SKColors.SlateGray);
            if (background is not null)
            {
                // Drawn before the matrix is set, so it stays still.
                surface.Canvas.DrawImage(background, SKRect.Create(640, 480), new SKSamplingOptions(SKFilterMode.Linear));
            }

            surface.Canvas.SetMatrix(Motion(frame));
            surface.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }

        // Signed, to hold negative noise; the sum is then clamped to 0 to 255.
        using var noise = new Mat(480, 640, MatType.CV_16SC4);
        // Seeding by frame repeats the same noise whenever that frame is drawn again.
        Cv2.SetTheRNG((ulong)frame + 1);
        noise.Randn(Scalar.All(0), Scalar.All(Noise));
        Cv2.Add(pixels, noise, pixels, dtype: MatType.CV_8U);
        return pixels.CvtColor(ColorConversionCodes.BGRA2BGR);
    }

    private static string Root(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Qilume.slnx")) ? folder.FullName : Root(folder.Parent!);

    private SKMatrix Motion(int frame)
    {
        var zoom = scale * (1 + (0.2f * Wave(170)));
        // Moving the centre to the origin first makes zoom, roll and tilt turn about it, so it
        // lands exactly on the last translation: (320, 240) in frame 0.
        return SKMatrix.CreateTranslation(-centre.X, -centre.Y)
            .PostConcat(SKMatrix.CreateScale(zoom, zoom))
            .PostConcat(SKMatrix.CreateRotationDegrees(10 * Wave(130)))
            .PostConcat(SKMatrix.Identity with { Persp0 = 2e-4f * Wave(210), Persp1 = 2e-4f * Wave(110) })
            .PostConcat(SKMatrix.CreateTranslation(320 + (40 * Wave(190)), 240 + (15 * Wave(90))));

        float Wave(int period) => MathF.Sin(MathF.Tau * frame / period);
    }
}
