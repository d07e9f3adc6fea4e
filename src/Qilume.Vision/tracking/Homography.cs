using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>A perspective mapping between two planes. In <c>a * b</c>, <c>a</c> is applied first.</summary>
/// <param name="Matrix">Its upper left three by three takes (x, y, 1) to (u·w, v·w, w).</param>
public readonly record struct Homography(Matrix4x4 Matrix)
{
    public static Homography Identity => new(Matrix4x4.Identity);

    public Homography Inverse => new(Matrix4x4.Invert(Matrix, out var inverse) ? inverse : default);

    /// <summary>Only the matrix: a record would print its inverse too, whose inverse it would print, and so on for ever.</summary>
    public override string ToString() => $"{nameof(Homography)} {{ {Matrix} }}";

    public static Homography operator *(Homography first, Homography second) => new(first.Matrix * second.Matrix);

    /// <summary>Takes the origin to <paramref name="origin"/> and the unit vectors to the two axes.</summary>
    public static Homography FromAxes(Vector2 xAxis, Vector2 yAxis, Vector2 origin) =>
        new(new(xAxis.X, xAxis.Y, 0, 0, yAxis.X, yAxis.Y, 0, 0, origin.X, origin.Y, 1, 0, 0, 0, 0, 1));

    /// <summary>Turns, scales and shifts, without changing shapes.</summary>
    public static Homography Similarity(Vector2 xAxis, Vector2 origin) => FromAxes(xAxis, new(-xAxis.Y, xAxis.X), origin);

    public static Homography Shift(Vector2 offset) => Similarity(Vector2.UnitX, offset);

    public static Homography Scale(float factor) => Similarity(new(factor, 0), Vector2.Zero);

    public static Homography Turn(float degrees) =>
        Similarity(new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees))), Vector2.Zero);

    public static Homography Tilt(Vector2 depthPerUnit) => new(Matrix4x4.Identity with { M13 = depthPerUnit.X, M23 = depthPerUnit.Y });

    /// <summary>The same change, made around <paramref name="pivot"/> in place of the origin.</summary>
    public Homography Around(Vector2 pivot) => Shift(-pivot) * this * Shift(pivot);

    public Vector2 Map(Vector2 point)
    {
        var mapped = Vector3.TransformNormal(new(point, 1), Matrix);
        return new Vector2(mapped.X, mapped.Y) / mapped.Z;
    }

    /// <summary>How much lengths near a point grow.</summary>
    public float ScaleAt(Vector2 point)
    {
        var depth = Vector3.TransformNormal(new(point, 1), Matrix).Z;
        return MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant() / (depth * depth * depth)));
    }

    /// <summary>Fills <paramref name="target"/> with the pixels of <paramref name="source"/> that its own pixels map to.</summary>
    public void Sample(Mat source, Mat target, Size size, BorderTypes border = BorderTypes.Replicate)
    {
        var m = Matrix;
        using var matrix = new Mat(3, 3, MatType.CV_64FC1);
        ReadOnlySpan<double> rows = [m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33];
        rows.CopyTo(matrix.AsSpan<double>());
        Cv2.WarpPerspective(source, target, matrix, size, InterpolationFlags.Linear | InterpolationFlags.WarpInverseMap, border);
    }
}
