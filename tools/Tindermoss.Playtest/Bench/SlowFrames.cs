using System.Globalization;
using Tindermoss.Desktop.Window;

namespace Tindermoss.Playtest.Bench;

/// <summary>Times every frame and keeps what happened in each (first uses, collections), to list the slowest with their causes.</summary>
internal sealed class SlowFrames
{
    private const int Listed = 10;
    private readonly List<Frame> frames = [];
    private readonly int[] collectionsBefore = new int[GC.MaxGeneration + 1];
    private double cpuBefore;

    public double Median => Samples.Median(frames.Select(f => f.Milliseconds));

    public double Worst => frames.Max(f => f.Milliseconds);

    public void Begin()
    {
        for (var g = 0; g <= GC.MaxGeneration; g++) collectionsBefore[g] = GC.CollectionCount(g);
        cpuBefore = ThreadClock.Milliseconds;
    }

    public void End(double milliseconds)
    {
        var collections = string.Join('/', Enumerable.Range(0, GC.MaxGeneration + 1).Select(g => GC.CollectionCount(g) - collectionsBefore[g]));
        frames.Add(new Frame(frames.Count, milliseconds, ThreadClock.Milliseconds - cpuBefore, collections, FirstUses.Take()));
    }

    /// <summary>The slowest frames, each with its number, time, collections per generation and first uses.</summary>
    public void Print(TextWriter to)
    {
        var cpu = Samples.Median(frames.Select(f => f.Cpu));
        to.WriteLine(string.Create(CultureInfo.InvariantCulture, $"slow frames (median {Median:0.0} ms, {cpu:0.0} ms of this thread's time):"));
        foreach (var f in frames.OrderByDescending(f => f.Milliseconds).Take(Listed)) Print(to, f);
        // On a busy machine the slowest frames are often just the scheduler's; by this thread's own time they are the game's.
        to.WriteLine("most thread time:");
        foreach (var f in frames.OrderByDescending(f => f.Cpu).Take(Listed)) Print(to, f);
        to.WriteLine("most thread time with a first use or a collection:");
        foreach (var f in frames.Where(f => f.Uses.Length > 0 || f.Collections.Any(c => c is not ('0' or '/'))).OrderByDescending(f => f.Cpu).Take(Listed))
        {
            Print(to, f);
        }
    }

    private static void Print(TextWriter to, Frame f) =>
        to.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  #{f.Number} {f.Milliseconds:0.0} ms ({f.Cpu:0.0} thread) gc {f.Collections} {f.Uses}"));

    private sealed record Frame(int Number, double Milliseconds, double Cpu, string Collections, string Uses);
}
