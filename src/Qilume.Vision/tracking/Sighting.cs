namespace Qilume.Vision;

/// <summary>What a tracker made of one frame.</summary>
/// <param name="View">The camera for that frame.</param>
/// <param name="Subject">The pose of the surface or the face, if there is one.</param>
/// <param name="Problem">Why tracking is lost; none while it works, even if it has found nothing yet.</param>
/// <param name="Frame">The frame's number, for <see cref="Marks"/> to refer to.</param>
/// <param name="Landmarks">The features found on a face, in its frame.</param>
public readonly record struct Sighting(CameraView View, Pose? Subject, LostTrackingReason Problem = LostTrackingReason.None, int Frame = 0, FaceLandmarks? Landmarks = null);
