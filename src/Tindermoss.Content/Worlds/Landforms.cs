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
}
