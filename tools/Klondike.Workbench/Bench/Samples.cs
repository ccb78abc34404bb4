/*
 * Times single actions and picks percentiles out of collected timings.
 */
using System.Diagnostics;

namespace Klondike.Workbench.Bench;

/// <summary>Timing, and the statistics of many timings.</summary>
internal static class Samples
{
    public static TimeSpan Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // The index rounds down and is capped at the last sample: of 8 samples the median is
        // sorted[4], the upper middle one, not an average.
        return sorted.Length > 0
            ? sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)]
            : throw new InvalidOperationException("Nothing was measured.");
    }
}
