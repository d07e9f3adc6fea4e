using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>
/// Runs searches beside the frames, as the app does, but hands over what one found a set number of frames after it
/// was started, waiting for it where it is not done by then: a trial then gives the same verdict on a machine of any
/// speed and load. A search that fails fails the trial.
/// </summary>
/// <param name="frames">
/// How many frames a search takes: 4 at a camera's 30 a second are a little more than a search of a frame, or the
/// gathering of a region's landmarks, takes beside the frames on a busy desktop.
/// </param>
internal sealed class FramePacedRunner(int frames = 4) : ISearchRunner
{
    /// <summary>Two, as on most machines, whatever this one has.</summary>
    private const int AtOnce = 2;

    /// <summary>Longer than any search, so that one that is held and never told to stop still comes to its end.</summary>
    private static readonly TimeSpan HoldAtMost = TimeSpan.FromSeconds(30);

    private readonly List<Exception> faults = [];
    private readonly List<(int Frame, Func<bool> WasStopped)> started = [];
    private int frame;

    public event Action<Exception>? Faulted;

    public int MostAtOnce => AtOnce;

    /// <summary>From this frame on, a search waits to be told to stop before it begins, as one in flight when the tracker is let go would be.</summary>
    public int HoldFrom { get; init; } = int.MaxValue;

    /// <summary>The frame in which each search was started, and whether it was told to stop before it came to its end.</summary>
    public IEnumerable<(int Frame, bool WasStopped)> Started => started.Select(search => (search.Frame, search.WasStopped()));

    public IReadOnlyList<Exception> Faults
    {
        get
        {
            lock (faults)
            {
                return [.. faults];
            }
        }
    }

    public SearchJob<T> Start<T>(Func<CancellationToken, T?> search)
        where T : class
    {
        var (due, isHeld) = (frame + frames, frame >= HoldFrom);
        var job = new SearchJob<T>(Held, _ => frame >= due, Tell);
        started.Add((frame, () => job.WasStopped));
        return job;

        T? Held(CancellationToken stop)
        {
            if (isHeld)
            {
                stop.WaitHandle.WaitOne(HoldAtMost);
            }

            return search(stop);
        }
    }

    public void NextFrame() => frame++;

    private void Tell(Exception fault)
    {
        lock (faults)
        {
            faults.Add(fault);
        }

        Faulted?.Invoke(fault);
    }
}
