using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Rendering;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Behaviour
{
    private static readonly List<MeshRenderer> live = [];

    static MeshRenderer() => Statics.Register(live.Clear);

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Never moves: the renderer may merge it with its neighbours.</summary>
    public bool IsStatic { get; set; }

    /// <summary>A colour multiplied over the material's tint, for flashes and fades.</summary>
    public Color Tint { get; set; } = Color.White;

    public static IReadOnlyList<MeshRenderer> Drawn => live;

    protected internal override void OnEnabled() => live.Add(this);

    protected internal override void OnDisabled() => live.Remove(this);
}
