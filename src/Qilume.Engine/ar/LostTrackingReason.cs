namespace Qilume.Engine;

/// <summary>Why a session cannot track.</summary>
public enum LostTrackingReason
{
    None,
    BadState,
    InsufficientLight,
    ExcessiveMotion,
    InsufficientFeatures,
}
