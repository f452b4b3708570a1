/*
 * Checks the order in which an ECS host runs, clears and destroys its systems. The message and
 * unload tests load a ProbeHost, whose Reader systems write to the shared static list seen while a
 * Poster between them sends Ping, so the list shows who ran and in what order. The last test loads
 * the game's own EcsTindermossStartup together with the installers that supply its scene objects,
 * and compares the resulting system list with SystemOrder. Host runs one frame itself, so a test
 * sets Poster.enabled only after calling it.
 */
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Upgrades;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Tests.Game.Frame;

/// <summary>
/// xUnit runs the tests of one collection one after another, and the static seen and Poster.enabled
/// depend on that.
/// </summary>
[Collection("Runtime")]
public sealed class HostTests : RuntimeTest
{
    private static readonly List<string> seen = [];

    private struct Ping;

    private sealed class Reader(string name) : IRunSystem, IDestroySystem
    {
        [Inject] private readonly Filter<Ping> pings = null!;

        public void Run()
        {
            // Adds one entry per Ping entity, so a message that lived for two frames would show up
            // twice.
            foreach (var _ in pings) seen.Add(name);
        }

        /// <summary>
        /// Asks the filter's world for its state at the moment of destruction, which shows whether
        /// systems go before their world.
        /// </summary>
        public void Destroy() => seen.Add($"destroy {name}, world {(pings.World.IsDestroyed ? "gone" : "alive")}");
    }

    private sealed class Poster(bool fail) : IRunSystem
    {
        [Inject] private readonly World world = null!;

        /// <summary>
        /// Static because the tests hold no reference to the Poster instance; the constructor
        /// switches it off again for each test.
        /// </summary>
        public static bool enabled;

        public void Run()
        {
            if (!enabled) return;
            world.SendMessage(new Ping());
            // Thrown after the send, so the Ping already exists when the run breaks off.
            if (fail) throw new InvalidOperationException("system fault");
        }
    }

    /// <summary>early reader, a poster, late reader, then the one-frame removal, as the game's list is laid out.</summary>
    private sealed class ProbeHost : EcsInitializeBase
    {
        public bool failAfterPosting;

        protected override void RegisterSystems()
        {
            // Reads failAfterPosting while registering, so the flag has to be set earlier, in the
            // AddBehaviour callback.
            systems!.Add(new Reader("early")).Add(new Poster(failAfterPosting)).Add(new Reader("late")).OneFrame<Ping>();
            base.RegisterSystems();
        }
    }

    public HostTests()
    {
        seen.Clear();
        Poster.enabled = false;
    }

    private ProbeHost Host(bool fail = false)
    {
        ProbeHost host = null!;
        Load("Probe", () => host = new SceneObject("Host").AddBehaviour<ProbeHost>(h => h.failAfterPosting = fail));
        // Runs one frame with posting off, so the systems are up and seen is still empty when the
        // test body starts.
        Frames(1);
        return host;
    }

    [Fact]
    public void A_message_posted_in_the_run_reaches_only_later_systems_and_is_gone_after_it()
    {
        var host = Host();
        Poster.enabled = true;
        Frames(1);
        Poster.enabled = false;
        // This second frame would add "early" and another "late" if the Ping had outlived its own
        // run.
        Frames(1);

        Assert.Equal(["late"], seen);
        Assert.Equal(0, host.World!.EntityCount);
    }

    [Fact]
    public void A_message_posted_between_runs_reaches_every_system_once()
    {
        var host = Host();
        host.World!.SendMessage(new Ping());
        // The first frame delivers to both readers before the removal at the end of the list; the
        // second shows that nothing is delivered again.
        Frames(2);

        Assert.Equal(["early", "late"], seen);
    }

    [Fact]
    public void A_failing_system_ends_the_run_but_its_messages_are_still_cleared()
    {
        var host = Host(fail: true);
        Poster.enabled = true;
        Frames(1);
        Poster.enabled = false;
        // The late reader was never reached in the failing frame, and the early one would report
        // the Ping here had it not been cleared.
        Frames(1);

        Assert.Empty(seen);
        Assert.Single(errors, e => e.Contains("system fault"));
        Assert.Equal(0, host.World!.EntityCount);
    }

    [Fact]
    public void Unloading_destroys_the_systems_last_first_before_the_world_and_empties_the_holder()
    {
        var host = Host();
        Assert.Same(host.World, WorldHolder.World);

        // Loading another scene unloads the probe's. The Poster leaves no entry because it has no
        // Destroy.
        Load("Next", () => { });

        Assert.Equal(["destroy late, world alive", "destroy early, world alive"], seen);
        Assert.Null(WorldHolder.World);
        Assert.Null(host.World);
        Assert.Null(host.Systems);
    }

    [Fact]
    public void The_fixed_order_rises_and_the_game_host_registers_it_after_the_conversion_system()
    {
        // Distinct drops repeats, so equality demands strictly rising positions: 10, 20, 20 would
        // be compared with 10, 20 and fail on length.
        Assert.True(SystemOrder.Systems.Select(s => s.position).SequenceEqual(SystemOrder.Systems.Select(s => s.position).Order().Distinct()));
        Assert.True(SystemOrder.OneFrames.Select(o => o.order).SequenceEqual(SystemOrder.OneFrames.Select(o => o.order).Order().Distinct()));

        EcsTindermossStartup host = null!;
        Load("World", () =>
        {
            host = new SceneObject("Host").AddBehaviour<EcsTindermossStartup>();
            var rig = new SceneObject("Camera").AddBehaviour<CameraRig>();
            // The rig is handed over as a CameraRig but reaches the systems as
            // VirtualCameraOperations, as the injected list at the end shows.
            new SceneObject("Installer").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);
            var demonstration = new SceneObject("Demonstration").AddBehaviour<CameraFollow>();
            new SceneObject("DemonstrationInstaller").AddBehaviour<DemonstrationCameraInstaller>(i => i.cameraFollow = demonstration);
            var upgrades = new SceneObject("UpgradeWindow").AddBehaviour<EquipmentUpgradeWindowViewModel>();
            new SceneObject("UpgradeInstaller").AddBehaviour<EquipmentWindowViewModelInstaller>(i => i.viewModel = upgrades);
            var barrack = new SceneObject("BarrackWindow").AddBehaviour<BarrackUI>();
            new SceneObject("BarrackInstaller").AddBehaviour<BarrackUIInitialize>(i => i.window = barrack);
            var root = new SceneObject("FlyIns").AddBehaviour<UIAnimationRoot>();
            var camera = new SceneObject("MainCamera").AddBehaviour<CameraView>();
            new SceneObject("FlyInInstaller").AddBehaviour<UIAnimsInstaller>(i => { i.animationRoot = root; i.camera = camera; });
        });
        Frames(1);

        // The conversion system, every system by position, then one removal per one-frame type in registration order.
        var list = host.Systems!.Systems;
        Assert.IsType<ConversionSystem>(list[0]);
        Assert.Equal(
            SystemOrder.Systems.Select(s => s.create().GetType()),
            list.Skip(1).Take(SystemOrder.Systems.Count).Select(s => s.GetType()));
        // A removal system is generic over the message type it clears, so its single type argument
        // identifies it. The seven contact events follow the game's own types.
        Assert.Equal(
            SystemOrder.OneFrames.Select(o => o.type).Concat(
            [
                typeof(TriggerEnteredEvent), typeof(TriggerStayedEvent), typeof(TriggerLeftEvent),
                typeof(CollisionEnteredEvent), typeof(CollisionStayedEvent), typeof(CollisionLeftEvent), typeof(CharacterBodyHitEvent),
            ]),
            list.Skip(1 + SystemOrder.Systems.Count).Select(s => s.GetType().GetGenericArguments().Single()));
        // Scene objects go to the systems in their fixed order; one that a scene does not bind is left out.
        Assert.Equal(
            [typeof(CameraFollow), typeof(VirtualCameraOperations), typeof(EquipmentUpgradeWindowViewModel), typeof(BarrackUI), typeof(CameraView), typeof(UIAnimationRoot)],
            host.Systems.Injected.Select(i => i.GetType()));
    }
}
