using System.Numerics;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Units.PowerAttacks;
using Tindermoss.Game.Zones;

namespace Tindermoss.Tests.Game.Zones;

/// <summary>Flat ground with the real host and zones made by hand; their enemies are bare units that die at once.</summary>
public sealed class ZoneArena
{
    public EcsTindermossStartup Host { get; private set; } = null!;

    public World World => Host.World!;

    /// <summary>The hero's power-attack button, when the arena was opened with one.</summary>
    public PlayerPowerAttackButton? Button { get; private set; }

    public static ZoneArena Open(Action<ZoneArena> build, bool powerButton = false)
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
            if (powerButton) arena.Button = PowerButton();
            build(arena);
        }));
        return arena;
    }

    public static UnitBlueprint Skeleton { get; } = Bare("Skeleton", entity => entity.AddBehaviour<UnitDeathProvider>());

    /// <summary>A boss dies through the boss's own death, which counts for the scene's boss zone, not his own.</summary>
    public static UnitBlueprint Boss { get; } = Bare("Boss", entity => entity.AddBehaviour<UnitBossDeathProvider>());

    /// <summary>A boss under a key of the test's choosing, for rules that tell one boss from another.</summary>
    public static UnitBlueprint BossKeyed(string key) => Bare(key, entity => entity.AddBehaviour<UnitBossDeathProvider>());

    private static UnitBlueprint Bare(string key, Action<SceneObject> death) => new()
    {
        unitKeyId = key,
        entityTemplate = new Template(key + "Entity", parent =>
        {
            var entity = new SceneObject(key + "Entity", parent);
            entity.AddBehaviour<EntityMarker>(m => { m.manualConversion = true; m.mode = ConversionMode.ConvertAndDestroy; });
            death(entity);
            return entity;
        }),
        viewModelTemplate = new Template(key + "View", parent =>
        {
            var view = new SceneObject(key + "View", parent);
            view.AddBehaviour<UnitViewModel>(v => v.cachedTransform = view.Transform);
            return view;
        }),
    };

    /// <summary>A bare hero for systems that act on him; he stands still and nothing attacks him.</summary>
    public Entity Hero()
    {
        var hero = World.NewEntity();
        hero.Add(new PlayerUnitTag());
        return hero;
    }

    private static PlayerPowerAttackButton PowerButton()
    {
        var hud = new SceneObject("Hud");
        hud.AddBehaviour<InterfaceRoot>();
        var parent = new SceneObject("PowerAttack", hud.Transform);
        var button = new SceneObject("Button", parent.Transform).AddBehaviour<Button>();
        var fill = new SceneObject("Fill", button.Transform).AddBehaviour<Image>();
        var power = parent.AddBehaviour<PlayerPowerAttackButton>(b =>
        {
            b.parentObject = parent;
            b.button = button;
            b.chargeFillProgress = fill;
            b.attackCountToCharge = 2;
        });
        new SceneObject("ButtonInstaller").AddBehaviour<PlayerPowerAttackButtonInstaller>(i => i.button = power);
        return power;
    }

    /// <summary>A zone at a point, with a 6 by 6 spawn box; the kind adds the markers of a village, a cleared zone and so on.</summary>
    public ZoneViewModel Zone(string tag, Vector3 at, int maxEnemies, int available, Action<SceneObject>? kind = null,
        float respawnTime = 1f, float diedDelay = 2f, List<SceneObject>? buildings = null, UnitBlueprint? units = null)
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
            spawnableUnits = [units ?? Skeleton],
            spawnBorderCollider = box,
            zoneBuildings = buildings ?? [],
        });
        kind?.Invoke(zone);
        return view;
    }

    public static void Village(SceneObject zone, int savePoint) => Village(zone, savePoint, keepPowerAttack: false);

    public static void Village(SceneObject zone, int savePoint, bool keepPowerAttack)
    {
        zone.AddBehaviour<VillageTag>();
        zone.AddBehaviour<ClearableTag>();
        zone.AddBehaviour<ClearableZoneProvider>(p => p.value = new ClearableZoneComponent { dontDisablePlayerPowerAttack = keepPowerAttack });
        zone.AddBehaviour<VillageSpawnPointProvider>(p => p.value = new VillageSpawnPointComponent { id = savePoint });
    }

    /// <summary>The boss's ground: clearable, and the zone a boss's death counts for.</summary>
    public static void BossGround(SceneObject zone)
    {
        zone.AddBehaviour<ClearableTag>();
        zone.AddBehaviour<BossZoneTag>();
        zone.AddBehaviour<ClearableZoneProvider>();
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
