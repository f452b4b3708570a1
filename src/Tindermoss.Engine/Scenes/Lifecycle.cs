/*
 * Drives behaviours through creation, enabling, starting, per-frame calls, disabling and
 * destruction. Activate sets a behaviour's Live flag, lists it for the hooks its type overrides
 * and queues its start; Deactivate only clears the flag, and Walk later sweeps dead entries out of
 * the lists. Destroy and remove requests wait in queues until RunDestroys. Hooks can call back
 * into this code at any point, so flags are set before hooks run and checked again afterwards. An
 * exception from a hook is logged and does not stop the others.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Scenes;

/// <summary>Brings behaviours to life and takes them out again, and keeps the lists the frame walks.</summary>
internal static class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Hooks> hooksByType = new();
    /// <summary>
    /// May hold behaviours that are no longer live until the next sweep; InFrameList on the
    /// behaviour mirrors membership.
    /// </summary>
    private static readonly List<Behaviour> frameList = [];
    private static readonly List<Behaviour> stepList = [];
    private static readonly List<Behaviour> starts = [];
    private static readonly List<(SceneObject target, double at)> destroys = [];
    private static readonly List<Behaviour> removals = [];
    private static int deferDepth;
    /// <summary>
    /// Set when an entry of either list may have died; one sweep serves both lists.
    /// </summary>
    private static bool frameListDirty;

    static Lifecycle() => Statics.Register(Reset);

    [Flags]
    private enum Hooks { None = 0, Frame = 1, Step = 2 }

    public static bool Deferring => deferDepth > 0;

    /// <summary>Counts objects marked for destruction or destroyed, so a cache of live objects can tell it is still good.</summary>
    public static int Destructions { get; private set; }

    /// <summary>Holds back creation and enabling until the scope ends, so builders can finish an object first.</summary>
    public static DeferScope Defer() => new(null);

    /// <summary>
    /// Activate calls made while a scope is open are dropped, not queued. When scopes nest, only
    /// the outermost one activates its root on dispose.
    /// </summary>
    public static DeferScope Defer(SceneObject root) => new(root);

    /// <summary>
    /// Goes from parent to children, and an inactive child keeps its whole subtree asleep.
    /// </summary>
    public static void Activate(SceneObject obj)
    {
        if (Deferring || !obj.Scene.IsLive || !obj.ActiveInHierarchy) return;
        var behaviours = obj.Behaviours;
        for (var i = 0; i < behaviours.Count; i++) Activate(behaviours[i]);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (child.ActiveSelf) Activate(child);
        }
    }

    public static void Activate(Behaviour behaviour)
    {
        if (behaviour.IsRemoved || Deferring) return;
        // This comes before the Enabled check, so a disabled behaviour on an active object still
        // gets OnCreated. The flag is set first so that a nested Activate cannot run the hook
        // twice.
        if (!behaviour.Created)
        {
            behaviour.Created = true;
            Call(behaviour, static b => b.OnCreated());
        }
        // OnCreated may have disabled the behaviour, deactivated its object or already made it
        // live, so the conditions are tested after it.
        if (!behaviour.Enabled || behaviour.Live || !behaviour.SceneObject.ActiveInHierarchy || behaviour.IsRemoved) return;
        behaviour.Live = true;
        var hooks = HooksOf(behaviour.GetType());
        // A behaviour switched off and on again before a sweep is still listed; without the flag
        // it would be added twice and called twice a frame.
        if ((hooks & Hooks.Frame) != 0 && !behaviour.InFrameList)
        {
            behaviour.InFrameList = true;
            frameList.Add(behaviour);
        }
        if ((hooks & Hooks.Step) != 0 && !behaviour.InStepList)
        {
            behaviour.InStepList = true;
            stepList.Add(behaviour);
        }
        Call(behaviour, static b => b.OnEnabled());
        // Queued even if OnEnabled switched the behaviour off again; RunStarts then drops it, and
        // the next activation queues it anew.
        if (!behaviour.Started && !behaviour.StartQueued)
        {
            behaviour.StartQueued = true;
            starts.Add(behaviour);
        }
        if (!behaviour.ToldFocus && behaviour.Live)
        {
            behaviour.ToldFocus = true;
            var focused = Runtime.HasFocus;
            Call(behaviour, b => b.OnFocusChanged(focused));
        }
    }

    /// <summary>
    /// Children go before the object's own behaviours, the reverse of Activate.
    /// </summary>
    public static void Deactivate(SceneObject obj)
    {
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Deactivate(children[i].Owner);
        var behaviours = obj.Behaviours;
        for (var i = 0; i < behaviours.Count; i++) Deactivate(behaviours[i]);
    }

    public static void Deactivate(Behaviour behaviour)
    {
        if (!behaviour.Live) return;
        // Cleared before the hook so that a nested Deactivate does nothing. The list entry stays,
        // because a Walk may be going through the list right now.
        behaviour.Live = false;
        frameListDirty = true;
        Call(behaviour, static b => b.OnDisabled());
    }

    public static void RequestDestroy(SceneObject target, float delay)
    {
        // Only an immediate request marks the object, and repeats of it are ignored. A delayed one
        // may be queued several times; DestroyNow skips a target that is already gone.
        if (delay <= 0f)
        {
            if (target.DestroyPending) return;
            target.DestroyPending = true;
            Destructions++;
        }
        destroys.Add((target, Clock.Time + Math.Max(0f, delay)));
    }

    public static void RequestRemove(Behaviour behaviour)
    {
        if (!behaviour.IsRemoved) removals.Add(behaviour);
    }

    public static void RunStarts()
    {
        if (starts.Count == 0) return;
        // Working on a copy means that behaviours activated by an OnStarted hook wait for the next
        // call.
        var due = starts.ToArray();
        starts.Clear();
        // Array.Sort is not stable, so behaviours with equal StartOrder start in no promised
        // order.
        Array.Sort(due, static (a, b) => a.StartOrder.CompareTo(b.StartOrder));
        foreach (var behaviour in due)
        {
            behaviour.StartQueued = false;
            if (!behaviour.Live || behaviour.Started) continue;
            behaviour.Started = true;
            Call(behaviour, static b => b.OnStarted());
        }
    }

    public static void RunSteps() => Walk(stepList, static b => b.OnStep());

    public static void RunFrames() => Walk(frameList, static b => b.OnFrame());

    /// <summary>Calls a hook on every live behaviour of the given scenes, in hierarchy order.</summary>
    public static void Broadcast(IEnumerable<Scene> scenes, Action<Behaviour> hook)
    {
        // Targets are gathered first because a hook may change the scene during the walk; Live is
        // tested again before each call, since an earlier hook may have switched a later target
        // off.
        var targets = new List<Behaviour>();
        foreach (var scene in scenes)
        {
            foreach (var obj in scene.AllObjects())
            {
                foreach (var behaviour in obj.Behaviours)
                {
                    if (behaviour.Live) targets.Add(behaviour);
                }
            }
        }
        foreach (var behaviour in targets)
        {
            if (behaviour.Live) Call(behaviour, hook);
        }
    }

    /// <summary>Calls a hook with an argument on each live behaviour of one object; an error is logged and the rest go on.</summary>
    public static void Tell<T>(SceneObject obj, T argument, Action<Behaviour, T> hook)
    {
        var behaviours = obj.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (!behaviour.Live) continue;
            try
            {
                hook(behaviour, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, behaviour);
            }
        }
    }

    public static void RunDestroys()
    {
        // Count is read on each pass, so a removal requested by a hook in this loop is still
        // handled before the list is cleared.
        for (var i = 0; i < removals.Count; i++) RemoveNow(removals[i]);
        removals.Clear();
        if (destroys.Count == 0) return;
        var now = Clock.Time;
        var due = new List<SceneObject>();
        // Walking backwards keeps RemoveAt from skipping entries, and the second backward loop
        // restores request order: with A and C due, due holds C, A and A is destroyed first.
        // Requests made by hooks during that loop wait for the next call.
        for (var i = destroys.Count - 1; i >= 0; i--)
        {
            if (destroys[i].at > now + 1e-9) continue;
            due.Add(destroys[i].target);
            destroys.RemoveAt(i);
        }
        for (var i = due.Count - 1; i >= 0; i--) DestroyNow(due[i]);
    }

    /// <summary>Destroys at once: used for unloading, where the whole scene goes together.</summary>
    public static void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed) return;
        // The whole tree is disabled before any part of it is destroyed, so each OnDisabled comes
        // ahead of the first OnDestroyed.
        Deactivate(target);
        DestroyTree(target);
        target.Transform.SetParent(null, keepWorldPlace: false);
        target.Scene.RemoveRoot(target);
    }

    /// <summary>
    /// Drops all pending work without calling hooks; Destructions keeps its count.
    /// </summary>
    public static void Reset()
    {
        frameList.Clear();
        stepList.Clear();
        starts.Clear();
        destroys.Clear();
        removals.Clear();
        deferDepth = 0;
    }

    private static void DestroyTree(SceneObject target)
    {
        // Children are destroyed before their parent, from a copy because hooks may change the
        // child list.
        foreach (var child in target.Transform.Children.ToArray()) DestroyTree(child.Owner);
        foreach (var behaviour in target.Behaviours)
        {
            // OnDestroyed is paired with OnCreated: a behaviour that was never created is marked
            // removed without a call.
            if (behaviour.Created && !behaviour.IsRemoved) Call(behaviour, static b => b.OnDestroyed());
            behaviour.IsRemoved = true;
        }
        target.IsDestroyed = true;
        Destructions++;
        frameListDirty = true;
    }

    private static void RemoveNow(Behaviour behaviour)
    {
        if (behaviour.IsRemoved) return;
        Deactivate(behaviour);
        if (behaviour.Created) Call(behaviour, static b => b.OnDestroyed());
        behaviour.IsRemoved = true;
        behaviour.SceneObject.RemoveBehaviour(behaviour);
        frameListDirty = true;
    }

    private static void Walk(List<Behaviour> list, Action<Behaviour> hook)
    {
        // The count is fixed up front, so behaviours activated during the pass are first called in
        // the next one.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (behaviour.Live) Call(behaviour, hook);
        }
        if (!frameListDirty) return;
        frameListDirty = false;
        frameList.RemoveAll(static b =>
        {
            if (b.Live) return false;
            // Clearing the flag lets a later Activate list the behaviour again.
            b.InFrameList = false;
            return true;
        });
        stepList.RemoveAll(static b =>
        {
            if (b.Live) return false;
            b.InStepList = false;
            return true;
        });
    }

    private static void Call(Behaviour behaviour, Action<Behaviour> hook)
    {
        try
        {
            hook(behaviour);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, behaviour);
        }
    }

    private static Hooks HooksOf(Type type) => hooksByType.GetOrAdd(type, static t =>
    {
        var hooks = Hooks.None;
        if (Overrides(t, nameof(Behaviour.OnFrame))) hooks |= Hooks.Frame;
        if (Overrides(t, nameof(Behaviour.OnStep))) hooks |= Hooks.Step;
        return hooks;
    });

    /// <summary>
    /// An override inherited from a class between the type and Behaviour counts too, as the
    /// declaring type is then that class.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);

    /// <summary>While alive, creation and enabling wait; on dispose the root (or nothing) is brought to life.</summary>
    public readonly struct DeferScope : IDisposable
    {
        private readonly SceneObject? root;

        /// <summary>
        /// Each scope must be disposed exactly once, because every dispose lowers the shared depth.
        /// </summary>
        public DeferScope(SceneObject? root)
        {
            this.root = root;
            deferDepth++;
        }

        public void Dispose()
        {
            deferDepth--;
            if (root is null || deferDepth > 0 || !root.Scene.IsLive) return;
            // Injection comes before activation, so it has run by the time OnCreated is called.
            Runtime.Inject(root);
            Activate(root);
        }
    }
}
