using System.Numerics;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>Height functions for a shore's rises: rounded knolls in the meadows and ridges that wall off the land's far sides.</summary>
public static class Landforms
{
    /// <summary>A rounded hill with a lumpy foot, smooth enough that the ground grid never shows a step on it.</summary>
    public static Func<float, float, float> Knoll(Vector2 center, float radius, float height, int seed) => (x, z) =>
    {
        var reach = radius * 1.6f;
        var dx = x - center.X;
        var dz = z - center.Y;
        if (MathF.Abs(dx) > reach || MathF.Abs(dz) > reach) return 0f;
        var distance = MathF.Sqrt(dx * dx + dz * dz) * (1f + 0.22f * N.Value(x * 0.15f, z * 0.15f, seed));
        return height * N.SmoothStep(reach, 0f, distance);
    };

    /// <summary>Ground climbing away from a line, as the forested slopes that close a side of the land.</summary>
    public static Func<float, float, float> Ridge(Func<float, float, float> outward, float from, float to, float height, int seed) =>
        (x, z) =>
        {
            var along = outward(x, z);
            return along <= from ? 0f : height * N.SmoothStep(from, to, along) * (0.8f + 0.35f * N.Value(x * 0.06f, z * 0.06f, seed));
        };

    /// <summary>
    /// A terrace: the ground steps up by a height where <paramref name="across"/> passes <paramref name="at"/>, in a
    /// cliff too steep to climb, except where <paramref name="ramp"/> (0..1) eases it into a slope a path can take.
    /// </summary>
    public static Func<float, float, float> Terrace(Func<float, float, float> across, float at, float height, Func<float, float, float> ramp, int seed) =>
        (x, z) =>
        {
            var edge = at + 2.5f * N.Value(x * 0.06f, z * 0.06f, seed);
            var width = float.Lerp(CliffWidth, RampWidth, ramp(x, z));
            return height * N.SmoothStep(edge - width / 2f, edge + width / 2f, across(x, z));
        };

    private const float CliffWidth = 1.6f;
    private const float RampWidth = 13f;

    /// <summary>A ramp mask: 1 within a half width of a point along one axis, easing to 0 over a few metres.</summary>
    public static Func<float, float, float> Gap(Func<float, float, float> along, float center, float half) =>
        (x, z) => 1f - N.SmoothStep(half, half + 3f, MathF.Abs(along(x, z) - center));
}
