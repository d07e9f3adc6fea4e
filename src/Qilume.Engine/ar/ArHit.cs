namespace Qilume.Engine;

/// <summary>Where a ray met something tracked.</summary>
public readonly record struct ArHit(Trackable Trackable, Pose Pose);
