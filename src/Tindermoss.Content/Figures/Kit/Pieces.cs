using System.Collections.Concurrent;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>Hangs rigid mesh pieces on bones, sharing each piece's mesh between every figure that wears it.</summary>
public static class Pieces
{
    private static readonly ConcurrentDictionary<string, Mesh> shared = new();

    /// <summary>The mesh built once for a key; a crowd of skeletons uploads one skull.</summary>
    public static Mesh Shared(string key, Func<MeshBuilder> build) => shared.GetOrAdd(key, k => build().Build(k));

    /// <summary>Adds a child of the bone that draws a piece, moving with the bone.</summary>
    public static SceneObject Hang(this Transform bone, string name, Mesh mesh, Material material)
    {
        var piece = new SceneObject(name, bone);
        piece.AddBehaviour<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
        });
        return piece;
    }

    public static SceneObject Hang(this Transform bone, string key, Func<MeshBuilder> build, Material material) =>
        bone.Hang(key[(key.LastIndexOf('/') + 1)..], Shared(key, build), material);
}
