using Tindermoss.Engine.Injection;

namespace Tindermoss.Engine.Scenes;

/// <summary>A loaded set of scene objects with its own injection container.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, bool persistent = false)
    {
        Name = name;
        IsPersistent = persistent;
        IsLive = persistent;
    }

    public string Name { get; }

    public bool IsPersistent { get; }

    /// <summary>True from the end of loading until unloading: objects in it get their callbacks.</summary>
    public bool IsLive { get; internal set; }

    public bool IsUnloaded { get; internal set; }

    public Container Container { get; } = new();

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every object of the scene, depth first, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<Transform>();
        for (var i = roots.Count - 1; i >= 0; i--) stack.Push(roots[i].Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t.Owner;
            for (var i = t.ChildCount - 1; i >= 0; i--) stack.Push(t.GetChild(i));
        }
    }

    /// <summary>Every behaviour of the type in the scene, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        foreach (var root in roots)
        {
            if (includeInactive || root.ActiveInHierarchy) root.GatherKept(found, includeInactive, depth: 0);
        }
        return found;
    }

    /// <summary>The first behaviour of the type in hierarchy order, as <see cref="FindAll{T}"/> would list it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in roots)
        {
            if (!includeInactive && !root.ActiveInHierarchy) continue;
            root.GatherKept(found, includeInactive, depth: 0);
            if (found.Count > 0) return found[0];
        }
        return null;
    }

    public SceneObject? FindObject(string name)
    {
        foreach (var obj in AllObjects())
        {
            if (obj.Name == name) return obj;
        }
        return null;
    }

    internal bool Contains(SceneObject obj) => roots.Contains(obj);

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    public override string ToString() => Name;
}

/// <summary>How to build a scene: a name and a function that places its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
