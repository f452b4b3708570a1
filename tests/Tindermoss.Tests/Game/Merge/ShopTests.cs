/*
 * Drives the shop and the item panel with taps and drags, as a player would, and checks gold,
 * cells, stored values and selection after each step. The scene, its points and the item families
 * come from BagArena; items placed with Put are in the bag before Open builds the scene. Purchases
 * and sales meet in the same gold balance, and the buy button has to follow both that balance and
 * the free cells.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;

namespace Tindermoss.Tests.Game.Merge;

[Collection("Runtime")]
public sealed class ShopTests : BagArena
{
    [Fact]
    public void The_buy_button_is_live_exactly_while_a_cell_is_free_and_the_gold_suffices()
    {
        Open();
        Assert.Equal(10, shop.goldCost!.current);
        Assert.False(shop.buyButton.Interactable);

        // Gold equal to the price is enough. The purchase takes all 10 and the next price is 11.
        ProgressionData.SetExpandable("Gold", 10);
        Assert.True(shop.buyButton.Interactable);
        Tap(BuyPoint);
        Assert.Equal(0, ProgressionData.GetMainExpandable);
        Assert.Equal(1, MergeShop.GetUpgradeTicks());
        Assert.Equal(11, shop.goldCost.current);
        Assert.Equal(1, bag.itemsAmount);
        // World 0 gives the first item of a family.
        Assert.All(bag.cells.Where(c => !c.IsEmpty), c => Assert.Equal(0, catalogue.GetItemLevel(c.content!)));

        // A wealth of wood must not wake the button: only gold counts, and it stands at 0 here.
        ProgressionData.SetExpandable("Wood", 500);
        Assert.False(shop.buyButton.Interactable);

        ProgressionData.SetExpandable("Gold", 1000);
        // A queued item comes out of the next purchase instead of a random one, so exactly one
        // cell holds this very sword.
        shop.EnqueueItemInRandomPool(swords[2]);
        Tap(BuyPoint);
        Assert.Single(bag.cells, c => ReferenceEquals(c.content, swords[2]));
        Tap(BuyPoint);
        Tap(BuyPoint);
        // One purchase before and three after the gold was topped up fill the bag, and the button
        // goes dead for want of a cell.
        Assert.True(MergeItemsInventory.IsBagFull);
        Assert.False(shop.buyButton.Interactable);

        // New pictures grow in and fly from the spawn point before they can be picked up.
        Frames(25);
        Drag(CellPoint(2), TrashPoint);
        Assert.True(shop.buyButton.Interactable);
    }

    [Fact]
    public void A_tap_selects_a_second_tap_closes_and_a_sale_pays_the_level_price()
    {
        Put(1, swords[2]);
        Put(2, shields[0]);
        Open();

        Tap(CellPoint(1));
        Assert.True(itemView.ActiveSelf);
        Assert.True(Cell(1).cellDrawer!.selectionOutline!.ActiveSelf);
        Assert.Equal("+6", panel.itemValue!.textUi!.Text);
        Tap(CellPoint(1));
        Assert.False(itemView.ActiveSelf);

        // Selecting another cell moves the outline: cell 2 loses it when cell 1 is tapped.
        Tap(CellPoint(2));
        Tap(CellPoint(1));
        Assert.False(Cell(2).cellDrawer!.selectionOutline!.ActiveSelf);
        Tap(SellPoint);
        // The sword is at level 2, so the sale pays 30, and the emptied cell is written to storage
        // as well.
        Assert.Equal(30, ProgressionData.GetMainExpandable);
        Assert.True(Cell(1).IsEmpty);
        Assert.Equal("Empt", Stored("Cell1"));
        Assert.False(itemView.ActiveSelf);
    }

    /// <summary>
    /// The four prices fit 5 * (level + 1) * (level + 2) / 2; level 2, for example, gives 5 * 3 * 4
    /// / 2 = 30.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 15)]
    [InlineData(2, 30)]
    [InlineData(4, 75)]
    public void Resale_prices_grow_with_the_level(int level, int price) => Assert.Equal(price, MergeItemSelection.ResalePrice(level));

    [Fact]
    public void Pet_items_show_their_pets_damage_and_the_pets_view_shows_nothing_without_a_pet()
    {
        Open();
        // Both calls give 6 from different levels, so pets and swords do not share one value
        // scale.
        Assert.Equal(6f, MergeItemSelection.ItemValue(EquipmentType.PlayerPet, 2));
        Assert.Equal(6f, MergeItemSelection.ItemValue(EquipmentType.Sword, 3));
        Assert.Equal(0f, EquipmentDataView.CurrentValue(EquipmentType.PlayerPet));
    }

    [Fact]
    public void An_empty_slots_picture_can_be_neither_selected_nor_dropped()
    {
        Put(0, swords[0]);
        Open(() =>
        {
            // Puts a picture into the slot without giving the slot any content, the state that
            // taps and drags must leave alone.
            var picture = Picture<EquipmentCellContentDrawer>().Instantiate(bag.contentDrawersRoot.Transform).GetBehaviour<EquipmentCellContentDrawer>()!;
            picture.ChangeCell(slot);
        });
        Assert.NotNull(slot.cellDrawer);

        Tap(SlotPoint);
        Assert.False(itemView.ActiveSelf);
        Drag(SlotPoint, TrashPoint);
        Drag(SlotPoint, CellPoint(1));

        Assert.Same(swords[0], Cell(0).content);
        Assert.True(slot.IsEmpty && Cell(1).IsEmpty);
        // A refused drag must leave no drag data behind, or a later drop could act on it.
        Assert.Null(MergeContentDrag.CurrentDragData);
        Assert.True(errors.Count == 0, string.Join("\n", errors));
        Assert.True(slot.cellDrawer.Exists());
    }
}
