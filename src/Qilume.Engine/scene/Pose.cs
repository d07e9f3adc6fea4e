/*
 * Moves poses between the frame of one pose and the world, ToLocal undoing what ToWorld does.
 */
namespace Qilume.Engine;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// The right-hand rotation applies first, so swapping the factors would change the result.
    /// </summary>
    public Pose ToWorld(Pose local) => new(Position + Vector3.Transform(local.Position, Rotation), Rotation * local.Rotation);

    public Pose ToLocal(Pose world)
    {
        var inverse = Quaternion.Inverse(Rotation);
        return new(Vector3.Transform(world.Position - Position, inverse), inverse * world.Rotation);
    }
}
