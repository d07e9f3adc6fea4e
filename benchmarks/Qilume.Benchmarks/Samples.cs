/*
 * Times an action and takes medians and 95th percentiles of the timings, both by sorting the
 * samples and picking one by its rank.
 */
using System.Diagnostics;

namespace Qilume.Benchmarks;

internal static class Samples
{
    private const double HighPercentile = 0.95;

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    /// <summary>The value below which 95% of the samples lie.</summary>
    public static double P95(this IEnumerable<double> values) => values.Percentile(HighPercentile);

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(this IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        // The rank is cut to a whole index without interpolation: 30 samples at 0.5 give index 15,
        // the upper of the middle two. There must be at least one sample.
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * fraction))];
    }
}
