/*
 * Tests the bridge between scene objects and entities. Host runs a Spawner ahead of the systems
 * its base class registers, so a test can have an object converted in the middle of a run. The
 * test passes the object in through the static Spawner.spawn and reads the entity back from
 * Spawner.spawned. Each Runtime.Frame call makes one run of the systems, so the two-step
 * conversion is checked one frame at a time.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Host;

namespace Tindermoss.Tests.Engine.Ecs;

/// <summary>Scene objects become entities: the scene's own at once, later ones in two steps.</summary>
[Collection("Runtime")]
public sealed class SceneBridgeTests : IDisposable
{
    private struct Speed { public float value; }

    private struct Wake;

    private sealed class SpeedProvider : ComponentProvider<Speed>;

    private sealed class Service;

    private sealed class ServiceInstaller : Installer
    {
        public override void InstallBindings(Container container) => container.Bind(new Service());
    }

    /// <summary>
    /// Records injection and creation separately, since an inactive object is to get the first but
    /// not yet the second.
    /// </summary>
    private sealed class Sleeper : Behaviour
    {
        [Inject] public Service? service = null;
        public bool created;

        protected internal override void OnCreated() => created = true;
    }

    /// <summary>Spawns an object mid-run, as a unit factory does, and hands its entity a one-frame request.</summary>
    private sealed class Spawner : IRunSystem
    {
        public static EntityMarker? spawn;
        public static Entity spawned;

        public void Run()
        {
            if (spawn is null) return;
            spawned = spawn.Convert();
            // The -1 is a marker: the provider's own value has to replace it on the next run.
            spawned.Add(new Speed { value = -1 });
            spawned.Add<Wake>();
            // Clearing the request keeps the next run from converting the same object again.
            spawn = null;
        }
    }

    private sealed class Host : EcsInitializeBase
    {
        protected override void RegisterSystems()
        {
            systems!.Add(new Spawner()).OneFrame<Wake>();
            base.RegisterSystems();
        }
    }

    public SceneBridgeTests()
    {
        Tindermoss.Engine.Statics.ResetAll();
        // This field belongs to the test itself, so it is cleared by hand; a leftover marker would
        // be converted in the next test's first run.
        Spawner.spawn = null;
    }

    public void Dispose()
    {
        // The running scene is shut down first, while the static state it relies on is still
        // there.
        Runtime.Shutdown();
        Tindermoss.Engine.Statics.ResetAll();
    }

    [Fact]
    public void An_inactive_object_is_injected_and_converted_with_the_rest_but_created_only_when_activated()
    {
        SceneObject sleeper = null!;
        Runtime.LoadSceneNow(new SceneDefinition("World", () =>
        {
            new SceneObject("Installer").AddBehaviour<ServiceInstaller>();
            new SceneObject("Host").AddBehaviour<Host>();
            sleeper = new SceneObject("Sleeper");
            sleeper.AddBehaviour<EntityMarker>();
            sleeper.AddBehaviour<SpeedProvider>(p => p.value.value = 3);
            sleeper.AddBehaviour<Sleeper>();
            // Switching off inside the scene callback comes before the first frame, so creation
            // must wait for activation.
            sleeper.SetActive(false);
        }));
        Runtime.Frame();

        var behaviour = sleeper.GetBehaviour<Sleeper>()!;
        var entity = sleeper.GetBehaviour<EntityMarker>()!.Entity;
        Assert.NotNull(behaviour.service);
        Assert.False(behaviour.created);
        Assert.Equal(3, entity.Get<Speed>().value);

        sleeper.SetActive(true);
        Runtime.Frame();
        Assert.True(behaviour.created);
        // Activation must not convert the object a second time, so the entity stays the same.
        Assert.Equal(entity, sleeper.GetBehaviour<EntityMarker>()!.Entity);
    }

    [Fact]
    public void An_object_converted_mid_run_keeps_its_entity_through_the_one_frame_removal_and_its_values_win_next_run()
    {
        Runtime.LoadSceneNow(new SceneDefinition("World", () => new SceneObject("Host").AddBehaviour<Host>()));
        // This frame lets the scene's own conversion pass before the unit exists, so the unit
        // takes the path for later objects.
        Runtime.Frame();
        var unit = new SceneObject("Unit");
        // The flag is set in the callback that runs as the behaviour is added, leaving the
        // conversion to Spawner.
        unit.AddBehaviour<EntityMarker>(m => m.manualConversion = true);
        unit.AddBehaviour<SpeedProvider>(p => p.value.value = 7);
        Spawner.spawn = unit.GetBehaviour<EntityMarker>();

        Runtime.Frame();
        var entity = Spawner.spawned;
        Assert.True(entity.IsAlive);
        // Wake is gone by the end of the run, but the entity lives on because it still has other
        // components.
        Assert.False(entity.Has<Wake>());
        Assert.True(entity.Has<WaitingForSceneObject>());

        Runtime.Frame();
        // The second step copies the provider's 7 over the -1 and then takes the waiting mark
        // away.
        Assert.Equal(7, entity.Get<Speed>().value);
        Assert.False(entity.Has<WaitingForSceneObject>());
    }
}
