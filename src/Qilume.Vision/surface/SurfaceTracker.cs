using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Tracks the body as the plane y = 0: the whole view at first, then the region that the markers point out.</summary>
public sealed class SurfaceTracker : ITracker
{
    /// <summary>What the short side of the picture is taken to span on a new surface, in metres.</summary>
    private const float ViewSpan = 0.6f;

    /// <summary>Noise can pass for texture in one frame, but is not found again in the next.</summary>
    private const int FramesToConfirm = 2;

    /// <summary>Markers have a size in metres, so an unmarked surface that has zoomed by more than this is replaced.</summary>
    private const float MostZoom = 2;

    private const float LeastInView = 0.7f;

    /// <summary>How much wider to look, step by step, where the region itself is blank.</summary>
    private const float Widening = 1.3f;

    private const int MostWidenings = 2;

    private readonly ISearchRunner searches;
    private readonly FrameHistory history = new();
    private readonly Conditions conditions = new();
    private RegionFollower? follower;
    private Marks followedMarks = Marks.None;
    private int frameNumber;
    private int framesHeld;

    public SurfaceTracker()
        : this(new PoolRunner())
    {
    }

    /// <param name="searches">Runs the searches for a lost region beside the frames.</param>
    internal SurfaceTracker(ISearchRunner searches)
    {
        OpenCv.Load();
        this.searches = searches;
    }

    /// <summary>A search for a lost region failed, and was dropped; once for each kind of fault.</summary>
    public event Action<Exception>? SearchFailed
    {
        add => searches.Faulted += value;
        remove => searches.Faulted -= value;
    }

    public Sighting Track(Mat picture, Marks marks)
    {
        frameNumber++;
        searches.NextFrame();
        TakeUp(marks);
        var frame = history.Load(picture);
        conditions.Observe(frame);
        var problem = marks.First is null ? FollowView(frame) : FollowBody(frame);
        var pose = follower?.Pose ?? FacingCamera(frame.Size);
        var isSeen = problem == LostTrackingReason.None && framesHeld >= FramesToConfirm && follower?.Alignment.IsSettled != false;
        if (isSeen)
        {
            history.KeepLoaded(frameNumber, pose);
        }

        return new(Lens.Above(pose * frame.ToPicture, new(picture.Width, picture.Height)), isSeen ? Pose.Identity : null, problem, frameNumber);
    }

    public Sighting Examine(Mat photograph)
    {
        var size = new Vector2(photograph.Width, photograph.Height);
        return new(Lens.Above(FacingCamera(size), size), Pose.Identity);
    }

    public void Dispose()
    {
        follower?.Dispose();
        history.Dispose();
        conditions.Dispose();
    }

    private static Homography FacingCamera(Vector2 size)
    {
        var pixelsPerMetre = MathF.Min(size.X, size.Y) / ViewSpan;
        return Homography.FromAxes(new(pixelsPerMetre, 0), new(0, -pixelsPerMetre), size / 2);
    }

    private void TakeUp(Marks marks)
    {
        if (marks == followedMarks)
        {
            return;
        }

        if (marks.First is { } first && history.Nearest(marks.Frame) is var (number, frame, pose))
        {
            var next = FollowerWithTexture(frame, pose, BodyRegion.Around(first, marks.Second ?? first, frame, pose));
            try
            {
                // The body may have moved far since the tap, so the region is followed through every frame in between.
                foreach (var later in history.After(number))
                {
                    next.Follow(later);
                }
            }
            catch
            {
                next.Dispose();
                throw;
            }

            Replace(next);
            framesHeld = FramesToConfirm;
        }
        else
        {
            Replace(null);
        }

        // Only now: should taking them up have thrown, the next frame tries again rather than go on with the old markers' region.
        followedMarks = marks;
    }

    private RegionFollower FollowerWithTexture(GreyFrame frame, Homography pose, Region region)
    {
        var candidate = new RegionFollower(frame, pose, region, searches);
        for (var widenings = 0; widenings < MostWidenings && !candidate.HasTexture; widenings++)
        {
            candidate.Dispose();
            region = region with { Size = region.Size * Widening };
            candidate = new(frame, pose, region, searches);
        }

        return candidate;
    }

    private LostTrackingReason FollowBody(GreyFrame frame)
    {
        if (conditions.IsDark)
        {
            follower?.Lose();
        }
        else if (follower?.Follow(frame) == true && follower.IsConfirmed)
        {
            follower.PrepareLandmarks();
            return LostTrackingReason.None;
        }

        // Judged where the body was, not by the whole picture: a busy background can hide that the body is too plain
        // or too quick, and a still hand over the markers or a pan away from them does not make the picture change.
        if (follower is null)
        {
            return conditions.Explain(LostTrackingReason.BadState);
        }

        var reason = conditions.ExplainRegion(follower.LastCorners(), follower.LastInPicture, follower.WasQuick);
        return reason == LostTrackingReason.BadState && !(follower.HasTexture && follower.WasEverFirm) ? LostTrackingReason.InsufficientFeatures : reason;
    }

    /// <summary>Nothing is fixed to the surface yet, so whatever is in view may become it.</summary>
    private LostTrackingReason FollowView(GreyFrame frame)
    {
        var isFirstTry = follower is null;
        if (!conditions.IsDark && follower?.Follow(frame) == true)
        {
            framesHeld++;
            KeepUpWithView(frame, follower);
            return LostTrackingReason.None;
        }

        framesHeld = 0;
        var isUsable = FollowViewFrom(frame, FacingCamera(frame.Size)) && !conditions.IsDark;
        return isFirstTry && isUsable ? conditions.Explain(LostTrackingReason.None) : conditions.Explain(LostTrackingReason.InsufficientFeatures);
    }

    private void KeepUpWithView(GreyFrame frame, RegionFollower current)
    {
        var fresh = FacingCamera(frame.Size);
        if (current.Pose.ScaleAt(default) / fresh.ScaleAt(default) is > MostZoom or < 1 / MostZoom)
        {
            FollowViewFrom(frame, fresh);
        }
        else if (!current.Alignment.Convinces || current.Alignment.InView < LeastInView)
        {
            FollowViewFrom(frame, current.Pose);
        }
    }

    private bool FollowViewFrom(GreyFrame frame, Homography pose)
    {
        var next = new RegionFollower(frame, pose, BodyRegion.WholeView(frame, pose), searches);
        Replace(next);
        return next.HasTexture;
    }

    private void Replace(RegionFollower? next)
    {
        follower?.Dispose();
        follower = next;
    }
}
