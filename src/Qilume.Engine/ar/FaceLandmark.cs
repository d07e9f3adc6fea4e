namespace Qilume.Engine;

/// <summary>A feature that a session may find on each side of a face.</summary>
public enum FaceLandmark
{
    InnerEyeCorner,
    OuterEyeCorner,
    InnerBrowEnd,
}
