/*
 * Checks the model catalogue and the shore's land as built geometry, without running the game. The
 * catalogue test instantiates every template, while the land tests build the shore under an empty
 * root and collect its renderers. Heights are then compared with the ground triangles themselves
 * through LandHeightProbe, so scenery and paths are judged against the mesh that is drawn.
 */
using Tindermoss.Content.Models;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class ModelsTests : IDisposable
{
    public ModelsTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void Every_catalogued_model_draws_something_and_its_leaves_sway()
    {
        foreach (var (name, template) in ModelCatalogue.All)
        {
            var model = template.Instantiate();
            var renderers = new List<MeshRenderer>();
            model.GetBehavioursInChildren(renderers, includeInactive: true);

            Assert.True(renderers.Count > 0, name);
            Assert.All(renderers, r => Assert.True(r.Mesh!.TriangleCount > 0, name));
            // Only these four plants are held to having a foliage-shaded part; other models pass
            // on their triangles alone.
            if (name is "RoundTree" or "Pine" or "Palm" or "Bush") Assert.Contains(renderers, r => r.Material.Shading == Shading.Foliage);
        }
    }

    [Fact]
    public void The_beach_has_its_sun_a_sea_and_only_static_scenery_resting_on_the_ground()
    {
        var root = new SceneObject("World");
        MossgateShore.BuildLand(root.Transform);

        var renderers = new List<MeshRenderer>();
        root.GetBehavioursInChildren(renderers, includeInactive: true);
        Assert.NotNull(root.GetBehaviourInChildren<Sun>(includeInactive: true));
        Assert.Contains(renderers, r => r.Material.Shading == Shading.Water);
        // Only what rules set moving (doors, lids, a booster's symbol, the portal's swirl) is left out of the merged scenery.
        Assert.All(renderers, r => Assert.True(r.IsStatic || Joinery.MovingParts.Contains(r.Transform.Parent!.Owner.Name), r.SceneObject.Name));

        // Scattered models stand with their foot just under the ground where they were set.
        foreach (var group in new[] { "Forest", "Rocks", "Grass" })
        {
            var holder = root.Transform.Find($"Land/{group}")!;
            Assert.NotEmpty(holder.Children);
            foreach (var model in holder.Children)
            {
                var at = model.Position;
                var ground = LandHeightProbe(at.X, at.Z, renderers);
                // A model may sink 0.2 into the ground but rise only 0.05 above it. Where the
                // probe finds no ground it returns NaN, which fails this pattern too.
                Assert.True(at.Y - ground is >= -0.2f and <= 0.05f, $"{model.Owner.Name} at {at} against ground {ground}");
            }
        }
    }

    [Fact]
    public void Foliage_sways_from_its_own_foot_so_batched_trees_on_high_ground_stay_calm()
    {
        var tree = Trees.Round(null, 3);
        var crown = tree.Transform.Find("Crown")!.Owner.GetBehaviour<MeshRenderer>()!.Mesh!;
        var trunk = tree.Transform.Find("Trunk")!.Owner.GetBehaviour<MeshRenderer>()!.Mesh!;

        // The give rides in vertex alpha, rising with height over the foot and capped at 1.
        Assert.All(crown.Colors, c => Assert.InRange(c.A, 0f, 1f));
        // Pairs each vertex's height with its alpha, then compares just the lowest and the
        // highest; the order of those between is not checked.
        var low = crown.Positions.Select((p, i) => (p.Y, crown.Colors[i].A)).MinBy(v => v.Y);
        var high = crown.Positions.Select((p, i) => (p.Y, crown.Colors[i].A)).MaxBy(v => v.Y);
        Assert.True(high.A > low.A, "the crown's top gives more than its underside");
        Assert.All(trunk.Colors, c => Assert.Equal(1f, c.A));
    }

    [Fact]
    public void The_path_strip_lies_just_over_the_drawn_ground_and_stays_out_of_the_sea()
    {
        var root = new SceneObject("World");
        MossgateShore.BuildLand(root.Transform);
        var renderers = new List<MeshRenderer>();
        root.GetBehavioursInChildren(renderers, includeInactive: true);
        var strip = root.Transform.Find("Land/Ground/Paths")!.Owner.GetBehaviour<MeshRenderer>()!.Mesh!;
        // The first vertex gives the sea level for the whole test, which relies on the shallows
        // being flat and built at world height.
        var sea = root.Transform.Find("Land/Sea/Shallows")!.Owner.GetBehaviour<MeshRenderer>()!.Mesh!.Positions[0].Y;

        Assert.True(strip.TriangleCount > 100);
        // Each probe may scan many triangles, so one vertex in seven is tried.
        for (var i = 0; i < strip.Positions.Length; i += 7)
        {
            var p = strip.Positions[i];
            var ground = LandHeightProbe(p.X, p.Z, renderers);
            Assert.True(p.Y - ground is > -0.03f and < 0.12f, $"strip at {p} against ground {ground}");
            Assert.True(p.Y > sea, $"strip at {p} under the sea at {sea}");
        }
    }

    /// <summary>The height of the built ground triangle under a point, as the player sees it.</summary>
    private static float LandHeightProbe(float x, float z, List<MeshRenderer> renderers)
    {
        // Returns the first triangle hit, so ground chunks must not overlap in height. Positions
        // are read without the renderer's transform, which requires chunk meshes built in world
        // coordinates.
        foreach (var renderer in renderers)
        {
            if (!renderer.SceneObject.Name.StartsWith("Chunk", StringComparison.Ordinal)) continue;
            var mesh = renderer.Mesh!;
            // A cheap rejection by bounds, which spares the triangle scan for chunks that can't
            // hold the point.
            if (x < mesh.Bounds.Min.X || x > mesh.Bounds.Max.X || z < mesh.Bounds.Min.Z || z > mesh.Bounds.Max.Z) continue;
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var a = mesh.Positions[mesh.Indices[i]];
                var b = mesh.Positions[mesh.Indices[i + 1]];
                var c = mesh.Positions[mesh.Indices[i + 2]];
                // Twice the signed area seen from above; the weights below share its sign, so
                // winding doesn't matter. For corners (0, 0), (4, 0), (0, 4) and point (1, 1) the
                // area is 16 and the weights are 0.5, 0.25 and 0.25.
                var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
                var u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area;
                var v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area;
                var w = 1f - u - v;
                // The small negative margin keeps a point on a shared edge from slipping between
                // triangles. An upright triangle has zero area, and the infinities or NaN it
                // yields fail here.
                if (u >= -1e-4f && v >= -1e-4f && w >= -1e-4f) return u * a.Y + v * b.Y + w * c.Y;
            }
        }
        // NaN makes every range check in the callers false, so a point off the ground fails its
        // test.
        return float.NaN;
    }
}
