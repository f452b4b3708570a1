using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Scenes;

/// <summary>The frame loop: one call of <see cref="Frame"/> is one game frame, its stages in the promised order.</summary>
public static class Runtime
{
    private static Scene? building;
    private static SceneLoad? pendingLoad;

    static Runtime() => Statics.Register(Reset);

    public static Scene PersistentScene { get; private set; } = new("Persistent", persistent: true);

    /// <summary>The scene most recently loaded; an empty one before any load.</summary>
    public static Scene ActiveScene { get; private set; } = NewLiveScene("Empty");

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>The process-wide container that every scene container falls back on.</summary>
    public static Container Services { get; private set; } = new();

    internal static Scene SceneForNewObjects => building ?? ActiveScene;

    /// <summary>Stage 1: pointer and key events.</summary>
    public static event Action? InputStage;

    /// <summary>Stage 3, after the behaviours' step callbacks: the physics world moves and reports triggers.</summary>
    public static event Action? PhysicsStage;

    /// <summary>Stage 6: animation, particles, camera rig.</summary>
    public static event Action? PresentationStage;

    /// <summary>Raised after the last pause or quit callback, just before the save is flushed.</summary>
    public static event Action? AfterPauseOrQuit;

    public static event Action<Scene>? SceneLoaded;

    /// <summary>Runs one game frame.</summary>
    public static void Frame()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Ui.Interface.Update();
        InputStage?.Invoke();
        Lifecycle.RunStarts();
        Lifecycle.RunSteps();
        Physics.PhysicsWorld.Step();
        PhysicsStage?.Invoke();
        Lifecycle.RunFrames();
        Scheduler.ResumeDue();
        Tweening.Step();
        ObjectPool.ReturnDue();
        AnimationStage.Step();
        ParticleStage.Step();
        CameraRig.DriveAll();
        PresentationStage?.Invoke();
        Scheduler.FlushAfterStep();
        Lifecycle.RunDestroys();
        if (pendingLoad is { } load) CompleteLoad(load);
        Preferences.FlushIfDue();
        Clock.Advance();
    }

    /// <summary>Asks for a scene to replace the active one at the end of this frame.</summary>
    public static SceneLoad LoadScene(SceneDefinition definition)
    {
        var load = new SceneLoad(definition);
        if (pendingLoad is null) pendingLoad = load;
        else Log.Error($"A scene load of {pendingLoad.Definition.Name} is already running; {definition.Name} is ignored.");
        return load;
    }

    /// <summary>Builds a scene, runs its installers, injects and brings its objects to life, at once.</summary>
    public static Scene LoadSceneNow(SceneDefinition definition)
    {
        UnloadActive();
        var scene = new Scene(definition.Name) { Container = { Parent = Services } };
        building = scene;
        try
        {
            using (Lifecycle.Defer()) definition.Build();
        }
        finally
        {
            building = null;
        }
        ActiveScene = scene;
        foreach (var installer in scene.FindAll<Installer>())
        {
            try
            {
                installer.InstallBindings(scene.Container);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, installer);
            }
        }
        foreach (var obj in scene.AllObjects()) InjectBehaviours(obj, scene.Container);
        scene.IsLive = true;
        foreach (var root in scene.Roots.ToArray())
        {
            if (root.ActiveSelf) Lifecycle.Activate(root);
        }
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Focus lost, then paused; or resumed, then focused.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        var scenes = LiveScenes();
        if (!focused)
        {
            HasFocus = false;
            Lifecycle.Broadcast(scenes, static b => b.OnFocusChanged(false));
            IsPaused = true;
            Lifecycle.Broadcast(scenes, static b => b.OnPaused(true));
            AfterPauseOrQuit?.Invoke();
            Preferences.Save();
        }
        else
        {
            IsPaused = false;
            Lifecycle.Broadcast(scenes, static b => b.OnPaused(false));
            HasFocus = true;
            Lifecycle.Broadcast(scenes, static b => b.OnFocusChanged(true));
        }
    }

    /// <summary>The player closes the game: quit callbacks, then the save is flushed.</summary>
    public static void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Lifecycle.Broadcast(LiveScenes(), static b => b.OnQuitting());
        AfterPauseOrQuit?.Invoke();
        Preferences.Save();
    }

    /// <summary>Unloads every scene, persistent objects included, as the process ends or a test relaunches.</summary>
    public static void Shutdown()
    {
        UnloadActive();
        foreach (var root in PersistentScene.Roots.ToArray()) Lifecycle.DestroyNow(root);
        Ended(PersistentScene);
    }

    internal static void Inject(SceneObject root)
    {
        var container = root.Scene.IsPersistent ? Services : root.Scene.Container;
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            InjectBehaviours(obj, container);
            foreach (var child in obj.Transform.Children) stack.Push(child.Owner);
        }
    }

    private static void InjectBehaviours(SceneObject obj, Container container)
    {
        foreach (var behaviour in obj.Behaviours) container.InjectInto(behaviour);
    }

    private static void CompleteLoad(SceneLoad load)
    {
        pendingLoad = null;
        LoadSceneNow(load.Definition);
        load.IsDone = true;
    }

    private static void UnloadActive()
    {
        var old = ActiveScene;
        old.IsLive = false;
        foreach (var root in old.Roots.ToArray())
        {
            if (root.ActiveInHierarchy) Lifecycle.Deactivate(root);
        }
        old.IsLive = true;
        foreach (var root in old.Roots.ToArray()) Lifecycle.DestroyNow(root);
        old.IsLive = false;
        old.IsUnloaded = true;
        old.Container.Clear();
        Ended(old);
    }

    private static void Ended(Scene scene)
    {
        Scheduler.Drop(scene);
        Tweening.Drop(scene);
        ObjectPool.Drop(scene);
    }

    private static Scene[] LiveScenes() => [PersistentScene, ActiveScene];

    private static Scene NewLiveScene(string name) => new(name) { IsLive = true, Container = { Parent = Services } };

    private static void Reset()
    {
        InputStage = null;
        PhysicsStage = null;
        PresentationStage = null;
        AfterPauseOrQuit = null;
        SceneLoaded = null;
        building = null;
        pendingLoad = null;
        PersistentScene = new Scene("Persistent", persistent: true);
        Services = new Container();
        ActiveScene = NewLiveScene("Empty");
        HasFocus = true;
        IsPaused = false;
        QuitRequested = false;
    }
}

/// <summary>A scene load in flight; done once the new scene has replaced the old.</summary>
public sealed class SceneLoad(SceneDefinition definition)
{
    public SceneDefinition Definition { get; } = definition;

    public bool IsDone { get; internal set; }
}
