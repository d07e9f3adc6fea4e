namespace Qilume.Vision;

/// <summary>Where landmarks put a picture in a frame, and how many of them agree on it.</summary>
internal readonly record struct LandmarkFit(Homography Pose, int Agreeing)
{
    private const int StrongAgreeing = 16;

    /// <summary>
    /// So many that chance and a repeated pattern can hardly explain them. A body found so may be believed while
    /// still partly covered, where a search by looks alone must find it as firmly as it was followed.
    /// </summary>
    public bool IsStrong => Agreeing >= StrongAgreeing;
}
