namespace Qilume.Vision;

/// <summary>
/// A face between detections. Optical flow carries it from frame to frame, while detections, which
/// jitter, only slowly correct where on it the pupils and the features are; so it is steady and yet does not lag.
/// </summary>
internal sealed class FollowedFace : IDisposable
{
    private const int FramesBetweenChecks = 4;

    /// <summary>
    /// A face just found is checked in each of its first frames, so that where its pupils lie is soon averaged over many
    /// detections, and its points do not drift for a second while the average settles.
    /// </summary>
    private const int SettlingChecks = 12;

    /// <summary>A face that is turned or partly covered fails the detector for a while, but so does a thing that is no face.</summary>
    private const int MostFailedChecks = 12;

    /// <summary>
    /// The share that a detection, made every few frames, has at least in where the pupils lie on the face: the flow carries
    /// the face as it moves, so this only averages out the detections' own scatter, which would otherwise sway the points.
    /// </summary>
    private const float LeastWeightOfDetection = 0.1f;
    private const float EasingPerFrame = 0.25f;

    /// <summary>From the eyebrows to the tip of the nose, in face units: the mouth moves too much.</summary>
    private static readonly Region UpperFace = new(new(0, 0.15f), Vector2.UnitX, new(2, 1.6f));

    /// <summary>
    /// Features are found in every frame, so they are averaged over more of them than the pupils: over about a second, as the
    /// model's points on a still face waver by a few hundredths of the pupils' distance from frame to frame and would wander with them.
    /// </summary>
    private const float LeastWeightOfLandmarks = 0.04f;

    private readonly Vector2[]? measuredLandmarks;
    private readonly Vector2[]? shownLandmarks;
    private Keyframe keyframe;
    private Homography pose;
    private Vector2 velocity;
    private Pupils measured = Pupils.Standard;
    private Pupils shown = Pupils.Standard;
    private int age;
    private int detections = 1;
    private int landmarkSightings = 1;
    private int failedChecks;

    public FollowedFace(GreyFrame firstFrame, Pupils firstPupils, FaceDetector detector)
    {
        (pose, keyframe) = (firstPupils.FromFace, new(firstFrame, firstPupils.FromFace, UpperFace));
        try
        {
            measuredLandmarks = detector.FindLandmarks(firstFrame, firstPupils)?.Select(pose.Inverse.Map).ToArray();
        }
        catch
        {
            keyframe.Dispose();
            throw;
        }

        shownLandmarks = measuredLandmarks?.ToArray();
    }

    public Pupils Pupils => shown.Map(pose);

    /// <summary>In the frame, in the order of <see cref="LandmarkPoint.Found"/>; none without a landmark model.</summary>
    public Vector2[]? Landmarks => shownLandmarks?.Select(pose.Map).ToArray();

    /// <summary>False once the face is gone.</summary>
    public bool Follow(GreyFrame frame, FaceDetector detector)
    {
        var alignment = keyframe.Align(frame, pose * Homography.Shift(velocity));
        if (!alignment.Holds && PoseSearch.FindShifted(keyframe, frame, pose) is { Convinces: true } shifted)
        {
            alignment = shifted;
        }

        if (!alignment.Holds)
        {
            return false;
        }

        velocity = alignment.PlaneToFrame.Map(default) - pose.Map(default);
        pose = alignment.PlaneToFrame;
        if (++age % FramesBetweenChecks == 0 || age < SettlingChecks || !alignment.Convinces)
        {
            Check(frame, detector, isChanged: !alignment.IsFirm);
        }

        shown = shown.Towards(measured, EasingPerFrame);
        FindLandmarks(frame, detector);
        return failedChecks <= MostFailedChecks;
    }

    public void Dispose() => keyframe.Dispose();

    private void Check(GreyFrame frame, FaceDetector detector, bool isChanged)
    {
        if (!detector.ShowsFace(frame, Pupils))
        {
            failedChecks++;
            return;
        }

        failedChecks = 0;
        if (detector.FindPupils(frame, Pupils) is not { } found)
        {
            return;
        }

        measured = measured.Towards(found.Map(pose.Inverse), MathF.Max(LeastWeightOfDetection, 1f / ++detections));
        if (isChanged)
        {
            Renew(frame);
        }
    }

    private void FindLandmarks(GreyFrame frame, FaceDetector detector)
    {
        if (measuredLandmarks is null || shownLandmarks is null || detector.FindLandmarks(frame, Pupils) is not { } found)
        {
            return;
        }

        var weight = MathF.Max(LeastWeightOfLandmarks, 1f / ++landmarkSightings);
        for (var i = 0; i < found.Length; i++)
        {
            measuredLandmarks[i] = Vector2.Lerp(measuredLandmarks[i], pose.Inverse.Map(found[i]), weight);
            shownLandmarks[i] = Vector2.Lerp(shownLandmarks[i], measuredLandmarks[i], EasingPerFrame);
        }
    }

    /// <summary>A head turns and its expression changes, so the keyframe is replaced while the detector vouches for the face.</summary>
    private void Renew(GreyFrame frame)
    {
        var rebase = measured.FromFace;
        (pose, shown, measured) = (rebase * pose, shown.Map(rebase.Inverse), Pupils.Standard);
        Rebase(measuredLandmarks, rebase.Inverse);
        Rebase(shownLandmarks, rebase.Inverse);
        var renewed = new Keyframe(frame, pose, UpperFace);
        keyframe.Dispose();
        keyframe = renewed;
    }

    private static void Rebase(Vector2[]? places, Homography change)
    {
        for (var i = 0; i < places?.Length; i++)
        {
            places[i] = change.Map(places[i]);
        }
    }
}
