/*
 * Names measured values, times an action by the wall clock and picks percentiles from the samples.
 */
using System.Diagnostics;

namespace Fendral.Playtest.Benchmarks;

internal sealed record Figure(string Name, double Value);

internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Rounds the rank up: 250 samples at 99 give (24750 + 99) / 100 = 248, so index 247. An empty
    /// collection throws.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count * percent + 99) / 100 - 1);
}
