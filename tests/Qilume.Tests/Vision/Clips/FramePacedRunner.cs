using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>
/// Runs searches beside the frames, as the app does, but hands over what one found a set number of frames after it
/// was started, waiting for it where it is not done by then: a trial then gives the same verdict on a machine of any
/// speed and load. A search that fails fails the trial.
/// </summary>
/// <param name="frames">How many frames a search takes: at 30 frames a second, 4 are about what it takes here on a busy machine.</param>
internal sealed class FramePacedRunner(int frames = 4) : ISearchRunner
{
    /// <summary>Two, as on most machines, whatever this one has.</summary>
    private const int AtOnce = 2;

    private readonly List<Exception> faults = [];
    private int frame;

    public event Action<Exception>? Faulted;

    public int MostAtOnce => AtOnce;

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
        var due = frame + frames;
        return new(search, _ => frame >= due, Tell);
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
