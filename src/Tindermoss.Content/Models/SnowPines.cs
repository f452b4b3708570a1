using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using S = Tindermoss.Content.Models.SnowPalette;

namespace Tindermoss.Content.Models;

/// <summary>The snowfields' trees: tall dark pines with snow heaped on every tier, and bare birches in drifts.</summary>
public static class SnowPines
{
    private const float Jitter = 0.06f;
    /// <summary>How far down each tier the snow reaches, as a share of the tier's height.</summary>
    private const float SnowCover = 0.45f;

    public static SceneObject Pine(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var scale = random.Range(0.9f, 1.45f);
        var tree = new SceneObject("SnowPine", parent);
        tree.Draw("Trunk", new MeshBuilder().Cylinder(Vector3.Zero, 0.24f * scale, 1.1f * scale, 6, S.Bark), Parts.Solid);

        var needles = new MeshBuilder();
        var snow = new MeshBuilder();
        var tiers = random.Range(3, 5);
        for (var i = 0; i < tiers; i++)
        {
            var radius = (1.7f - i * (1.2f / tiers)) * scale;
            var y = (0.7f + i * 0.95f) * scale;
            var height = 1.5f * scale;
            needles.Frustum(new Vector3(0, y, 0), radius, radius * 0.15f, height, 7, Color.Lerp(S.Pine, S.PineLight, i / (float)tiers));
            // A cap of snow on the upper part of the tier, a little proud of the needles so it never flickers through.
            var capBase = y + height * (1f - SnowCover);
            var capRadius = float.Lerp(radius, radius * 0.15f, 1f - SnowCover) * 1.04f;
            snow.Frustum(new Vector3(0, capBase, 0), capRadius, radius * 0.16f, height * SnowCover + 0.04f, 7, i % 2 == 0 ? S.Snow : S.SnowSun);
            snow.Frustum(new Vector3(0, capBase - 0.12f, 0), capRadius * 1.02f, capRadius, 0.14f, 7, S.SnowShade);
        }
        var turn = random.Range(0f, 60f);
        tree.Draw("Crown", needles.RotateY(turn).Jitter(random, Jitter), Parts.Leaves);
        tree.Draw("Snow", snow.RotateY(turn).Jitter(random, Jitter * 0.5f), Parts.Leaves);
        return tree;
    }

    /// <summary>A small pine half buried, for the edges of clearings where a full tree would crowd the path.</summary>
    public static SceneObject Sapling(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var scale = random.Range(0.45f, 0.7f);
        var tree = new SceneObject("SnowSapling", parent);
        var m = new MeshBuilder();
        m.Frustum(Vector3.Zero, 0.9f * scale, 0.1f, 2.4f * scale, 6, S.Pine);
        m.Frustum(new Vector3(0, 1.2f * scale, 0), 0.5f * scale, 0.08f, 1.3f * scale, 6, S.Snow);
        m.Blob(new Vector3(0, 0.05f, 0), new Vector3(1.1f * scale, 0.35f * scale, 1.1f * scale), 0, 0.2f, seed, S.SnowShade);
        tree.Draw("Crown", m.RotateY(random.Range(0f, 60f)).Jitter(random, Jitter), Parts.Leaves);
        return tree;
    }

    public static SceneObject Birch(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(2.6f, 3.6f);
        var tree = new SceneObject("BareBirch", parent);
        var m = new MeshBuilder();
        m.Frustum(Vector3.Zero, 0.16f, 0.08f, height, 5, Color.Hex("E7E2DA"));
        for (var i = 0; i < 4; i++)
        {
            var y = height * (0.45f + i * 0.13f);
            var a = i * 2.1f + random.Range(0f, 1f);
            var reach = random.Range(0.6f, 1.0f) * (1f - i * 0.15f);
            m.Beam(new Vector3(0, y, 0), new Vector3(MathF.Sin(a) * reach, y + reach * 0.8f, MathF.Cos(a) * reach), 0.06f, Color.Hex("5E5049"));
        }
        for (var i = 0; i < 3; i++) m.Box(new Vector3(0, height * (0.2f + i * 0.22f), 0), new Vector3(0.34f, 0.06f, 0.34f), Color.Hex("3D3A3C"));
        tree.Draw("Wood", m.Jitter(random, 0.02f), Parts.Solid);
        return tree;
    }
}
