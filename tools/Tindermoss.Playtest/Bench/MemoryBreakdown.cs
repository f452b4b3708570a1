/*
 * Prints memory figures at three moments: before anything is loaded, once the first world stands,
 * and after it has been drawn for a while. It then sums the arrays of the drawn meshes and lists
 * the model kinds that feed the rasteriser most. Run needs an open window, which BenchCommand
 * provides around the call. The process figures come from Regions, which reads the Linux memory
 * map.
 */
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
        // Renderers may share a mesh, whose arrays take memory once, so each mesh is counted once
        // here.
        var meshes = MeshRenderer.Drawn.Where(r => r.Mesh is not null).Select(r => r.Mesh!).Distinct().ToList();
        long vertices = meshes.Sum(m => (long)m.Positions.Length), indices = meshes.Sum(m => (long)m.Indices.Length);
        // A mesh shared by still and moving renderers counts as still.
        long still = MeshRenderer.Drawn.Where(r => r.IsStatic && r.Mesh is not null).Select(r => r.Mesh!).Distinct().Sum(m => (long)m.Positions.Length);
        // The arrays are reckoned at 40 bytes a vertex and 4 an index: 100,000 vertices and
        // 300,000 indices print as 5.0.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"meshes {meshes.Count} vertices {vertices} (still {still}) indices {indices} arrays_mb {(vertices * 40 + indices * 4) / Megabyte:0.0}"));
        PrintModels();
    }

    /// <summary>The drawn vertices by model kind, heaviest first: what the rasteriser is fed each picture.</summary>
    private static void PrintModels()
    {
        // Here a shared mesh counts once for every renderer, since each one is drawn, so these
        // totals can exceed the mesh line above. Stillness is part of the key, so a kind may show
        // up in two rows.
        var kinds = MeshRenderer.Drawn.Where(r => r.Mesh is not null)
            .GroupBy(r => (Kind: Kind(r), r.IsStatic))
            .Select(g => (g.Key.Kind, g.Key.IsStatic, Count: g.Count(), Positions: g.Sum(r => (long)r.Mesh!.Positions.Length), Unrolled: g.Sum(r => (long)r.Mesh!.Indices.Length)))
            .OrderByDescending(k => k.Unrolled).ToList();
        Console.WriteLine($"{"kind",-36} {"still",5} {"count",6} {"positions",10} {"drawn",10}");
        foreach (var k in kinds.Take(40)) Console.WriteLine($"{k.Kind,-36} {(k.IsStatic ? "yes" : "no"),5} {k.Count,6} {k.Positions,10} {k.Unrolled,10}");
        // The total covers every kind, also those past the forty listed.
        Console.WriteLine($"{"total",-36} {"",5} {kinds.Sum(k => k.Count),6} {kinds.Sum(k => k.Positions),10} {kinds.Sum(k => k.Unrolled),10}");
    }

    /// <summary>The model a mesh belongs to and the mesh's own name, variant numbers dropped, so every round tree's crown counts as one kind.</summary>
    private static string Kind(MeshRenderer renderer) =>
        $"{Plain(renderer.Transform.Parent?.Owner.Name ?? "")}/{Plain(renderer.Mesh!.Name)}";

    /// <summary>
    /// Only the end is trimmed, in any mix of these characters: "Oak2_Crown-03" becomes
    /// "Oak2_Crown".
    /// </summary>
    private static string Plain(string name) => name.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9', '-', '_', ' ');

    private static void Print(string when)
    {
        // The forced collection must come first, because GetGCMemoryInfo describes the latest
        // collection and would otherwise report an older heap.
        var live = GC.GetTotalMemory(forceFullCollection: true);
        var info = GC.GetGCMemoryInfo();
        // Sizes come back in kilobytes, so they are divided by 1024 where the other figures are
        // divided by Megabyte.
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
            // A mapping's header starts with an address range and sets the name for the lines
            // after it. With a sixth part, such as [heap], that is the name; with five the mapping
            // is anonymous. A following "Rss: 120 kB" then adds 120 under that name, and mappings
            // of the same name add up.
            if (parts.Length >= 5 && parts[0].Contains('-') && !parts[0].EndsWith(':')) name = parts.Length >= 6 ? parts[5] : "[anon]";
            else if (parts[0] == "Rss:") sizes[name] = sizes.GetValueOrDefault(name) + long.Parse(parts[1], CultureInfo.InvariantCulture);
        }
        return sizes;
    }
}
