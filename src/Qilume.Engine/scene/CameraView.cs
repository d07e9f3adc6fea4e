namespace Qilume.Engine;

/// <summary>How a camera maps the world to its picture, whose pixels count from the upper left.</summary>
/// <param name="WorldToPicture">
/// Takes a world point to (u·depth, v·depth, depth). It need not be rigid: a tracker that knows the
/// homography of a surface but not the lens can still be exact on that surface.
/// </param>
/// <param name="PictureSize">The picture's width and height.</param>
public readonly record struct CameraView(Matrix4x4 WorldToPicture, Vector2 PictureSize)
{
    private const float NearestDepth = 1e-4f;

    public Vector3 Position => PictureToWorld.Translation;

    private Matrix4x4 PictureToWorld => Matrix4x4.Invert(WorldToPicture, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>A camera that looks along its own z axis, with x to the right and y up.</summary>
    public static CameraView Pinhole(Pose pose, float focalLength, Vector2 pictureSize)
    {
        var toCamera = Matrix4x4.CreateTranslation(-pose.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(pose.Rotation));
        var lens = Matrix4x4.CreateScale(focalLength, -focalLength, 1) with { M31 = pictureSize.X / 2, M32 = pictureSize.Y / 2 };
        return new(toCamera * lens, pictureSize);
    }

    /// <summary>False for a point behind the camera.</summary>
    public bool TryProject(Vector3 world, out Vector2 pixel)
    {
        var projected = Vector3.Transform(world, WorldToPicture);
        pixel = new Vector2(projected.X, projected.Y) / MathF.Max(projected.Z, NearestDepth);
        return projected.Z > NearestDepth;
    }

    public Ray RayThrough(Vector2 pixel)
    {
        var toWorld = PictureToWorld;
        return new(toWorld.Translation, Vector3.Normalize(Vector3.TransformNormal(new(pixel, 1), toWorld)));
    }
}
