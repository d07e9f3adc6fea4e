using System.Diagnostics;

namespace Qilume.Benchmarks;

/// <summary>Starts the real program and the bare window in turn, and compares them.</summary>
internal static class StartUp
{
    // Enough pairs for a steady median on a busy machine.
    private const int Runs = 15;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(4);

    /// <summary>The app's median time to its first frame; the median, over interleaved pairs, of that time over the bare window's; and the idle menu's mean use of a core and working set beyond the bare window's.</summary>
    public static (double MedianMilliseconds, double MedianRatio, double IdlePercent, double ExtraMegabytes) Measure(string app)
    {
        string[] bare = [typeof(StartUp).Assembly.Location, BareWindow.Argument];
        var runs = Enumerable.Range(0, Runs).Select(_ => (App: Launch([app]), Bare: Launch(bare))).ToList();
        var (appAtRest, bareAtRest) = (AtRest([app]), AtRest(bare));
        var ratio = runs.Select(run => run.App / run.Bare).Median();
        return (runs.Select(run => run.App).Median(), ratio, appAtRest.Percent, appAtRest.Megabytes - bareAtRest.Megabytes);
    }

    private static (double Percent, double Megabytes) AtRest(string[] arguments)
    {
        (double, double) figures = default;
        Launch(arguments, process =>
        {
            Thread.Sleep(Rest);
            var before = process.TotalProcessorTime;
            Thread.Sleep(Rest);
            process.Refresh();
            figures = (100 * (process.TotalProcessorTime - before) / Rest, process.WorkingSet64 / 1e6);
        });
        return figures;
    }

    /// <summary>Milliseconds to the first frame.</summary>
    private static double Launch(string[] arguments, Action<Process>? observe = null)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true, Environment = { ["QILUME_LOG"] = "all" } })!;
        while (!(process.StandardError.ReadLine() ?? throw new InvalidOperationException("No frame was shown.")).StartsWith("Showing", StringComparison.Ordinal))
        {
        }

        var milliseconds = clock.Elapsed.TotalMilliseconds;
        observe?.Invoke(process);
        process.Kill();
        process.WaitForExit();
        return milliseconds;
    }
}
