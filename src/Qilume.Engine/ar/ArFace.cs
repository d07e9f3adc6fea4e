namespace Qilume.Engine;

/// <summary>
/// A face. Its origin lies midway between the pupils, with x towards the right of the picture,
/// y up the forehead and z into the head; every face counts as having the same size.
/// </summary>
public sealed class ArFace : Trackable
{
    /// <summary>In metres. A face that looks smaller is taken to be further away.</summary>
    public const float PupilDistance = 0.063f;

    /// <summary>The features found on this face; none where the session knows only where the pupils are.</summary>
    public FaceLandmarks? Landmarks { get; set; }
}
