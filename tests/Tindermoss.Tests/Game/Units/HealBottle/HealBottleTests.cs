/*
 * Tests the heal bottle button against a real HUD and an in-memory save: spending bottles, the
 * count-down that returns them, absences, scene changes and the unlock. A test usually writes the
 * stored amount and time with Saved, then calls Open, which builds the arena and lets the button
 * restore itself from those values. Amounts stay between zero and three, and a full count-down is
 * 900 seconds. The order matters, because values saved after Open are not what the button started
 * from.
 */
using System.Globalization;
using System.Numerics;
using Tindermoss.Content.Combat;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.HealBottle;
using Tindermoss.Tests.Game.Units.Combat;
using Xunit;
using Bottle = Tindermoss.Game.Units.HealBottle.UIHealBottleButton;

namespace Tindermoss.Tests.Game.Units.HealBottle;

[Collection("Runtime")]
public sealed class HealBottleTests : RuntimeTest
{
    private Bottle bottle = null!;

    /// <summary>
    /// Swaps in an empty save before any test writes to it, so tests do not inherit each other's
    /// bottles.
    /// </summary>
    public HealBottleTests() => Preferences.Open(new MemorySaveMedium());

    /// <summary>
    /// Builds a new scene on every call and points the bottle field at that scene's button, so a
    /// second call stands for a change of world. Passing false leaves the unlock flag as the save
    /// has it.
    /// </summary>
    private CombatArena Open(bool activated = true)
    {
        if (activated) Preferences.SetInt(UIHealPlayerSystem.ActivatedBottleSaveTag, 1);
        return CombatArena.Open(() =>
        {
            var hud = new SceneObject("Hud");
            hud.AddBehaviour<InterfaceRoot>();
            HealBottleHud.Build(hud);
            bottle = hud.GetBehaviourInChildren<Bottle>()!;
        });
    }

    /// <summary>
    /// Without an absence only the amount and time are stored. With one, the processed flag is
    /// cleared too, since otherwise the time away would be ignored.
    /// </summary>
    private static void Saved(int amount, float time, float awaySeconds = 0f)
    {
        Preferences.SetInt(Bottle.AmountStoreTag, amount);
        Preferences.SetFloat(Bottle.TimeStoreTag, time);
        if (awaySeconds <= 0f) return;
        Preferences.SetInt(Bottle.OfflineTimeProcessedTag, 0);
        SetLastSession(awaySeconds);
    }

    /// <summary>
    /// The text format holds whole seconds only, so the measured absence can come out up to a
    /// second longer than asked for.
    /// </summary>
    private static void SetLastSession(float secondsAgo) =>
        Preferences.SetString(PlayerAbsenceTime.LastSession, (Clock.Now - TimeSpan.FromSeconds(secondsAgo)).ToString("G", CultureInfo.CurrentCulture));

    private string AmountText => bottle.amountContainer!.textUi!.Text;

    private string TimeText => bottle.timeContainer!.textUi!.Text;

    [Fact]
    public void A_tap_heals_a_hurt_hero_to_full_and_spends_a_bottle_at_once_but_an_unhurt_hero_keeps_it()
    {
        var arena = Open();
        var hero = arena.Hero(Vector3.Zero, health: 100f);
        CombatArena.Frames(2);

        // At full health the tap must do nothing, which is why the count stays at three.
        bottle.HealPlayer();
        CombatArena.Frames(2);
        Assert.Equal(3, bottle.currentAmount);

        hero.Get<UnitHealthComponent>().current = 40f;
        bottle.HealPlayer();
        // Saved with the tap itself, so a change of world or a crash cannot give the bottle back.
        Assert.Equal(2, Preferences.GetInt(Bottle.AmountStoreTag));
        CombatArena.Frames(3);
        Assert.Equal(100f, hero.Get<UnitHealthComponent>().current);
        Assert.Equal("2", AmountText);
        Assert.True(bottle.timerPanel!.ActiveSelf);
        Assert.True(bottle.button!.Interactable);
    }

    [Fact]
    public void The_last_bottle_greys_and_shrinks_the_button_and_locks_it()
    {
        Saved(1, 600f);
        var arena = Open();
        var hero = arena.Hero(Vector3.Zero);
        CombatArena.Frames(2);
        hero.Get<UnitHealthComponent>().current = 10f;

        bottle.HealPlayer();
        // Gives the shrinking animation half a second to reach its final scale of 0.85.
        CombatArena.Frames(30);

        Assert.Equal("0", AmountText);
        Assert.False(bottle.button!.Interactable);
        Assert.Same(bottle.emptyButtonBg, bottle.button.Sprite);
        Assert.Same(bottle.emptyAmountBg, bottle.amountBg!.Sprite);
        Assert.Equal(0.85f, bottle.button.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// In the first row 300 of the 2000 seconds away bring the second bottle and 900 more the
    /// third. The remaining 800 are dropped because three is the limit, and the count-down stands
    /// at a full 900. The last row stores values out of range, which are brought back to 3 and 900.
    /// </summary>
    [Theory]
    // bottles and count-down saved, seconds away -> bottles and count-down on return
    [InlineData(1, 300f, 2000f, 3, 900f)]
    [InlineData(3, 900f, 1000f, 3, 900f)]
    [InlineData(2, 600f, 100f, 2, 500f)]
    [InlineData(0, 900f, 1000f, 1, 800f)]
    [InlineData(0, 200f, 2000f, 3, 900f)]
    [InlineData(2, 900f, 0f, 2, 900f)]
    [InlineData(7, 5000f, 0f, 3, 900f)]
    public void A_return_carries_the_count_down_through_the_absence_up_to_three_bottles(int amount, float time, float away, int expectedAmount, float expectedTime)
    {
        Saved(amount, time, away);
        Open();

        Assert.Equal(expectedAmount, bottle.currentAmount);
        // The saved time of leaving has whole seconds, and the first frame has run.
        Assert.InRange(bottle.currentTime, expectedTime - 1.2f, expectedTime);
        // The timer is shown only while a bottle is missing.
        Assert.Equal(expectedAmount != 3, bottle.timerPanel!.ActiveSelf);
        Assert.True(Bottle.IsPlayerOfflineTimeProcessed);
    }

    [Fact]
    public void An_absence_counts_once_per_pause_and_a_refocus_without_one_adds_nothing()
    {
        Saved(1, 900f);
        Open();
        CombatArena.Frames(1);
        SetLastSession(2000f);
        // The stored leaving time is 2000 seconds old, but focus was never lost, so restoring
        // again must not count it.
        bottle.RestoreValues();
        Assert.Equal(1, bottle.currentAmount);

        Runtime.SetFocus(false);
        // Set while the focus is away, so the return reads 1000 seconds. That covers the nearly
        // 900 left on the count-down once, giving one bottle.
        SetLastSession(1000f);
        Runtime.SetFocus(true);
        Assert.Equal(2, bottle.currentAmount);
        // The absence was used up on return; a repeated restore finds nothing more to add.
        bottle.RestoreValues();
        Assert.Equal(2, bottle.currentAmount);
    }

    [Fact]
    public void The_count_down_runs_every_frame_and_a_bottle_comes_back_saved()
    {
        Saved(2, 2.5f);
        Open();
        // 61 frames take about one second, leaving nearly 1.5 of the 2.5, shown as whole seconds.
        CombatArena.Frames(61);
        Assert.Equal("00:01", TimeText);

        // 181 frames in all pass the 2.5 seconds. The count is then full, so the timer goes back
        // to 15:00 and is hidden.
        CombatArena.Frames(120);
        Assert.Equal(3, bottle.currentAmount);
        Assert.Equal("15:00", TimeText);
        Assert.False(bottle.timerPanel!.ActiveSelf);
        Assert.Equal(3, Preferences.GetInt(Bottle.AmountStoreTag));
    }

    [Fact]
    public void A_change_of_world_neither_empties_nor_refills_the_bottles()
    {
        Saved(2, 400f);
        var first = Open();
        var hero = first.Hero(Vector3.Zero);
        CombatArena.Frames(2);
        hero.Get<UnitHealthComponent>().current = 5f;
        bottle.HealPlayer();
        CombatArena.Frames(60);

        // Nothing is saved by hand here, so the second world can only know what the first one
        // stored.
        Open();
        CombatArena.Frames(1);

        Assert.Equal(1, bottle.currentAmount);
        // A little over one second of play has passed, so neither the old 400 nor a fresh 900
        // would fit the range.
        Assert.InRange(bottle.currentTime, 397f, 399.5f);
    }

    [Fact]
    public void A_button_that_never_read_its_save_writes_nothing()
    {
        Saved(2, 400f);
        // No host: nothing restores the button, and its empty fields must not reach the save.
        Runtime.LoadSceneNow(new SceneDefinition("Menu", () => HealBottleHud.Build(new SceneObject("Hud"))));
        Runtime.Frame();
        Runtime.LoadSceneNow(new SceneDefinition("Empty", () => { }));

        Assert.Equal(2, Preferences.GetInt(Bottle.AmountStoreTag));
        Assert.Equal(400f, Preferences.GetFloat(Bottle.TimeStoreTag));
    }

    [Fact]
    public void The_village_gift_unlocks_the_hidden_bottle_for_good()
    {
        Open(activated: false);
        CombatArena.Frames(1);
        Assert.False(bottle.SceneObject.ActiveSelf);

        UIHealPlayerSystem.Activate();
        // Leaves time for the button to grow to its full scale before it is measured.
        CombatArena.Frames(40);

        Assert.True(bottle.SceneObject.ActiveSelf);
        Assert.Equal(1f, bottle.SceneObject.Transform.LocalScale.X, 3);
        Assert.True(UIHealPlayerSystem.IsActivated);
        // Opened without setting the flag, so the button can only be visible because Activate
        // saved it.
        Open(activated: false);
        CombatArena.Frames(1);
        Assert.True(bottle.SceneObject.ActiveSelf);
    }
}
