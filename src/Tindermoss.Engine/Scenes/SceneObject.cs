using Tindermoss.Engine.Collections;

namespace Tindermoss.Engine.Scenes;

/// <summary>A thing in a scene: a name, a place in the hierarchy and the behaviours that give it life.</summary>
public sealed class SceneObject
{
    // Searches keep their answers on the objects this near the top, where a subtree holds thousands of objects of
    // scenery that never change while a few units and windows below other tops change every frame.
    private const int KeptDepth = 3;
    private static long changes;

    private readonly List<Behaviour> behaviours = [];
    private bool activeSelf = true;
    // When this object or anything below it last changed in a way a search can see: made, moved, shown, hidden,
    // destroyed, or given or losing a behaviour. The count only grows, so no answer kept before a reset looks fresh.
    private long changedAt;
    private Dictionary<(Type kind, bool includeInactive), (long at, Array found)>? kept;

    /// <summary>Makes an object in the scene being built, or else in the active scene, under the given parent.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Scene = parent?.Owner.Scene ?? Runtime.SceneForNewObjects;
        if (parent is null) Scene.AddRoot(this);
        else Transform.SetParent(parent, keepWorldPlace: false);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public bool IsDestroyed
    {
        get;
        internal set
        {
            field = value;
            Changed();
        }
    }

    internal bool DestroyPending { get; set; }

    public ListView<Behaviour> Behaviours => new(behaviours);

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.Owner.activeSelf) return false;
            }
            return !IsDestroyed;
        }
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        var wasLive = ActiveInHierarchy;
        activeSelf = active;
        Changed();
        var isLive = ActiveInHierarchy;
        if (wasLive == isLive || !Scene.IsLive) return;
        if (isLive) Lifecycle.Activate(this);
        else Lifecycle.Deactivate(this);
    }

    /// <summary>Adds a behaviour; configure runs before it is created and enabled.</summary>
    public T AddBehaviour<T>(Action<T>? configure = null) where T : Behaviour, new()
    {
        var behaviour = new T();
        behaviour.Attach(this);
        behaviours.Add(behaviour);
        Changed();
        configure?.Invoke(behaviour);
        if (Scene.IsLive && !Lifecycle.Deferring)
        {
            Scene.Container.InjectInto(behaviour);
            if (ActiveInHierarchy) Lifecycle.Activate(behaviour);
        }
        return behaviour;
    }

    public T? GetBehaviour<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && !behaviour.IsRemoved) return match;
        }
        return null;
    }

    public void GetBehaviours<T>(List<T> into) where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && !behaviour.IsRemoved) into.Add(match);
        }
    }

    /// <summary>The first behaviour of the type here or below, depth first.</summary>
    public T? GetBehaviourInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetBehaviour<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Owner.GetBehaviourInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetBehavioursInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetBehaviours(into);
        foreach (var child in Transform.Children) child.Owner.GetBehavioursInChildren(into, includeInactive);
    }

    /// <summary>Keeps the object (a root) alive through every later scene load.</summary>
    public void KeepAcrossScenes()
    {
        if (Transform.Parent is not null) Transform.SetParent(null);
        if (Scene == Runtime.PersistentScene) return;
        Scene.RemoveRoot(this);
        MoveToScene(Runtime.PersistentScene);
        Runtime.PersistentScene.AddRoot(this);
    }

    /// <summary>Destroys the object and everything below it at the end of the frame, or after a delay of game time.</summary>
    public static void Destroy(SceneObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed) return;
        Lifecycle.RequestDestroy(target, delay);
    }

    public override string ToString() => Name;

    internal void RemoveBehaviour(Behaviour behaviour)
    {
        if (behaviours.Remove(behaviour)) Changed();
    }

    /// <summary>Marks this object and every one above it as changed, so the searches they keep are made again.</summary>
    internal void Changed()
    {
        var at = ++changes;
        for (var t = Transform; t is not null; t = t.Parent) t.Owner.changedAt = at;
    }

    /// <summary>
    /// Adds what <see cref="GetBehavioursInChildren{T}"/> finds here, for an object the search has reached, so one whose
    /// parents are all active: near the top from the answer kept since the last change below, further down afresh.
    /// </summary>
    internal void GatherKept<T>(List<T> into, bool includeInactive, int depth) where T : class
    {
        if (depth >= KeptDepth)
        {
            GetBehavioursInChildren(into, includeInactive);
            return;
        }
        var key = (typeof(T), includeInactive);
        if (kept is not null && kept.TryGetValue(key, out var known) && known.at == changedAt)
        {
            into.AddRange((T[])known.found);
            return;
        }
        var found = new List<T>();
        GetBehaviours(found);
        foreach (var child in Transform.Children)
        {
            var owner = child.Owner;
            if (includeInactive || owner is { activeSelf: true, IsDestroyed: false }) owner.GatherKept(found, includeInactive, depth + 1);
        }
        (kept ??= [])[key] = (changedAt, found.Count == 0 ? Array.Empty<T>() : found.ToArray());
        into.AddRange(found);
    }

    internal void OnParentChanged()
    {
        var parent = Transform.Parent;
        if (parent is null)
        {
            if (!Scene.Contains(this)) Scene.AddRoot(this);
        }
        else
        {
            Scene.RemoveRoot(this);
            if (parent.Owner.Scene != Scene) MoveToScene(parent.Owner.Scene);
        }
    }

    private void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.Owner.MoveToScene(scene);
    }
}

/// <summary>Null-safe liveness tests: a destroyed object reads as missing wherever it is still held.</summary>
public static class Existence
{
    public static bool Exists(this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists(this Behaviour? target) => target is { IsRemoved: false } && target.SceneObject.Exists();

    public static bool Exists(this Transform? target) => target is not null && target.Owner.Exists();
}
