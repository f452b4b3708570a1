/*
 * Builds the coast's trees as scene objects, each with a "Trunk" drawn as solid and a "Crown"
 * drawn as leaves. Each public method makes its own generator from the seed and takes its
 * measurements from it in a fixed order, so adding, removing or moving a draw changes what every
 * later draw yields. Round also drops faces buried in its crown, using InsideAnother, while Palm
 * assembles its crown from copies of Frond. No state is kept between calls.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;

namespace Tindermoss.Content.Models;

/// <summary>The coast's trees: round leafy ones, pines and palms, each grown a little differently from its seed.</summary>
public static class Trees
{
    private const float Jitter = 0.07f;
    /// <summary>
    /// Also feeds HiddenShare: at 0.12 a puff hides only what lies within 0.78 of its radii, so
    /// lumpier puffs hide less.
    /// </summary>
    private const float PuffLumps = 0.12f;
    // A face is hidden only if it lies inside another puff shrunk past its lumps and the jitter, so no gap can open.
    private const float HiddenShare = 1f - PuffLumps - 0.1f;
    /// <summary>Below this height a tree's downward faces (trunk feet, the floors of pine tiers) are never seen from the camera.</summary>
    private const float UndersideHeight = 6f;

    public static SceneObject Round(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(2.2f, 3.2f);
        var tree = new SceneObject("RoundTree", parent);
        var trunk = new MeshBuilder().Frustum(Vector3.Zero, 0.28f, 0.18f, height, 6, P.Bark).Jitter(random, Jitter);

        // The integer range leaves out its upper bound, so this gives 3 or 4 puffs.
        var puffs = random.Range(3, 5);
        var shapes = new (Vector3 center, Vector3 radii, MeshBuilder mesh)[puffs];
        for (var i = 0; i < puffs; i++)
        {
            // Drawn for puff 0 too, although that one sits at the centre and ignores it; skipping
            // the draw would reshape the other puffs.
            var angle = i * MathF.Tau / puffs + random.Range(0f, 1f);
            var offset = i == 0 ? Vector3.Zero : new Vector3(MathF.Sin(angle) * 0.9f, random.Range(-0.5f, 0.1f), MathF.Cos(angle) * 0.9f);
            var size = i == 0 ? 1.5f : random.Range(0.9f, 1.2f);
            // Puff 0 reaches 1.35 down from a centre 0.6 above the trunk's top, so it swallows
            // that top and leaves no gap under the crown.
            var center = new Vector3(0, height + 0.6f, 0) + offset;
            var radii = new Vector3(size, size * 0.9f, size);
            shapes[i] = (center, radii, new MeshBuilder().Blob(center, radii, 1, PuffLumps, seed + i,
                P.Leaf, unit => Color.Lerp(P.Leaf, P.LeafLight, Math.Clamp(unit.Y * 0.6f + 0.4f, 0f, 1f))));
        }
        // Merging waits for a second loop because each puff is tested against all the others,
        // which must exist first.
        var crown = new MeshBuilder();
        for (var i = 0; i < puffs; i++)
        {
            // A for loop's variable is shared by the lambdas that capture it, so each gets its own
            // copy.
            var own = i;
            crown.Merge(shapes[i].mesh.DropCovered(point => InsideAnother(shapes, own, point)));
        }
        // The trunk's top is buried in the crown and its foot in the ground.
        tree.Draw("Trunk", trunk.DropCovered(point => InsideAnother(shapes, -1, point)).DropUndersides(UndersideHeight), Parts.Solid);
        // Jitter comes after the covered faces are dropped, since that test uses the puffs'
        // unjittered centres and radii.
        tree.Draw("Crown", crown.Jitter(random, Jitter).DropUndersides(UndersideHeight), Parts.Leaves);
        return tree;
    }

    public static SceneObject Pine(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var scale = random.Range(0.85f, 1.3f);
        var tree = new SceneObject("Pine", parent);
        tree.Draw("Trunk", new MeshBuilder().Cylinder(Vector3.Zero, 0.22f * scale, 1.2f * scale, 6, P.Bark).DropUndersides(UndersideHeight), Parts.Solid);

        var crown = new MeshBuilder();
        const int tiers = 3;
        for (var i = 0; i < tiers; i++)
        {
            // At scale 1 the radii are 1.6, 1.2 and 0.8 and the bases 0.8, 1.9 and 3.0. Each tier
            // is 1.6 high, so it runs 0.5 into the next, and the 1.2 trunk ends inside the lowest.
            var radius = (1.6f - i * 0.4f) * scale;
            var y = (0.8f + i * 1.1f) * scale;
            var tier = Color.Lerp(P.Pine, P.PineLight, i / (float)tiers);
            crown.Frustum(new Vector3(0, y, 0), radius, radius * 0.18f, 1.6f * scale, 7, tier);
        }
        // Seven-sided tiers repeat every 51.4 degrees, so a turn of up to 60 covers every distinct
        // pose.
        tree.Draw("Crown", crown.RotateY(random.Range(0f, 60f)).Jitter(random, Jitter).DropUndersides(UndersideHeight), Parts.Leaves);
        return tree;
    }

    public static SceneObject Palm(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(3.2f, 4.4f);
        var lean = random.Range(0.6f, 1.3f);
        var tree = new SceneObject("Palm", parent);

        // The trunk bends by stacking short rings that drift to one side.
        var trunk = new MeshBuilder();
        const int rings = 6;
        // Squaring t keeps the foot upright and bends the top most: with lean 1 and height 4,
        // halfway up is (0.25, 2, 0) and the top (1, 4, 0).
        Vector3 Spine(float t) => new(lean * t * t, height * t, 0);
        for (var i = 0; i < rings; i++)
        {
            var t0 = i / (float)rings;
            // The extra 0.05 of height sinks each ring into the next, hiding the joints.
            var ring = new MeshBuilder().Frustum(Vector3.Zero, 0.24f - t0 * 0.08f, 0.2f - t0 * 0.08f, height / rings + 0.05f, 6, i % 2 == 0 ? P.Bark : P.Wood);
            trunk.Merge(ring, Matrix4x4.CreateTranslation(Spine(t0)));
        }
        tree.Draw("Trunk", trunk.Jitter(random, Jitter), Parts.Solid);

        var top = Spine(1f);
        var leaves = new MeshBuilder();
        var count = random.Range(6, 8);
        for (var i = 0; i < count; i++)
        {
            // Six fronds stand 60 degrees apart, so with 12 either way neighbours keep at least 36
            // between them.
            var yaw = i * 360f / count + random.Range(-12f, 12f);
            var frond = Frond(random.Range(1.8f, 2.4f), random.Range(0.6f, 1.0f));
            // Rotation must come first: the frond turns about its own root and is then carried to
            // the trunk's top. Reversed, it would swing around the tree's origin.
            leaves.Merge(frond, Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(top));
        }
        leaves.Icosphere(top, 0.28f, 0, P.WoodDark);
        // DropUndersides is left out here because it would strip the downward faces Frond adds on
        // purpose.
        tree.Draw("Crown", leaves.Jitter(random, Jitter), Parts.Leaves);
        return tree;
    }

    /// <summary>
    /// Dividing by the shrunken radii turns each puff into a unit sphere, so a squared length below
    /// 1 means inside. For radius 1.5 the limit is 1.17 sideways: 1.1 counts as hidden, 1.2 does
    /// not. Passing -1 as own skips no puff, which is what the trunk needs.
    /// </summary>
    private static bool InsideAnother((Vector3 center, Vector3 radii, MeshBuilder mesh)[] puffs, int own, Vector3 point)
    {
        for (var i = 0; i < puffs.Length; i++)
        {
            if (i == own) continue;
            var local = (point - puffs[i].center) / (puffs[i].radii * HiddenShare);
            if (local.LengthSquared() < 1f) return true;
        }
        return false;
    }

    /// <summary>
    /// Builds a frond from its root at the origin along +z, as four segments with a half on either
    /// side of the midrib.
    /// </summary>
    private static MeshBuilder Frond(float length, float droop)
    {
        var frond = new MeshBuilder();
        const int steps = 4;
        for (var i = 0; i < steps; i++)
        {
            float T(int k) => k / (float)steps;
            Vector3 Mid(float t) => new(0, 0.5f * t - droop * t * t, length * t);
            // The half-width starts at about 0.11, swells to about 0.41 midway and closes to a
            // point at the tip. Min holds the sine at pi; without it the width would turn negative
            // near the end and cross the halves over.
            float Width(float t) => 0.45f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.1f + 0.08f));
            var a = Mid(T(i));
            var b = Mid(T(i + 1));
            var shade = Color.Lerp(P.Palm, P.LeafLight, T(i));
            // Both faces, so a frond seen from below or edge-on is not culled away.
            foreach (var facing in new[] { Vector3.UnitY, -Vector3.UnitY })
            {
                var under = facing.Y < 0 ? P.Leaf : shade;
                // The outer edge hangs 0.08 below the midrib, giving the frond a shallow ridge;
                // the next quad mirrors it.
                frond.Quad(a, b, b + new Vector3(Width(T(i + 1)), -0.08f, 0), a + new Vector3(Width(T(i)), -0.08f, 0), under, facing);
                frond.Quad(a, b, b + new Vector3(-Width(T(i + 1)), -0.08f, 0), a + new Vector3(-Width(T(i)), -0.08f, 0), under, facing);
            }
        }
        return frond;
    }
}
