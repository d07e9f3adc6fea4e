namespace Qilume.Vision;

/// <summary>
/// Looks for a region by its landmarks in a copy of a frame, and aligns what they give in that frame, beside the
/// frames: that takes the time of several frames, which the frames' own thread cannot spare.
/// </summary>
internal sealed class LandmarkSearch(ISearchRunner runner) : IDisposable
{
    private readonly GreyFrame frame = new();
    private SearchJob<LandmarkFind>? running;
    private bool isStale;

    public bool IsRunning => running is not null;

    /// <summary>Only when none is running, as the copy of the frame is in use until then.</summary>
    /// <param name="keyframe">What to look for.</param>
    /// <param name="current">The frame to look in.</param>
    /// <param name="number">The frame's number, which what is found is told with.</param>
    public void Start(Keyframe keyframe, GreyFrame current, int number)
    {
        frame.CopyFrom(current);
        var (landmarks, twin) = (keyframe.LandmarkIndex, keyframe.Twin());
        (running, isStale) = (runner.Start(stop => Locate(landmarks, twin, frame, number, stop)), false);
    }

    /// <summary>The region was found otherwise, so what is being looked for no longer tells anything.</summary>
    public void Forget() => isStale = true;

    /// <summary>Once the search is due: what the landmarks agreed on, and where that was aligned in the frame searched.</summary>
    public LandmarkFind? Take()
    {
        if (running is not { IsDue: true } done)
        {
            return null;
        }

        var found = done.Take();
        done.Dispose();
        running = null;
        return isStale ? null : found;
    }

    public void Dispose()
    {
        running?.Dispose();
        frame.Dispose();
    }

    /// <summary>
    /// Landmarks put the region only roughly, so it may need more passes than a frame to frame correction: an
    /// alignment that has not come to rest goes on from where it stopped. Where they put it in several places, each is
    /// aligned in turn, with a twin of its own, until one fits firmly: a look-alike place may convince, but seldom fits firmly.
    /// </summary>
    private static LandmarkFind? Locate(LandmarkIndex landmarks, KeyframeAligner twin, GreyFrame frame, int number, CancellationToken stop)
    {
        using (twin)
        {
            frame.BuildLevels();
            using var seen = frame.FindLandmarks(stop);
            LandmarkFind? best = null;
            foreach (var fit in landmarks.Locate(seen, stop))
            {
                stop.ThrowIfCancellationRequested();
                using var attempt = twin.Twin();
                var first = attempt.Align(frame, fit.Pose);
                var aligned = first.Holds && !first.IsSettled ? attempt.Align(frame, first.PlaneToFrame) : first;
                best = best is null || aligned.Support > best.There.Support ? new(fit, aligned, number) : best;
                if (aligned.IsFirm)
                {
                    break;
                }
            }

            return best;
        }
    }
}
