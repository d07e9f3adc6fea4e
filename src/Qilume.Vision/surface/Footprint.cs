namespace Qilume.Vision;

/// <summary>The part of the plane y = 0 that a camera sees.</summary>
internal static class Footprint
{
    public const int CornerCount = 4;

    /// <summary>How far it reaches past the picture, as a share of it, so that a tap on the very edge still hits.</summary>
    private const float Overhang = 0.02f;

    /// <summary>A ray that falls less steeply than this is bent down, as it would meet the plane far away or never.</summary>
    private const float LeastFall = 0.01f;

    public static void Outline(CameraView view, Span<Vector2> polygon)
    {
        ReadOnlySpan<Vector2> corners = [new(-Overhang, -Overhang), new(1 + Overhang, -Overhang), new(1 + Overhang, 1 + Overhang), new(-Overhang, 1 + Overhang)];
        for (var i = 0; i < CornerCount; i++)
        {
            var ray = view.RayThrough(corners[i] * view.PictureSize);
            var point = ray.At(ray.Origin.Y / MathF.Max(-ray.Direction.Y, LeastFall));
            polygon[i] = new(point.X, point.Z);
        }
    }
}
