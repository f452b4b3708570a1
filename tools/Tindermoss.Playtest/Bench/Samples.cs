using System.Diagnostics;

namespace Tindermoss.Playtest.Bench;

/// <summary>Medians of repeated measures, and the time and bytes this thread spends on a piece of work.</summary>
internal static class Samples
{
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>Runs the work and returns its wall seconds and the bytes it allocated on this thread.</summary>
    public static (double Seconds, long Bytes) Measure(Action work)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        work();
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return (seconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public static double Milliseconds(Action work) => Measure(work).Seconds * 1000;

    public static void Repeat(int times, Action work)
    {
        for (var i = 0; i < times; i++) work();
    }
}
