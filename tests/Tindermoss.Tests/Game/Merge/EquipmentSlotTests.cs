/*
 * Tests how the item in the sword slot feeds the sword's level in the static equipment progress.
 * The level is what was bought with gold plus the item's share, which counts from one: swords[0]
 * gives 1 and swords[2] gives 3. Tests set the stored data before Open, then drag or sell and read
 * the level again.
 */
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;

namespace Tindermoss.Tests.Game.Merge;

[Collection("Runtime")]
public sealed class EquipmentSlotTests : BagArena
{
    private static int SwordLevel => PlayerEquipmentProgression.SwordData.LevelID;

    [Fact]
    public void With_no_level_bought_the_slot_sets_the_level_to_its_item_and_back_to_zero()
    {
        Put(0, swords[2]);
        Put(1, shields[0]);
        Put(2, swords[1]);
        Put(3, swords[1]);
        Open();
        Assert.Equal(0, SwordLevel);
        Assert.True(slot.contentIcon!.ActiveSelf);

        // The slot takes swords alone, so the shield goes back to its cell and the level does not
        // move.
        Drag(CellPoint(1), SlotPoint);
        Assert.Same(shields[0], Cell(1).content);
        Assert.Equal(0, SwordLevel);

        Drag(CellPoint(0), SlotPoint);
        Assert.Equal(3, SwordLevel);
        Assert.False(slot.contentIcon.ActiveSelf);

        Drag(SlotPoint, CellPoint(0));
        Assert.Equal(0, SwordLevel);
        Assert.Equal("Empt", Stored("SwordSlot"));

        // The first sword fills the empty slot with a share of 2; its twin then merges inside the
        // slot into swords[2], worth 3.
        Drag(CellPoint(2), SlotPoint);
        Drag(CellPoint(3), SlotPoint);
        Assert.Same(swords[2], slot.content);
        Assert.Equal(3, SwordLevel);
    }

    [Fact]
    public void Levels_bought_with_gold_outlive_every_start_of_the_bag_and_every_change_of_the_slot()
    {
        PlayerEquipmentProgression.SwordData = new PlayerEquipmentData("Sword", 2, 4);
        Put(0, swords[1]);
        Open();
        Assert.Equal(2, SwordLevel);

        // 2 bought levels and a share of 2 make 4. The second number, the sub level, belongs to
        // the bought part and stays as it was.
        Drag(CellPoint(0), SlotPoint);
        Assert.Equal(4, SwordLevel);
        Assert.Equal(4, PlayerEquipmentProgression.SwordData.SubLevel);

        // A relaunch finds the item's share already in the stored level.
        Open();
        Assert.Equal(4, SwordLevel);

        // Destroying the item takes back its share of 2 and leaves the 2 bought levels, also after
        // another start.
        Drag(SlotPoint, TrashPoint);
        Assert.Equal(2, SwordLevel);
        Open();
        Assert.Equal(2, SwordLevel);
    }

    [Fact]
    public void Selling_the_slot_item_takes_its_share_off()
    {
        PlayerEquipmentProgression.SwordData = new PlayerEquipmentData("Sword", 1, 0);
        Preferences.SetString("SwordSlot", swords[2].StoreKey);
        // The stored 4 already includes the share of 3 from the sword in the slot, so the sale
        // must leave 1.
        PlayerEquipmentProgression.SwordData = new PlayerEquipmentData("Sword", 4, 0);
        Open();

        Tap(SlotPoint);
        Assert.True(itemView.ActiveSelf);
        Assert.Equal(30, panel.lastSelectedItemCost);
        Tap(SellPoint);

        Assert.Equal(1, SwordLevel);
        // The purse starts at 0, so all of it is the price the panel showed before the sale.
        Assert.Equal(30, ProgressionData.GetMainExpandable);
        Assert.Equal("Empt", Stored("SwordSlot"));
        Assert.False(itemView.ActiveSelf);
    }
}
