using System.Numerics;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// The open, walkable part of a world: clearings and corridors along the paths. Outside it the forest stands and
/// the ground ends, so the land is bounded by trees one can see, never by a bare line.
/// </summary>
public sealed class Region
{
    private const float EdgeWobble = 1.4f;
    private readonly List<(Vector2 center, float radius)> clearings = [];
    private readonly List<(PathLine line, float half)> corridors = [];
    private FieldGrid? baked;

    public Region Clearing(Vector2 center, float radius) { clearings.Add((center, radius)); return this; }

    public Region Corridor(PathLine line, float halfWidth) { corridors.Add((line, halfWidth)); return this; }

    /// <summary>How far inside the open land a point lies; negative beyond its edge.</summary>
    public float Openness(float x, float z)
    {
        if (baked is not null && baked.Covers(x, z)) return baked.Sample(x, z);
        var at = new Vector2(x, z);
        var best = float.MinValue;
        foreach (var (center, radius) in clearings) best = MathF.Max(best, radius - Vector2.Distance(at, center));
        foreach (var (line, half) in corridors) best = MathF.Max(best, half - line.Distance(at));
        // A ragged edge, so the tree line never draws a clean circle.
        return best + EdgeWobble * N.Value(x * 0.17f, z * 0.17f, 5);
    }

    public void Bake(Vector2 min, Vector2 max, float spacing) => baked = FieldGrid.Sample(min, max, spacing, Openness);
}
