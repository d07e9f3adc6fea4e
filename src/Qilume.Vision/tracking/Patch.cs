using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// The neighbourhood that a landmark's descriptor was taken from, as the two axes that its size and turn put on the
/// picture. One pair of landmarks then tells, roughly, how the one picture lies in the other around them.
/// </summary>
/// <param name="X">Where a step along the landmark's own direction goes, in the picture's pixels.</param>
/// <param name="Y">Where a step across it goes.</param>
internal readonly record struct Patch(Vector2 X, Vector2 Y)
{
    /// <summary>As the detector saw it, whose angles turn from the picture's x axis towards its y axis.</summary>
    public static Patch Of(KeyPoint point)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(point.Angle));
        return new(new Vector2(cos, sin) * point.Size, new Vector2(-sin, cos) * point.Size);
    }

    /// <summary>In a picture that is larger by a scale along each axis.</summary>
    public Patch Scaled(Vector2 scale) => new(X * scale, Y * scale);

    /// <summary>Where a change of picture, near a place, takes it.</summary>
    public Patch Through(Homography change, Vector2 place)
    {
        const float Step = 0.5f;
        Vector2 Along(Vector2 axis) => (change.Map(place + (axis * Step)) - change.Map(place - (axis * Step))) / (2 * Step);
        return new(Along(X), Along(Y));
    }

    /// <summary>
    /// From the picture of this patch to that of another, as the two landmarks put it: an affine pose, exact only
    /// near them, and rough further out.
    /// </summary>
    public Homography To(Patch other, Vector2 from, Vector2 to)
    {
        var own = Homography.FromAxes(X, Y, from);
        return own.Inverse * Homography.FromAxes(other.X, other.Y, to);
    }
}
