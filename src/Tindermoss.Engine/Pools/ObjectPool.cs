/*
 * Hands out scene objects made from templates and takes them back for reuse instead of building
 * new ones each time. Take pops an inactive object from the stack for its scene and template, or
 * instantiates one and records its template in origin, which is what later lets Return accept it.
 * A return happens at once or waits in pendingReturns until ReturnDue finds its time has come;
 * both ways end in ReturnNow, which deactivates the object and pushes it. Drop forgets one scene's
 * objects, and Reset empties all the shared state.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Engine.Pools;

/// <summary>Reusable objects made from templates. Pools belong to the scene and are emptied with it.</summary>
public static class ObjectPool
{
    private static readonly Dictionary<(Scene, Template), Stack<SceneObject>> free = [];
    private static readonly Dictionary<SceneObject, Template> origin = [];
    /// <summary>
    /// Game time at which each object goes back; one entry per object, so a later delayed Return
    /// replaces the earlier time.
    /// </summary>
    private static readonly Dictionary<SceneObject, double> pendingReturns = [];
    private static readonly List<SceneObject> due = [];

    static ObjectPool()
    {
        Statics.Register(Reset);
    }

    public static int PooledCount(Template template) =>
        free.TryGetValue((Runtime.ActiveScene, template), out var stack) ? stack.Count : 0;

    /// <summary>Takes an object from the pool, or makes one; taking cancels its pending return and its tweens.</summary>
    public static SceneObject Take(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var scene = parent?.Owner.Scene ?? Runtime.ActiveScene;
        if (free.TryGetValue((scene, template), out var stack))
        {
            // Objects destroyed while pooled stay on the stack, so they are popped and skipped
            // here until a living one turns up.
            while (stack.Count > 0)
            {
                var reused = stack.Pop();
                if (!reused.Exists()) continue;
                pendingReturns.Remove(reused);
                Tweening.KillAllOn(reused);
                reused.Transform.SetParent(parent, keepWorldPlace: false);
                reused.Transform.SetPositionAndRotation(position, rotation);
                // Activated last, so the object is already in its new place when it wakes.
                reused.SetActive(true);
                return reused;
            }
        }
        var made = template.Instantiate(position, rotation, parent);
        origin[made] = template;
        return made;
    }

    public static SceneObject Take(Template template, Vector3 position) => Take(template, position, Quaternion.Identity);

    public static SceneObject Take(Template template, Transform parent) => Take(template, parent.Position, parent.Rotation, parent);

    /// <summary>Returns the object after a delay of game time; harmless for objects destroyed, returned or never pooled.</summary>
    public static void Return(SceneObject? target, float delay = 0f)
    {
        if (!target.Exists() || !origin.ContainsKey(target!)) return;
        if (delay > 0f)
        {
            // At time 10, a delay of 2 stores 12; a second call with 0.5 moves it to 10.5.
            pendingReturns[target!] = Clock.Time + delay;
            return;
        }
        ReturnNow(target!);
    }

    private static void ReturnNow(SceneObject target)
    {
        pendingReturns.Remove(target);
        // An inactive object is not pushed, so returning twice cannot put it on the stack twice
        // and hand it to two takers.
        if (!target.ActiveSelf || !origin.TryGetValue(target, out var template)) return;
        // World place and scale are read before unparenting, which does not keep them, and written
        // back afterwards.
        var position = target.Transform.Position;
        var rotation = target.Transform.Rotation;
        var scale = target.Transform.LossyScale;
        target.SetActive(false);
        target.Transform.SetParent(null, keepWorldPlace: false);
        target.Transform.SetPositionAndRotation(position, rotation);
        target.Transform.LocalScale = scale;
        var key = (target.Scene, template);
        if (!free.TryGetValue(key, out var stack)) free[key] = stack = new Stack<SceneObject>();
        stack.Push(target);
    }

    internal static void ReturnDue()
    {
        if (pendingReturns.Count == 0) return;
        var now = Clock.Time;
        // Due objects are gathered first, because ReturnNow removes entries from pendingReturns.
        due.Clear();
        foreach (var (target, at) in pendingReturns)
        {
            if (at <= now + 1e-9) due.Add(target);
        }
        foreach (var target in due)
        {
            if (target.Exists()) ReturnNow(target);
            else pendingReturns.Remove(target);
        }
    }

    internal static void Drop(Scene scene)
    {
        // ToArray takes a snapshot of the matching keys, so removal does not disturb the query.
        // Below, destroyed objects of other scenes are swept out too.
        foreach (var key in free.Keys.Where(k => k.Item1 == scene).ToArray()) free.Remove(key);
        foreach (var target in origin.Keys.Where(o => o.Scene == scene || o.IsDestroyed).ToArray())
        {
            origin.Remove(target);
            pendingReturns.Remove(target);
        }
    }

    private static void Reset()
    {
        free.Clear();
        origin.Clear();
        pendingReturns.Clear();
        due.Clear();
    }
}
