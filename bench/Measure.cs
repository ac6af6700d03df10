using System.Diagnostics;

namespace Brimfrost.Bench;

internal static class Measure
{
    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));

    /// <summary>The time of each of <paramref name="count"/> calls, in milliseconds.</summary>
    public static double[] Times(int count, Action action)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>The mean that this thread allocates in a call.</summary>
    public static double AllocatedBytes(int count, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
            action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / count;
    }

    /// <param name="share">0.5 for the median, 0.99 for the 99th percentile.</param>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(int)(share * (sorted.Length - 1))];
    }
}
