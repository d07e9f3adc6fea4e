using SkiaSharp;

namespace Qilume.Engine;

/// <summary>Takes the world to a picture or to the canvas, both of which count from the upper left.</summary>
internal readonly struct Projection(CameraView view)
{
    public static Projection OnCanvas(Camera camera)
    {
        var fit = camera.PictureToCanvas;
        var toCanvas = Matrix4x4.CreateScale(fit.M11, fit.M22, 1) with { M31 = fit.M31, M32 = fit.M32 };
        return new(new(camera.View.WorldToPicture * toCanvas, camera.Host.Screen.Size));
    }

    public bool TryPoint(Vector3 world, out Vector2 point) => view.TryProject(world, out point) && float.IsFinite(point.X + point.Y);

    /// <summary>What a short step from a place in the world looks like.</summary>
    public Vector2 Step(Vector3 from, Vector3 step)
    {
        var (at, change) = (Vector3.Transform(from, view.WorldToPicture), Vector3.TransformNormal(step, view.WorldToPicture));
        return (change - (at * (change.Z / at.Z))).AsVector2() / at.Z;
    }

    /// <summary>The outline of a small ellipsoid with these half axes: its radii, the longer first, and that one's angle.</summary>
    public (Vector2 Radii, float Radians) Ellipse(Vector3 centre, Vector3 right, Vector3 up, Vector3 forward)
    {
        var (a, b, c) = (Step(centre, right), Step(centre, up), Step(centre, forward));
        var spread = (a * a) + (b * b) + (c * c);
        var skew = new Vector2((spread.X - spread.Y) / 2, (a.X * a.Y) + (b.X * b.Y) + (c.X * c.Y));
        var mean = (spread.X + spread.Y) / 2;
        return (Vector2.SquareRoot(new(mean + skew.Length(), MathF.Max(0, mean - skew.Length()))), MathF.Atan2(skew.Y, skew.X) / 2);
    }

    public float PixelsPerMetre(Vector3 at) => Ellipse(at, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ).Radii.X;

    /// <summary>Maps the pixels of an image that lies in the world, given its upper left corner and the extent of one pixel.</summary>
    public SKMatrix Plane(Vector3 corner, Vector3 across, Vector3 down)
    {
        var origin = Vector3.Transform(corner, view.WorldToPicture);
        var (x, y) = (Vector3.TransformNormal(across, view.WorldToPicture), Vector3.TransformNormal(down, view.WorldToPicture));
        return new(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, x.Z, y.Z, origin.Z);
    }
}
