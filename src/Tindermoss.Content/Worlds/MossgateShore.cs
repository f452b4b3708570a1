using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>The first world: a green coast where the knight lands.</summary>
public static class MossgateShore
{
    public static Vector3 StartPosition => new(0, 0, 0);

    /// <summary>Places the land, water, scenery and light of the world under the root.</summary>
    public static void BuildLand(Transform root)
    {
        _ = new SceneObject("Land", root);
    }
}
