namespace Qilume.Engine;

/// <summary>A component that runs on every frame. While one is active the host does not sleep.</summary>
public interface IPerFrame
{
    void Update();
}
