using OpenCvSharp;

namespace Qilume.Tests;

/// <summary>
/// Faces of other proportions, made from the portrait: warped, with its hand marks moved by the same warp,
/// drawn on or recoloured. Lengths are in the portrait's pupil distances.
/// </summary>
public static class OtherFaces
{
    public static readonly string[] Names = ["brows raised", "brows lowered", "brows drawn together", "eyes narrowed", "glasses", "turned 20°", "darker skin", "eyes closed"];

    /// <summary>The portrait itself in dim or uneven light, smaller or blurred, on which the points must hold as well as on the portrait.</summary>
    public static readonly string[] Conditions = ["dim light", "light from one side", "farther away", "out of focus"];

    /// <summary>Faces on which the landmark model's points are no guide to where the face's points lie: their points must be hidden.</summary>
    public static readonly string[] PoorFits = ["turned 45°", "far away"];

    private const int Steps = 20;

    public static Model Make(Model portrait, string name)
    {
        var (left, right) = (portrait.First, portrait.Second);
        var unit = Vector2.Distance(left, right);
        var brows = new[] { left + new Vector2(-0.05f, -0.3f) * unit, right + new Vector2(0.05f, -0.3f) * unit };
        var middle = (left + right) / 2;
        return name switch
        {
            "brows raised" => Warped(portrait, at => Bumps(at, brows, unit, side => new(0, -0.16f))),
            "brows lowered" => Warped(portrait, at => Bumps(at, brows, unit, side => new(0, 0.12f))),
            "brows drawn together" => Warped(portrait, at => Bumps(at, brows, unit, side => new(-0.14f * side, 0.04f))),
            "eyes narrowed" => Warped(portrait, at => Squint(at, [left, right], unit)),
            "glasses" => Drawn(portrait, picture => Glasses(picture, left, right, unit)),
            "turned 20°" => Warped(portrait, at => Turn(at, middle, 1.5f * unit, 20)),
            "turned 45°" => Warped(portrait, at => Turn(at, middle, 1.5f * unit, 45)),
            "darker skin" => Drawn(portrait, Darken),
            "dim light" => Drawn(portrait, picture => Lit(picture, _ => 0.35f)),
            "light from one side" => Drawn(portrait, picture => Lit(picture, at => Math.Clamp(0.7f + ((at.X - middle.X) / (2.5f * unit)), 0.25f, 1.15f))),
            "farther away" => portrait with { Picture = portrait.Picture.Clone(), Span = 0.6f * portrait.Span },
            "far away" => portrait with { Picture = portrait.Picture.Clone(), Span = 0.3f * portrait.Span },
            "eyes closed" => Drawn(portrait, picture =>
            {
                using var colour = picture.CvtColor(ColorConversionCodes.BGRA2BGR);
                CloseEyes(colour, [left, right], unit);
                using var alpha = picture.ExtractChannel(3);
                Cv2.Merge([.. colour.Split(), alpha], picture);
            }),
            "out of focus" => Drawn(portrait, picture => Cv2.GaussianBlur(picture, picture, default, 0.04 * unit)),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
    }

    /// <summary>Smooth shifts around each place, the first on the picture's left, given as where each pixel of the result comes from.</summary>
    private static Vector2 Bumps(Vector2 at, Vector2[] places, float unit, Func<int, Vector2> shift)
    {
        var source = at;
        for (var i = 0; i < places.Length; i++)
        {
            // The forehead moves with the brow, and the lid below it stretches or folds.
            var offset = (at - places[i]) / unit;
            var reach = new Vector2(0.35f, offset.Y < 0 ? 0.45f : 0.17f);
            var weight = MathF.Exp(-Vector2.Dot(offset / reach, offset / reach) / 2);
            source -= shift(i == 0 ? -1 : 1) * unit * weight;
        }

        return source;
    }

    /// <summary>The lids close towards the middle of each eye.</summary>
    private static Vector2 Squint(Vector2 at, Vector2[] eyes, float unit)
    {
        var source = at;
        foreach (var eye in eyes)
        {
            var offset = (at - eye) / unit;
            var weight = MathF.Exp(-((offset.X * offset.X / (2 * 0.3f * 0.3f)) + (offset.Y * offset.Y / (2 * 0.2f * 0.2f))));
            source.Y += (at.Y - eye.Y) * 0.6f * weight;
        }

        return source;
    }

    /// <summary>
    /// Each eye's opening covered by its lid: the skin just above the eye drawn down over it, blended in at the edges,
    /// and the lashes a dark arc along the lower third where the lids meet.
    /// </summary>
    public static void CloseEyes(Mat picture, Vector2[] eyes, float unit)
    {
        var pixels = picture.AsSpan<Vec3b>();
        var reach = new Vector2(0.2f, 0.085f) * unit;
        foreach (var eye in eyes)
        {
            var lid = MeanColour(picture, eye + new Vector2(0, -0.16f * unit), 0.05f * unit);
            for (var y = (int)(eye.Y - (2 * reach.Y)); y <= (int)(eye.Y + (2 * reach.Y)); y++)
            {
                for (var x = (int)(eye.X - (1.5f * reach.X)); x <= (int)(eye.X + (1.5f * reach.X)); x++)
                {
                    var offset = (new Vector2(x + 0.5f, y + 0.5f) - eye) / reach;
                    var cover = Math.Clamp(1.6f - offset.LengthSquared(), 0, 1);
                    var lash = MathF.Abs(offset.Y - 0.45f + (0.35f * offset.X * offset.X)) < 0.18f && MathF.Abs(offset.X) < 1 ? 0.65f : 0;
                    ref var pixel = ref pixels[(y * picture.Width) + x];
                    pixel = Blend(Blend(pixel, lid, cover), new Vec3b(40, 35, 35), lash);
                }
            }
        }
    }

    private static Vec3b MeanColour(Mat picture, Vector2 at, float radius)
    {
        using var patch = picture[new Rect((int)(at.X - radius), (int)(at.Y - radius), (int)(2 * radius) + 1, (int)(2 * radius) + 1)];
        var mean = Cv2.Mean(patch);
        return new((byte)mean.Val0, (byte)mean.Val1, (byte)mean.Val2);
    }

    private static Vec3b Blend(Vec3b from, Vec3b to, float share) => new(
        (byte)MathF.Round(from.Item0 + ((to.Item0 - from.Item0) * share)),
        (byte)MathF.Round(from.Item1 + ((to.Item1 - from.Item1) * share)),
        (byte)MathF.Round(from.Item2 + ((to.Item2 - from.Item2) * share)));

    /// <summary>The head as an upright cylinder through the middle of the face, turned about its axis.</summary>
    private static Vector2 Turn(Vector2 at, Vector2 middle, float radius, float degrees)
    {
        var across = Math.Clamp((at.X - middle.X) / radius, -1, 1);
        var angle = MathF.Asin(across) - float.DegreesToRadians(degrees);
        return new(middle.X + (radius * MathF.Sin(Math.Clamp(angle, -MathF.PI / 2, MathF.PI / 2))), at.Y);
    }

    private static void Glasses(Mat picture, Vector2 left, Vector2 right, float unit)
    {
        var frame = new Scalar(30, 25, 20, 255);
        var thickness = (int)MathF.Round(0.06f * unit);
        var axes = new Size(0.42f * unit, 0.3f * unit);
        foreach (var eye in new[] { left, right })
        {
            picture.Ellipse(new Point(eye.X, eye.Y + (0.04f * unit)), axes, 0, 0, 360, frame, thickness, LineTypes.AntiAlias);
        }

        var bridge = new Point(0, -0.06f * unit);
        picture.Line(new Point(left.X + axes.Width, left.Y) + bridge, new Point(right.X - axes.Width, right.Y) + bridge, frame, thickness, LineTypes.AntiAlias);
    }

    /// <summary>What is light, warm and moderately saturated, which here is the skin alone, becomes a deep brown.</summary>
    private static void Darken(Mat picture)
    {
        using var colour = picture.CvtColor(ColorConversionCodes.BGRA2BGR);
        using var hsv = colour.CvtColor(ColorConversionCodes.BGR2HSV);
        using var skin = new Mat();
        Cv2.InRange(hsv, new Scalar(0, 45, 115), new Scalar(25, 190, 255), skin);
        using var share = new Mat();
        skin.ConvertTo(share, MatType.CV_32FC1, 1 / 255.0);
        Cv2.GaussianBlur(share, share, default, 2);
        using var lab = colour.CvtColor(ColorConversionCodes.BGR2Lab);
        var shares = share.AsSpan<float>();
        var pixels = lab.AsSpan<Vec3b>();
        for (var i = 0; i < pixels.Length; i++)
        {
            var (value, amount) = (pixels[i], shares[i]);
            pixels[i] = new((byte)(value.Item0 * (1 - (0.6f * amount))), (byte)(value.Item1 + (4 * amount)), (byte)(value.Item2 + (6 * amount)));
        }

        using var darker = lab.CvtColor(ColorConversionCodes.Lab2BGR);
        using var alpha = picture.ExtractChannel(3);
        Cv2.Merge([.. darker.Split(), alpha], picture);
    }

    /// <summary>Scales each pixel by the share of the light that falls there.</summary>
    private static void Lit(Mat picture, Func<Vector2, float> light)
    {
        var pixels = picture.AsSpan<Vec4b>();
        for (var i = 0; i < pixels.Length; i++)
        {
            var (value, gain) = (pixels[i], light(new((i % picture.Width) + 0.5f, (i / picture.Width) + 0.5f)));
            pixels[i] = new(Scaled(value.Item0, gain), Scaled(value.Item1, gain), Scaled(value.Item2, gain), value.Item3);
        }
    }

    private static byte Scaled(byte value, float gain) => (byte)Math.Clamp(MathF.Round(value * gain), 0, byte.MaxValue);

    private static Model Drawn(Model portrait, Action<Mat> draw)
    {
        var picture = portrait.Picture.Clone();
        draw(picture);
        return portrait with { Picture = picture };
    }

    /// <summary>Resamples the picture, and moves the marks to where the warp takes them.</summary>
    private static Model Warped(Model portrait, Func<Vector2, Vector2> sourceOf)
    {
        var size = portrait.Picture.Size();
        using Mat mapX = new(size, MatType.CV_32FC1), mapY = new(size, MatType.CV_32FC1);
        var xs = mapX.AsSpan<float>();
        var ys = mapY.AsSpan<float>();
        for (var i = 0; i < xs.Length; i++)
        {
            var source = sourceOf(new((i % size.Width) + 0.5f, (i / size.Width) + 0.5f));
            (xs[i], ys[i]) = (source.X - 0.5f, source.Y - 0.5f);
        }

        var picture = new Mat();
        Cv2.Remap(portrait.Picture, picture, mapX, mapY, InterpolationFlags.Linear, BorderTypes.Replicate);
        Vector2 Moved(Vector2 mark) => Forward(mark, sourceOf);
        return portrait with
        {
            Picture = picture,
            First = Moved(portrait.First),
            Second = Moved(portrait.Second),
            Spots = portrait.Spots.ToDictionary(spot => spot.Key, spot => (Moved(spot.Value.Left), Moved(spot.Value.Right))),
        };
    }

    /// <summary>Where the warp takes a place: the place of the result whose source it is.</summary>
    private static Vector2 Forward(Vector2 mark, Func<Vector2, Vector2> sourceOf)
    {
        var place = mark;
        for (var i = 0; i < Steps; i++)
        {
            place += mark - sourceOf(place);
        }

        return place;
    }
}
