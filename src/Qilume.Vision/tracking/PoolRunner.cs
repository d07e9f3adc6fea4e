namespace Qilume.Vision;

/// <summary>Runs searches on the thread pool: what one found may be taken as soon as it is done.</summary>
internal sealed class PoolRunner : ISearchRunner
{
    private readonly HashSet<string> told = [];

    public event Action<Exception>? Faulted;

    public int MostAtOnce => TrackerThreads.Searches;

    public SearchJob<T> Start<T>(Func<CancellationToken, T?> search)
        where T : class => new(search, work => work.IsCompleted, Tell);

    public void NextFrame()
    {
    }

    private void Tell(Exception fault)
    {
        bool isNew;
        lock (told)
        {
            isNew = told.Add($"{fault.GetType()}: {fault.Message}");
        }

        if (isNew)
        {
            Faulted?.Invoke(fault);
        }
    }
}
