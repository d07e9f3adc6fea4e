/*
 * Holds the four edges and derives size, centre and tests from them, without checking that they
 * are in order.
 */
namespace Qilume.Engine;

/// <summary>A rectangle of the logical screen, with y up.</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + (Size / 2);

    public static Box Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X, max.Y);

    /// <summary>
    /// Edges count as inside here but not in Overlaps: boxes meeting at x = 10 both contain that
    /// point, yet do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Box other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Box Inset(Vector2 by) => new(Left + by.X, Bottom + by.Y, Right - by.X, Top - by.Y);
}
