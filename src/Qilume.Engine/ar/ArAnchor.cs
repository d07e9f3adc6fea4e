namespace Qilume.Engine;

/// <summary>A place fixed to something tracked.</summary>
public sealed class ArAnchor(ArHit hit)
{
    private readonly Pose offset = hit.Trackable.Pose.ToLocal(hit.Pose);

    public Pose Pose => hit.Trackable.Pose.ToWorld(offset);

    /// <summary>Something stands right on the anchor, so this is a place that tracking must hold on to.</summary>
    public bool IsMarked { get; set; }
}
