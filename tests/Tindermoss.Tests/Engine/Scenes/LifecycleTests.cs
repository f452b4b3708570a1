/*
 * Checks the order of a behaviour's callbacks from scene load to destruction, and that a throwing
 * callback does not stop the frame. Probe and ServiceInstaller write to the static list calls,
 * which the constructor empties for each test. Loading runs the installer first, so that Service
 * is bound before Probe's field is filled and its creation callback runs. Start and frame
 * callbacks wait for Runtime.Frame, which also carries out destruction at its end.
 */
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Scenes;

[Collection("Runtime")]
public sealed class LifecycleTests : IDisposable
{
    private static readonly List<string> calls = [];

    public LifecycleTests()
    {
        Tindermoss.Engine.Statics.ResetAll();
        calls.Clear();
    }

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    private sealed class Service;

    private sealed class ServiceInstaller : Installer
    {
        public override void InstallBindings(Container container)
        {
            calls.Add("install");
            container.Bind(new Service());
        }
    }

    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Filled from the container, so OnCreated can tell by null whether injection came first.
        /// </summary>
        [Inject] public Service? service = null;

        protected internal override void OnCreated() => calls.Add($"{Name} created {(service is null ? "bare" : "injected")}");
        protected internal override void OnEnabled() => calls.Add($"{Name} enabled");
        protected internal override void OnStarted() => calls.Add($"{Name} started");
        protected internal override void OnFrame() => calls.Add($"{Name} frame");
        protected internal override void OnDisabled() => calls.Add($"{Name} disabled");
        protected internal override void OnDestroyed() => calls.Add($"{Name} destroyed");
    }

    [Fact]
    public void Loading_installs_then_creates_and_enables_active_objects_and_starts_them_next_frame()
    {
        SceneObject sleeper = null!;
        Runtime.LoadSceneNow(new SceneDefinition("S", () =>
        {
            new SceneObject("installer").AddBehaviour<ServiceInstaller>();
            new SceneObject("a").AddBehaviour<Probe>();
            sleeper = new SceneObject("b");
            sleeper.AddBehaviour<Probe>();
            // Switched off while the scene is still being built, so b gets neither its created nor
            // its enabled callback during the load.
            sleeper.SetActive(false);
        }));

        Assert.Equal(["install", "a created injected", "a enabled"], calls);
        // One frame gives a both its start and its first frame callback, while b stays silent.
        Runtime.Frame();
        Assert.Equal(["install", "a created injected", "a enabled", "a started", "a frame"], calls);

        calls.Clear();
        // Activation makes up for the missed creation at once, injection included; no frame has to
        // run.
        sleeper.SetActive(true);
        Assert.Equal(["b created injected", "b enabled"], calls);
    }

    [Fact]
    public void Destroyed_objects_go_at_the_end_of_the_frame_and_read_as_missing()
    {
        SceneObject target = null!;
        Runtime.LoadSceneNow(new SceneDefinition("S", () => target = new SceneObject("a")));
        target.AddBehaviour<Probe>();
        Runtime.Frame();
        calls.Clear();

        // The call takes effect later: the object still exists and gets one more frame callback
        // before it is disabled and then destroyed.
        SceneObject.Destroy(target);
        Assert.True(target.Exists());
        Runtime.Frame();

        Assert.False(target.Exists());
        Assert.Equal(["a frame", "a disabled", "a destroyed"], calls);
    }

    [Fact]
    public void An_error_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        // The test compares against the count beforehand, so it does not depend on the log
        // starting at zero.
        var errors = Tindermoss.Engine.Logging.Log.ErrorCount;
        Runtime.LoadSceneNow(new SceneDefinition("S", () =>
        {
            // Made before the good object, so that the good one's frame callback shows the frame
            // went on past the error.
            new SceneObject("bad").AddBehaviour<Faulty>();
            new SceneObject("good").AddBehaviour<Probe>();
        }));
        Runtime.Frame();
        Assert.Contains("good frame", calls);
        Assert.Equal(errors + 1, Tindermoss.Engine.Logging.Log.ErrorCount);
    }

    private sealed class Faulty : Behaviour
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("bad");
    }
}
