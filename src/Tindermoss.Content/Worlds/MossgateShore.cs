using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>The first world: a green coast where the knight lands.</summary>
public static class MossgateShore
{
    private const int Seed = 11;
    private const float WadeDepth = 0.15f;
    private const float CliffX = 27f;
    private const float ForestEdge = 40f;
    private static readonly Vector2 LandMin = new(-80, -32);
    private static readonly Vector2 LandMax = new(64, 112);

    public static Vector3 StartPosition => new(0, 0, 0);

    /// <summary>Places the land, water, scenery and light of the world under the root.</summary>
    public static void BuildLand(Transform root)
    {
        var land = new SceneObject("Land", root);
        var shore = new Shore(Seed, x => -5f + 2.4f * MathF.Sin(x * 0.07f) + 1.2f * N.Value(x * 0.05f, 3f, Seed))
            .Path(new PathLine(1.3f, new(0, -5), new(0.5f, 4), new(-3, 13), new(1, 24), new(6, 38), new(4, 60), new(-6, 84), new(-4, 104)))
            .Rise((x, z) => 6.5f * N.SmoothStep(0, 1, (x - CliffLine(z)) / 2.5f))
            .Rise((x, z) => 4f * N.SmoothStep(ForestEdge, ForestEdge + 14f, -x))
            .Rise(Landforms.Ridge((x, _) => -x, 52f, 74f, 8f, Seed))
            .Rise(Landforms.Ridge((_, z) => z, 94f, 110f, 7f, Seed + 1))
            .Rise(Landforms.Knoll(new(-17, 30), 6f, 2.2f, Seed))
            .Rise(Landforms.Knoll(new(17, 48), 5f, 1.8f, Seed + 1))
            .Rise(Landforms.Knoll(new(-22, 64), 7f, 2.6f, Seed + 2))
            .Rise(Landforms.Knoll(new(16, 80), 6f, 2f, Seed + 3))
            .Rise(Landforms.Knoll(new(15, 16), 4f, 1.2f, Seed + 4))
            .AnchoredAt(new Vector2(StartPosition.X, StartPosition.Z));
        shore.Build(land.Transform, LandMin, LandMax);
        // Walkers stand on the drawn surface and stop at the water's edge.
        land.AddBehaviour<GroundField>(g =>
        {
            g.Min = LandMin;
            g.Max = LandMax;
            g.Spacing = 0.5f;
            g.Height = (x, z) => shore.SurfaceHeight(x, z) is var h && h > shore.SeaLevel - WadeDepth ? h : float.NaN;
        });

        var scatter = new Scatter(shore, land.Transform, Seed);
        var landing = new SceneObject("Landing", land.Transform);
        var jetty = Boats.Jetty(landing.Transform, Seed, length: 11f);
        jetty.Transform.LocalPosition = new Vector3(0, shore.SeaLevel + 0.7f, -4f);
        jetty.Transform.Yaw = 180f;
        // Moored broadside off the jetty, near enough that its hull and mast frame the landing.
        var ship = Boats.Ship(landing.Transform, Seed);
        ship.Transform.LocalPosition = new Vector3(7.4f, shore.SeaLevel - 0.15f, -8.4f);
        ship.Transform.Yaw = 84f;
        scatter.Place(Boats.RowingBoat, landing.Transform, new(-7f, -3.2f), Seed, yaw: 110f);
        scatter.Place(Props.Crate, landing.Transform, new(2.2f, -2.6f), Seed);
        scatter.Place(Props.Barrel, landing.Transform, new(2.9f, -1.7f), Seed + 1);
        scatter.Place(Props.Signpost, landing.Transform, new(2.4f, 3.4f), Seed, yaw: -20f);
        for (var i = 0; i < 5; i++) scatter.Place(Props.Fence, landing.Transform, new(-12f + i * 2f, 9.5f + i * 0.25f), Seed + i, yaw: -7f);

        // Forest closes the land on three sides; keep clear of the paths, the beach and the landing.
        float Forest(float x, float z)
        {
            if (shore.PathDistance(x, z) < 2.5f || shore.Inland(x, z) < BeachWidthForTrees) return 0f;
            var edge = MathF.Max(N.SmoothStep(ForestEdge - 8f, ForestEdge, MathF.Abs(x)), N.SmoothStep(90f, 100f, z));
            var grove = MathF.Max(0f, N.Fractal(x * 0.05f, z * 0.05f, 2, Seed + 7)) * 0.9f;
            return MathF.Max(edge, grove) * (x > CliffX - 4f && x < CliffX + 4f ? 0f : 1f);
        }
        scatter.Spread("Forest", LandMin, LandMax, 3.2f, Forest, Trees.Round, Trees.Round, Trees.Pine);
        scatter.Spread("Palms", new(-40, -12), new(26, 12), 5f,
            (x, z) => shore.Inland(x, z) is > 3.5f and < 9f && shore.PathDistance(x, z) > 2f && MathF.Abs(x) > 5f ? 0.35f : 0f, Trees.Palm);
        // Cliff blocks stand at the foot of the rise, tall enough to face it and crest it a little.
        scatter.Spread("Cliffs", new(CliffX - 6f, -24), new(CliffX + 4f, 100), 2.6f, (x, z) => MathF.Abs(x - CliffLine(z) + 1.4f) < 1.1f ? 0.95f : 0f, Rocks.CliffBlock);

        float OnGrass(float x, float z) => shore.Inland(x, z) > 11f && shore.PathDistance(x, z) > 0.6f && MathF.Abs(x) < CliffX - 1f ? 1f : 0f;
        float OnSand(float x, float z) => shore.Inland(x, z) is > 0.8f and < 8f && shore.PathDistance(x, z) > 0.4f ? 1f : 0f;
        float OnLowSand(float x, float z) => shore.Inland(x, z) < 3.2f ? OnSand(x, z) : 0f;
        // Dressing gathers in drifts rather than sprinkling evenly, so the meadow has bare stretches and lush ones.
        float Drift(float x, float z, float scale, int salt) => Math.Clamp(N.Fractal(x * scale, z * scale, 2, Seed + salt) * 1.8f + 0.3f, 0f, 1f);
        scatter.Spread("Grass", new(-44, -10), new(CliffX, 100), 1.1f, (x, z) => 0.8f * Drift(x, z, 0.09f, 20) * OnGrass(x, z), Plants.GrassTuft);
        scatter.Spread("Flowers", new(-44, -10), new(CliffX, 100), 1.6f, (x, z) => 0.7f * MathF.Max(0f, Drift(x, z, 0.12f, 21) - 0.5f) * OnGrass(x, z), Plants.Flower);
        scatter.Spread("Bushes", new(-44, -10), new(CliffX, 100), 6f, (x, z) => 0.25f * OnGrass(x, z), Plants.Bush);
        scatter.Spread("Rocks", new(-44, -10), new(CliffX + 4, 100), 7f, (x, z) => 0.25f * MathF.Max(OnGrass(x, z), OnLowSand(x, z)), Rocks.Rock, Rocks.Boulder);
        scatter.Spread("Shells", new(-40, -12), new(CliffX, 8), 2.2f, (x, z) => 0.18f * OnSand(x, z), Props.Shell, Props.Driftwood, Props.Shell);

        MarkStatic(land);
        AddSun(root);
    }

    private const float BeachWidthForTrees = 12f;

    private static float CliffLine(float z) => CliffX + N.Value(z * 0.1f, 1, Seed) * 3f;

    private static void AddSun(Transform root)
    {
        var sky = Color.Hex("9CCDEB");
        var sun = new SceneObject("Sun", root);
        sun.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(new Vector3(0.45f, -0.62f, 0.64f)), Vector3.UnitY);
        sun.AddBehaviour<Sun>(s =>
        {
            s.Color = new Color(1f, 0.9f, 0.74f);
            s.Intensity = 1.05f;
            s.SkyColor = new Color(0.58f, 0.7f, 0.9f);
            s.GroundColor = new Color(0.45f, 0.42f, 0.3f);
            s.FogColor = sky;
            s.FogStart = 70f;
            s.FogEnd = 190f;
        });
    }

    private static void MarkStatic(SceneObject scenery)
    {
        foreach (var renderer in scenery.Behaviours.OfType<MeshRenderer>()) renderer.IsStatic = true;
        foreach (var child in scenery.Transform.Children) MarkStatic(child.Owner);
    }
}
