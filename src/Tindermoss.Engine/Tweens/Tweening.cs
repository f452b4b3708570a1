/*
 * Keeps one shared list of running tweens. Every factory goes through Start, which appends a tween
 * whose callback interpolates from a start value captured at the call. Step advances them in the
 * order they were started and then sweeps out the dead ones. The kill methods only mark tweens,
 * leaving the list's length and order alone, so a tween's callback may call them during Step.
 */
using System.Numerics;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Tweens;

/// <summary>Starts and steps tweens. Tweens of an unloaded scene end without completing.</summary>
public static class Tweening
{
    private static readonly List<Tween> running = [];

    static Tweening()
    {
        Statics.Register(running.Clear);
    }

    internal static void Drop(Scene scene) => running.RemoveAll(t => t.Scope == scene);

    /// <summary>Tweens a value from a start to an end; the setter receives eased values and last the exact end.</summary>
    public static Tween Float(object? target, float from, float to, float duration, Action<float> set, Ease ease = Ease.Linear) =>
        Start(target, duration, ease, t => set(from + (to - from) * t));

    public static Tween Move(Transform transform, Vector3 to, float duration, Ease ease = Ease.Linear)
    {
        // Read now rather than when a delay ends, so a move made during the delay is overwritten
        // once the tween begins to apply.
        var from = transform.Position;
        // Once the transform is gone the setter does nothing, but the tween runs on and its
        // completion actions still fire.
        return Start(transform, duration, ease, t => { if (transform.Exists()) transform.Position = from + (to - from) * t; });
    }

    public static Tween MoveLocal(Transform transform, Vector3 to, float duration, Ease ease = Ease.Linear)
    {
        var from = transform.LocalPosition;
        return Start(transform, duration, ease, t => { if (transform.Exists()) transform.LocalPosition = from + (to - from) * t; });
    }

    public static Tween Scale(Transform transform, Vector3 to, float duration, Ease ease = Ease.Linear)
    {
        var from = transform.LocalScale;
        return Start(transform, duration, ease, t => { if (transform.Exists()) transform.LocalScale = from + (to - from) * t; });
    }

    public static Tween Rotate(Transform transform, Quaternion to, float duration, Ease ease = Ease.Linear)
    {
        var from = transform.LocalRotation;
        return Start(transform, duration, ease, t => { if (transform.Exists()) transform.LocalRotation = Quaternion.Slerp(from, to, t); });
    }

    /// <summary>Kills every tween started on the target; their values stay where they are.</summary>
    public static int KillAll(object target)
    {
        var killed = 0;
        foreach (var tween in running)
        {
            if (!tween.IsAlive || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill();
            killed++;
        }
        return killed;
    }

    /// <summary>Kills every tween on the object, its transform, its behaviours, and those of its children.</summary>
    public static int KillAllOn(SceneObject root)
    {
        var killed = 0;
        foreach (var tween in running)
        {
            if (!tween.IsAlive || !Within(OwnerOf(tween.Target), root)) continue;
            tween.Kill();
            killed++;
        }
        return killed;
    }

    /// <summary>
    /// A negative duration becomes 0, which finishes on the first step that reaches the delay. The
    /// scope decides which scene's unloading drops the tween: that of a behaviour or transform
    /// target, otherwise the active scene at the time of the call.
    /// </summary>
    public static Tween Start(object? target, float duration, Ease ease, Action<float> apply)
    {
        var tween = new Tween(target, Math.Max(0f, duration), ease, apply)
        {
            Scope = target is Behaviour b ? b.SceneObject.Scene : target is Transform tr ? tr.Owner.Scene : Runtime.ActiveScene,
        };
        running.Add(tween);
        return tween;
    }

    internal static void Step()
    {
        // Fixed before the loop, so tweens started by a callback wait for the next Step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                running[i].Step();
            }
            catch (Exception exception)
            {
                // A throwing callback ends only its own tween; otherwise it would throw again next
                // frame. The rest still step.
                running[i].Kill();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static t => !t.IsAlive);
    }

    /// <summary>
    /// Targets of other types, and null, have no owner, so KillAllOn passes them over.
    /// </summary>
    private static SceneObject? OwnerOf(object? target) => target switch
    {
        SceneObject obj => obj,
        Transform transform => transform.Owner,
        Behaviour behaviour => behaviour.SceneObject,
        _ => null,
    };

    /// <summary>
    /// Climbs from the object itself through its parents, so root counts as within itself; a null
    /// object gives false.
    /// </summary>
    private static bool Within(SceneObject? obj, SceneObject root)
    {
        for (var t = obj?.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner == root) return true;
        }
        return false;
    }
}
