/*
 * Runs a complete small scene, with host, unit factory, camera and ground, to check how units move
 * under the normal frame loop. The constructor spawns one hero and one skeleton from blueprints
 * built here, waits for them to appear and gives both a speed of 4 units a second. Tests then
 * teleport units, add obstacles or attach a movement order, and judge the result by position after
 * a number of frames. Frame counts assume the 60 frames a second set at the start.
 */
using System.Numerics;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Tests.Game.Units.Movement;

/// <summary>A hero and one skeleton on open ground, driven through the whole frame: chasing, going home, and walk orders.</summary>
[Collection("Runtime")]
public sealed class MovementOrderTests : RuntimeTest
{
    /// <summary>
    /// Ten units from the hero's spawn at the origin, so he starts inside the skeleton's search
    /// distance of 12.
    /// </summary>
    private static readonly Vector3 EnemyHome = new(10, 0, 0);
    private EcsTindermossStartup host = null!;

    public MovementOrderTests()
    {
        // Must be fixed before the tests count frames, because they turn seconds into frames by
        // multiplying by 60.
        Clock.SetTargetFrameRate(60);
        Load("Movement", () =>
        {
            host = new SceneObject("Host").AddBehaviour<EcsTindermossStartup>();
            new SceneObject("Factory").AddBehaviour<UnitFactoryInstaller>();
            var rig = new SceneObject("Camera").AddBehaviour<CameraRig>();
            new SceneObject("CameraInstaller").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);
            new SceneObject("Ground").AddBehaviour<GroundField>(g => { g.Min = new(-60, -60); g.Max = new(60, 60); });
            Spawn<PlayerSpawn>(Vector3.Zero, Blueprint("Hero", e => { e.AddBehaviour<PlayerTag>(); e.AddBehaviour<EnemyKillerTag>(); }));
            Spawn<UnitSpawnRequestProvider>(EnemyHome, Blueprint("Skeleton", e =>
            {
                e.AddBehaviour<EnemyTag>();
                e.AddBehaviour<ListenDirectionToPlayerProvider>();
                e.AddBehaviour<EnemyStoreSpawnPointRequestProvider>();
                e.AddBehaviour<DistanceToReactionProvider>(p => p.value = new DistanceToReactionComponent { targetRaisedDistance = 1.5f, searchDistance = 12f });
            }));
        });
        // The units only exist once their spawn requests have been handled, so the speed loop has
        // to wait or it would find nobody.
        Frames(3);
        // GetOrAdd reuses a speed request that is already on the unit. One more frame then lets
        // the new speed take effect.
        foreach (var unit in Filter.Create<Filter<UnitComponent>>(host.World!)) unit.GetOrAdd<UnitChangeMoveSpeedRequest>().newValue = 4f;
        Frames(1);
    }

    /// <summary>
    /// Asking for UnitComponent as well limits the match to entities that are units, which At
    /// relies on.
    /// </summary>
    private Entity First<T>() where T : struct => Filter.Create<Filter<T, UnitComponent>>(host.World!).First();

    private static Vector3 At(Entity unit) => unit.Get<UnitComponent>().CachedTransform.Position;

    [Fact]
    public void An_enemy_chases_the_hero_within_its_search_and_goes_home_when_he_leaves_it_or_nobody_is_left_to_chase()
    {
        var hero = First<PlayerUnitTag>();
        var enemy = First<EnemyUnitTag>();
        // 150 frames are 2.5 seconds, or up to 10 units of walking, while closing from 10 to under
        // 3 needs a little over 7.
        Frames(150);
        Assert.True(Vector3.Distance(At(enemy), At(hero)) < 3f, $"it closes in on the hero, at {At(enemy)}");

        // Beyond its search from home, though still near enough to be watched: back it goes.
        EcsUnitUtils.TeleportUnit(hero, new Vector3(-4, 0, 0));
        // Three seconds allow up to 12 units, enough for the walk of about ten back. The hero at x
        // = -4 is 14 from the enemy's home, beyond its search of 12.
        Frames(180);
        Assert.True(Vector3.Distance(At(enemy), EnemyHome) < 2f, "it walked home");

        // Back in reach, but no longer one it hunts.
        EcsUnitUtils.TeleportUnit(hero, EnemyHome + new Vector3(-5, 0, 0));
        hero.Remove<EnemyKillerUnitTag>();
        // He stands only 5 units from the enemy's home, so distance alone would start a chase; the
        // missing tag is what prevents it.
        Frames(90);
        Assert.True(Vector3.Distance(At(enemy), EnemyHome) < 2f, "with nobody to chase it stays home");
    }

    [Fact]
    public void An_enemy_held_by_a_solid_square_between_it_and_the_hero_goes_round_it()
    {
        // A fountain's rim, square on to the skeleton's straight way in.
        var rim = new SceneObject("Fountain");
        rim.Transform.Position = new Vector3(5, 0, 0);
        // The box covers x from 3.2 to 6.8 and z from -1.8 to 1.8, right across the line between
        // the two units. Raising it by half its height puts its base on the ground.
        rim.AddBehaviour<BoxVolume>(b => { b.Size = new Vector3(3.6f, 1f, 3.6f); b.Offset = new Vector3(0, 0.5f, 0); });
        var hero = First<PlayerUnitTag>();
        var enemy = First<EnemyUnitTag>();

        // Five seconds allow 20 units of walking, far more than the straight way, which leaves
        // room for the detour.
        Frames(300);
        Assert.True(Vector3.Distance(At(enemy), At(hero)) < 3f, $"it stands at {At(enemy)}");
    }

    /// <summary>
    /// At speed 4 a target 3 units away is reached in under a second of the 5 allowed. In half a
    /// second the hero covers only about 2 of 40 units, and a budget of zero must end almost at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(3f, 5f, true)]
    [InlineData(40f, 0.5f, false)]
    [InlineData(40f, 0f, false)]
    public void A_walk_order_ends_by_itself_on_arrival_or_when_its_time_is_used_up(float distance, float budget, bool reaches)
    {
        var hero = First<PlayerUnitTag>();
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(0, 0, distance);
        string? outcome = null;
        var frames = 0;
        // The two callbacks record how the order ended, so the outcome can be checked apart from
        // the removal of the component.
        hero.Add(new TargetMovementComponent
        {
            target = target,
            nearbyPoint = 0.6f,
            predictedReachTime = budget,
            result = new TargetReachResult(_ => outcome = "reached", _ => outcome = "not reached"),
        });
        // The order removes itself when it ends; the cap of 600 frames turns one that never ends
        // into a failed assertion instead of a hang.
        while (hero.Has<TargetMovementComponent>() && frames < 600)
        {
            Frames(1);
            frames++;
        }

        Assert.False(hero.Has<TargetMovementComponent>());
        Assert.Equal(reaches ? "reached" : "not reached", outcome);
        // The order counts as reached within 0.6, and 0.8 leaves a small margin for the final
        // position.
        if (reaches) Assert.True(Vector3.Distance(At(hero), target.Position) < 0.8f);
        else Assert.InRange(frames, (int)(budget * 60), (int)(budget * 60) + 3);
    }

    /// <summary>
    /// T decides which kind of spawn request is made, and its base type guarantees the unit field
    /// that is filled here.
    /// </summary>
    private static void Spawn<T>(Vector3 at, UnitBlueprint unit) where T : UnitSpawnRequestProvider, new()
    {
        var point = new SceneObject("Spawn");
        point.Transform.Position = at;
        point.AddBehaviour<EntityMarker>();
        point.AddBehaviour<T>(p => p.unit = unit);
    }

    /// <summary>
    /// Makes the two halves of a unit: an entity template holding the data providers and a view
    /// template holding the visible object. The caller's providers are added after the common ones,
    /// so a hero and a skeleton differ only in key and tags or settings.
    /// </summary>
    private static UnitBlueprint Blueprint(string key, Action<SceneObject> providers) => new()
    {
        unitKeyId = key,
        entityTemplate = new Template($"{key}Entity", parent =>
        {
            var entity = new SceneObject($"{key}Entity", parent);
            entity.AddBehaviour<EntityMarker>(m => { m.manualConversion = true; m.mode = ConversionMode.ConvertAndDestroy; });
            entity.AddBehaviour<UnitInitializeProvider>();
            providers(entity);
            return entity;
        }),
        viewModelTemplate = new Template($"{key}View", parent =>
        {
            var root = new SceneObject($"{key}View", parent);
            var model = new SceneObject("Model", root.Transform);
            // Created before the view model, which stores a reference to it along with the root
            // and the model child.
            var body = root.AddBehaviour<CharacterBody>();
            root.AddBehaviour<UnitViewModel>(v => { v.cachedTransform = root.Transform; v.modelTransform = model.Transform; v.characterController = body; });
            return root;
        }),
    };
}
