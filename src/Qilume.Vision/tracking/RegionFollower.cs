namespace Qilume.Vision;

/// <summary>
/// Follows one region of a plane from frame to frame, and finds it again after a loss. It goes from state to state
/// (<see cref="FollowerState"/>) in <see cref="Follow"/>, by <see cref="Accept"/> for a frame in which the region was
/// found and by <see cref="Lose"/> for one in which it was not.
/// </summary>
internal sealed class RegionFollower(GreyFrame firstFrame, Homography firstPose, Region region, ISearchRunner runner) : IDisposable
{
    /// <summary>A passing hand must not become part of a keyframe, so only a change that lasts this many frames does.</summary>
    private const int LastingChange = 20;

    private const float LeastSupportToRenew = 0.35f;
    private const int FramesBetweenLooksBack = 4;

    /// <summary>A search can half fit a plain region in the wrong place for a frame, but not for several in a row.</summary>
    private const int FramesToConfirm = 3;

    private const int FramesBetweenLandmarkSearches = 3;

    /// <summary>After a jump, the frames a fit may take to convince.</summary>
    private const int MostFramesInDoubt = 2 * FramesToConfirm;

    /// <summary>The frames in which a landmarks' find may be carried on to the frames since.</summary>
    private const int MostCarries = 3;

    /// <summary>In shares of the region's long side in the frame, per frame.</summary>
    private const float FastMotion = 0.08f;

    /// <summary>Two finds by landmarks at most so many frames apart tell how the body moves.</summary>
    private const int MostFramesBetweenLeads = 12;

    private readonly Keyframe original = new(firstFrame, firstPose, region);

    /// <summary>Taken after a lasting change, and given up as soon as the original fits again.</summary>
    private Keyframe? recent;

    // How the region has been followed, in every state.
    private Homography motion = Homography.Identity;
    private Homography firmPose = firstPose;
    private int frameCount;
    private int weakFrames;
    private int firmInARow;
    private bool wasFirm;

    // Confirming: the frames in a row in which it convinced, up to enough to be followed, and since a jump, the
    // frames in doubt.
    private int convincing = FramesToConfirm;
    private int framesInDoubt;

    // Searching: a step each frame, and searches by landmarks beside the frames.
    private readonly SearchTurns turns = new();
    private readonly LandmarkSearch[] byLandmarks = [.. Enumerable.Range(0, runner.MostAtOnce).Select(_ => new LandmarkSearch(runner))];
    private int lastLandmarkSearch = int.MinValue / 2;

    /// <summary>Where the last landmarks' find that could be believed put the region, and in which frame.</summary>
    private (int Frame, Homography Pose)? lastLead;

    /// <summary>Carrying a find: where it is to be aligned in the next frame, and how it was found.</summary>
    private (Homography Pose, LandmarkFit Fit, int Carries)? toCarry;

    public FollowerState State { get; private set; } = FollowerState.Following;

    /// <summary>From the plane to the last frame in which the region was seen.</summary>
    public Homography Pose { get; private set; } = firstPose;

    public Alignment Alignment { get; private set; } = new(firstPose, 1, 1) { IsSettled = true };

    public bool HasTexture => original.HasTexture;

    /// <summary>Frame pixels per frame, when the region was last seen.</summary>
    public float Speed { get; private set; }

    /// <summary>False from a loss until the region has been found convincingly in several frames in a row.</summary>
    public bool IsConfirmed => State == FollowerState.Following;

    /// <summary>It moved by much of its size from frame to frame when it was last seen.</summary>
    public bool WasQuick => IsQuick(Speed, Pose);

    /// <summary>It was followed firmly for some frames in a row at least once: a body that never was is likely too plain to track.</summary>
    public bool WasEverFirm => wasFirm;

    /// <summary>The share of its features that were in the picture when it was last seen.</summary>
    public float LastInPicture { get; private set; } = 1;

    /// <summary>Its corners in the frame, where it was last seen.</summary>
    public Vector2[] LastCorners()
    {
        var (centre, across, half) = (region.Centre, region.Across, region.Size / 2);
        var along = new Vector2(-across.Y, across.X);
        return [.. new Vector2[] { new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y) }.Select(corner => Pose.Map(centre + (across * corner.X) + (along * corner.Y)))];
    }

    /// <summary>
    /// Makes ready, a little at a time, to look for the region by landmarks after a loss. Worth it only for a region
    /// that is followed for long.
    /// </summary>
    public void PrepareLandmarks() => original.PrepareLandmarks(runner);

    /// <summary>Looks for the region in the next frame, in the way that its state calls for, and tells whether it was found.</summary>
    public bool Follow(GreyFrame frame)
    {
        frameCount++;
        var alignment = State switch
        {
            FollowerState.Following or FollowerState.Confirming => Continue(frame),
            FollowerState.CarryingFind => CarryOn(frame),
            _ => Search(frame),
        };

        // After a jump, a fit that does not soon convince has most likely slid onto a look-alike place.
        if (!alignment.Holds || (framesInDoubt >= MostFramesInDoubt && !alignment.Convinces))
        {
            Lose();
            return false;
        }

        Accept(alignment);
        RenewAfterLastingChange(frame);
        return true;
    }

    /// <summary>
    /// Not found in this frame, or not looked for, as in the dark. A search goes on from the step it was at, and a find
    /// that is being carried is still carried.
    /// </summary>
    public void Lose()
    {
        (Alignment, motion, weakFrames, convincing, framesInDoubt) = (default, Homography.Identity, 0, 0, 0);
        State = toCarry is null ? FollowerState.Searching : FollowerState.CarryingFind;
    }

    public void Dispose()
    {
        Array.ForEach(byLandmarks, search => search.Dispose());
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

    /// <summary>
    /// A region that was moving slowly and no longer holds at all has been covered or left the picture, not jerked
    /// away, so it is left to the search, which bounds the time of this frame. So is one that is not yet confirmed, and
    /// so not shown: should a half fit of it have jumped to a look-alike place, it soon gives way to the search.
    /// </summary>
    private Alignment Continue(Keyframe keyframe, GreyFrame frame)
    {
        var alignment = keyframe.Align(frame, Pose * motion);
        if (alignment.Convinces || (!alignment.Holds && !WasQuick) || !IsConfirmed)
        {
            return alignment;
        }

        return OrShifted(keyframe, frame, alignment, Pose);
    }

    /// <summary>After a jerk, a row of ribs or vertebrae can half fit in the wrong place.</summary>
    private static Alignment OrShifted(Keyframe keyframe, GreyFrame frame, Alignment alignment, Homography lastPose)
    {
        var shifted = PoseSearch.FindShifted(keyframe, frame, lastPose);
        return shifted.Convinces ? alignment.OrBetter(shifted) : alignment;
    }

    /// <summary>
    /// Landmarks find the region from far other viewpoints, and turns and sizes find plain skin. The landmarks of a
    /// frame are looked for, and the pose that they give aligned in that frame, on another thread; a find that can be
    /// believed is carried on to the frame in which it comes. Meanwhile each frame takes one step of the search, which
    /// bounds its time: look where the region was, or pick the best place for the next turn and size and check it.
    /// </summary>
    private Alignment Search(GreyFrame frame)
    {
        if (byLandmarks.Select(search => search.Take()).FirstOrDefault(lead => lead is not null) is { } lead && Believable(lead.There, lead.Fit) is { Holds: true } there)
        {
            return Carry(frame, Onwards(there.PlaneToFrame, lead.Frame), lead.Fit, 1);
        }

        if (original.HasLandmarks && frameCount >= lastLandmarkSearch + FramesBetweenLandmarkSearches && Array.Find(byLandmarks, search => !search.IsRunning) is { } idle)
        {
            idle.Start(original, frame, frameCount);
            lastLandmarkSearch = frameCount;
        }

        var step = turns.Next();
        if (step == SearchStep.PickPlace)
        {
            turns.Pick(original, recent, frame, firmPose);
            return default;
        }

        return step == SearchStep.CheckPlace && turns.TakePicked() is { } place ? CheckPlace(frame, place) : LookWhereItWas(frame);
    }

    /// <summary>Whatever hid the region may have moved on, and left it where it was.</summary>
    private Alignment LookWhereItWas(GreyFrame frame)
    {
        var whereItWas = original.Align(frame, Pose, mustConvince: true);
        return whereItWas.Convinces ? Found(whereItWas) : default;
    }

    /// <summary>
    /// A landmarks' find is some frames old when it comes, and a body in hand may have moved beyond an alignment's
    /// reach since. Two finds in a row tell how it moves, and it is taken to have gone on so.
    /// </summary>
    private Homography Onwards(Homography pose, int searched)
    {
        var earlier = lastLead;
        lastLead = (searched, pose);
        if (earlier is not { } before || before.Frame == searched || Math.Abs(searched - before.Frame) > MostFramesBetweenLeads)
        {
            return pose;
        }

        var perFrame = (pose.Map(region.Centre) - before.Pose.Map(region.Centre)) / (searched - before.Frame);
        return IsQuick(perFrame.Length(), pose) ? pose : pose * Homography.Shift(perFrame * (frameCount - searched));
    }

    /// <summary>Whether frame pixels per frame are much of the region's size where a pose puts it.</summary>
    private bool IsQuick(float speed, Homography pose) => speed > FastMotion * region.LongSide * pose.ScaleAt(region.Centre);

    private Alignment CarryOn(GreyFrame frame)
    {
        var (pose, fit, carries) = toCarry!.Value;
        toCarry = null;
        return Carry(frame, pose, fit, carries);
    }

    /// <summary>
    /// The body has moved on since the frame of the landmarks, perhaps further than one alignment reaches; one that
    /// comes near is carried on in the next frame.
    /// </summary>
    private Alignment Carry(GreyFrame frame, Homography there, LandmarkFit fit, int carries)
    {
        var carried = original.Align(frame, there);
        var shifted = carried.Convinces || (fit.IsStrong && carried.Holds) ? carried : PoseSearch.FindShifted(original, frame, there);
        // Only the first carry starts where the landmarks agreed; after that, a weak fit may have slid to a look-alike.
        var best = shifted.Convinces ? carried.OrBetter(shifted) : carried;
        var found = carries == 1 ? Believable(best, fit) : Distinct(best);
        if (found.Holds)
        {
            return Found(found);
        }

        var nearest = carried.OrBetter(shifted);
        toCarry = nearest.Holds && carries < MostCarries ? (nearest.PlaneToFrame, fit, carries + 1) : null;
        return default;
    }

    /// <summary>
    /// Many landmarks that agree, and the features still in sight where they put the body, tell together where a
    /// partly covered body is well enough to follow it, though not to show it until it has convinced for some frames.
    /// Fewer must be backed by an alignment as firm as the body was followed.
    /// </summary>
    private Alignment Believable(Alignment alignment, LandmarkFit fit) => fit.IsStrong ? (alignment.Holds ? alignment : default) : Distinct(alignment);

    private Alignment CheckPlace(GreyFrame frame, (Homography Place, bool FromRecent) place)
    {
        if (place.FromRecent)
        {
            return recent is null ? default : Distinct(recent.Align(frame, place.Place, mustConvince: true));
        }

        var found = Distinct(original.Align(frame, place.Place, mustConvince: true));
        return found.Holds ? Found(found) : found;
    }

    private static Alignment Convincing(Alignment alignment) => alignment.Convinces ? alignment : default;

    /// <summary>
    /// A pose found far from where the region was. On a pattern that repeats, such as bricks, a place one period off
    /// fits nearly as well, so a region that was followed firmly must fit as firmly again to be believed.
    /// </summary>
    private Alignment Distinct(Alignment alignment) => wasFirm && !alignment.IsFirm ? default : Convincing(alignment);

    /// <summary>
    /// Found by the original keyframe. A region that was followed well and fits firmly is surely back, and needs no
    /// confirming; noise on plain skin can fit for a frame, but not for several in a row.
    /// </summary>
    private Alignment Found(Alignment alignment)
    {
        convincing = alignment.IsFirm && wasFirm ? FramesToConfirm : convincing;
        return BackToOriginal(alignment);
    }

    private Alignment BackToOriginal(Alignment alignment)
    {
        recent?.Dispose();
        recent = null;
        return alignment;
    }

    /// <summary>Found in this frame: followed if it has convinced often enough since a loss or a jump, and confirmed otherwise.</summary>
    private void Accept(Alignment alignment)
    {
        var pose = alignment.PlaneToFrame;
        var shift = Alignment.Holds ? pose.Map(region.Centre) - Pose.Map(region.Centre) : Vector2.Zero;
        (Alignment, Pose, motion, Speed, LastInPicture) = (alignment, pose, Homography.Shift(shift), shift.Length(), alignment.InView);
        firmPose = alignment.Convinces ? pose : firmPose;
        firmInARow = alignment.IsFirm ? firmInARow + 1 : 0;
        wasFirm |= firmInARow >= FramesToConfirm;
        var jumped = IsJump(alignment);
        convincing = jumped ? 0 : convincing >= FramesToConfirm ? convincing : alignment.Convinces ? convincing + 1 : 0;
        State = convincing >= FramesToConfirm ? FollowerState.Following : FollowerState.Confirming;
        framesInDoubt = jumped ? 1 : framesInDoubt > 0 && State == FollowerState.Confirming ? framesInDoubt + 1 : 0;
        turns.Restart();
        (toCarry, lastLead) = (null, null);
        Array.ForEach(byLandmarks, search => search.Forget());
    }

    /// <summary>
    /// A cover leaves what is still seen where it was, so a fit that had to move far and is only half supported has
    /// jumped with the view, perhaps onto a look-alike place: it is not shown before it convinces for some frames,
    /// and one that does not soon convince is given up for the search.
    /// </summary>
    private static bool IsJump(Alignment alignment) => alignment.HasMovedFar && !alignment.Convinces;

    private void RenewAfterLastingChange(GreyFrame frame)
    {
        // Only a body that is surely where it is followed may be taken again as it now looks.
        weakFrames = Alignment.IsFirm ? 0 : weakFrames + 1;
        if (weakFrames < LastingChange || Alignment.Support < LeastSupportToRenew || !IsConfirmed)
        {
            return;
        }

        weakFrames = 0;
        var current = recent ?? original;
        var seen = current.Align(frame, Pose) is { Holds: true } alignment ? current.StillAlike(frame, alignment.PlaneToFrame) : null;
        if (seen is null)
        {
            return;
        }

        recent?.Dispose();
        recent = new(frame, Pose, region, seen);
    }
}
