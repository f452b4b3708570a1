using System.Numerics;

namespace Tindermoss.Engine.Scenes;

/// <summary>An object template: a named function that builds a tree of scene objects under a parent.</summary>
public sealed class Template(string name, Func<Transform?, SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds the tree, then injects and brings it to life as a whole.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, null, null);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) => Instantiate(parent, position, rotation);

    private SceneObject Instantiate(Transform? parent, Vector3? position, Quaternion? rotation)
    {
        SceneObject root = null!;
        var scope = Lifecycle.Defer();
        try
        {
            root = build(parent);
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
        }
        finally
        {
            scope.Dispose();
        }
        if (root.Scene.IsLive && !Lifecycle.Deferring)
        {
            Runtime.Inject(root);
            Lifecycle.Activate(root);
        }
        return root;
    }

    public override string ToString() => Name;
}
