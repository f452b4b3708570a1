using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Combat;
using Tindermoss.Content.Equipment;
using Tindermoss.Content.Loot;
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Units;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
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

/// <summary>The first world's scene: its host, spawn points, cameras, the frame-rate overlay, the land and its units.</summary>
public static class MossgateShoreScene
{
    public const int WorldId = 0;

    public static readonly SceneDefinition Definition = new("MossgateShore", Build);

    private static void Build()
    {
        new SceneObject("EcsHost").AddBehaviour<EcsTindermossStartup>();

        var start = new SceneObject("StartPosition");
        start.Transform.Position = MossgateShore.StartPosition;
        var spawns = new List<Transform>();
        for (var i = 0; i < MossgateShore.SpawnPoints.Count; i++)
        {
            var point = new SceneObject($"SpawnPoint{i + 1}");
            point.Transform.Position = MossgateShore.SpawnPoints[i];
            spawns.Add(point.Transform);
        }
        new SceneObject("PlayerSpawnPositions").AddBehaviour<PlayerSpawnPositionsInstaller>(p =>
        {
            p.worldId = WorldId;
            p.startPosition = start.Transform;
            p.spawnPoints = spawns;
        });

        // Until the hero arrives the rig holds on an empty mark at the landing.
        var focus = new SceneObject("CameraFocus");
        focus.Transform.Position = MossgateShore.StartPosition;
        var main = new SceneObject("MainCamera");
        main.AddBehaviour<CameraView>(c => c.IsMain = true);
        var rig = main.AddBehaviour<CameraRig>(r =>
        {
            r.FollowTarget = focus.Transform;
            r.LookAtTarget = focus.Transform;
            r.FollowOffset = CameraZooms.DefaultZoom;
        });
        main.Transform.Position = MossgateShore.StartPosition + CameraZooms.DefaultZoom;
        new SceneObject("CameraOperations").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);

        var demonstration = new SceneObject("DemonstrationCamera");
        demonstration.AddBehaviour<CameraView>(c => c.Depth = 1);
        var follow = demonstration.AddBehaviour<CameraFollow>();
        demonstration.SetActive(false);
        new SceneObject("DemonstrationCameraInstaller").AddBehaviour<DemonstrationCameraInstaller>(i => i.cameraFollow = follow);

        new SceneObject("PlayerAbsenceTime").AddBehaviour<PlayerAbsenceTime>();
        SceneSounds.Build();
        new SceneObject("PlayerUpgrades").AddBehaviour<PlayerUpgradesInstaller>(i => i.upgrades = EquipmentPresets.Create(pet: UnitTemplates.Pet));
        new SceneObject("UnitFactory").AddBehaviour<UnitFactoryInstaller>();
        var hud = BuildHud();
        ShoreUnits.Build(start.Transform, hud);
        CombatHud.Build(hud);
        LootHud.Build(hud, main.GetBehaviour<CameraView>()!);
        new SceneObject("BoosterSpawnFactory").AddBehaviour<BoosterSpawnFactoryInstaller>();

        var world = new SceneObject("World");
        MossgateShore.BuildLand(world.Transform);
        ShoreWiring.Build(MossgateShore.Places, world.Transform.Find("Land"));
        ShoreBuildings.Build(MossgateShore.Places, world.Transform.Find("Land"));
        ShoreLoot.Build(world);
    }

    private static SceneObject BuildHud()
    {
        var hud = new SceneObject("HudRoot");
        hud.AddBehaviour<InterfaceRoot>();
        hud.AddBehaviour<WidgetGroup>();
        hud.AddBehaviour<Widget>(w => w.Stretch());
        var overlay = new SceneObject("FpsOverlay", hud.Transform);
        var fps = Corner(overlay, "FpsText", new Vector2(16, -16));
        var resolution = Corner(overlay, "ResText", new Vector2(16, -44));
        fps.SceneObject.SetActive(false);
        resolution.SceneObject.SetActive(false);
        overlay.AddBehaviour<FPSCounter>(c => { c.fpsText = fps; c.resText = resolution; });

        var switchObject = new SceneObject("FpsSwitch", hud.Transform);
        var button = switchObject.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(44, 44), new Vector2(-14, -14));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        new SceneObject("Label", switchObject.Transform).AddBehaviour<Label>(l => { l.Stretch(); l.Text = "FPS"; l.FontSize = 14f; });
        switchObject.AddBehaviour<FpsSwitch>(s => s.button = button);
        return hud;
    }

    private static Label Corner(SceneObject parent, string name, Vector2 position) =>
        new SceneObject(name, parent.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 1), new Vector2(220, 26), position);
            l.FontSize = 18f;
            l.Align = TextAlign.Left;
        });
}
