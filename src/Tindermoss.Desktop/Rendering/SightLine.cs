using System.Numerics;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>
/// Keeps the hero in view: scenery inside a narrow cone from the camera to him is cut away in a fine screen-door
/// pattern, thickest on the line and whole again at the cone's rim. It is done per pixel, so merged scenery thins too
/// and nothing needs sorting or its own draw.
/// </summary>
internal static class SightLine
{
    /// <summary>Half the cone's width where it reaches the hero, in world units: a little more than his shoulders and sword.</summary>
    public const float Radius = 1.9f;

    /// <summary>How much nearer the camera than the hero a thing must be to thin, so what he stands on or touches stays.</summary>
    public const float Gap = 1.2f;

    /// <summary>Height over his feet below which nothing thins: grass, paths, fences and low walls keep whole.</summary>
    public const float Above = 1f;

    /// <summary>Share of pixels taken away on the line itself; the rest keep the shape readable.</summary>
    public const float MostThinned = 0.9f;

    public static Vector4 Shape => new(Radius, Gap, Above, MostThinned);

    /// <summary>Only still scenery thins: figures, water, glows and see-through effects stay as they are.</summary>
    public static bool MayThin(Material material) =>
        material.Outline <= 0f && !material.Transparent && material.Shading is Shading.Lit or Shading.Foliage;
}
