/*
 * Tests the barrack window and the capacity label, from walking in with banked loot to buying
 * harvesters and capacity. LoadWindow builds the yard and a minimal window with two harvester rows
 * and a capacity panel, and OpenOn then opens it on the barrack. Purchases go through real button
 * clicks and are checked in the gold, the saved levels and the texts shown. The text helpers are
 * static and are also checked on their own, against literal strings with colour tags.
 */
using System.Globalization;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Progress;
using static Tindermoss.Tests.Game.Harvest.BarrackYard;

namespace Tindermoss.Tests.Game.Harvest;

[Collection("Runtime")]
public sealed class BarrackWindowTests : RuntimeTest
{
    /// <summary>
    /// The texts write this colour with its alpha, so it appears in the expected strings as
    /// #00FF00FF.
    /// </summary>
    private static readonly Color Add = Color.Hex("#00FF00");

    public BarrackWindowTests()
    {
        Open();
        // Expected texts are compared literally, so number formatting must not depend on the
        // machine's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    [Fact]
    public void Entering_with_banked_loot_pays_it_and_waits_then_opens_with_rows_only_for_slots_with_a_built_chunk()
    {
        var ui = LoadWindow();
        var building = Barrack("Barrack").SceneObject.AddBehaviour<BarrackBuilding>(b => b.barrack = Barrack("Barrack"));
        Barrack("Barrack").zones[0].SetCurrentlyStored(4);

        // With loot in stock the first call only pays out and returns false. The stock of 4
        // becomes 5 because a payout adds one.
        Assert.False(ui.TryOpenOrDropResources(building));
        Assert.Equal(5, ProgressionData.GetExpandable("Bone"));
        Assert.False(ui.IsOpen);

        Assert.True(ui.TryOpenOrDropResources(building));
        Assert.True(ui.IsOpen);
        Assert.True(ui.harvesterUpgrades[0].SceneObject.ActiveSelf);
        // The second row belongs to the amber slot, and the yard has no amber field at all.
        Assert.False(ui.harvesterUpgrades[1].SceneObject.ActiveSelf);
        // No harvester is out yet, so there is no capacity to raise.
        Assert.False(ui.capacityUI!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Buying_a_harvester_takes_its_price_sends_it_and_raises_the_next_price()
    {
        var ui = LoadWindow();
        // 260 covers the first price of 100 and leaves 160, which still covers the next price of
        // 150, so the button stays usable after the purchase.
        ProgressionData.SetExpandable("Gold", 260);
        OpenOn(ui);
        var row = ui.harvesterUpgrades[0];
        Assert.Equal((100, true), (row.GetCost(), row.upgradeButton!.Interactable));

        row.upgradeButton.Click();

        Assert.Equal(160, ProgressionData.GetExpandable("Gold"));
        Assert.Equal(1, Barrack("Barrack").zones[0].GetHarvesterLevel());
        Assert.True(Barrack("Barrack").zones[0].isTakenByBot);
        // Harvester_CostRaisePercent is 0.5, so the price goes from 100 to 150.
        Assert.Equal((150, true), (row.GetCost(), row.upgradeButton.Interactable));
        Assert.True(ui.capacityUI!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// 750 is the exact price at level 1, so one gold less buys nothing. Level 3 is
    /// Barrack_MaxLevel, where even 5000 gold is left untouched.
    /// </summary>
    [Theory]
    [InlineData(750, 1, 2, 0)]
    [InlineData(749, 1, 1, 749)]
    [InlineData(5000, 3, 3, 5000)]
    public void The_capacity_button_buys_whenever_the_gold_covers_its_price_and_stops_at_the_top_level(int gold, int level, int after, int left)
    {
        var ui = LoadWindow();
        // The capacity panel shows only while a harvester is out. Setting the flag directly gives
        // that state without a purchase that would change the gold.
        Barrack("Barrack").zones[0].isTakenByBot = true;
        Preferences.SetInt(Barrack("Barrack").CapacityLevelTag, level);
        ProgressionData.SetExpandable("Gold", gold);
        OpenOn(ui);
        var button = ui.capacityUI!.upgradeButton!;

        button.Click();

        Assert.Equal(after, Barrack("Barrack").GetCapacityLevel());
        Assert.Equal(left, ProgressionData.GetExpandable("Gold"));
        // The top level is shown as a word instead of a number, so only the rows that end at 3
        // expect "Max".
        Assert.Equal(after == 3 ? "Max" : "Lv. " + after, ui.capacityUI.levelContainer!.textUi!.Text);
    }

    /// <summary>
    /// Each level adds its share to a base of 100% without compounding: level 2 at 0.1 gives 120%,
    /// not 121%. Level -1 has no speed to show.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.25f, "---")]
    [InlineData(0, 0.25f, "100% <color=#00FF00FF>(+25%)</color>")]
    [InlineData(2, 0.1f, "120% <color=#00FF00FF>(+10%)</color>")]
    public void Speed_text_shows_the_speed_now_and_a_coloured_step(int level, float percent, string text) =>
        Assert.Equal(text, HarvesterUpgradeUI.GetSpeedText(level, percent, Add));

    [Fact]
    public void Capacity_text_and_the_label_show_each_slot_against_the_capacity()
    {
        Assert.Equal("---", BarrackCapacityUI.GetCapacityText(0, 20, Add));
        Assert.Equal("30 <color=#00FF00FF>(+20)</color>", BarrackCapacityUI.GetCapacityText(30, 20, Add));

        LoadWindow();
        var holder = new SceneObject("Label");
        // The content is a child, so the label can hide it and stay active itself to show it again
        // later.
        var content = new SceneObject("Content", holder.Transform);
        var line = new SceneObject("Line", content.Transform);
        var amount = line.AddBehaviour<Label>();
        var item = line.AddBehaviour<BarrackCapacityItem>(i => i.amountContainer = line.AddBehaviour<Tindermoss.Game.Presentation.Values.UiValueContainer>(v => v.textUi = amount));
        holder.AddBehaviour<BarrackCapacityLabel>(l => { l.harvesterBarrack = Barrack("Barrack"); l.items = [item]; l.content = content; });
        Frames(1);
        // No harvester is out yet, so the label has nothing to show.
        Assert.False(content.ActiveSelf);

        Barrack("Barrack").zones[0].isTakenByBot = true;
        Barrack("Barrack").FeedWithLoot(new Tindermoss.Game.Loot.Purse.HarvesterPickupContainer { type = Bone, amount = 12 });
        Assert.True(content.ActiveSelf);
        // No frame runs after the feeding, so the label has to refresh within the FeedWithLoot
        // call itself.
        Assert.Equal("12 / 30", amount.Text);
    }

    private static BarrackUI LoadWindow()
    {
        BarrackUI? ui = null;
        Load("World", () =>
        {
            Build("Barrack");
            var canvas = new SceneObject("BarrackCanvas");
            var window = new SceneObject("BarrackWindow", canvas.Transform);
            // BarrackUI sits on the canvas and not on the window it opens, so it stays active
            // while the window is hidden.
            ui = canvas.AddBehaviour<BarrackUI>(u => { u.window = window; u.upgradeColor = Add; });
            // Row order follows slot order: row 0 serves bone and row 1 amber.
            for (var i = 0; i < 2; i++)
            {
                var row = new SceneObject("Row" + i, window.Transform);
                ui.harvesterUpgrades.Add(row.AddBehaviour<HarvesterUpgradeUI>(r => r.upgradeButton = row.AddBehaviour<Button>()));
            }
            var panel = new SceneObject("Capacity", window.Transform);
            var level = new SceneObject("Level", panel.Transform);
            ui.capacityUI = panel.AddBehaviour<BarrackCapacityUI>(c =>
            {
                c.upgradeButton = panel.AddBehaviour<Button>();
                c.levelContainer = level.AddBehaviour<Tindermoss.Game.Presentation.Values.UiValueContainer>(v => v.textUi = level.AddBehaviour<Label>());
            });
            window.SetActive(false);
        });
        Frames(2);
        return ui!;
    }

    /// <summary>
    /// Needs an empty barrack: with loot in stock the call would pay it out and return false, and
    /// the assertion would fail.
    /// </summary>
    private static void OpenOn(BarrackUI ui)
    {
        var building = Barrack("Barrack").SceneObject.AddBehaviour<BarrackBuilding>(b => b.barrack = Barrack("Barrack"));
        Assert.True(ui.TryOpenOrDropResources(building));
    }
}
