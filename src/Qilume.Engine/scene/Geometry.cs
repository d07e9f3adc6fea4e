namespace Qilume.Engine;

/// <summary>Rotations in degrees, and interpolation. Euler angles apply z, then x, then y.</summary>
public static class Geometry
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Vector3 EulerAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, y and z turn about the same axis.
        var (y, z) = MathF.Abs(m.M32) > 0.99999f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(new(x, y, z));
    }

    /// <summary>The fraction is clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 start, Vector3 end, float fraction) => start + ((end - start) * Math.Clamp(fraction, 0, 1));
}
