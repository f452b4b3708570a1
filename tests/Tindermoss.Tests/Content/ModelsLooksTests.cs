/*
 * Instantiates models from the catalogue and inspects their parts without starting a game. The
 * checks cover the ruined and restored looks of buildings, the named anchors other code looks up,
 * moving parts, and the size and weight of each look. Two helpers at the end, one for bounds and
 * one for triangle counts, gather a look's renderers and reduce them to a single value to compare.
 */
using Tindermoss.Content.Models;
using Tindermoss.Engine;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class ModelsLooksTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the static state is reset before and
    /// after every one of them.
    /// </summary>
    public ModelsLooksTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void Every_house_and_building_has_exactly_a_shown_ruined_look_and_a_hidden_restored_one_that_differ()
    {
        foreach (var name in ModelCatalogue.TwoLooked)
        {
            var model = ModelCatalogue.All[name].Instantiate();
            // Counting the children catches a look that appears twice, which Find alone would not
            // show.
            var looks = model.Transform.Children.Where(c => c.Owner.Name is Joinery.Ruined or Joinery.Restored).ToList();
            Assert.Equal(2, looks.Count);
            var ruined = model.Transform.Find(Joinery.Ruined)!.Owner;
            var restored = model.Transform.Find(Joinery.Restored)!.Owner;
            Assert.True(ruined.ActiveSelf, name);
            Assert.False(restored.ActiveSelf, name);
            // More than 50 triangles rules out an empty or token look; the unequal counts below
            // show that the two are not the same geometry.
            Assert.True(Triangles(ruined) > 50 && Triangles(restored) > 50, name);
            Assert.NotEqual(Triangles(ruined), Triangles(restored));
        }
    }

    /// <summary>
    /// Each anchor is a path from the model's root, with a slash between levels: renaming or moving
    /// a part in a model breaks its row here.
    /// </summary>
    [Theory]
    [InlineData("Cottage", "Cleared/Smoke")]
    [InlineData("TwoStoreyHouse", "Cleared/Smoke")]
    [InlineData("SwordWorkshop", "Cleared/Smoke")]
    [InlineData("Fountain", "Spray")]
    [InlineData("VillageGate", "LeftDoor")]
    [InlineData("VillageGate", "RightDoor")]
    [InlineData("GoldChest", "Lid")]
    [InlineData("WorldGate", "Portal")]
    [InlineData("PriceSign", "Price")]
    [InlineData("BoosterShield", "Symbol")]
    [InlineData("LootRingAmber", "Icon")]
    public void Models_carry_the_anchors_that_effects_and_rules_hang_on(string model, string anchor) =>
        Assert.NotNull(ModelCatalogue.All[model].Instantiate().Transform.Find(anchor));

    [Fact]
    public void The_fountain_water_moves_and_a_door_swings_about_its_hinge_not_its_middle()
    {
        var fountain = ModelCatalogue.All["Fountain"].Instantiate();
        Assert.Equal(Shading.Water, fountain.Transform.Find("Water")!.Owner.GetBehaviour<MeshRenderer>()!.Material.Shading);

        var gate = ModelCatalogue.All["VillageGate"].Instantiate();
        var left = gate.Transform.Find("LeftDoor")!;
        // Mesh bounds are measured from the leaf's own pivot. A leaf 2 units wide and hinged at
        // its middle would span -1 to 1 and fail both limits.
        var planks = left.Find("Planks")!.Owner.GetBehaviour<MeshRenderer>()!.Mesh!;
        // The leaf hangs off the hinge towards the gate's middle: all of it lies on one side of its pivot.
        Assert.True(planks.Bounds.Min.X > -0.2f && planks.Bounds.Max.X > 1.5f, $"{planks.Bounds.Min} .. {planks.Bounds.Max}");
    }

    // Loot spins and flies: drawn as still scenery, every turn of one ring would remerge the whole land's batches.
    [Fact]
    public void Loot_rings_draw_as_moving_things_and_rings_of_a_kind_share_their_meshes()
    {
        List<MeshRenderer> first = [], second = [];
        Tindermoss.Content.Loot.LootTemplates.LootRing.Instantiate().GetBehavioursInChildren(first, includeInactive: true);
        Tindermoss.Content.Loot.LootTemplates.LootRing.Instantiate().GetBehavioursInChildren(second, includeInactive: true);

        Assert.NotEmpty(first);
        Assert.All(first, r => Assert.False(r.IsStatic, r.SceneObject.Name));
        // Meshes are compared in order and by reference, so a second ring with equal but
        // separately built meshes fails.
        Assert.Equal(first.Select(r => r.Mesh), second.Select(r => r.Mesh), ReferenceEqualityComparer.Instance);
    }

    // A building's ground once was a bare slab the size of its walls: both looks now stand in a pad with a kerb.
    [Theory]
    [InlineData("SwordWorkshop")]
    [InlineData("SpeedWorkshop")]
    [InlineData("PetHouse")]
    [InlineData("Barrack")]
    public void Paid_buildings_stand_on_a_plot_wider_than_their_walls_and_sunk_into_the_ground(string name)
    {
        var model = ModelCatalogue.All[name].Instantiate();
        // The size of the Solid box stands for the walls; both looks are measured against this one
        // box.
        var walls = model.Transform.Find("Solid")!.Owner.GetBehaviour<Tindermoss.Engine.Physics.BoxVolume>()!.Size;
        foreach (var look in new[] { Joinery.Ruined, Joinery.Restored })
        {
            var bounds = Bounds(model.Transform.Find(look)!.Owner);
            // The 1.5 is the total over both sides: walls 4 units wide need a look more than 5.5
            // wide.
            Assert.True(bounds.Max.X - bounds.Min.X > walls.X + 1.5f && bounds.Max.Z - bounds.Min.Z > walls.Z + 1.5f, $"{name} {look}: {bounds.Min} .. {bounds.Max}");
            // The lowest point must be at ground level or at most 0.2 below it, so no look floats.
            Assert.InRange(bounds.Min.Y, -0.2f, 0f);
        }
    }

    // The six paid buildings once all finished as the same frame; each now shows its own trade, at a modest cost.
    [Fact]
    public void Each_paid_building_has_its_own_finished_look_no_more_than_twice_as_heavy_as_the_building_site()
    {
        string[] paid = ["SwordWorkshop", "ArmorWorkshop", "ShieldWorkshop", "SpeedWorkshop", "PetHouse", "Barrack"];
        var built = new Dictionary<string, int>();
        foreach (var name in paid)
        {
            var model = ModelCatalogue.All[name].Instantiate();
            var site = Triangles(model.Transform.Find(Joinery.Ruined)!.Owner);
            built[name] = Triangles(model.Transform.Find(Joinery.Restored)!.Owner);
            // A site of 300 triangles allows a finished look of 400 to 600. A site under 100
            // leaves an empty range and can't pass.
            Assert.InRange(built[name], site + 100, site * 2);
        }
        // Triangle counts stand in for the looks here, so two buildings that happen to share a
        // count fail even if their shapes differ.
        Assert.Equal(paid.Length, built.Values.Distinct().Count());
    }

    /// <summary>
    /// Moves each mesh's box into world space and joins them into one. Inactive renderers count,
    /// since the restored look starts hidden. A look without renderers throws, as Aggregate has no
    /// seed.
    /// </summary>
    private static BoundingBox Bounds(SceneObject look)
    {
        var renderers = new List<MeshRenderer>();
        look.GetBehavioursInChildren(renderers, includeInactive: true);
        var boxes = renderers.Select(r => r.Mesh!.Bounds.Transformed(r.Transform.LocalToWorld)).ToList();
        // Works on each axis by itself: minima (-2, 0, -1) and (-1, -0.1, -3) join to (-2, -0.1,
        // -3).
        return new BoundingBox(boxes.Select(b => b.Min).Aggregate(System.Numerics.Vector3.Min), boxes.Select(b => b.Max).Aggregate(System.Numerics.Vector3.Max));
    }

    /// <summary>
    /// Sums over inactive parts as well, so a hidden look is weighed in the same way as a shown
    /// one.
    /// </summary>
    private static int Triangles(SceneObject look)
    {
        var renderers = new List<MeshRenderer>();
        look.GetBehavioursInChildren(renderers, includeInactive: true);
        return renderers.Sum(r => r.Mesh!.TriangleCount);
    }
}
