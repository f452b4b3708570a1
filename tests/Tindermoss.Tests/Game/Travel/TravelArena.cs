/*
 * Sets up the travel scene and steps it for the tests. Open resets the frame rate and preferences,
 * loads the scene, runs one frame and only then gives the hero his entity, so Hero is usable from
 * the moment Open returns. Tests change his place with MoveHero and let the systems react by
 * calling Frames or Seconds.
 */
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
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Tests.Game.Travel;

/// <summary>Flat ground with the real host, a bare hero with a controller, save points 1 and 2 and a gate exit.</summary>
public sealed class TravelArena
{
    public static readonly Vector3 SavePoint1 = new(5, 0, 5);
    public static readonly Vector3 SavePoint2 = new(-20, 0, 30);

    /// <summary>The one gate exit of the arena, named "Arrival".</summary>
    public static readonly Vector3 ArrivalExit = new(30, 0, -10);

    public EcsTindermossStartup Host { get; private set; } = null!;

    public World World => Host.World!;

    public SceneObject HeroView { get; private set; } = null!;

    public Entity Hero { get; private set; }

    public static TravelArena Open(Action<TravelArena> build, Action? save = null)
    {
        Clock.SetTargetFrameRate(60);
        Preferences.Open(new MemorySaveMedium());
        // Runs against the fresh store and before the scene loads, so its values are there for
        // everything that starts with the scene.
        save?.Invoke();
        var arena = new TravelArena();
        Runtime.LoadSceneNow(new SceneDefinition("Travel", () =>
        {
            arena.Host = new SceneObject("Host").AddBehaviour<EcsTindermossStartup>();
            var rig = new SceneObject("Camera").AddBehaviour<CameraRig>();
            new SceneObject("CameraOperations").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);
            new SceneObject("Ground").AddBehaviour<GroundField>(g => { g.Min = new(-60, -60); g.Max = new(60, 60); });
            var start = new SceneObject("Start").Transform;
            // The index counts from 0, so SavePoint1 becomes SpawnPoint1 and comes first in the
            // list.
            var points = new[] { SavePoint1, SavePoint2 }.Select((p, i) =>
            {
                var point = new SceneObject($"SpawnPoint{i + 1}").Transform;
                point.Position = p;
                return point;
            }).ToList();
            var arrival = new SceneObject("Arrival").Transform;
            arrival.Position = ArrivalExit;
            new SceneObject("Spawns").AddBehaviour<PlayerSpawnPositionsInstaller>(i =>
            {
                i.startPosition = start;
                i.spawnPoints = points;
                i.teleportsOuts = [arrival];
            });
            arena.HeroView = new SceneObject("Hero");
            arena.HeroView.Tag = "Player";
            arena.HeroView.AddBehaviour<CharacterBody>();
            // Called last in the scene builder: Host, HeroView and the spawn points exist by now,
            // but Hero has no entity until after the first frame.
            build(arena);
        }));
        Runtime.Frame();
        var view = arena.HeroView.AddBehaviour<UnitViewModel>(v => v.cachedTransform = arena.HeroView.Transform);
        arena.Hero = arena.World.NewEntity();
        arena.Hero.Add(new PlayerUnitTag());
        arena.Hero.Add(new UnitComponent { cachedViewmodel = view, key = "Hero" });
        arena.Hero.Add(new MovableComponent { characterController = arena.HeroView.GetBehaviour<CharacterBody>() });
        return arena;
    }

    /// <summary>
    /// Works on the hero's entity, so it cannot be used inside the build callback.
    /// </summary>
    public void MoveHero(Vector3 to) => EcsUnitUtils.TeleportUnit(Hero, to);

    public static Button Button(string name, Transform? parent = null) => new SceneObject(name, parent).AddBehaviour<Button>();

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Frame();
    }

    /// <summary>
    /// Rounds up to whole frames at the 60 per second set in Open: 2.9 seconds is 174 frames, and
    /// 0.01 seconds is one frame, not none.
    /// </summary>
    public static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f));
}
