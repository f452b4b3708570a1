using System.Numerics;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Zones;

namespace Tindermoss.Tests.Game.Zones;

/// <summary>Flat ground with the real host and zones made by hand; their enemies are bare units that die at once.</summary>
public sealed class ZoneArena
{
    public EcsTindermossStartup Host { get; private set; } = null!;

    public World World => Host.World!;

    public static ZoneArena Open(Action<ZoneArena> build)
    {
        Clock.SetTargetFrameRate(60);
        // A fresh save each time, since cleared flags would otherwise carry over from test to test.
        Preferences.Open(new MemorySaveMedium());
        var arena = new ZoneArena();
        Runtime.LoadSceneNow(new SceneDefinition("Zones", () =>
        {
            arena.Host = new SceneObject("Host").AddBehaviour<EcsTindermossStartup>();
            new SceneObject("Factory").AddBehaviour<UnitFactoryInstaller>();
            var rig = new SceneObject("Camera").AddBehaviour<CameraRig>();
            new SceneObject("CameraOperations").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);
            new SceneObject("Ground").AddBehaviour<GroundField>(g => { g.Min = new(-40, -40); g.Max = new(40, 40); });
            build(arena);
        }));
        return arena;
    }

    public static UnitBlueprint Skeleton { get; } = new()
    {
        unitKeyId = "Skeleton",
        entityTemplate = new Template("SkeletonEntity", parent =>
        {
            var entity = new SceneObject("SkeletonEntity", parent);
            entity.AddBehaviour<EntityMarker>(m => { m.manualConversion = true; m.mode = ConversionMode.ConvertAndDestroy; });
            entity.AddBehaviour<UnitDeathProvider>();
            return entity;
        }),
        viewModelTemplate = new Template("SkeletonView", parent =>
        {
            var view = new SceneObject("SkeletonView", parent);
            view.AddBehaviour<UnitViewModel>(v => v.cachedTransform = view.Transform);
            return view;
        }),
    };

    /// <summary>A zone at a point, with a 6 by 6 spawn box; the kind adds the markers of a village, a cleared zone and so on.</summary>
    public ZoneViewModel Zone(string tag, Vector3 at, int maxEnemies, int available, Action<SceneObject>? kind = null,
        float respawnTime = 1f, float diedDelay = 2f, List<SceneObject>? buildings = null)
    {
        var zone = new SceneObject(tag);
        zone.Transform.Position = at;
        var view = zone.AddBehaviour<ZoneViewModel>();
        var box = zone.AddBehaviour<BoxVolume>(b => { b.IsTrigger = true; b.Size = new Vector3(6, 2, 6); b.Offset = Vector3.UnitY; });
        zone.AddBehaviour<EntityMarker>();
        zone.AddBehaviour<ZoneProvider>(p => p.value = new ZoneComponent
        {
            zoneTag = tag,
            respawnTime = respawnTime,
            unitDiedRespawnDelay = diedDelay,
            maxEnemies = maxEnemies,
            enemiesAvailableForSpawn = available,
            zoneViewModel = view,
            spawnableUnits = [Skeleton],
            spawnBorderCollider = box,
            zoneBuildings = buildings ?? [],
        });
        kind?.Invoke(zone);
        return view;
    }

    public static void Village(SceneObject zone, int savePoint)
    {
        zone.AddBehaviour<VillageTag>();
        zone.AddBehaviour<ClearableTag>();
        zone.AddBehaviour<ClearableZoneProvider>();
        zone.AddBehaviour<VillageSpawnPointProvider>(p => p.value = new VillageSpawnPointComponent { id = savePoint });
    }

    /// <summary>The live units that belong to the zone of the tag.</summary>
    public List<Entity> UnitsOf(string tag)
    {
        var units = new List<Entity>();
        foreach (var unit in Filter.Create<Filter<UnitComponent, UnitZoneAttachmentComponent>>(World))
        {
            if (unit.Get<UnitZoneAttachmentComponent>().zoneTag == tag) units.Add(unit);
        }
        return units;
    }

    /// <summary>Kills every unit of the zone through the ordinary death, in one frame.</summary>
    public void KillAll(string tag)
    {
        foreach (var unit in UnitsOf(tag)) unit.Add(new UnitDeathRequest());
    }

    /// <summary>Frames enough for a fill's placements to finish and its units to exist.</summary>
    public static void Settle(int frames = 6)
    {
        for (var i = 0; i < frames; i++) Runtime.Frame();
    }
}
