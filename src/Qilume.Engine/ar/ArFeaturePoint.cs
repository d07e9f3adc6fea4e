namespace Qilume.Engine;

/// <summary>A single tracked point; the up axis of its pose is the normal of what it lies on.</summary>
public sealed class ArFeaturePoint : Trackable;
