namespace Qilume.Tests;

/// <summary>
/// Runs the trials of a table side by side, all of them as soon as the first is asked for, and keeps each one's
/// result for its own row to judge. Only for trials whose result does not hang on the machine's speed.
/// </summary>
/// <param name="trials">Every trial of the table, the longest first.</param>
/// <param name="run">Runs one of them, on a thread of its own.</param>
public sealed class SideBySide<TTrial, TResult>(Func<IEnumerable<TTrial>> trials, Func<TTrial, TResult> run)
    where TTrial : notnull
{
    private readonly Lazy<Dictionary<TTrial, Task<TResult>>> started = new(() => trials().Distinct().ToDictionary(trial => trial, trial =>
        Task.Factory.StartNew(() => run(trial), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

    /// <summary>The trial's result once it is done; a trial that threw throws here, for its row alone.</summary>
    public TResult this[TTrial trial] => started.Value[trial].GetAwaiter().GetResult();
}
