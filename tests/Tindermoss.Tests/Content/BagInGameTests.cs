/*
 * Plays the merge bag through the whole game, from boot to taps and drags on the screen. Each test
 * seeds Preferences before Launch.Boot, opens the bag, makes its gestures, and checks the cells,
 * the save or the sword level. Saved cells count from one and bag.cells from zero, so MergeCell_01
 * is cells[0]. The game is stepped after each gesture so that its effect is in place before the
 * next check.
 */
using System.Numerics;
using Tindermoss.Content;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Rebirth;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>
/// The running scene is reached through static state, and xUnit does not run tests of one
/// collection in parallel, so classes that share this name do not play two games side by side.
/// </summary>
[Collection("Runtime")]
public sealed class BagInGameTests
{
    /// <summary>
    /// Searches the active scene anew on each call, so it also works after a scene change. First
    /// throws when no object bears the name.
    /// </summary>
    private static T Find<T>(string name) where T : class =>
        Runtime.ActiveScene.AllObjects().First(o => o.Name == name).GetBehaviour<T>()!;

    /// <summary>Waits for the shore and its HUD, then opens the bag with a tap.</summary>
    private static MergeItemsInventory OpenBag(GameHost game)
    {
        // The scene comes first because looking for BagButton in a scene without one would throw
        // instead of waiting.
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene");
        game.StepUntil(() => Find<Button>("BagButton").IsShown, 30f, "the HUD");
        TapOn(game, Find<Button>("BagButton"));
        game.StepSeconds(0.5f);
        return Runtime.ActiveScene.FindAll<MergeItemsInventory>().Single();
    }

    /// <summary>
    /// The widget's place is read at the moment of the tap, so it must already be on the screen.
    /// </summary>
    private static void TapOn(GameHost game, Widget widget)
    {
        game.Tap(widget.ScreenRect.Center.X, widget.ScreenRect.Center.Y);
        game.Step(2);
    }

    /// <summary>
    /// Follows items through a purchase, a merge, wearing and a relaunch, to show that the bag, the
    /// worn sword and its level are all restored from the save.
    /// </summary>
    [Fact]
    public void Bought_merged_and_worn_items_come_back_after_a_relaunch()
    {
        using var game = GameHost.Start(boot: () =>
        {
            // A relaunch boots again; only the first launch gets the starting purse and bag.
            if (Preferences.HasKey("Gold"))
            {
                Launch.Boot();
                return;
            }
            Preferences.SetInt("Gold", 1000);
            Preferences.SetInt("SwordLevelID", 2);
            Preferences.SetString("MergeCell_01", "Item_WoodenSword");
            Preferences.SetString("MergeCell_02", "Item_WoodenSword");
            Launch.Boot();
        });
        var bag = OpenBag(game);
        TapOn(game, Find<Button>("BuyButton"));
        // The purchase costs 10 of the 1000 gold.
        Assert.Equal(990, ProgressionData.GetMainExpandable);
        // The two seeded swords and the bought item.
        Assert.Equal(3, bag.itemsAmount);

        var first = bag.cells[0].widget!.ScreenRect.Center;
        // Dropping one wooden sword on the other leaves a bronze one in cells[1] and empties
        // cells[0].
        game.Drag(first, bag.cells[1].widget!.ScreenRect.Center, 12);
        game.StepSeconds(0.5f);
        var slot = bag.GetEquipmentCellDataByType(EquipmentType.Sword)!;
        game.Drag(bag.cells[1].widget!.ScreenRect.Center, slot.widget!.ScreenRect.Center, 12);
        game.StepSeconds(0.5f);
        Assert.Equal("BronzeSword", slot.content?.Name);
        // Level 2 comes from the seeded SwordLevelID and 2 more from the worn bronze sword.
        Assert.Equal(4, PlayerEquipmentProgression.SwordData.LevelID);

        game.Relaunch();
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene again");
        game.StepSeconds(1f);
        // The relaunch loads the scene again, so the bag has to be fetched afresh.
        bag = Runtime.ActiveScene.FindAll<MergeItemsInventory>().Single();
        Assert.Equal("BronzeSword", bag.GetEquipmentCellDataByType(EquipmentType.Sword)!.content?.Name);
        // Of three items, two became one sword and that sword is worn, which leaves one in the
        // bag.
        Assert.Equal(1, bag.itemsAmount);
        Assert.Equal(4, PlayerEquipmentProgression.SwordData.LevelID);
        Assert.Equal(1, MergeShop.GetUpgradeTicks());
    }

    /// <summary>
    /// Checks that a cell emptied by a merge can take another item and give it up again.
    /// </summary>
    [Fact]
    public void A_shield_dropped_where_a_merge_left_a_gap_goes_on_to_the_trash_can()
    {
        using var game = GameHost.Start(boot: () =>
        {
            Preferences.SetString("MergeCell_01", "Item_WoodenSword");
            Preferences.SetString("MergeCell_02", "Item_WoodenSword");
            Preferences.SetString("MergeCell_03", "Item_WoodenShield");
            Launch.Boot();
        });
        var bag = OpenBag(game);
        // Reads the cell's centre on each call, so every drag uses the current layout.
        Vector2 At(int cell) => bag.cells[cell].widget!.ScreenRect.Center;

        game.Drag(At(0), At(1), 12);
        game.StepSeconds(1f);
        game.Drag(At(2), At(0), 12);
        game.StepSeconds(1f);
        Assert.Equal("WoodenShield", bag.cells[0].content?.Name);
        game.Drag(At(0), Find<Widget>("TrashCan").ScreenRect.Center, 12);
        game.StepSeconds(1f);

        // The shield has left both its first cell and the gap, and the merged sword has not moved.
        Assert.Equal([null, "BronzeSword", null], bag.cells.Take(3).Select(c => c.content?.Name));
        // The emptied cell must reach the save too, or the shield could return on the next launch.
        Assert.Equal("Empt", Preferences.GetString("MergeCell_01", ""));
    }

    /// <summary>
    /// Having content is not enough for a bought item: its picture must be visible and the cell
    /// must answer a drag.
    /// </summary>
    [Fact]
    public void An_item_bought_into_the_cell_a_merge_emptied_shows_its_picture_and_can_be_dragged()
    {
        using var game = GameHost.Start(boot: () =>
        {
            Preferences.SetInt("Gold", 1000);
            Preferences.SetString("MergeCell_01", "Item_WoodenSword");
            Preferences.SetString("MergeCell_02", "Item_WoodenSword");
            // Every other cell is full, so the purchase can land only where the merge left a gap.
            for (var cell = 3; cell <= 24; cell++) Preferences.SetString($"MergeCell_{cell:00}", "Item_WoodenShield");
            Launch.Boot();
        });
        var bag = OpenBag(game);
        game.Drag(bag.cells[0].widget!.ScreenRect.Center, bag.cells[1].widget!.ScreenRect.Center, 12);
        game.StepSeconds(1f);
        TapOn(game, Find<Button>("BuyButton"));
        game.StepSeconds(1f);

        // This is the cell, not its item, so the same variable shows the cell empty after the drag
        // to the trash can.
        var bought = bag.cells[0];
        Assert.NotNull(bought.content);
        Assert.True(bought.cellDrawer.Exists() && bought.cellDrawer!.SceneObject.ActiveInHierarchy, "the bought item's picture is not shown");
        game.Drag(bought.widget!.ScreenRect.Center, Find<Widget>("TrashCan").ScreenRect.Center, 12);
        game.StepSeconds(1f);
        Assert.Null(bought.content);
        Assert.Equal("Empt", Preferences.GetString("MergeCell_01", ""));
    }

    /// <summary>
    /// Taken from the template so that the seeded key below follows the boss's own id.
    /// </summary>
    private static readonly string ShoreBoss = Tindermoss.Content.Units.UnitTemplates.Brute.unitKeyId;

    /// <summary>
    /// Carries one bag through two world changes: the gate must keep items, gold levels and item
    /// levels, and the rebirth must wipe all three.
    /// </summary>
    [Fact]
    public void The_bag_and_both_kinds_of_level_go_through_the_gate_and_none_of_them_through_a_rebirth()
    {
        using var game = GameHost.Start(boot: () =>
        {
            Preferences.SetInt("SwordLevelID", 2);
            // A zero here makes the boss count as dead, which the gate check below confirms.
            Preferences.SetInt(ShoreBoss + UnitBossDeathComponent.AliveSuffix, 0);
            Preferences.SetString("MergeCell_01", "Item_WoodenSword");
            Preferences.SetString("MergeCell_02", "Item_WoodenSword");
            Preferences.SetString("MergeCell_05", "Item_WoodenShield");
            Launch.Boot();
        });
        var bag = OpenBag(game);
        game.Drag(bag.cells[0].widget!.ScreenRect.Center, bag.cells[1].widget!.ScreenRect.Center, 12);
        game.StepSeconds(0.5f);
        game.Drag(bag.cells[1].widget!.ScreenRect.Center, bag.GetEquipmentCellDataByType(EquipmentType.Sword)!.widget!.ScreenRect.Center, 12);
        game.StepSeconds(0.5f);
        TapOn(game, Find<Button>("BagCloseButton"));
        Assert.Equal(4, PlayerEquipmentProgression.SwordData.LevelID);

        // The shore's boss is down, so the gate takes the hero who is set down in it.
        var gate = Runtime.ActiveScene.FindAll<TeleportationEntry>().Single();
        Assert.False(gate.BossIsAlive);
        Assert.True(WorldHolder.TryGet(out var world));
        // Sets the hero down at the gate instead of walking him across the shore.
        EcsUnitUtils.TeleportUnit(Filter.Create<Filter<PlayerUnitTag, MovableComponent>>(world).First(), gate.Transform.Position);
        game.StepUntil(() => Runtime.ActiveScene.Name == "Brindlecrest", 30f, "the second world");
        game.StepSeconds(1f);
        bag = Runtime.ActiveScene.FindAll<MergeItemsInventory>().Single();
        Assert.Equal("BronzeSword", bag.GetEquipmentCellDataByType(EquipmentType.Sword)!.content?.Name);
        // Seeded as MergeCell_05, and never moved.
        Assert.Equal("WoodenShield", bag.cells[4].content?.Name);
        Assert.Equal(4, PlayerEquipmentProgression.SwordData.LevelID);
        // Taking the sword off leaves the two levels bought with gold.
        var slot = bag.GetEquipmentCellDataByType(EquipmentType.Sword)!;
        // The level drops from 4 to 2 only if the sword's share is kept apart from the seeded one.
        slot.SetContent(null);
        slot.Refresh();
        Assert.Equal(2, PlayerEquipmentProgression.SwordData.LevelID);
        // The sword goes back on so that the rebirth has a worn item to take away.
        slot.SetContent(bag.itemsCollection.FindByStoreKey("Item_BronzeSword"));
        slot.Refresh();

        Assert.True(UiRebirthWindowReference.TryGet(out var rebirth));
        rebirth.RebirthHard();
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 30f, "the reborn game's first world");
        game.StepSeconds(1f);
        bag = Runtime.ActiveScene.FindAll<MergeItemsInventory>().Single();
        Assert.All(bag.cells.Concat(bag.equipmentSlots), c => Assert.Null(c.content));
        // Zero, not 2: the levels bought with gold are gone as well as the sword's.
        Assert.Equal(0, PlayerEquipmentProgression.SwordData.LevelID);
    }
}
