/*
 * Provides a running combat scene and makes units in it by hand. Open registers the settings,
 * builds the host, ground, camera, power attack button and joystick, and steps one frame; units
 * are added afterwards, since they need World. Hero and Enemy both go through Unit, which takes a
 * pooled body and ties it to a new entity, and then add the tags and death components that set the
 * two sides apart. Frames, Seconds and ToSearchFrame move the game on so that the systems act on
 * those units.
 */
using System.Numerics;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Input;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Tests.Game.Units.Combat;

/// <summary>A flat arena with the real host, where units are made by hand: a view with a body, an entity with its numbers.</summary>
public sealed class CombatArena
{
    public const string HeroLayer = "Player";
    public const string EnemyLayer = "Enemy";

    public EcsTindermossStartup Host { get; private set; } = null!;

    public World World => Host.World!;

    public PlayerPowerAttackButton Button { get; private set; } = null!;

    public static CombatArena Open(Action? build = null, GameSettings? settings = null)
    {
        // Seconds reads this rate back from the clock, so it is set before anything is timed.
        Clock.SetTargetFrameRate(60);
        // A caller's settings object is handed out as it is; without one the defaults are used.
        BuiltinResources.Register("GameSettings", () => settings ?? new GameSettings());
        var arena = new CombatArena();
        Runtime.LoadSceneNow(new SceneDefinition("Arena", () =>
        {
            arena.Host = new SceneObject("Host").AddBehaviour<EcsTindermossStartup>();
            new SceneObject("Land").AddBehaviour<GroundField>(f => { f.Min = new(-20, -20); f.Max = new(20, 20); });
            var rig = new SceneObject("Camera").AddBehaviour<CameraRig>();
            new SceneObject("CameraOperations").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);
            var hud = new SceneObject("Hud");
            hud.AddBehaviour<InterfaceRoot>();
            var parent = new SceneObject("PowerAttack", hud.Transform);
            var button = new SceneObject("Button", parent.Transform).AddBehaviour<Button>();
            var fill = new SceneObject("Fill", button.Transform).AddBehaviour<Image>();
            arena.Button = parent.AddBehaviour<PlayerPowerAttackButton>(b =>
            {
                b.parentObject = parent;
                b.button = button;
                b.chargeFillProgress = fill;
                b.attackCountToCharge = 2;
            });
            new SceneObject("ButtonInstaller").AddBehaviour<PlayerPowerAttackButtonInstaller>(i => i.button = arena.Button);
            // The keys steer the hero through the stick, as in the game.
            var joystick = new SceneObject("Joystick", hud.Transform).AddBehaviour<ScreenJoystick>();
            new SceneObject("JoystickInstaller").AddBehaviour<JoystickInstaller>(i => i.joystick = joystick);
            // Runs inside the scene builder, before the first frame and before the caller has the
            // arena, so it can add scene objects but not units.
            build?.Invoke();
        }));
        Runtime.Frame();
        return arena;
    }

    /// <summary>A unit facing +z; with an attack it swings at whatever of the target layer stands within 1.5 of a point 1 ahead.</summary>
    public Entity Unit(string name, Vector3 position, string layer, float health, float damage = 0f, string? attacks = null,
        float hitDelay = 0.2f, float block = 0.5f)
    {
        // Pooled like real unit views, so a death sends the body away.
        var template = new Template(name, parent =>
        {
            var obj = new SceneObject(name, parent) { Layer = Layers.Named(layer) };
            var model = new SceneObject("Model", obj.Transform);
            var controller = obj.AddBehaviour<CharacterBody>();
            obj.AddBehaviour<UnitViewModel>(v => { v.modelTransform = model.Transform; v.characterController = controller; });
            return obj;
        });
        var root = ObjectPool.Take(template, position);
        var view = root.GetBehaviour<UnitViewModel>()!;
        var body = view.characterController!;
        var model = view.modelTransform!;

        var entity = World.NewEntity();
        // The link goes both ways: the view knows its entity, and UnitComponent below holds the
        // view, so either can be reached from the other.
        view.UnitEntity = entity;
        entity.Add(new UnitComponent { cachedViewmodel = view, key = name });
        entity.Add(new UnitParametersComponent { maxHealth = health, damage = damage });
        entity.Add(new UnitHealthComponent { max = health, current = health });
        entity.Add(new MovableComponent { transform = root.Transform, characterController = body });
        // Without a target layer the unit gets no attack component, so it stands as a passive
        // target whatever its damage.
        if (attacks is not null)
        {
            // The sphere sits 1 up and 1 ahead with radius 1.5, so a unit at z = 0 covers z from
            // -0.5 to 2.5 at that height; something close behind it can still be hit.
            entity.Add(new UnitAttackComponent
            {
                searchSettings = new OverlapSearchSettings { type = ScanType.Sphere, posOffset = new(0, 1, 1), sphereRadius = 1.5f },
                searchLayer = Layers.Mask(attacks),
                unitBody = model,
                performDamageAfterAttackStartedTimeDelay = hitDelay,
                blockAttackForTime = block,
                enemies = [],
            });
        }
        return entity;
    }

    /// <summary>
    /// Armed against the enemy layer from the start. UnitPlayerDeathComponent, in place of the
    /// UnitDeathComponent an enemy gets, makes his death the player's kind, from which he can be
    /// revived.
    /// </summary>
    public Entity Hero(Vector3 position, float health = 100f, float damage = 10f)
    {
        var hero = Unit("Hero", position, HeroLayer, health, damage, attacks: EnemyLayer);
        hero.Add(new PlayerUnitTag());
        hero.Add(new UnitPlayerDeathComponent());
        return hero;
    }

    /// <summary>
    /// Passive unless attacks is true: the default damage of 5 is stored but no swing is set up to
    /// deal it.
    /// </summary>
    public Entity Enemy(Vector3 position, float health = 25f, float damage = 5f, bool attacks = false)
    {
        var enemy = Unit("Skeleton", position, EnemyLayer, health, damage, attacks ? HeroLayer : null);
        enemy.Add(new EnemyUnitTag());
        enemy.Add(new UnitDeathComponent());
        return enemy;
    }

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Frame();
    }

    /// <summary>
    /// Part frames round up: at 60 a second, 0.31 seconds is 18.6 frames and runs as 19.
    /// </summary>
    public static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Clock.TargetFrameRate));

    /// <summary>Steps until the next frame's run is one the swing search runs in; the count moves on at a frame's end.</summary>
    public static void ToSearchFrame()
    {
        while (Clock.FrameCount % UnitAutoAttackInvokeSystem.FrameCheck != 0) Runtime.Frame();
    }
}
