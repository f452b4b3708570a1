using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>
/// Puts the hero where tall scenery stands between him and the camera (the wood and the houses round the first
/// village of each world) and at every paid building's plot, for checking that nothing hides him and no plot is bare.
/// </summary>
public static class SightShots
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float LongestWait = 90f;
    private const float Settle = 1.5f;
    private const float TallEnough = 3.2f;
    private const float Around = 40f;
    private const float Widest = 7f;
    private const float Level = 0.8f;
    private const int CoverShots = 3;
    /// <summary>The camera looks north, so just north of a tall thing is behind it.</summary>
    private static readonly Vector3 Behind = new(0f, 0f, 1.2f);
    /// <summary>Back from a built one, the way he came, so his upgrade window does not open over it.</summary>
    private static readonly Vector3 Aside = new(0f, 0f, -3.5f);

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = Snapshot.OpenHidden(Width, Height);
        World(0, "MossgateShore", MossgateShore.Places, folder);
        World(1, "Brindlecrest", Brindlecrest.Places, folder);
        World(2, "WhitecapReach", WhitecapReach.Places, folder);
        return 0;
    }

    private static void World(int id, string name, IReadOnlyList<Place> places, string folder)
    {
        using var game = GameHost.Start(boot: () =>
        {
            ProgressionData.LastReachedWorld = id;
            ProgressionData.LastOpenedWorld = id;
            QuestProgression.SetQuestCompleteStatus("Quest_Arrival", true);
            Content.Launch.Boot();
        });
        game.StepUntil(() => WorldHolder.World is not null && Runtime.PersistentScene.Find<LoadScene>() is null, LongestWait, name);
        game.StepSeconds(Settle);
        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        foreach (var plot in Runtime.ActiveScene.FindAll<FixableWorldChunk>().Where(c => !c.IsFixed).ToList())
        {
            plot.amountToBuild = 0;
            plot.BuildingFixed();
        }
        game.StepSeconds(Settle);

        void Shoot(string what, Vector3 at)
        {
            EcsUnitUtils.TeleportUnit(hero, at);
            game.StepSeconds(Settle);
            var path = Path.Combine(folder, $"{name}-{what}.png");
            Snapshot.Save(path, Width, Height);
            Console.WriteLine(path);
        }

        var village = places.Where(p => p.Kind == PlaceKind.Village).OrderBy(p => p.Position.Z).First().Position;
        var n = 0;
        foreach (var spot in CoverSpots(village).Take(CoverShots)) Shoot($"covered-{n++}", spot + Behind);
        var paid = places.Where(p => p.Kind == PlaceKind.Building).ToList();
        foreach (var plot in paid) Shoot($"plot-{plot.Name}", plot.Approach);
        // The looks are swapped by hand: paying would open each building's window over the picture.
        foreach (var building in Runtime.ActiveScene.FindAll<EquipmentUpgradeFixableBuilding>())
        {
            building.rawBuild?.SetActive(false);
            building.fullBuild?.SetActive(true);
        }
        foreach (var plot in paid) Shoot($"built-{plot.Name}", plot.Approach + Aside);
    }

    /// <summary>Tall things round the village, nearest first: its houses, then the trees at its edge.</summary>
    private static IEnumerable<Vector3> CoverSpots(Vector3 village)
    {
        var tall = new List<Vector3>();
        foreach (var renderer in MeshRenderer.Drawn)
        {
            if (renderer.Mesh is not { } mesh || renderer.Material.Outline > 0) continue;
            var box = mesh.Bounds.Transformed(renderer.Transform.LocalToWorld);
            // Crowns and roofs are meshes of their own that start high, so the hero goes down to the village's level.
            var foot = new Vector3(box.Center.X, village.Y, box.Center.Z);
            // Tall and narrow: trees, houses and rocks, not the hills and cliffs the hero could be dropped inside.
            if (box.Max.Y - box.Min.Y < TallEnough || MathF.Max(box.Max.X - box.Min.X, box.Max.Z - box.Min.Z) > Widest) continue;
            // Standing near the village's level, so he is not dropped into a cliff under a tree on its top.
            if (Vector3.Distance(foot, village) > Around || box.Min.Y - village.Y > TallEnough || box.Min.Y < village.Y - Level) continue;
            if (tall.Any(t => Vector3.Distance(t, foot) < 6f)) continue;
            tall.Add(foot);
        }
        return tall.OrderBy(t => Vector3.Distance(t, village));
    }
}
