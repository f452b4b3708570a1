using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using S = Tindermoss.Content.Models.SnowPalette;

namespace Tindermoss.Content.Models;

/// <summary>Stone and ice of the snowfields: slate cliff blocks capped with snow, snowy boulders, drifts, and floes on the water.</summary>
public static class IceRocks
{
    private const float Jitter = 0.08f;

    /// <summary>A tall block of slate in leaning layers, snow lying on its ledges and heaped on its crown.</summary>
    public static SceneObject CliffBlock(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(4.5f, 7f);
        var width = random.Range(2.4f, 3.8f);
        var block = new MeshBuilder();
        var layers = random.Range(2, 5);
        Color[] tones = [S.Slate, S.SlateDark, S.SlateLight];
        var y0 = -0.8f;
        for (var i = 0; i < layers; i++)
        {
            var y1 = i == layers - 1 ? height : y0 + (height - y0) * random.Range(0.3f, 0.55f);
            width *= random.Range(0.78f, 1.04f);
            block.Extrude(Outline(random, random.Range(6, 9), width), y0, y1, tones[random.Range(0, tones.Length)], S.Snow);
            y0 = y1 - 0.05f;
        }
        block.Blob(new Vector3(random.Range(-0.3f, 0.3f), height, random.Range(-0.3f, 0.3f)), new Vector3(width * 0.62f, 0.5f, width * 0.58f), 1, 0.2f, seed, S.Snow,
            unit => unit.Y > 0.2f ? S.SnowSun : S.SnowShade);
        block.Transform(Matrix4x4.CreateRotationX(random.Range(-0.06f, 0.06f)) * Matrix4x4.CreateRotationZ(random.Range(-0.06f, 0.06f)));
        var owner = new SceneObject("CliffBlock", parent);
        owner.Draw("Stone", block.RotateY(random.Range(0f, 360f)).Jitter(random, Jitter * 1.5f), Parts.Solid);
        return owner;
    }

    public static SceneObject Boulder(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(1.0f, 1.6f);
        var rock = new MeshBuilder()
            .Blob(new Vector3(0, size * 0.35f, 0), new Vector3(size * 1.2f, size * 0.85f, size), 1, 0.18f, seed, S.Slate,
                unit => unit.Y > 0.45f ? S.Snow : Color.Lerp(S.SlateDark, S.Slate, unit.Y * 0.5f + 0.5f))
            .RotateY(random.Range(0f, 360f))
            .Jitter(random, Jitter);
        var owner = new SceneObject("Boulder", parent);
        owner.Draw("Stone", rock, Parts.Solid);
        return owner;
    }

    public static SceneObject Rock(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(0.35f, 0.7f);
        var rock = new MeshBuilder()
            .Blob(new Vector3(0, size * 0.3f, 0), new Vector3(size * random.Range(1f, 1.5f), size * 0.7f, size), 0, 0.25f, seed, S.Slate,
                unit => unit.Y > 0.55f ? S.SnowSun : S.SlateDark)
            .Jitter(random, Jitter);
        var owner = new SceneObject("Rock", parent);
        owner.Draw("Stone", rock, Parts.Solid);
        return owner;
    }

    /// <summary>A low wind-shaped drift, lit cream on its crest and blue in its lee, so open snow has relief.</summary>
    public static SceneObject Drift(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(0.5f, 1.0f);
        var drift = new MeshBuilder().Blob(new Vector3(0, -0.05f, 0), new Vector3(size * 1.9f, size * 0.22f, size * 0.9f), 1, 0.12f, seed, S.Snow,
            unit => unit.Y > 0.35f ? S.SnowSun : unit.Z > 0 ? S.SnowShade : S.Snow);
        var owner = new SceneObject("Drift", parent);
        owner.Draw("Snow", drift.Jitter(random, 0.04f), Parts.Solid with { CastsShadows = false });
        return owner;
    }

    /// <summary>A few paired boot prints pressed blue into the snow beside a path.</summary>
    public static SceneObject Footprints(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var prints = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 == 0 ? -0.14f : 0.14f;
            var at = new Vector3(side * 1.3f, 0.09f, i * 0.65f);
            prints.Fan(at, Ellipse(at, 0.13f, 0.22f, 7), S.SnowDeep, S.SnowShade, Vector3.UnitY);
        }
        var owner = new SceneObject("Footprints", parent);
        owner.Draw("Prints", prints.RotateY(random.Range(-20f, 20f)), Parts.Solid with { CastsShadows = false });
        return owner;
    }

    /// <summary>
    /// Lays frost over a model made for greener lands: every mossy or grassy colour on it turns to snow, lit on top
    /// and blue below, so borrowed stones and ruins belong to the snowfields.
    /// </summary>
    public static void Frost(SceneObject model)
    {
        var renderers = new List<MeshRenderer>();
        model.GetBehavioursInChildren(renderers, includeInactive: true);
        foreach (var mesh in renderers.Select(r => r.Mesh).OfType<Mesh>())
        {
            var colors = mesh.Colors;
            for (var i = 0; i < colors.Length; i++)
            {
                var c = colors[i];
                if (c.G > c.R + 0.08f && c.G > c.B + 0.04f) colors[i] = (mesh.Normals[i].Y > 0.5f ? S.Snow : S.SnowShade).WithAlpha(c.A);
            }
        }
    }

    /// <summary>A flat slab of ice adrift, its top snowed and its rim glassy, riding at the water's surface.</summary>
    public static SceneObject Floe(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(1.2f, 3.2f);
        var floe = new MeshBuilder().Extrude(Outline(random, random.Range(5, 8), size), -0.25f, 0.22f, S.Ice, S.Snow);
        var owner = new SceneObject("Floe", parent);
        owner.Draw("Ice", floe.Jitter(random, 0.05f), Parts.Solid);
        return owner;
    }

    private static Vector2[] Outline(GameRandom random, int corners, float radius)
    {
        var outline = new Vector2[corners];
        for (var k = 0; k < corners; k++)
        {
            var angle = k * MathF.Tau / corners + random.Range(-0.15f, 0.15f);
            var r = radius * random.Range(0.75f, 1.05f);
            outline[k] = new Vector2(MathF.Sin(angle) * r, MathF.Cos(angle) * r);
        }
        return outline;
    }

    private static Vector3[] Ellipse(Vector3 center, float x, float z, int segments)
    {
        var rim = new Vector3[segments];
        for (var i = 0; i < segments; i++) rim[i] = center + new Vector3(MathF.Sin(i * MathF.Tau / segments) * x, 0, MathF.Cos(i * MathF.Tau / segments) * z);
        return rim;
    }
}
