namespace Qilume.Vision;

/// <summary>Makes camera views for a lens that is not known. The guess affects only what lies off the tracked plane.</summary>
internal static class Lens
{
    /// <summary>About 58° across the long side, as on most webcams and phones.</summary>
    private const float FocalLengthPerSide = 0.9f;

    public static float FocalLength(Vector2 pictureSize) => FocalLengthPerSide * MathF.Max(pictureSize.X, pictureSize.Y);

    public static CameraView AtOrigin(Vector2 pictureSize) => CameraView.Pinhole(Pose.Identity, FocalLength(pictureSize), pictureSize);

    /// <summary>A camera above the plane y = 0 that sees its point (x, z) exactly where the homography says.</summary>
    public static CameraView Above(Homography planeToPicture, Vector2 pictureSize)
    {
        var lens = AtOrigin(pictureSize).WorldToPicture;
        Matrix4x4.Invert(lens, out var withoutLens);
        var plane = planeToPicture.Matrix * withoutLens;
        var (right, forward, origin) = (plane.X.AsVector3(), plane.Y.AsVector3(), plane.Z.AsVector3());
        var up = Vector3.Cross(forward, right);

        // A homography has no scale of its own; this one makes depths come out in metres.
        var scale = MathF.Sqrt(up.Length());
        var toCamera = Matrix4x4.Create(new(right / scale, 0), new(Vector3.Normalize(up), 0), new(forward / scale, 0), new Vector4(origin / scale, 1));
        return new(toCamera * lens, pictureSize);
    }
}
