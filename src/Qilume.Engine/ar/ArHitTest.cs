/*
 * Tests a ray against the session's surfaces and, on request, its feature points, and gives the
 * nearest hit on something still being tracked. Each Hit overload returns null for a miss, and
 * HitTest filters those out before it compares distances from the ray's origin. With nothing left,
 * the result is null.
 */
namespace Qilume.Engine;

/// <summary>Finds what a ray meets among the things that a session tracks.</summary>
public static class ArHitTest
{
    private const float FeaturePointReach = 0.01f;

    /// <summary>The nearest hit. A surface counts from either side, but only inside its polygon.</summary>
    public static ArHit? HitTest(this IArSession session, Ray ray, bool featurePoints = false)
    {
        var hits = session.Surfaces.Select(surface => Hit(surface, ray));
        if (featurePoints)
        {
            hits = hits.Concat(session.FeaturePoints.Select(point => Hit(point, ray)));
        }

        return hits.Where(hit => hit?.Trackable.IsTracking == true).MinBy(hit => Vector3.Distance(hit!.Value.Pose.Position, ray.Origin));
    }

    private static ArHit? Hit(ArSurface surface, Ray ray)
    {
        var plane = surface.Pose;
        var distance = Vector3.Dot(plane.Position - ray.Origin, plane.Up) / Vector3.Dot(ray.Direction, plane.Up);
        // A ray parallel to the plane divides by zero and gives an infinity or NaN; a plane behind
        // the origin gives a negative distance.
        if (!float.IsFinite(distance) || distance <= 0)
        {
            return null;
        }

        var pose = plane with { Position = ray.At(distance) };
        var local = plane.ToLocal(pose).Position;
        return surface.Contains(new(local.X, local.Z)) ? new ArHit(surface, pose) : null;
    }

    private static ArHit? Hit(ArFeaturePoint point, Ray ray)
    {
        // This is the distance to the ray's closest approach only if Direction has unit length.
        var distance = Vector3.Dot(point.Pose.Position - ray.Origin, ray.Direction);
        var isNear = distance > 0 && Vector3.Distance(ray.At(distance), point.Pose.Position) <= FeaturePointReach;
        return isNear ? new ArHit(point, point.Pose) : null;
    }
}
