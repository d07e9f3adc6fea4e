namespace Qilume.Engine;

/// <summary>A touch that may turn out to be a tap.</summary>
/// <param name="FingerId">The touch that makes it.</param>
/// <param name="StartPosition">Where it began, in screen pixels.</param>
/// <param name="TargetObject">The object of the world that was under the finger there.</param>
public sealed record TapGesture(long FingerId, Vector2 StartPosition, SceneObject? TargetObject)
{
    /// <summary>The touch became a drag, was joined by another finger, followed a tap on the interface too closely, or was taken away by the platform.</summary>
    public bool WasCancelled { get; internal set; }
}
