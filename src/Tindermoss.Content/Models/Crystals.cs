using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using S = Tindermoss.Content.Models.SnowPalette;

namespace Tindermoss.Content.Models;

/// <summary>Crystal outcrops: clusters of glowing shards breaking out of slate, the one warm-cold light of the snowfields.</summary>
public static class Crystals
{
    /// <summary>The shards light themselves; a faint halo round the cluster lifts the snow under it.</summary>
    private static readonly Material Glow = Material.Unlit;

    private static readonly Material Halo = new() { Shading = Shading.Unlit, Transparent = true, CastsShadows = false };

    public static SceneObject Outcrop(Transform? parent, int seed) => Cluster(parent, seed, GameRandom.FromSeed(seed).Range(1.1f, 1.6f));

    /// <summary>A lone shard or two, to strew along the way to a larger outcrop.</summary>
    public static SceneObject Shard(Transform? parent, int seed) => Cluster(parent, seed, 0.55f);

    private static SceneObject Cluster(Transform? parent, int seed, float size)
    {
        var random = GameRandom.FromSeed(seed);
        var owner = new SceneObject("CrystalOutcrop", parent);
        var rock = new MeshBuilder().Blob(new Vector3(0, 0.1f * size, 0), new Vector3(1.1f, 0.5f, 0.9f) * size, 0, 0.25f, seed, S.Slate,
            unit => unit.Y > 0.4f ? S.SnowShade : S.SlateDark);
        owner.Draw("Rock", rock.Jitter(random, 0.05f), Parts.Solid);

        var shards = new MeshBuilder();
        var count = size > 1f ? random.Range(5, 8) : random.Range(2, 4);
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count + random.Range(-0.3f, 0.3f);
            var lean = random.Range(0.15f, 0.55f) * (i == 0 ? 0.2f : 1f);
            var length = size * (i == 0 ? 2.2f : random.Range(0.9f, 1.6f));
            var width = size * (i == 0 ? 0.34f : random.Range(0.16f, 0.26f));
            var foot = new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * size * (i == 0 ? 0f : 0.35f);
            shards.Merge(Prism(width, length, i), Matrix4x4.CreateRotationX(lean) * Matrix4x4.CreateRotationY(a) * Matrix4x4.CreateTranslation(foot));
        }
        owner.Draw("Shards", shards, Glow);
        var halo = new MeshBuilder().Fan(new Vector3(0, 0.08f, 0), Ring(size * 2.2f, 10, 0.08f), S.Crystal.WithAlpha(0.35f), S.Crystal.WithAlpha(0f), Vector3.UnitY);
        owner.Draw("Halo", halo, Halo);
        // A lone shard or two is brushed past like a tuft; a box round it would stand lower than a step on a slope's
        // uphill side, where the way leads on over it and the hero would stick.
        if (size > 1f) owner.Solid(new Vector3(0, 0.6f * size, 0), new Vector3(1.6f * size, 1.2f * size, 1.6f * size));
        return owner;
    }

    /// <summary>A six-sided shard with a pointed tip, bright at the tip and deep at the root, faces alternating in tone.</summary>
    private static MeshBuilder Prism(float radius, float length, int salt)
    {
        var m = new MeshBuilder();
        const int sides = 6;
        var body = length * 0.72f;
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var b0 = new Vector3(MathF.Sin(a0) * radius, -0.2f, MathF.Cos(a0) * radius);
            var b1 = new Vector3(MathF.Sin(a1) * radius, -0.2f, MathF.Cos(a1) * radius);
            var t0 = b0 with { Y = body };
            var t1 = b1 with { Y = body };
            var tip = new Vector3(0, length, 0);
            var face = (i + salt) % 2 == 0 ? S.Crystal : S.CrystalDeep;
            var outward = Vector3.Normalize(new Vector3(MathF.Sin((a0 + a1) / 2f), 0, MathF.Cos((a0 + a1) / 2f)));
            m.Triangle(b0, b1, t1, S.CrystalDeep, S.CrystalDeep, face, outward);
            m.Triangle(b0, t1, t0, S.CrystalDeep, face, face, outward);
            m.Triangle(t0, t1, tip, face, face, S.CrystalPale, outward + Vector3.UnitY);
        }
        return m;
    }

    private static Vector3[] Ring(float radius, int segments, float y)
    {
        var ring = new Vector3[segments];
        for (var i = 0; i < segments; i++) ring[i] = new Vector3(MathF.Sin(i * MathF.Tau / segments) * radius, y, MathF.Cos(i * MathF.Tau / segments) * radius);
        return ring;
    }
}
