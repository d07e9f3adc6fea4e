namespace Qilume.Engine;

/// <summary>Something in the real world that a session follows.</summary>
public abstract class Trackable
{
    public bool IsTracking { get; set; }

    public Pose Pose { get; set; } = Pose.Identity;
}
