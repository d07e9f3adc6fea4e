namespace Qilume.Vision;

/// <summary>
/// Looks for a region by its landmarks in a copy of a frame, on another thread: that takes the time of several frames,
/// which the frames' own thread cannot spare.
/// </summary>
internal sealed class LandmarkSearch : IDisposable
{
    private readonly GreyFrame frame = new();
    private Task<LandmarkFit?>? running;
    private bool isStale;

    public bool IsRunning => running is not null;

    /// <summary>Only when none is running, as the copy of the frame is in use until then.</summary>
    public void Start(Keyframe keyframe, GreyFrame current)
    {
        frame.CopyFrom(current);
        (running, isStale) = (Task.Run(() => Locate(keyframe, frame)), false);
    }

    /// <summary>The region was found otherwise, so what is being looked for no longer tells anything.</summary>
    public void Forget() => isStale = true;

    /// <summary>Once the search is done: a rough pose, to be aligned in the frame that it was looked for in.</summary>
    public (LandmarkFit Fit, GreyFrame Frame)? Take()
    {
        if (running is not { IsCompleted: true } done)
        {
            return null;
        }

        running = null;
        return !isStale && done.Result is { } guess ? (guess, frame) : null;
    }

    public void Dispose()
    {
        running?.Wait();
        frame.Dispose();
    }

    private static LandmarkFit? Locate(Keyframe keyframe, GreyFrame frame)
    {
        frame.BuildLevels();
        using var seen = frame.FindLandmarks();
        return keyframe.Locate(seen);
    }
}
