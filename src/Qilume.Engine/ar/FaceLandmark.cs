namespace Qilume.Engine;

/// <summary>A feature that a session may find on each side of a face.</summary>
public enum FaceLandmark
{
    InnerEyeCorner,
    OuterEyeCorner,
    InnerBrowEnd,

    /// <summary>The brow's next point out from its inner end, a quarter of the way along it.</summary>
    InnerBrowNext,
}
