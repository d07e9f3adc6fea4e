/*
 * Stores only values relative to the parent and works out world values on each read by climbing
 * the chain of parents, so moving a parent moves all below it with nothing to refresh. World
 * setters convert back to local ones. Every change passes through Set, which asks the scene for a
 * new drawing but not for a new layout.
 */
namespace Qilume.Engine;

/// <summary>An object's position, rotation and scale in the world: metres, left-handed, y up, z forward.</summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition { get; set => Set(ref field, value); }

    /// <summary>
    /// The initial value goes straight to the backing field, so Set does not run before Owner is
    /// there.
    /// </summary>
    public Quaternion LocalRotation { get; set => Set(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Set(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Undoes the parent's rotation, then normalizes so that rounding errors do not build up
        // over many turns.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 WorldScale
    {
        get => (Parent?.WorldScale ?? Vector3.One) * LocalScale;
        internal set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    private Transform? Parent => Owner.Parent?.Transform;

    /// <summary>
    /// Scales, then rotates, then moves; ToLocal undoes these in reverse. Under an unrotated object
    /// at x = 10 with scale 2, local x = 1 becomes 12, and 12 leads back to (12 - 10) / 2 = 1.
    /// </summary>
    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local * WorldScale, Rotation);

    public Vector3 ToLocal(Vector3 world) => Divide(Vector3.Transform(world - Position, Quaternion.Inverse(Rotation)), WorldScale);

    /// <summary>Points the forward axis at the target, with world up as the hint. A target at zero distance changes nothing.</summary>
    public void LookAt(Vector3 target)
    {
        var way = target - Position;
        if (way.LengthSquared() > 1e-12f)
        {
            // Positive pitch tips the forward axis down, hence the minus: a way of (0, 1, 1) gives
            // -45 degrees, which looks up.
            var pitch = MathF.Atan2(-way.Y, new Vector2(way.X, way.Z).Length());
            Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), pitch, 0);
        }
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Geometry.Euler(x, y, z));

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    internal void CopyFrom(Transform other) => (LocalPosition, LocalRotation, LocalScale) = (other.LocalPosition, other.LocalRotation, other.LocalScale);

    /// <summary>
    /// An axis with a zero divisor yields 0 instead of infinity or NaN, so a parent flattened to
    /// zero scale leaves finite local values.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Set<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        // Assigning an equal value costs no new drawing.
        if (!stored.Equals(value))
        {
            stored = value;
            Owner.Scene.Invalidate();
        }
    }
}
