using System.Diagnostics;
using Tindermoss.Content.Scenes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ecs;

namespace Tindermoss.Playtest.Bench;

/// <summary>Goes from world to world as the gates do: how long each load takes, and what stays behind in memory.</summary>
internal static class WorldChanges
{
    // Worlds differ in size, so the span is a whole number of rounds: it ends in the world it started in.
    private const int Changes = 51;
    private const int WarmUpChanges = 3;
    private const int SettleFrames = 30;
    private const double Megabyte = 1024 * 1024;

    public static void Run(Action<string, double> report)
    {
        using var game = Arena.ClearedVillage();
        var worlds = BootScene.WorldScenes;
        var loads = new List<double>();
        double before = 0;
        for (var change = 0; change < WarmUpChanges + Changes; change++)
        {
            if (change == WarmUpChanges) before = SettledMemory();
            var next = worlds[(change + 1) % worlds.Count];
            var started = Stopwatch.GetTimestamp();
            Runtime.LoadScene(next);
            do game.Step(); while (Runtime.ActiveScene.Name != next.Name || WorldHolder.World is null);
            if (change >= WarmUpChanges) loads.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            game.Step(SettleFrames);
        }
        report("world_load_ms", Samples.Median(loads));
        report("memory_growth_mb", (SettledMemory() - before) / Megabyte);
    }

    private static double SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
