namespace Qilume.Vision;

/// <summary>
/// Runs the work that takes longer than a frame, such as a search for a lost region, beside the frames, and tells
/// when what it found may be taken.
/// </summary>
internal interface ISearchRunner
{
    /// <summary>How many searches for one region may run at once beside the frames.</summary>
    int MostAtOnce { get; }

    /// <summary>Starts a search, which is given a token that tells it to stop.</summary>
    SearchJob<T> Start<T>(Func<CancellationToken, T?> search)
        where T : class;

    /// <summary>Once for each kind of fault of a search, which was dropped: a search that fails once is likely to fail again.</summary>
    event Action<Exception>? Faulted;

    /// <summary>The frames' thread has gone on to the next frame.</summary>
    void NextFrame();
}
