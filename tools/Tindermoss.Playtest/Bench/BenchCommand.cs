using System.Diagnostics;
using System.Globalization;

namespace Tindermoss.Playtest.Bench;

/// <summary>
/// The bench command: the game's speed, garbage and memory figures, one "name value" line each. Meant for a
/// Release build; the drawn figures need a display, on which the window is opened hidden. Naming parts runs only those.
/// </summary>
public static class BenchCommand
{
    public const string Usage = "bench [drawn] [worlds] [fight] [idle] [crowd] [allocations] [memory]";
    private static readonly string[] AllParts = ["drawn", "worlds", "fight", "idle", "crowd"];
    private static readonly string[] ExtraParts = ["allocations", "memory"];
    private const double Megabyte = 1024 * 1024;

    public static int Run(string[] parts)
    {
#if DEBUG
        Console.Error.WriteLine("bench: this is a Debug build; its figures say little.");
#endif
        if (parts.Except(AllParts).Except(ExtraParts).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"bench: no part called {unknown}; {Usage}");
            return 1;
        }
        var wanted = parts.Length == 0 ? AllParts : parts;
        if (wanted.Contains("drawn") || wanted.Contains("worlds"))
        {
            using (DrawnFigures.OpenWindow())
            {
                if (wanted.Contains("drawn")) DrawnFigures.Play(Report);
                if (wanted.Contains("worlds")) WorldChanges.Run(Report);
                using var process = Process.GetCurrentProcess();
                Report("peak_memory_mb", process.PeakWorkingSet64 / Megabyte);
            }
        }
        if (wanted.Contains("fight")) UndrawnFigures.Fight(Report);
        if (wanted.Contains("idle")) UndrawnFigures.Idle(Report);
        if (wanted.Contains("crowd")) UndrawnFigures.Crowd(Report);
        if (wanted.Contains("allocations")) UndrawnFigures.Allocations();
        if (wanted.Contains("memory"))
        {
            using (DrawnFigures.OpenWindow()) MemoryBreakdown.Run();
        }
        return 0;
    }

    private static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
