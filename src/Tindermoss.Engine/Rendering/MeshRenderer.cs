using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Rendering;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Behaviour
{
    // Renderers in the order they were enabled. A disabled one leaves a hole that the next read closes, so that
    // returning hundreds of pooled objects in a frame costs one pass over the list instead of one each.
    private static readonly List<MeshRenderer?> live = [];
    private static int holes;

    private int slot = -1;

    static MeshRenderer() => Statics.Register(() =>
    {
        live.Clear();
        holes = 0;
    });

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Never moves: the renderer may merge it with its neighbours.</summary>
    public bool IsStatic { get; set; }

    /// <summary>A colour multiplied over the material's tint, for flashes and fades.</summary>
    public Color Tint { get; set; } = Color.White;

    public static IReadOnlyList<MeshRenderer> Drawn
    {
        get
        {
            if (holes > 0) CloseHoles();
            return live!;
        }
    }

    protected internal override void OnEnabled()
    {
        slot = live.Count;
        live.Add(this);
    }

    protected internal override void OnDisabled()
    {
        if (slot < 0) return;
        live[slot] = null;
        slot = -1;
        holes++;
    }

    private static void CloseHoles()
    {
        var kept = 0;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is not { } renderer) continue;
            renderer.slot = kept;
            live[kept++] = renderer;
        }
        live.RemoveRange(kept, live.Count - kept);
        holes = 0;
    }
}
