using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Models;

/// <summary>Materials of the scenery and the step from built parts to objects that draw them.</summary>
public static class Parts
{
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
        var child = new SceneObject(name, owner.Transform);
        var mesh = part.Build(name);
        child.AddBehaviour<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Material = material;
            r.IsStatic = isStatic;
        });
        return child;
    }
}
