/*
 * Drives the game's startup host from spawn to movement and checks the hero that comes out of it.
 * The constructor loads a scene with the host, its installers, a wall and a spawn point, then
 * steps frames until the hero exists. The tests act from outside, by adding request components,
 * sending messages to the host's world or holding keys, and read components after a counted number
 * of frames. Those counts stand for time at the 60 frames a second set at the start.
 */
using System.Numerics;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Input;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Tests.Game.Units;

/// <summary>A hero spawned on flat ground beside a wall, driven through the whole frame.</summary>
[Collection("Runtime")]
public sealed class UnitFrameTests : RuntimeTest
{
    /// <summary>
    /// The wall's centre. Its box is 1 wide along X, so the face towards the hero lies at 2.5.
    /// </summary>
    private const float WallX = 3f;
    private EcsTindermossStartup host = null!;
    private CameraRig rig = null!;

    public UnitFrameTests()
    {
        // Makes 60 frames one second, which the regeneration and walking tests count on.
        Clock.SetTargetFrameRate(60);
        Load("Units", () =>
        {
            host = new SceneObject("Host").AddBehaviour<EcsTindermossStartup>();
            new SceneObject("Factory").AddBehaviour<UnitFactoryInstaller>();
            rig = new SceneObject("Camera").AddBehaviour<CameraRig>();
            new SceneObject("CameraInstaller").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);
            new SceneObject("Ground").AddBehaviour<GroundField>(g => { g.Min = new(-20, -20); g.Max = new(20, 20); });
            var wall = new SceneObject("Wall");
            wall.Transform.Position = new Vector3(WallX, 0, 0);
            wall.AddBehaviour<BoxVolume>(b => b.Size = new Vector3(1, 2, 10));
            var joystick = new SceneObject("Joystick").AddBehaviour<ScreenJoystick>();
            new SceneObject("JoystickInstaller").AddBehaviour<JoystickInstaller>(i => i.joystick = joystick);
            var spawn = new SceneObject("Spawn");
            spawn.AddBehaviour<EntityMarker>();
            spawn.AddBehaviour<PlayerSpawn>(p => p.unit = HeroBlueprint());
        });
        // The request is seen in the first run; the template's components, the tag among them, in the next.
        Frames(3);
    }

    /// <summary>
    /// Finds the hero by his tag with a new filter at each read, so it works only once the spawn
    /// has gone through. The tests read it once and keep the entity.
    /// </summary>
    private Entity Hero => Filter.Create<Filter<PlayerUnitTag>>(host.World!).First();

    [Fact]
    public void The_spawned_hero_is_wired_to_his_view_and_placed()
    {
        // This scene carries no tables, so only the misses of its numbers are logged.
        Assert.DoesNotContain(errors, e => e.Contains("Exception"));
        var hero = Hero;
        Assert.False(hero.IsNull);
        var view = hero.Get<UnitComponent>().cachedViewmodel;
        // The link is checked both ways: the entity holds the view, and the view points back to
        // the entity.
        Assert.Equal(hero, view.UnitEntity);
        Assert.Same(view.characterController, hero.Get<MovableComponent>().characterController);
        Assert.Same(view.modelTransform, hero.Get<LookDirectionComponent>().transform);
        Assert.Equal("Hero", hero.Get<UnitComponent>().key);
        // The scene gives the rig no target, so these references can only have been set while the
        // hero was being spawned.
        Assert.Same(view.cachedTransform, rig.FollowTarget);
        Assert.Same(view.cachedTransform, rig.LookAtTarget);
    }

    [Fact]
    public void Parameter_changes_damage_absorption_and_regeneration_run_in_frame_order()
    {
        var hero = Hero;
        // The all-at-once change comes first, so the single damage change of the same frame wins.
        hero.Add(new PlayerChangeParametersRequest { damage = 10, maxHealth = 100, damageAbsorb = 5, moveSpeed = 4 });
        hero.Add(new UnitChangeDamageRequest { newValue = 15 });
        Frames(1);
        Assert.Equal(15, hero.Get<UnitParametersComponent>().damage);
        // Raising the maximum also fills the current health, which gives the sums below a start of
        // 100.
        Assert.Equal((100f, 100f), (hero.Get<UnitHealthComponent>().current, hero.Get<UnitHealthComponent>().max));

        // Taken by ref so that the writes reach the stored component; a plain local would change
        // only a copy.
        ref var parameters = ref hero.Get<UnitParametersComponent>();
        parameters.regenerationAmount = 4;
        parameters.regenerationTimer = 1;
        // Absorption of 5 is taken off each hit by itself. The hit of 3 is swallowed whole and
        // does not turn into healing, the hit of 25 costs 20, and 100 becomes 80. Summing the hits
        // first would leave 77.
        host.World!.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = -3 });
        host.World!.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = -25 });
        Frames(1);
        Assert.Equal(80, hero.Get<UnitHealthComponent>().current);

        // Wounded: a step at once, then one each second, not each frame.
        Frames(1);
        Assert.Equal(84, hero.Get<UnitHealthComponent>().current);
        // Half a second after the first step nothing more has been added. The next 31 frames bring
        // the total to 61, just over a second, which makes room for exactly one further step of 4.
        Frames(30);
        Assert.Equal(84, hero.Get<UnitHealthComponent>().current);
        Frames(31);
        Assert.Equal(88, hero.Get<UnitHealthComponent>().current);

        // Far more than the 88 he has left, to show that health stops at 0 and does not go
        // negative.
        host.World!.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = -500 });
        Frames(1);
        Assert.True(hero.Get<UnitHealthComponent>().current == 0);
    }

    [Fact]
    public void Keys_walk_the_hero_into_the_wall_where_he_stops_facing_it_and_a_lock_stands_him_still()
    {
        var hero = Hero;
        // At speed 4 the 120 frames below would carry him 8 units, well past the wall if nothing
        // stopped him.
        hero.Add(new PlayerChangeParametersRequest { maxHealth = 100, moveSpeed = 4 });
        Keyboard.Press(Key.D);
        Frames(120);
        var root = hero.Get<UnitComponent>().CachedTransform;
        // The upper bound is the near face of the wall at 2.5; the lower one leaves up to 1 for
        // the width of his body.
        Assert.InRange(root.Position.X, 1.5f, WallX - 0.5f);
        // A dot product above 0.99 means he faces within about 8 degrees of the wall's direction.
        Assert.True(Vector3.Dot(hero.Get<LookDirectionComponent>().transform.Forward, Vector3.UnitX) > 0.99f);

        Keyboard.Release(Key.D);
        Keyboard.Press(Key.W);
        Frames(60);
        Assert.True(root.Position.Z > 2f, "he slides along the wall");

        // W is still held down, so only the lock can bring him to rest. The first 60 frames let
        // his speed die away, and the 10 after them measure whether he still drifts.
        EcsUnitUtils.LockInputMovement(hero);
        Frames(60);
        var held = root.Position;
        Frames(10);
        Assert.True(Vector3.Distance(held, root.Position) < 0.01f);
        Assert.True(hero.Get<MovableComponent>().direction.Length() < 0.01f);
    }

    /// <summary>
    /// Two templates make up the hero. The entity template carries the providers of his components,
    /// with the player tag that the Hero lookup needs, and the view template carries the body that
    /// moves.
    /// </summary>
    private static UnitBlueprint HeroBlueprint() => new()
    {
        unitKeyId = "Hero",
        entityTemplate = new Template("HeroEntity", parent =>
        {
            var entity = new SceneObject("HeroEntity", parent);
            entity.AddBehaviour<EntityMarker>(m => { m.manualConversion = true; m.mode = ConversionMode.ConvertAndDestroy; });
            entity.AddBehaviour<UnitInitializeProvider>();
            entity.AddBehaviour<PlayerTag>();
            return entity;
        }),
        viewModelTemplate = new Template("HeroView", parent =>
        {
            var root = new SceneObject("HeroView", parent);
            var model = new SceneObject("Model", root.Transform);
            var body = root.AddBehaviour<CharacterBody>();
            // The model is a child of the root, so he can turn to face a direction without turning
            // the root that the camera follows. These are the references the wiring test compares.
            root.AddBehaviour<UnitViewModel>(v => { v.cachedTransform = root.Transform; v.modelTransform = model.Transform; v.characterController = body; });
            return root;
        }),
    };
}
