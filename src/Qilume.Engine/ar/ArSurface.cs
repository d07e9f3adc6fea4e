namespace Qilume.Engine;

/// <summary>A flat surface; its normal is the up axis of its pose.</summary>
public sealed class ArSurface : Trackable
{
    /// <summary>The outline, as (x, z) relative to the pose.</summary>
    public Vector2[] Polygon { get; set; } = [];

    public bool Contains(Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = Polygon.Length - 1; i < Polygon.Length; j = i++)
        {
            var (a, b) = (Polygon[i], Polygon[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
