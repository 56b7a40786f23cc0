/*
 * Measures work on the wall clock and picks medians and percentiles out of samples.
 */
using System.Diagnostics;

namespace Fourfold.Bench.Speed;

/// <summary>Takes timings and sums them up.</summary>
internal static class Statistics
{
    /// <summary>The wall seconds that the work takes.</summary>
    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public static double Median<T>(this IEnumerable<T> items, Func<T, double> valueOf) => items.Percentile(50, valueOf);

    public static double Percentile<T>(this IEnumerable<T> items, int percent, Func<T, double> valueOf)
    {
        double[] sorted = [.. items.Select(valueOf).Order()];
        // Takes an actual sample, without averaging: ten items at 50 give index 5, the upper
        // middle. Needs at least one item and a percent below 100.
        return sorted[sorted.Length * percent / 100];
    }
}
