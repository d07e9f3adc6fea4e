namespace Qilume.Vision;

/// <summary>Which detector looks for faces, and at which sizes: one look each frame keeps a search within the frame's time.</summary>
internal enum FaceSearch
{
    Exact,
    SturdyForSmallFaces,
    SturdyForLargeFaces,
}
