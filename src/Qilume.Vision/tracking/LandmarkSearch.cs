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

    /// <summary>Once the search is done: what the landmarks agreed on, and where that was aligned in the frame searched.</summary>
    public (LandmarkFit Fit, Alignment There, int Frame)? Take()
    {
        if (running is not { IsCompleted: true } done)
        {
            return null;
        }

        running = null;
        return !isStale && done.Result is { } found ? (found.Fit, found.There, searched) : null;
    }

    public void Dispose()
    {
        running?.Wait();
        frame.Dispose();
    }

    /// <summary>
    /// Landmarks put the region only roughly, so it may need more passes than a frame to frame correction: an
    /// alignment that has not come to rest goes on from where it stopped.
    /// </summary>
    private static (LandmarkFit, Alignment)? Locate(Keyframe keyframe, Keyframe twin, GreyFrame frame)
    {
        using (twin)
        {
            frame.BuildLevels();
            using var seen = frame.FindLandmarks();
            if (keyframe.Locate(seen) is not { } fit)
            {
                return null;
            }

            var first = twin.Align(frame, fit.Pose);
            return (fit, first.Holds && !first.IsSettled ? twin.Align(frame, first.PlaneToFrame) : first);
        }
    }
}
