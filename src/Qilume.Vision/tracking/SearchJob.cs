namespace Qilume.Vision;

/// <summary>A search that runs beside the frames, and what it found, once its runner lets that be taken.</summary>
internal sealed class SearchJob<T> : IDisposable
    where T : class
{
    private readonly CancellationTokenSource stop = new();
    private readonly Task<T?> work;
    private readonly Func<Task, bool> isDue;
    private bool isTaken;

    /// <param name="search">The work, which ends early, by an <see cref="OperationCanceledException"/> or otherwise, once told to stop.</param>
    /// <param name="isDue">Whether the result may be taken, from the work's task.</param>
    /// <param name="onFault">
    /// Hears of a search that failed. Such a search is dropped and finds nothing: tracking goes on without it.
    /// </param>
    public SearchJob(Func<CancellationToken, T?> search, Func<Task, bool> isDue, Action<Exception> onFault)
    {
        this.isDue = isDue;
        var token = stop.Token;
        work = Task.Run(() => Run(search, onFault, token));
    }

    public bool IsDue => !isTaken && isDue(work);

    /// <summary>Whether it was told to stop before it came to its end.</summary>
    public bool WasStopped { get; private set; }

    /// <summary>
    /// What it found once it is due, and only once; none for a search that failed. A runner may make it due before it
    /// is done, and then this waits for it.
    /// </summary>
    public T? Take()
    {
        if (!IsDue)
        {
            return null;
        }

        isTaken = true;
        return work.Result;
    }

    /// <summary>
    /// Tells the search to stop and waits for it to come to a stop, which it does between its steps, so that what it
    /// works on may be let go.
    /// </summary>
    public void Dispose()
    {
        stop.Cancel();
        work.Wait();
        if (!isTaken)
        {
            (work.Result as IDisposable)?.Dispose();
        }

        stop.Dispose();
    }

    private T? Run(Func<CancellationToken, T?> search, Action<Exception> onFault, CancellationToken token)
    {
        try
        {
            return search(token);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            WasStopped = true;
            return null;
        }
        catch (Exception fault)
        {
            onFault(fault);
            return null;
        }
    }
}
