using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Models;

/// <summary>Materials of the scenery and the step from built parts to objects that draw them.</summary>
public static class Parts
{
    /// <summary>Height above a model's foot at which foliage gives fully to the wind.</summary>
    public const float FullSwayHeight = 5f;

    public static readonly Material Solid = Material.Lit;

    /// <summary>Leaves and grass sway in the wind.</summary>
    public static readonly Material Leaves = new() { Shading = Shading.Foliage };

    /// <summary>Things the player should pick out against the ground get a touch of rim light.</summary>
    public static readonly Material Standout = new() { Rim = 0.35f };

    /// <summary>Tiny ground dressing casts no shadow: it would only speckle the ground.</summary>
    public static readonly Material Dressing = new() { Shading = Shading.Foliage, CastsShadows = false };

    /// <summary>Adds a child that draws the part; still scenery is static so the renderer can merge it.</summary>
    public static SceneObject Draw(this SceneObject owner, string name, MeshBuilder part, Material material, bool isStatic = true)
    {
        var mesh = part.Build(name);
        if (material.Shading == Shading.Foliage) MarkSway(mesh);
        return owner.Draw(name, mesh, material, isStatic);
    }

    /// <summary>Adds a child that draws a mesh already built, which many objects may share.</summary>
    public static SceneObject Draw(this SceneObject owner, string name, Mesh mesh, Material material, bool isStatic = true)
    {
        var child = new SceneObject(name, owner.Transform);
        child.AddBehaviour<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
            r.IsStatic = isStatic;
        });
        return child;
    }

    /// <summary>
    /// Foliage keeps how freely each vertex sways in its alpha: rooted at the foot, freer with height, quickly at
    /// first so that knee-high grass still moves.
    /// </summary>
    private static void MarkSway(Mesh mesh)
    {
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            mesh.Colors[i] = mesh.Colors[i].WithAlpha(MathF.Sqrt(Math.Clamp(mesh.Positions[i].Y / FullSwayHeight, 0f, 1f)));
        }
    }
}
