using System.Diagnostics;

namespace Perchoir.Tools;

/// <summary>Times repeated work, and reads figures from a list of times.</summary>
public static class Timing
{
    /// <summary>Runs the work warmUp + measured times, given each run's number, and gives the median of the measured runs.</summary>
    public static double MedianMs(int measured, Action<int> run, int warmUp = 0)
    {
        var times = new double[warmUp + measured];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            run(i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Percentile(times.Skip(warmUp), 0.5);
    }

    /// <summary>The value that this share of the values are at most, as the nearest rank.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0)
            throw new InvalidOperationException("Nothing was timed.");
        return sorted[Math.Max((int)Math.Ceiling(sorted.Count * share) - 1, 0)];
    }
}
