namespace Qilume.Vision;

/// <summary>How many threads the tracker may use beside the frames' own: set here, for the whole of it.</summary>
internal static class TrackerThreads
{
    private static readonly int Cores = Environment.ProcessorCount;

    /// <summary>
    /// Searches for a lost region at once. Each takes several frames, so two are started in turn, and what they find
    /// is never many frames old; with few cores, one, which leaves the window its own.
    /// </summary>
    public static int Searches { get; } = Cores >= 6 ? 2 : 1;

    /// <summary>
    /// For the steps of a search, which runs beside the frames, the window and perhaps another search: a share of the
    /// cores, which leaves them room.
    /// </summary>
    public static ParallelOptions ForSearch(CancellationToken stop = default) => new() { MaxDegreeOfParallelism = Math.Clamp(Cores / 2, 1, 3), CancellationToken = stop };

    /// <summary>The frames' own thread waits for every alignment, so it shares its work out where there are cores to spare.</summary>
    public static ParallelOptions ForFrame { get; } = new() { MaxDegreeOfParallelism = Math.Clamp(Cores / 4, 1, 3) };
}
