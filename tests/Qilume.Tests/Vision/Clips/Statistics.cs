namespace Qilume.Tests;

/// <summary>Figures over the frames of trials.</summary>
public static class Statistics
{
    /// <summary>The value below which <paramref name="percent"/> of the values lie, or at which they lie; 0 where there are none.</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[(int)Math.Clamp(Math.Ceiling(percent / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
