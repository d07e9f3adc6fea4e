using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// How a region looked in a keyframe's frame, straightened out and filtered, and where that lies on the plane. It never
/// changes once made, so an alignment on any thread may read it.
/// </summary>
internal sealed class KeyframeLook : IDisposable
{
    /// <summary>Room around the region for features to move into.</summary>
    public const int Margin = 16;

    /// <summary>The most by which one corner may look larger than another before a pose counts as absurd: a tilt of 50° and more reaches 3.</summary>
    private const float MostForeshortening = 4.5f;

    private readonly int turning;

    /// <param name="region">The part of the plane that it shows.</param>
    /// <param name="texture">Its filtered texture, which it takes ownership of.</param>
    /// <param name="toPlane">From its pixels to the plane.</param>
    /// <param name="turning">Its <see cref="TurningOf"/> in the frame it was taken from.</param>
    public KeyframeLook(Region region, Mat texture, Homography toPlane, int turning)
    {
        (Region, Texture, ToPlane, this.turning) = (region, texture, toPlane, turning);
        Size = texture.Size();
        Centre = new Vector2(Size.Width, Size.Height) / 2;
    }

    public Region Region { get; }

    /// <summary>Only to be read.</summary>
    public Mat Texture { get; }

    public Size Size { get; }

    public Vector2 Centre { get; }

    public Homography ToPlane { get; }

    /// <summary>Whether the frames show it mirrored, as a front camera does.</summary>
    public bool IsMirrored => turning < 0;

    /// <summary>
    /// Four, or minus four where the frame shows the keyframe mirrored, if the keyframe's corners turn the same way
    /// in the frame and lie in front of the camera; less where the pose folds the region over or reaches behind.
    /// </summary>
    public static int TurningOf(Homography toFrame, Size size)
    {
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, new(size.Width, 0), new(size.Width, size.Height), new(0, size.Height)];
        var (turns, depths) = (0, 0);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, through, to) = (corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length]);
            var (first, second) = (toFrame.Map(through) - toFrame.Map(from), toFrame.Map(to) - toFrame.Map(through));
            turns += Math.Sign((first.X * second.Y) - (first.Y * second.X));
            depths += Math.Sign(Vector3.TransformNormal(new(from, 1), toFrame.Matrix).Z);
        }

        return Math.Abs(depths) == corners.Length ? turns : 0;
    }

    /// <summary>Wholly in front of the camera, not folded over, and not too slanted: a pose that a camera could have.</summary>
    /// <param name="toFrame">From the keyframe's pixels to the frame.</param>
    public bool IsPlausible(Homography toFrame)
    {
        if (TurningOf(toFrame, Size) != turning)
        {
            return false;
        }

        var falling = toFrame.ScaleAt(Vector2.Zero) / toFrame.ScaleAt(2 * Centre);
        var rising = toFrame.ScaleAt(new(0, Size.Height)) / toFrame.ScaleAt(new(Size.Width, 0));
        return falling is > 1 / MostForeshortening and < MostForeshortening && rising is > 1 / MostForeshortening and < MostForeshortening;
    }

    /// <summary>How far, in keyframe pixels, one pose of the plane puts the keyframe's first or last corner from where another does.</summary>
    public float Correction(Homography before, Homography after)
    {
        var motion = ToPlane * after * before.Inverse * ToPlane.Inverse;
        return MathF.Max(motion.Map(Vector2.Zero).Length(), Vector2.Distance(motion.Map(2 * Centre), 2 * Centre));
    }

    public void Dispose() => Texture.Dispose();
}
