namespace Qilume.Engine;

/// <summary>A feature that a session may find on each side of a face.</summary>
public enum FaceLandmark
{
    InnerEyeCorner,
    OuterEyeCorner,
    InnerBrowEnd,

    /// <summary>The brow's next point out from its inner end.</summary>
    InnerBrowNext,

    /// <summary>The upper lid's point nearest the inner corner.</summary>
    InnerUpperLid,

    /// <summary>The lower lid's point nearest the inner corner.</summary>
    InnerLowerLid,

    /// <summary>The top of the nose's bridge, between the eyes: the same on both sides.</summary>
    NoseBridge,
}
