namespace Qilume.Engine;

/// <summary>Holds its object, and so that object's children, to a place on something tracked.</summary>
public sealed class Anchor(ArAnchor place) : Component, IPerFrame
{
    private const float MarkReach = 1e-5f;

    public static Anchor Create(Scene scene, ArHit hit)
    {
        var anchor = scene.Add(new Anchor(scene.Host.Ar.CreateAnchor(hit)));
        anchor.Owner.Transform.Pose = hit.Pose;
        return anchor;
    }

    public void Update()
    {
        Owner.Transform.Pose = place.Pose;
        place.IsMarked = Owner.ChildList.Exists(child => !child.IsDestroyed && child.Transform.LocalPosition.Length() < MarkReach);
    }
}
