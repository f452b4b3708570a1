/*
 * Records the order in which one Runtime.Frame runs its stages, from input to the destruction of
 * objects. Static handlers, small behaviours, an entity system, a tween and a sequence call Mark,
 * which appends the frame number and a name to a shared list. The test checks frame 0 whole, then
 * schedules a wait, a tween, a delayed pool return and a delayed destruction so that they meet in
 * frame 2, and checks that one.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Frame.Host;

namespace Tindermoss.Tests.Engine.Scenes;

/// <summary>Every stage of one frame leaves a mark, so the order the rules lean on is seen whole.</summary>
[Collection("Runtime")]
public sealed class FrameOrderTests : IDisposable
{
    private static readonly List<string> marks = [];

    public FrameOrderTests()
    {
        Tindermoss.Engine.Statics.ResetAll();
        marks.Clear();
    }

    public void Dispose()
    {
        // The stages are static events, so handlers left attached could go on marking frames in
        // later tests.
        Runtime.InputStage -= Input;
        Runtime.PhysicsStage -= Physics;
        Runtime.PresentationStage -= Presentation;
        Runtime.Shutdown();
        Tindermoss.Engine.Statics.ResetAll();
    }

    private static void Mark(string what) => marks.Add($"{Clock.FrameCount} {what}");

    private static void Input() => Mark("input");

    private static void Physics() => Mark("physics");

    private static void Presentation() => Mark("presentation");

    private sealed class Stages : Behaviour
    {
        /// <summary>
        /// Tells whether the entity host had set its world up by the time this behaviour started.
        /// </summary>
        protected internal override void OnStarted() => Mark(WorldHolder.World is null ? "start without a world" : "start");
        protected internal override void OnStep() => Mark("step");
        protected internal override void OnFrame() => Mark("frame");
    }

    private sealed class Goes : Behaviour
    {
        public string what = "";

        /// <summary>
        /// A pool return and a destruction both disable the object, so one hook serves for either
        /// and the label tells them apart.
        /// </summary>
        protected internal override void OnDisabled() => Mark(what);
    }

    private sealed class Marker : IRunSystem
    {
        public void Run() => Mark("system");
    }

    private sealed class Host : EcsInitializeBase
    {
        protected override void RegisterSystems()
        {
            // Added before the base registration runs; the systems collection must exist by the
            // time this method is called.
            systems!.Add(new Marker());
            base.RegisterSystems();
        }
    }

    [Fact]
    public void A_frame_runs_its_stages_in_order_and_the_entity_host_starts_before_its_users()
    {
        var template = new Template("Pickup", parent => new SceneObject("Pickup", parent));
        SceneObject doomed = null!;
        Runtime.LoadSceneNow(new SceneDefinition("World", () =>
        {
            // Made before the host, yet it finds the world when it starts.
            new SceneObject("User").AddBehaviour<Stages>();
            new SceneObject("Host").AddBehaviour<Host>();
            doomed = new SceneObject("Doomed");
            doomed.AddBehaviour<Goes>(g => g.what = "destroyed");
        }));
        Runtime.InputStage += Input;
        Runtime.PhysicsStage += Physics;
        Runtime.PresentationStage += Presentation;
        Runtime.Frame();
        Assert.Equal(["0 input", "0 start", "0 step", "0 physics", "0 frame", "0 system", "0 presentation"], marks);

        var pickup = ObjectPool.Take(template, Vector3.Zero);
        // The pickup is live when the behaviour is added, so its mark comes from the return that
        // switches it off.
        pickup.AddBehaviour<Goes>(g => g.what = "pool return");
        // The frame count stands at 1 now. A delay of one frame's length falls due in frame 2, as
        // does a NextFrame begun here.
        ObjectPool.Return(pickup, delay: Clock.FrameTime);
        SceneObject.Destroy(doomed, delay: Clock.FrameTime);
        // Ten seconds keep the tween running well past frame 2, and it has no owner whose end
        // could stop it.
        Tweening.Float(null, 0f, 1f, 10f, _ => Mark("tween"));
        async Sequence Waiting()
        {
            await Wait.NextFrame();
            Mark("wait");
        }
        _ = Waiting();
        Runtime.Frame();
        Runtime.Frame();

        // Destruction comes after presentation, so the doomed object is still there while its last
        // frame is presented.
        Assert.Equal(
            ["2 input", "2 step", "2 physics", "2 frame", "2 system", "2 wait", "2 tween", "2 pool return", "2 presentation", "2 destroyed"],
            marks.Where(m => m.StartsWith("2 ", StringComparison.Ordinal)));
    }
}
