namespace Qilume.Engine;

/// <summary>A box of the object's own size that rays can hit. A click on it sends <see cref="PointerDownMessage"/>.</summary>
public sealed class Collider : Component
{
    public const string PointerDownMessage = "OnPointerDown";

    internal float? DistanceAlong(Ray ray)
    {
        var origin = Owner.Transform.ToLocal(ray.Origin);
        var direction = Owner.Transform.ToLocal(ray.At(1)) - origin;
        var (low, high) = ((new Vector3(-0.5f) - origin) / direction, (new Vector3(0.5f) - origin) / direction);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return enter >= 0 && enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }
}
