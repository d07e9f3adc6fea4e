namespace Qilume.Vision;

/// <summary>
/// Looks for a region by its landmarks in a copy of a frame, and aligns what they give in that frame, on another
/// thread: that takes the time of several frames, which the frames' own thread cannot spare.
/// </summary>
internal sealed class LandmarkSearch : IDisposable
{
    private readonly GreyFrame frame = new();
    private Task<(LandmarkFit Fit, Alignment There)?>? running;
    private bool isStale;
    private int searched;

    public bool IsRunning => running is not null;

    /// <summary>Only when none is running, as the copy of the frame is in use until then.</summary>
    /// <param name="keyframe">What to look for.</param>
    /// <param name="current">The frame to look in.</param>
    /// <param name="number">The frame's number, which what is found is told with.</param>
    public void Start(Keyframe keyframe, GreyFrame current, int number)
    {
        frame.CopyFrom(current);
        searched = number;
        var twin = keyframe.Twin();
        (running, isStale) = (Task.Run(() => Locate(keyframe, twin, frame)), false);
    }

    /// <summary>The region was found otherwise, so what is being looked for no longer tells anything.</summary>
    public void Forget() => isStale = true;

    /// <summary>
    /// Once the search is done: what the landmarks agreed on, and where that was aligned in the frame searched. A search
    /// that threw is dropped, and its fault is thrown here, once, on the frames' thread, which tells it and goes on.
    /// </summary>
    public (LandmarkFit Fit, Alignment There, int Frame)? Take()
    {
        if (running is not { IsCompleted: true } done)
        {
            return null;
        }

        running = null;
        var found = done.GetAwaiter().GetResult();
        return !isStale && found is { } result ? (result.Fit, result.There, searched) : null;
    }

    /// <summary>Waits for a search in flight, which uses the copy of the frame, but not for its fault: that was the search's alone.</summary>
    public void Dispose()
    {
        ((Task?)running)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        frame.Dispose();
    }

    /// <summary>
    /// Landmarks put the region only roughly, so it may need more passes than a frame to frame correction: an
    /// alignment that has not come to rest goes on from where it stopped. Where they put it in several places, each is
    /// aligned in turn, with a twin of its own, until one fits firmly: a look-alike place may convince, but seldom fits firmly.
    /// </summary>
    private static (LandmarkFit, Alignment)? Locate(Keyframe keyframe, Keyframe twin, GreyFrame frame)
    {
        using (twin)
        {
            frame.BuildLevels();
            using var seen = frame.FindLandmarks();
            (LandmarkFit, Alignment)? best = null;
            foreach (var fit in keyframe.Locate(seen))
            {
                using var attempt = twin.Twin();
                var first = attempt.Align(frame, fit.Pose);
                var aligned = first.Holds && !first.IsSettled ? attempt.Align(frame, first.PlaneToFrame) : first;
                best = best is not { } other || aligned.Support > other.Item2.Support ? (fit, aligned) : best;
                if (aligned.IsFirm)
                {
                    break;
                }
            }

            return best;
        }
    }
}
