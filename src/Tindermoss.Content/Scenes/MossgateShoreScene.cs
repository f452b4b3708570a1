/*
 * Defines world 0 through a plan that WorldScene.Define turns into a scene definition when this
 * class is initialised. The plan's Wire callback runs later, during the scene's build, once the
 * land has been laid. Its calls pass results forward: zones and buildings feed the quest line, the
 * line and the mine feed the tutorials, and the gate is joined to the zones and the line after all
 * three exist.
 */
using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Units;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Scenes;

/// <summary>The first world's scene: the green coast, its zones, its paid buildings and the rocks on the landing beach.</summary>
public static class MossgateShoreScene
{
    /// <summary>
    /// Must equal this scene's index in BootScene.WorldScenes, because WorldScene(worldId) looks a
    /// scene up by position.
    /// </summary>
    public const int WorldId = 0;

    /// <summary>Rocks across the beach to the west, where the knight first meets something solid.</summary>
    private static readonly Vector3[] RockLine = [new(-5f, 0f, 2.5f), new(-5.6f, 0f, 4f), new(-6.3f, 0f, 5.4f)];
    private const int RockSeed = 31;

    public static readonly SceneDefinition Definition = WorldScene.Define(new WorldPlan
    {
        WorldId = WorldId,
        SceneName = "MossgateShore",
        StartPosition = MossgateShore.StartPosition,
        SpawnPoints = MossgateShore.SpawnPoints,
        Tune = ShoreTune.Score,
        BuildLand = MossgateShore.BuildLand,
        Map = new MapLand(MossgateShore.Ground, MossgateShore.Bounds, MossgateShore.Places),
        Wire = parts =>
        {
            var zones = ShoreWiring.Build(MossgateShore.Places, parts.Land);
            var buildings = ShoreBuildings.Build(MossgateShore.Places, parts.Land);
            // With no drawn land the quests get null for the ground as well as for the land.
            var line = ShoreQuests.Build(MossgateShore.Places, zones, buildings, parts.Land is null ? null : MossgateShore.Ground, parts.Land);
            // The mine's two story popups listen to its payment and its OnMineFull.
            var mine = MineBuilder.Build(Places.Named(MossgateShore.Places, "Mine_0"), parts.Land);
            ShoreTutorials.Build(parts, line, mine);
            BuildRocks(parts.Start.Position);
            var gate = GateBuilder.Build(parts, nextWorld: WorldId + 1, bossKey: UnitTemplates.Brute.unitKeyId, exit: Brindlecrest.ArrivalName);
            ShoreQuests.WayOn(zones, line, gate);
            ShoreArrival.Build(parts);
        },
    });

    private static void BuildRocks(Vector3 origin)
    {
        var rocks = new SceneObject("BeachRocks");
        for (var i = 0; i < RockLine.Length; i++)
        {
            // Seeds run 31, 32, 33 and yaws 0, 35, 70, so the boulders differ in seed and heading.
            // Positions are offsets from the hero's start, so moving the start moves the rocks
            // with it.
            var rock = Rocks.Boulder(rocks.Transform, RockSeed + i);
            rock.Transform.Position = origin + RockLine[i];
            rock.Transform.Yaw = 35f * i;
            rock.AddBehaviour<SphereVolume>(v => { v.Radius = 0.9f; v.Offset = new Vector3(0f, 0.4f, 0f); });
        }
    }
}
