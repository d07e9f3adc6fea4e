namespace Qilume.Engine;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
    Cancelled,
}
