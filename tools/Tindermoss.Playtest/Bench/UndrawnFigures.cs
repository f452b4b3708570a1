/*
 * Runs the game without drawing and reports its speed, garbage and thread time. Each figure
 * follows one path: build an Arena fight or a cleared village, step it through a warm-up, then
 * time several batches of frames and report the median, so one disturbed batch does not decide the
 * result. Allocations instead counts samples by type and prints them itself. Each game is disposed
 * before the next is built.
 */
using Tindermoss.Engine.Timing;

namespace Tindermoss.Playtest.Bench;

/// <summary>The figures of the game without a window: its speed in a fight, its garbage idle and fighting, and crowds.</summary>
internal static class UndrawnFigures
{
    private const int FightEnemies = 30;
    private const int FightRings = 100;
    private const int SmallCrowd = 100;
    private const int LargeCrowd = 1000;
    private const float WarmUpSeconds = 60f;
    private const int SampleFrames = 300;
    private const int CrowdSampleFrames = 60;
    private const int SampleCount = 7;

    public static void Fight(Action<string, double> report)
    {
        using var arena = Arena.Fight(FightEnemies, FightRings);
        WarmUp(arena);
        var ratios = new List<double>();
        var bytes = new List<double>();
        var processor = new List<double>();
        for (var sample = 0; sample < SampleCount; sample++)
        {
            var measured = Samples.Measure(() => Samples.Repeat(SampleFrames, arena.Step));
            // Game time over wall time, so above 1 is faster than real time: if the batch covers 5
            // game seconds and takes 0.5, the ratio is 10.
            ratios.Add(SampleFrames * Clock.UnscaledFrameTime / measured.Seconds);
            // The cast keeps the fraction that dividing whole numbers would drop.
            bytes.Add(measured.Bytes / (double)SampleFrames);
            processor.Add(measured.ThreadMilliseconds / SampleFrames);
        }
        report("realtime_ratio", Samples.Median(ratios));
        report("fight_bytes_per_frame", Samples.Median(bytes));
        report("fight_thread_ms_per_frame", Samples.Median(processor));
    }

    /// <summary>Where a fight's and an idle village's garbage comes from, by type, for finding what to mend.</summary>
    public static void Allocations()
    {
        using var sampler = new AllocationSampler();
        // The block ends the fight before the idle village is built, as the current world is
        // reached through the static WorldHolder.
        using (var arena = Arena.Fight(FightEnemies, FightRings))
        {
            WarmUp(arena);
            sampler.Start();
            // Samples are sparse, so this runs 300 × 7 × 3 = 6300 frames to gather enough of them.
            Samples.Repeat(SampleFrames * SampleCount * 3, arena.Step);
        }
        foreach (var (type, samples) in sampler.Top(25)) Console.WriteLine($"fight {samples} {type}");
        // A second sampler starts from zero, so the fight's counts do not mix into the idle ones.
        using var idle = new AllocationSampler();
        using var game = Arena.ClearedVillage();
        game.StepSeconds(WarmUpSeconds);
        idle.Start();
        game.Step(SampleFrames * SampleCount * 3);
        foreach (var (type, samples) in idle.Top(25)) Console.WriteLine($"idle {samples} {type}");
    }

    public static void Idle(Action<string, double> report)
    {
        using var game = Arena.ClearedVillage();
        game.StepSeconds(WarmUpSeconds);
        var bytes = new List<double>();
        for (var sample = 0; sample < SampleCount; sample++)
        {
            // The village is stepped directly, without Arena.Step, so no enemies or rings are
            // topped up.
            bytes.Add(Samples.Measure(() => game.Step(SampleFrames)).Bytes / (double)SampleFrames);
        }
        report("idle_bytes_per_frame", Samples.Median(bytes));
    }

    /// <summary>A large crowd's frame over a small one's, both packed alike around the knight.</summary>
    public static void Crowd(Action<string, double> report)
    {
        var small = CrowdFrame(SmallCrowd);
        var large = CrowdFrame(LargeCrowd);
        // The large crowd has ten times the enemies, so a ratio above 10 means the cost grows
        // faster than the crowd.
        report("crowd_ratio", large.Seconds / small.Seconds);
        report("crowd_thread_ms_per_frame_100", small.ThreadMilliseconds);
        report("crowd_thread_ms_per_frame_1000", large.ThreadMilliseconds);
        report("crowd_thread_ratio", large.ThreadMilliseconds / small.ThreadMilliseconds);
    }

    /// <summary>The median wall seconds and thread processor milliseconds of a crowd's frame.</summary>
    private static (double Seconds, double ThreadMilliseconds) CrowdFrame(int enemies)
    {
        // With no rings, pet or harvesters, the number of enemies is what differs between the two
        // crowds. Arena widens its square to keep the packing equal: about 41 metres a side for
        // 100 enemies and 129 for 1000.
        using var arena = Arena.Fight(enemies, 0, company: false);
        WarmUp(arena);
        var seconds = new List<double>();
        var processor = new List<double>();
        for (var sample = 0; sample < SampleCount; sample++)
        {
            var measured = Samples.Measure(() => Samples.Repeat(CrowdSampleFrames, arena.Step));
            seconds.Add(measured.Seconds / CrowdSampleFrames);
            processor.Add(measured.ThreadMilliseconds / CrowdSampleFrames);
        }
        return (Samples.Median(seconds), Samples.Median(processor));
    }

    /// <summary>
    /// Stepping through the arena keeps replacing the fallen and healing the knight, so the fight
    /// is still at strength when measuring starts.
    /// </summary>
    private static void WarmUp(Arena arena) => Samples.Repeat((int)(WarmUpSeconds * Clock.TargetFrameRate), arena.Step);
}
