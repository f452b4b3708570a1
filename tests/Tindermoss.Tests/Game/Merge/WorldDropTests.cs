/*
 * Follows a merge item from a drop request, through a ring lying in the world, into the bag, and
 * checks the bag button that reports it. LootArena opens the world and calls BuildBag to make a
 * bag of two cells; Drop then requests a ring at the hero and waits for it to be taken. The fields
 * filled by BuildBag are valid only after the arena is open, and hero only after the first test
 * has set it. The second test stops the path at its start, by switching drops off.
 */
using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Tests.Game.Loot;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Merge;

[Collection("Runtime")]
public sealed class WorldDropTests : RuntimeTest
{
    /// <summary>
    /// The catalogue is filled by the constructor and given to both the inventory and the
    /// installer, so they work from the same item objects.
    /// </summary>
    private readonly MergeItemsCollection catalogue = new();
    private readonly MergeItem sword = new("Sword1", EquipmentType.Sword);
    private MergeItemsInventory bag = null!;
    private InventoryButtonVisualImpact button = null!;
    private UiValueContainer counter = null!;
    private SceneObject max = null!;
    private UnitComponent hero;

    public WorldDropTests() => catalogue.types.Add(new MergeType { type = EquipmentType.Sword, typedItems = [sword, new("Sword2", EquipmentType.Sword)] });

    [Fact]
    public void Rings_go_into_free_cells_the_button_counts_them_and_a_full_bag_leaves_the_next_ring_lying()
    {
        // A probability of 1 makes each request yield a ring, which keeps the counts below free of
        // chance.
        var arena = LootArena.Open(BuildBag, (MergeItemsDropAssistant.ItemsDropProbabilityKey, 1f));
        hero = arena.Collector(Vector3.Zero).Get<UnitComponent>();
        var added = new List<MergeItem>();
        MergeItemsInventory.OnItemAddedFromWorld += added.Add;
        CombatArena.Seconds(0.2f);

        Drop();
        Assert.Equal([sword], added);
        Assert.Equal(1, bag.itemsAmount);
        Assert.Equal("+1", counter.textUi!.Text);
        Assert.True(counter.SceneObject.ActiveSelf);
        Assert.False(max.ActiveSelf);
        // One of two cells taken is half the bag: the button starts to pulse.
        Assert.True(button.pulseState);
        Assert.Empty(Rings(arena.World));

        // The second ring takes the last cell, so the label for a full bag replaces the counter.
        Drop();
        Assert.True(MergeItemsInventory.IsBagFull);
        Assert.False(counter.SceneObject.ActiveSelf);
        Assert.True(max.ActiveSelf);

        Drop();
        // The third request still makes a ring, but with no free cell it is not added and stays in
        // the world.
        Assert.Equal(2, added.Count);
        Assert.Single(Rings(arena.World));

        // Resetting clears the count and stops the pulse; half a second later the button layer
        // must be back at its plain size, not frozen in mid-pulse.
        button.ResetCounter();
        CombatArena.Seconds(0.5f);
        Assert.Equal((0, false), (button.gatheredItems, button.pulseState));
        Assert.Equal(Vector3.One, button.buttonLayer2.LocalScale);
        Assert.Empty(errors);
    }

    [Fact]
    public void While_drops_are_held_back_requests_make_no_ring_and_are_gone_by_the_next_frame()
    {
        var arena = LootArena.Open(BuildBag, (MergeItemsDropAssistant.ItemsDropProbabilityKey, 1f));
        CombatArena.Seconds(0.2f);
        // Has to be switched off before the request is made, since the request is handled within
        // the following frames.
        MergeItemSpawnSystem.MergeItemDropEnabled = false;

        MergeItemsDropAssistant.TryRequestRandomItemSpawn(arena.Hero(Vector3.Zero).Get<UnitComponent>());
        CombatArena.Frames(2);

        Assert.Empty(Rings(arena.World));
        // The request itself must be gone too; if it lingered, it could turn into a ring once
        // drops are allowed again.
        Assert.True(Filter.Create<Filter<MergeItemSpawnRequest>>(arena.World).IsEmpty);
    }

    /// <summary>A ring asked for where the hero stands, and the time for it to land and be taken.</summary>
    private void Drop()
    {
        MergeItemsDropAssistant.TryRequestRandomItemSpawn(hero);
        CombatArena.Seconds(1.5f);
    }

    /// <summary>
    /// Lists the items of the rings still lying in the world, by their loot components; a ring that
    /// was taken no longer shows up.
    /// </summary>
    private static List<MergeItem> Rings(World world)
    {
        var found = new List<MergeItem>();
        foreach (var entity in Filter.Create<Filter<MergeLootComponent>>(world)) found.Add(entity.Get<MergeLootComponent>().value);
        return found;
    }

    /// <summary>Two cells, the real merge ring and the bag's button, on a canvas of their own.</summary>
    private void BuildBag()
    {
        var canvas = new SceneObject("BagCanvas");
        canvas.AddBehaviour<InterfaceRoot>();
        canvas.AddBehaviour<Widget>(w => w.Stretch());
        bag = new SceneObject("Bag").AddBehaviour<MergeItemsInventory>(b => b.itemsCollection = catalogue);
        bag.SceneObject.AddBehaviour<MergeItemInstaller>(i => { i.itemsCollection = catalogue; i.inventory = bag; i.ringTemplate = MergeLootRing.Template; });
        bag.contentDrawersRoot = bag.animateRoot = bag.itemsSpawnRoot = bag.dragRoot = canvas.GetBehaviour<Widget>()!;
        bag.contentDrawerTemplate = new Template("Picture", parent =>
        {
            var picture = new SceneObject("Picture", parent);
            var image = picture.AddBehaviour<Image>();
            picture.AddBehaviour<CellContentDrawer>(d => { d.bag = bag; d.cellImage = image; });
            return picture;
        });
        // The number of cells is the bag's capacity. Two are the fewest that let the tests see it
        // half full and then full; their centres are set at x = 100 and 200.
        for (var i = 0; i < 2; i++)
        {
            var widget = new SceneObject($"Cell{i}", canvas.Transform).AddBehaviour<Widget>(w => w.Anchor(Vector2.Zero, new Vector2(80, 80), new Vector2(100 + i * 100, 100)));
            bag.cells.Add(widget.SceneObject.AddBehaviour<MergeCellData>(c => c.widget = widget));
        }
        var window = new SceneObject("BagWindow", canvas.Transform);
        BagButton.Build(canvas, window, bag);
        button = canvas.Transform.Find("BagButton")!.Owner.GetBehaviour<InventoryButtonVisualImpact>()!;
        counter = button.valueContainer!;
        max = button.maxLabel!;
    }
}
