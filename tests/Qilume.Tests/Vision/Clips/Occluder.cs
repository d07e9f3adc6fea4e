using OpenCvSharp;
using Point = OpenCvSharp.Point;

namespace Qilume.Tests;

/// <summary>
/// An opaque, textured thing that crosses the picture between the camera and the body, along a straight line:
/// a hand, an arm or a passer-by. Its outline is exact, so the tests know which pixels of the body it hides.
/// </summary>
public sealed class Occluder : IDisposable
{
    /// <summary>The pictures that a "photo" is printed with, the first two unless one of them is the body's.</summary>
    private static readonly string[] Photographs = ["coffee", "chelsea", "astronaut"];

    private readonly Mat texture;
    private readonly Mat outline;
    private readonly Mat placedTexture = new();
    private readonly Mat placedOutline = new();

    /// <param name="shape">"hand", "arm" or "person".</param>
    /// <param name="surface">"skin", "stripes", "busy", "photo" or "plain".</param>
    /// <param name="size">Its height in pixels; an arm's length, four times its thickness.</param>
    /// <param name="seed">Chooses its colours and its pattern.</param>
    /// <param name="unlike">
    /// The photograph that the body is made of, which a "photo" is not: a copy of the body's own picture is, to
    /// anything that goes by looks, a second body.
    /// </param>
    public Occluder(string shape, string surface, float size, int seed = 1, string? unlike = null)
    {
        var random = new Random(seed);
        outline = Outline(shape, size);
        texture = Surface(surface, outline.Size(), random, unlike);
    }

    /// <summary>Where its middle is when it comes in; it moves in a straight line to <see cref="To"/>.</summary>
    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    /// <summary>The frame in which it sets off.</summary>
    public int Start { get; init; }

    /// <summary>How many frames it takes to get from <see cref="From"/> to <see cref="To"/>, not counting <see cref="Hold"/>.</summary>
    public int Frames { get; init; } = 60;

    /// <summary>How many frames it stays still halfway, as a hand held over the body does.</summary>
    public int Hold { get; init; }

    public int End => Start + Frames + Hold;

    /// <summary>Crosses <paramref name="target"/> halfway through, moving at <paramref name="speed"/> pixels per frame in the given direction.</summary>
    public static Occluder Crossing(string shape, string surface, float size, Vector2 target, float directionDegrees, float speed, int start, int seed, int hold = 0, string? unlike = null)
    {
        var direction = new Vector2(MathF.Cos(float.DegreesToRadians(directionDegrees)), MathF.Sin(float.DegreesToRadians(directionDegrees)));

        // Far enough to come in from outside the picture and leave it again.
        var reach = (new Vector2(Clip.Size.Width, Clip.Size.Height).Length() / 2) + size;
        return new(shape, surface, size, seed, unlike)
        {
            From = target - (direction * reach),
            To = target + (direction * reach),
            Start = start,
            Frames = (int)MathF.Ceiling(2 * reach / speed),
            Hold = hold,
        };
    }

    /// <summary>Where its middle is in a given frame, if it is on its way.</summary>
    public Vector2? Where(int frame)
    {
        if (frame < Start || frame >= End)
        {
            return null;
        }

        var moved = frame - Start;
        var half = Frames / 2;
        var progress = moved < half ? moved : Math.Max(half, moved - Hold);
        return Vector2.Lerp(From, To, (float)progress / Frames);
    }

    /// <summary>Paints it over the picture, and marks the pixels that it hides.</summary>
    public void Paint(int frame, Mat picture, Mat cover)
    {
        if (Where(frame) is not { } centre)
        {
            return;
        }

        var corner = centre - (new Vector2(outline.Width, outline.Height) / 2);
        using var shift = new Mat(2, 3, MatType.CV_64FC1);
        ReadOnlySpan<double> rows = [1, 0, corner.X, 0, 1, corner.Y];
        rows.CopyTo(shift.AsSpan<double>());
        Cv2.WarpAffine(texture, placedTexture, shift, picture.Size(), InterpolationFlags.Linear);
        Cv2.WarpAffine(outline, placedOutline, shift, picture.Size(), InterpolationFlags.Nearest);
        placedTexture.CopyTo(picture, placedOutline);
        Cv2.BitwiseOr(cover, placedOutline, cover);
    }

    public void Dispose()
    {
        texture.Dispose();
        outline.Dispose();
        placedTexture.Dispose();
        placedOutline.Dispose();
    }

    private static Mat Outline(string shape, float size)
    {
        var s = (int)size;
        return shape switch
        {
            "hand" => Hand(s),
            "arm" => Capsule(length: s, radius: Math.Max(2, s / 8)),
            "person" => Person(s),
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };
    }

    /// <summary>A palm with four fingers and a thumb, fingers up.</summary>
    private static Mat Hand(int s)
    {
        var mask = new Mat(s, s, MatType.CV_8UC1, Scalar.Black);
        mask.Ellipse(new Point(s / 2, 2 * s / 3), new Size(s * 0.27, s * 0.3), 0, 0, 360, Scalar.White, -1);
        var fingerWidth = Math.Max(2, s / 9);
        for (var i = 0; i < 4; i++)
        {
            var x = (s * 0.3) + (i * s * 0.13);
            mask.Line(new Point(x, s * 0.55), new Point(x, s * (i is 1 or 2 ? 0.06 : 0.14)), Scalar.White, fingerWidth);
        }

        mask.Line(new Point(s * 0.28, s * 0.75), new Point(s * 0.06, s * 0.45), Scalar.White, fingerWidth);
        return mask;
    }

    /// <summary>Lying across the picture.</summary>
    private static Mat Capsule(int length, int radius)
    {
        var mask = new Mat(2 * radius, length, MatType.CV_8UC1, Scalar.Black);
        mask.Line(new Point(radius, radius), new Point(length - radius, radius), Scalar.White, 2 * radius);
        return mask;
    }

    /// <summary>A head and a body, seen from the front.</summary>
    private static Mat Person(int s)
    {
        var width = s * 2 / 5;
        var mask = new Mat(s, width, MatType.CV_8UC1, Scalar.Black);
        mask.Circle(new Point(width / 2, s * 0.09), (int)(s * 0.08), Scalar.White, -1);
        mask.Rectangle(new Rect((int)(width * 0.08), (int)(s * 0.19), (int)(width * 0.84), s), Scalar.White, -1);
        return mask;
    }

    private static Mat Surface(string surface, Size size, Random random, string? unlike)
    {
        var colour = new Scalar(random.Next(40, 230), random.Next(40, 230), random.Next(40, 230));
        switch (surface)
        {
            case "skin":
                using (var skin = Models.Skin(random.Next(), contrast: 2))
                {
                    // The torso's middle, clear of its outline.
                    using var middle = skin.Picture[new Rect(100, 150, 200, 250)];
                    return middle.CvtColor(ColorConversionCodes.BGRA2BGR).Resize(size);
                }

            case "stripes":
                var stripes = new Mat(size, MatType.CV_8UC3, colour);
                var period = random.Next(6, 24);
                for (var x = 0; x < size.Width + size.Height; x += period)
                {
                    stripes.Line(new Point(x, 0), new Point(x - size.Height, size.Height), new Scalar(colour.Val0 / 2, colour.Val1 / 2, colour.Val2 / 2), period / 3);
                }

                return stripes;
            case "busy":
                return Models.BusyBackground(size, random);
            case "photo":
                using (var photograph = Models.Photograph(Photographs.Where(name => name != unlike).ElementAt(random.Next(2))))
                {
                    return photograph.Picture.CvtColor(ColorConversionCodes.BGRA2BGR).Resize(size);
                }

            case "plain":
                return new(size, MatType.CV_8UC3, colour);
            default:
                throw new ArgumentOutOfRangeException(nameof(surface));
        }
    }
}
