/*
 * Turns a WorldPlan into a scene definition and, when that scene is built, creates the objects the
 * worlds share before running the plan's own land and wiring. Define records each plan in a static
 * table, which PlanOf reads back. Build works in a fixed order because results are handed on: the
 * start transform, HUD, main camera view and loading screen are made first, then passed to later
 * builders and, inside WorldSceneParts, to the plan's Wire. The map comes after Wire, which may
 * queue callbacks that need it.
 */
using System.Numerics;
using Tindermoss.Content.Effects;
using Tindermoss.Content.Art;
using Tindermoss.Content.Combat;
using Tindermoss.Content.Equipment;
using Tindermoss.Content.Loot;
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Units;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Content.Scenes;

/// <summary>
/// What every world scene holds: the host, spawn points, cameras, the HUD with its frame-rate overlay, the hero and
/// his joystick, the combat and loot displays, then the world's own land and wiring from its <see cref="WorldPlan"/>.
/// </summary>
public static class WorldScene
{
    /// <summary>
    /// Filled only by Define. A scene constructed directly, as BootScene's is, has no entry, so
    /// PlanOf gives null for it.
    /// </summary>
    private static readonly Dictionary<SceneDefinition, WorldPlan> plans = [];

    public static SceneDefinition Define(WorldPlan plan)
    {
        // The tune is made on a worker from the moment the world is known, so it is ready before the world loads.
        plan.Tune?.Prepare();
        // The lambda defers the build, so defining a world creates no scene objects. Each build
        // reads the same plan instance, which therefore should not keep objects from an earlier
        // build.
        var scene = new SceneDefinition(plan.SceneName, () => Build(plan));
        plans[scene] = plan;
        return scene;
    }

    /// <summary>The plan a world scene was defined from, so a gate can find the exits of the world it leads to.</summary>
    public static WorldPlan? PlanOf(SceneDefinition? scene) => scene is not null && plans.TryGetValue(scene, out var plan) ? plan : null;

    private static void Build(WorldPlan plan)
    {
        new SceneObject("EcsHost").AddBehaviour<EcsTindermossStartup>();

        var start = new SceneObject("StartPosition");
        start.Transform.Position = plan.StartPosition;
        var spawns = new List<Transform>();
        for (var i = 0; i < plan.SpawnPoints.Count; i++)
        {
            // Names count from 1 while the list counts from 0: SpawnPoints[0] becomes SpawnPoint1.
            // The order of the list is kept in the installer.
            var point = new SceneObject($"SpawnPoint{i + 1}");
            point.Transform.Position = plan.SpawnPoints[i];
            spawns.Add(point.Transform);
        }
        // Each exit object carries the plan's exit name, by which an arrival is matched. ToList
        // creates the objects here, once; a lazy query would create them when read, and again on
        // every further reading.
        var exits = plan.Exits.Select(exit =>
        {
            var point = new SceneObject(exit.Name).Transform;
            point.Position = exit.Position;
            return point;
        }).ToList();
        new SceneObject("PlayerSpawnPositions").AddBehaviour<PlayerSpawnPositionsInstaller>(p =>
        {
            p.worldId = plan.WorldId;
            p.startPosition = start.Transform;
            p.spawnPoints = spawns;
            p.teleportsOuts = exits;
        });

        var main = BuildCameras(plan.StartPosition);

        new SceneObject("PlayerAbsenceTime").AddBehaviour<PlayerAbsenceTime>();
        SceneSounds.Build();
        SceneMusic.Build(plan.Tune);
        new SceneObject("PlayerUpgrades").AddBehaviour<PlayerUpgradesInstaller>(i => i.upgrades = EquipmentPresets.Create(pet: UnitTemplates.Pet));
        new SceneObject("UnitFactory").AddBehaviour<UnitFactoryInstaller>();
        var hud = BuildHud();
        WorldUnits.Build(start.Transform, hud);
        CombatHud.Build(hud);
        LootHud.Build(hud, main);
        BagWindow.Build(hud);
        UpgradeWindowBuilder.Build();
        BarrackWindow.Build();
        RebirthWindowHud.Build(hud, main, MossgateShoreScene.Definition);
        TaskPanels.Build(hud);
        new SceneObject("BoosterSpawnFactory").AddBehaviour<BoosterSpawnFactoryInstaller>();

        // Out of sight gives the screen an alpha of 0, so it does not cover the world while
        // waiting. It is made before Wire because the parts carry it to the wiring, and the world
        // panel uses the same one.
        var loader = BootScene.LoadingScreen(outOfSight: true);
        var world = new SceneObject("World");
        plan.BuildLand(world.Transform);
        // Find must follow BuildLand, which creates the children it searches. When there is no
        // child named Land the wiring receives null, and world wiring has to accept that.
        var parts = new WorldSceneParts(world, world.Transform.Find("Land"), hud, start.Transform, loader);
        plan.Wire(parts);
        if (plan.Map is { } map)
        {
            var mapParts = MapWindow.Build(hud, plan.SceneName, map);
            // Runs what Wire queued in MapWiring, in the order it was added. In a plan without a
            // map these callbacks never run, so wiring that must always happen belongs in Wire
            // itself.
            foreach (var wire in parts.MapWiring) wire(mapParts);
            GroundSteps.Build(map);
        }
        WorldPanel.Build(hud, loader);
        WorldLoot.Build(world);
        OfferWindows.Build(hud);
    }

    /// <summary>The main camera's rig, which holds on an empty mark at the start until the hero arrives, and the demonstration camera.</summary>
    private static CameraView BuildCameras(Vector3 startPosition)
    {
        var focus = new SceneObject("CameraFocus");
        focus.Transform.Position = startPosition;
        var main = new SceneObject("MainCamera");
        var view = main.AddBehaviour<CameraView>(c => c.IsMain = true);
        var rig = main.AddBehaviour<CameraRig>(r =>
        {
            r.FollowTarget = focus.Transform;
            r.LookAtTarget = focus.Transform;
            r.FollowOffset = CameraZooms.DefaultZoom;
        });
        // Places the camera at the follow offset from the focus, so it already stands where the
        // rig's target and offset put it.
        main.Transform.Position = startPosition + CameraZooms.DefaultZoom;
        new SceneObject("CameraOperations").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);

        var demonstration = new SceneObject("DemonstrationCamera");
        demonstration.AddBehaviour<CameraView>(c => c.Depth = 1);
        var follow = demonstration.AddBehaviour<CameraFollow>();
        // Switched off once both behaviours are attached. The installer sits on an object of its
        // own, which stays active and holds the reference to the follow behaviour.
        demonstration.SetActive(false);
        new SceneObject("DemonstrationCameraInstaller").AddBehaviour<DemonstrationCameraInstaller>(i => i.cameraFollow = follow);
        return view;
    }

    private static SceneObject BuildHud()
    {
        var hud = new SceneObject("HudRoot");
        hud.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Hud);
        hud.AddBehaviour<WidgetGroup>();
        hud.AddBehaviour<Widget>(w => w.Stretch());
        var overlay = new SceneObject("FpsOverlay", hud.Transform);
        var fps = Corner(overlay, "FpsText", new Vector2(16, -16));
        var resolution = Corner(overlay, "ResText", new Vector2(16, -44));
        // Only the two labels start hidden; the overlay object with the counter stays active, and
        // the settings panel receives that counter.
        fps.SceneObject.SetActive(false);
        resolution.SceneObject.SetActive(false);
        var counter = overlay.AddBehaviour<FPSCounter>(c => { c.fpsText = fps; c.resText = resolution; });
        SettingsPanel.Build(hud, counter);
        return hud;
    }

    /// <summary>
    /// Anchored to the top left corner. The two labels sit at -16 and -44, 28 apart, which leaves a
    /// gap of 2 between boxes 26 high.
    /// </summary>
    private static Label Corner(SceneObject parent, string name, Vector2 position) =>
        new SceneObject(name, parent.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 1), new Vector2(220, 26), position);
            l.FontSize = 18f;
            l.Align = TextAlign.Left;
        });
}
