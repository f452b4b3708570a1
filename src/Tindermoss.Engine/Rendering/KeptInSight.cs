using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Rendering;

/// <summary>Marks the figure the player must always see: scenery standing between it and the camera is thinned out.</summary>
public sealed class KeptInSight : Behaviour
{
    private static readonly List<KeptInSight> live = [];

    static KeptInSight() => Statics.Register(live.Clear);

    /// <summary>The figure's height; the sight line aims at its middle.</summary>
    public float Height { get; set; } = 1.7f;

    /// <summary>The marked figure the renderer keeps clear, or none; the latest enabled wins.</summary>
    public static KeptInSight? Current => live.Count == 0 ? null : live[^1];

    /// <summary>Where the sight line from the camera ends.</summary>
    public Vector3 Aim => Transform.Position + new Vector3(0f, Height * 0.55f, 0f);

    /// <summary>The figure's feet: nothing lower than a little above them is thinned, so the ground stays whole.</summary>
    public float Foot => Transform.Position.Y;

    protected internal override void OnEnabled() => live.Add(this);

    protected internal override void OnDisabled() => live.Remove(this);
}
