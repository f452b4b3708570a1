using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// The trodden earth of a path as its own thin ribbon laid on the ground, so its edge is a clean curve instead of
/// the ground grid's stair-steps, with a darker rim tucked into the grass.
/// </summary>
public static class PathStrip
{
    private const float Step = 0.5f;
    private const float Lift = 0.045f;
    private const float WidthWobble = 0.16f;
    private const float EndStep = 0.12f;

    /// <summary>Across the strip, as parts of its half width: a tucked-in rim, the worn edge, the bare middle.</summary>
    private static readonly float[] Across = [-1.16f, -1f, -0.55f, 0f, 0.55f, 1f, 1.16f];

    /// <summary>Lays the path over the ground, leaving out any stretch that would lie under the sea.</summary>
    public static MeshBuilder Build(PathLine path, Shore shore, int seed, GroundPalette p)
    {
        Color[] shades = [p.DirtRim, p.DirtEdge, p.Dirt, p.DirtLight, p.Dirt, p.DirtEdge, p.DirtRim];
        var strip = new MeshBuilder();
        var sections = Sections(path, shore, seed);
        for (var k = 0; k + 1 < sections.Count; k++)
        {
            var (a, b) = (sections[k], sections[k + 1]);
            if (a is null || b is null) continue;
            for (var i = 0; i + 1 < Across.Length; i++)
            {
                strip.Triangle(a[i], b[i], b[i + 1], shades[i], shades[i], shades[i + 1], Vector3.UnitY);
                strip.Triangle(a[i], b[i + 1], a[i + 1], shades[i], shades[i + 1], shades[i + 1], Vector3.UnitY);
            }
        }
        return strip;
    }

    private static List<Vector3[]?> Sections(PathLine path, Shore shore, int seed)
    {
        var sections = new List<Vector3[]?>();
        var travelled = 0f;
        var points = path.Points;
        var total = 0f;
        for (var i = 0; i + 1 < points.Count; i++) total += Vector2.Distance(points[i], points[i + 1]);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var from = points[i];
            var leg = points[i + 1] - from;
            var length = leg.Length();
            if (length < 1e-4f) continue;
            var side = new Vector2(-leg.Y, leg.X) / length;
            var last = i + 2 == points.Count;
            for (var s = 0f; s < length || (last && s <= length); s += StepAt(travelled + s, total, path.Width))
            {
                var at = from + leg * (MathF.Min(s, length) / length);
                var along = MathF.Min(travelled + s, total);
                var half = path.Width * EndRound(MathF.Min(along, total - along), path.Width) * (1f + WidthWobble * N.Value(along * 0.2f, 0.5f, seed));
                sections.Add(Section(at, side, half, shore));
            }
            travelled += length;
        }
        return sections;
    }

    // Each end closes in a half round as wide as the path, so a path stops like a trodden patch, not a spike.
    private static float EndRound(float fromEnd, float half)
    {
        if (fromEnd >= half) return 1f;
        var t = (half - fromEnd) / half;
        return MathF.Sqrt(MathF.Max(0f, 1f - t * t));
    }

    // Short steps round the ends, where the round's width changes fast.
    private static float StepAt(float along, float total, float half) =>
        MathF.Min(along, total - along) < half * 1.2f ? EndStep : Step;

    private static Vector3[]? Section(Vector2 at, Vector2 side, float half, Shore shore)
    {
        var section = new Vector3[Across.Length];
        for (var i = 0; i < Across.Length; i++)
        {
            var p = at + side * (Across[i] * half);
            var ground = shore.SurfaceHeight(p.X, p.Y);
            if (ground < shore.SeaLevel + 0.02f) return null;
            var lift = MathF.Abs(Across[i]) > 1.05f ? 0f : Lift;
            section[i] = new Vector3(p.X, ground + lift, p.Y);
        }
        return section;
    }
}
