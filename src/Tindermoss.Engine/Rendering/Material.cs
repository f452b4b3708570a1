namespace Tindermoss.Engine.Rendering;

public enum Shading
{
    /// <summary>Sun, sky light and shadows on vertex colours.</summary>
    Lit,
    /// <summary>Vertex colours as they are: glows, effects, interface in the world.</summary>
    Unlit,
    /// <summary>Moving waves with foam where they meet the shore.</summary>
    Water,
    /// <summary>Lit, and swaying in the wind by height.</summary>
    Foliage,
}

/// <summary>How a mesh is drawn: its shading, a tint, transparency and the ink outline around figures.</summary>
public sealed record Material
{
    public static readonly Material Lit = new();

    public static readonly Material Unlit = new() { Shading = Shading.Unlit, CastsShadows = false };

    public Shading Shading { get; init; } = Shading.Lit;

    public Color Tint { get; init; } = Color.White;

    /// <summary>Drawn after the solid scene, sorted back to front, without writing depth.</summary>
    public bool Transparent { get; init; }

    public bool CastsShadows { get; init; } = true;

    /// <summary>Width of the dark outline in world units; 0 draws none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = new(0.12f, 0.09f, 0.08f);

    /// <summary>Strength of the light rim on edges that face away from the camera.</summary>
    public float Rim { get; init; }
}
