using Tindermoss.Engine.Rendering;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>How figures are drawn: inked outlines and a light rim so they stand off the grass, and glows that ignore the light.</summary>
public static class FigureMaterials
{
    private const float Ink = 0.028f;

    public static readonly Material Body = new() { Outline = Ink, Rim = 0.35f };

    /// <summary>Metal catches more of the rim, so better steel reads brighter.</summary>
    public static readonly Material Metal = new() { Outline = Ink, Rim = 0.7f };

    /// <summary>Thin cloth seen from both sides, such as a cape: an outline would grow the wrong way from it.</summary>
    public static readonly Material Cloth = new() { Rim = 0.3f };

    /// <summary>Eyes, mouths and small trims: too small for an outline, which would swallow them.</summary>
    public static readonly Material Detail = new() { CastsShadows = false };

    /// <summary>Glowing eyes, runes and flames stay bright in shade.</summary>
    public static readonly Material Glow = new() { Shading = Shading.Unlit, CastsShadows = false };

    /// <summary>The soft dark disc under a figure that ties it to the ground at any light.</summary>
    public static readonly Material Shadow = new() { Shading = Shading.Unlit, Transparent = true, CastsShadows = false };
}
