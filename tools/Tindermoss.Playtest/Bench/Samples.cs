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

    /// <summary>
    /// Runs the work and returns its wall seconds, the bytes it allocated on this thread and the processor
    /// milliseconds this thread spent, which a busy machine inflates far less than wall time.
    /// </summary>
    public static (double Seconds, long Bytes, double ThreadMilliseconds) Measure(Action work)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var processor = ThreadClock.Milliseconds;
        var started = Stopwatch.GetTimestamp();
        work();
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return (seconds, GC.GetAllocatedBytesForCurrentThread() - bytes, ThreadClock.Milliseconds - processor);
    }

    public static double Milliseconds(Action work) => Measure(work).Seconds * 1000;

    public static void Repeat(int times, Action work)
    {
        for (var i = 0; i < times; i++) work();
    }
}
