namespace Qilume.Vision;

/// <summary>Follows one region of a plane from frame to frame, and finds it again after a loss.</summary>
internal sealed class RegionFollower(GreyFrame firstFrame, Homography firstPose, Region region) : IDisposable
{
    /// <summary>A passing hand must not become part of a keyframe, so only a change that lasts this many frames does.</summary>
    private const int LastingChange = 20;

    private const float LeastSupportToRenew = 0.35f;
    private const int FramesBetweenLooksBack = 4;
    private const int SearchesPerLandmarkSearch = 3;

    /// <summary>A search can half fit a plain region in the wrong place for a frame, but not for several in a row.</summary>
    private const int FramesToConfirm = 3;

    /// <summary>In shares of the region's long side in the frame, per frame.</summary>
    private const float FastMotion = 0.08f;

    private readonly Keyframe original = new(firstFrame, firstPose, region);
    private readonly PoseSearch originalSearch = new();
    private readonly PoseSearch recentSearch = new();
    private Keyframe? recent;
    private Homography motion = Homography.Identity;
    private Homography firmPose = firstPose;
    private int frameCount;
    private int weakFrames;
    private int confirmations = FramesToConfirm;
    private int firmInARow;
    private bool wasFirm;

    /// <summary>From the plane to the last frame in which the region was seen.</summary>
    public Homography Pose { get; private set; } = firstPose;

    public Alignment Alignment { get; private set; } = new(firstPose, 1, 1) { IsSettled = true };

    public bool HasTexture => original.HasTexture;

    /// <summary>Frame pixels per frame, when the region was last seen.</summary>
    public float Speed { get; private set; }

    /// <summary>False from a loss until the region has been found convincingly in several frames in a row.</summary>
    public bool IsConfirmed => confirmations >= FramesToConfirm;

    /// <summary>Why the region cannot be followed, judged by how it went while it could: none if that tells nothing.</summary>
    public LostTrackingReason Trouble =>
        Speed > FastMotion * region.LongSide * Pose.ScaleAt(region.Centre) ? LostTrackingReason.ExcessiveMotion
        : !wasFirm ? LostTrackingReason.InsufficientFeatures
        : LostTrackingReason.None;

    public bool Follow(GreyFrame frame)
    {
        frameCount++;
        var alignment = Alignment.Holds ? Continue(frame) : Search(frame);
        if (!alignment.Holds)
        {
            Lose();
            return false;
        }

        Accept(alignment);
        RenewAfterLastingChange(frame);
        return true;
    }

    public void Lose() => (Alignment, motion, weakFrames, confirmations) = (default, Homography.Identity, 0, 0);

    public void Dispose()
    {
        original.Dispose();
        recent?.Dispose();
    }

    private Alignment Continue(GreyFrame frame)
    {
        var alignment = Continue(recent ?? original, frame);
        if (recent is null || (alignment.Holds && frameCount % FramesBetweenLooksBack != 0))
        {
            return alignment;
        }

        // Only the original is free of drift, so it takes over again as soon as it fits.
        var lookBack = original.Align(frame, alignment.Holds ? alignment.PlaneToFrame : Pose);
        return lookBack.IsFirm || (lookBack.Convinces && !alignment.Holds) ? BackToOriginal(lookBack) : alignment;
    }

    private Alignment Continue(Keyframe keyframe, GreyFrame frame)
    {
        var alignment = keyframe.Align(frame, Pose * motion);
        if (alignment.IsFirm)
        {
            return alignment;
        }

        // After a jerk, a row of ribs or vertebrae can half fit in the wrong place.
        var shifted = PoseSearch.FindShifted(keyframe, frame, Pose);
        return shifted.Convinces ? alignment.OrBetter(shifted) : alignment;
    }

    private Alignment Search(GreyFrame frame)
    {
        // Landmarks find the region from far other viewpoints, and turns and sizes find plain skin.
        if (frameCount % SearchesPerLandmarkSearch == 0 && original.HasLandmarks)
        {
            var byLandmarks = Convincing(original.FindByLandmarks(frame));
            return byLandmarks.Holds ? BackToOriginal(byLandmarks) : byLandmarks;
        }

        if (recent is not null && frameCount % 2 == 0)
        {
            return Convincing(recentSearch.FindNext(recent, frame, firmPose));
        }

        var found = Convincing(originalSearch.FindNext(original, frame, firmPose));
        return found.Holds ? BackToOriginal(found) : found;
    }

    private static Alignment Convincing(Alignment alignment) => alignment.Convinces ? alignment : default;

    private Alignment BackToOriginal(Alignment alignment)
    {
        recent?.Dispose();
        recent = null;
        return alignment;
    }

    private void Accept(Alignment alignment)
    {
        var pose = alignment.PlaneToFrame;
        var shift = Alignment.Holds ? pose.Map(region.Centre) - Pose.Map(region.Centre) : Vector2.Zero;
        (Alignment, Pose, motion, Speed) = (alignment, pose, Homography.Shift(shift), shift.Length());
        firmPose = alignment.Convinces ? pose : firmPose;
        firmInARow = alignment.IsFirm ? firmInARow + 1 : 0;
        wasFirm |= firmInARow >= FramesToConfirm;
        confirmations = IsConfirmed ? confirmations : alignment.Convinces ? confirmations + 1 : 0;
        originalSearch.Restart();
        recentSearch.Restart();
    }

    private void RenewAfterLastingChange(GreyFrame frame)
    {
        weakFrames = Alignment.IsFirm ? 0 : weakFrames + 1;
        if (weakFrames < LastingChange || Alignment.Support < LeastSupportToRenew)
        {
            return;
        }

        weakFrames = 0;
        var current = recent ?? original;
        var seen = current.Align(frame, Pose) is { Holds: true } ? current.Found() : null;
        if (seen is null)
        {
            return;
        }

        recent?.Dispose();
        recent = new(frame, Pose, region, seen);
    }
}
