using System.Globalization;
using Raylib_cs;
using Tindermoss.Desktop.Interface;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Playtest.Bench;

/// <summary>Where the memory of the first drawn world goes: the managed heap, the meshes' own arrays and the process by region.</summary>
internal static class MemoryBreakdown
{
    private const double Megabyte = 1024 * 1024;
    private const int DrawnFrames = 240;

    public static void Run()
    {
        Print("start");
        using var renderer = new SceneRenderer();
        using var game = Arena.ClearedVillage();
        Print("loaded");
        for (var i = 0; i < DrawnFrames; i++)
        {
            game.Step();
            Raylib.BeginDrawing();
            renderer.Draw(DrawnFigures.Width, DrawnFigures.Height, 0);
            InterfaceRenderer.Draw(DrawnFigures.Width, DrawnFigures.Height);
            Raylib.EndDrawing();
        }
        Print("drawn");
        var meshes = MeshRenderer.Drawn.Where(r => r.Mesh is not null).Select(r => r.Mesh!).Distinct().ToList();
        long vertices = meshes.Sum(m => (long)m.Positions.Length), indices = meshes.Sum(m => (long)m.Indices.Length);
        long still = MeshRenderer.Drawn.Where(r => r.IsStatic && r.Mesh is not null).Select(r => r.Mesh!).Distinct().Sum(m => (long)m.Positions.Length);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"meshes {meshes.Count} vertices {vertices} (still {still}) indices {indices} arrays_mb {(vertices * 40 + indices * 4) / Megabyte:0.0}"));
    }

    private static void Print(string when)
    {
        var live = GC.GetTotalMemory(forceFullCollection: true);
        var info = GC.GetGCMemoryInfo();
        var regions = Regions();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{when}: live_mb {live / Megabyte:0.0} heap_mb {info.HeapSizeBytes / Megabyte:0.0} committed_mb {info.TotalCommittedBytes / Megabyte:0.0} " +
            $"rss_mb {regions.Values.Sum() / 1024.0:0.0} anon_mb {regions.GetValueOrDefault("[anon]") / 1024.0:0.0} malloc_mb {regions.GetValueOrDefault("[heap]") / 1024.0:0.0}"));
    }

    /// <summary>Resident kilobytes by mapping name, from the process's own map.</summary>
    private static Dictionary<string, long> Regions()
    {
        var sizes = new Dictionary<string, long>();
        var name = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 5 && parts[0].Contains('-') && !parts[0].EndsWith(':')) name = parts.Length >= 6 ? parts[5] : "[anon]";
            else if (parts[0] == "Rss:") sizes[name] = sizes.GetValueOrDefault(name) + long.Parse(parts[1], CultureInfo.InvariantCulture);
        }
        return sizes;
    }
}
