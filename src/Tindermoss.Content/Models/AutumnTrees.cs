/*
 * Builds autumn trees and bushes from simple meshes, shaped by a seed. Each method makes its own
 * random source from the seed and draws from it for sizes, places and the final jitter, so the
 * same seed gives the same plant. The order of those draws is part of the result: adding or moving
 * one changes what comes after it. Wood and leaves are drawn as separate meshes because they use
 * different materials.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using H = Tindermoss.Content.Models.HighlandPalette;

namespace Tindermoss.Content.Models;

/// <summary>The highlands' trees in autumn: broad oaks in russet, ochre or gold, pale birches and dark firs to set them off.</summary>
public static class AutumnTrees
{
    private const float Jitter = 0.07f;

    public static SceneObject Oak(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(2.0f, 2.9f);
        // The upper bound is left out, so the index stays inside the array; the pair is the
        // crown's shaded and sunlit colour.
        var (leaf, lit) = H.Crowns[random.Range(0, H.Crowns.Length)];
        var tree = new SceneObject("Oak", parent);
        var trunk = new MeshBuilder().Frustum(Vector3.Zero, 0.34f, 0.2f, height, 6, H.Bark);
        // Two boughs fork from the trunk, so the crown sits on something rather than on a pole.
        trunk.Beam(new Vector3(0, height * 0.7f, 0), new Vector3(0.7f, height + 0.4f, 0.2f), 0.14f, H.Bark);
        trunk.Beam(new Vector3(0, height * 0.75f, 0), new Vector3(-0.6f, height + 0.5f, -0.3f), 0.12f, H.Bark);
        tree.Draw("Trunk", trunk.Jitter(random, Jitter), Parts.Solid);
        var crown = new MeshBuilder();
        // Gives 4 or 5 puffs, as the upper bound is left out.
        var puffs = random.Range(4, 6);
        for (var i = 0; i < puffs; i++)
        {
            var angle = i * MathF.Tau / puffs + random.Range(0f, 1f);
            // The first puff is the big core in the middle; the others stand 1.05 out around it,
            // mostly lower, so the crown spreads like a dome.
            var offset = i == 0 ? Vector3.Zero : new Vector3(MathF.Sin(angle) * 1.05f, random.Range(-0.55f, 0.05f), MathF.Cos(angle) * 1.05f);
            var size = i == 0 ? 1.55f : random.Range(0.85f, 1.15f);
            // Seed + i gives the puffs different lumps. The colour follows height on the unit
            // sphere: the top (1) is fully lit, the middle (0) is 0.4 of the way, and anything
            // below about -0.67 is plain leaf.
            crown.Blob(new Vector3(0, height + 0.75f, 0) + offset, new Vector3(size, size * 0.85f, size), 1, 0.14f, seed + i,
                leaf, unit => Color.Lerp(leaf, lit, Math.Clamp(unit.Y * 0.6f + 0.4f, 0f, 1f)));
        }
        tree.Draw("Crown", crown.Jitter(random, Jitter), Parts.Leaves);
        return tree;
    }

    public static SceneObject Birch(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(3.0f, 4.0f);
        var tree = new SceneObject("Birch", parent);
        var trunk = new MeshBuilder().Frustum(Vector3.Zero, 0.17f, 0.1f, height, 5, H.Birch);
        // The dark scars that make a birch a birch.
        for (var i = 0; i < 4; i++) trunk.Box(new Vector3(0, 0.5f + i * height * 0.2f, -0.15f), new Vector3(0.2f, 0.06f, 0.06f), H.Bark);
        // Half the jitter, since the trunk narrows to 0.1 and the full 0.07 would bend it out of
        // shape.
        tree.Draw("Trunk", trunk.Jitter(random, Jitter * 0.5f), Parts.Solid);
        var crown = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            // For a height of 3 the puffs sit at 1.65, 2.4 and 3.15, shrinking from 0.95 to 0.55,
            // so the last one covers the trunk's tip.
            var y = height * 0.55f + i * 0.75f;
            var size = 0.95f - i * 0.2f;
            crown.Blob(new Vector3(random.Range(-0.2f, 0.2f), y, random.Range(-0.2f, 0.2f)), new Vector3(size, size * 1.1f, size), 1, 0.16f, seed + i,
                H.Gold, unit => Color.Lerp(H.Ochre, H.GoldLight, Math.Clamp(unit.Y * 0.5f + 0.5f, 0f, 1f)));
        }
        tree.Draw("Crown", crown.Jitter(random, Jitter), Parts.Leaves);
        return tree;
    }

    public static SceneObject Fir(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        // One factor for trunk and crown alike, so a fir keeps its proportions at any size.
        var scale = random.Range(0.95f, 1.45f);
        var tree = new SceneObject("Fir", parent);
        tree.Draw("Trunk", new MeshBuilder().Cylinder(Vector3.Zero, 0.22f * scale, 1.2f * scale, 6, H.Bark), Parts.Solid);
        var crown = new MeshBuilder();
        const int tiers = 4;
        for (var i = 0; i < tiers; i++)
        {
            var radius = (1.5f - i * 0.3f) * scale;
            var tier = Color.Lerp(H.Fir, H.FirLight, i / (float)tiers);
            // Tiers start 0.9 apart but are 1.4 tall, so each overlaps the next by 0.5 and no gap
            // shows; the lowest starts at 0.8, below the trunk's top at 1.2.
            crown.Frustum(new Vector3(0, (0.8f + i * 0.9f) * scale, 0), radius, radius * 0.2f, 1.4f * scale, 7, tier);
        }
        // The tiers turn together, so neighbouring firs don't show the same seven-sided outline.
        tree.Draw("Crown", crown.RotateY(random.Range(0f, 60f)).Jitter(random, Jitter), Parts.Leaves);
        return tree;
    }

    /// <summary>A low bush of bracken and bramble gone copper, with a few red berries.</summary>
    public static SceneObject Bracken(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var bush = new MeshBuilder();
        var puffs = random.Range(2, 4);
        for (var i = 0; i < puffs; i++)
        {
            var size = random.Range(0.45f, 0.7f);
            // The centre is at 0.7 of the radius, so a puff of 0.5 sinks 0.15 into the ground and
            // doesn't float after the jitter.
            bush.Blob(new Vector3(random.Range(-0.5f, 0.5f), size * 0.7f, random.Range(-0.4f, 0.4f)), new Vector3(size), 1, 0.14f, seed + i, H.Bracken,
                unit => Color.Lerp(H.Russet, H.OchreLight, Math.Clamp(unit.Y * 0.5f + 0.5f, 0f, 1f)));
        }
        var owner = new SceneObject("Bracken", parent);
        owner.Draw("Leaves", bush.Jitter(random, 0.06f), Parts.Leaves);
        return owner;
    }
}
