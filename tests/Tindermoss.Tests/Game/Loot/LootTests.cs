/*
 * Plays the loot rules through real frames. Each test opens LootArena, sets something off (a kill,
 * a booster message, a chest, a death or a change of the stored gold), runs frames through
 * CombatArena and then reads the stored progress or the components. Objects that must exist when
 * the scene starts are made in the callback given to Open. Progress and blood moon are static
 * state, which is why the class sits in the Runtime collection, whose tests do not run side by
 * side.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.BloodMoon;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Loot.Counters;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Loot;

[Collection("Runtime")]
public sealed class LootTests : RuntimeTest
{
    /// <summary>
    /// The sheet says 12.9, and the ring holds 12: the fraction is cut off. Under a blood moon it
    /// is 24 and not 25, so the cut comes before the doubling (2 x 12.9 would be 25.8).
    /// </summary>
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 24)]
    public void A_kill_drops_one_ring_of_its_gold_and_walking_over_it_adds_that_gold_once(bool bloodMoon, int gold)
    {
        var arena = LootArena.Open(table: ("Skeleton_GoldDrop", 12.9f));
        arena.Collector(Vector3.Zero);
        arena.Enemy(new Vector3(0, 0, 1.5f), health: 5f);
        if (bloodMoon) BloodMoonHandle.EnableFor(60, bonus: false);

        CombatArena.ToSearchFrame();
        // Long enough for the enemy to die and the ring to appear, yet short enough that the ring
        // has not been picked up and can still be counted.
        CombatArena.Seconds(0.4f);
        var ring = Assert.Single(LootArena.Rings(arena.World));
        Assert.Equal(gold, ring.amount);

        // The ring can be taken once its pop-up is over, and flies into the hero.
        CombatArena.Seconds(1.5f);
        Assert.Equal(gold, ProgressionData.GetExpandable("Gold"));
        // A further second in which nothing may be added: a ring credited twice would show 24 or
        // 48 here.
        CombatArena.Seconds(1f);
        Assert.Equal(gold, ProgressionData.GetExpandable("Gold"));
        Assert.Empty(errors);
    }

    /// <summary>
    /// The first moon runs from 0 to 1 s, the second from 0.5 to 1.5 s. The checks fall at 1.1 s
    /// and 1.7 s, just after each end.
    /// </summary>
    [Fact]
    public void Overlapping_blood_moons_end_with_the_first_and_each_raises_its_own_end()
    {
        LootArena.Open();
        var ended = 0;
        BloodMoonHandle.BloodMoonEnded += () => ended++;
        BloodMoonHandle.EnableFor(1, bonus: false);
        CombatArena.Seconds(0.5f);
        BloodMoonHandle.EnableFor(1, bonus: true);

        CombatArena.Seconds(0.6f);
        // The second moon still has 0.4 s to go, but the first one's end has already switched the
        // state off.
        Assert.False(BloodMoonHandle.Enable);
        Assert.Equal(1, ended);

        CombatArena.Seconds(0.6f);
        Assert.False(BloodMoonHandle.Enable);
        Assert.Equal(2, ended);
    }

    /// <summary>
    /// Two boosts at once give 5 + 2 x 3 = 11. With new gear of speed 6 the sum is made afresh, 6 +
    /// 2 x 3 = 12, and once both boosts are over the plain 6 is left.
    /// </summary>
    [Fact]
    public void Speed_is_always_the_heros_own_plus_three_for_each_running_boost_even_when_his_gear_changes()
    {
        var arena = LootArena.Open(table: ("PlayerSpeedBooster_Duration", 1f));
        var hero = arena.Hero(Vector3.Zero);
        hero.Get<UnitParametersComponent>().moveSpeed = 5f;

        arena.World.SendMessage(new BoosterEnableSpeedEffectsEvent());
        arena.World.SendMessage(new BoosterEnableSpeedEffectsEvent());
        CombatArena.Frames(2);
        Assert.Equal(11f, hero.Get<UnitParametersComponent>().moveSpeed);

        // New boots mid-boost: the gear's speed comes without the bonus, and the boosts still count on top.
        hero.Add(new PlayerChangeParametersRequest { moveSpeed = 6f, maxHealth = 100f, damage = 10f });
        CombatArena.Frames(1);
        Assert.Equal(12f, hero.Get<UnitParametersComponent>().moveSpeed);

        // Both boosts last 1 s and began together, so 1.1 s outlasts them both.
        CombatArena.Seconds(1.1f);
        Assert.Equal(6f, hero.Get<UnitParametersComponent>().moveSpeed);
        Assert.Empty(errors);
    }

    /// <summary>
    /// The second boost starts at 0.5 s and so ends at 1.5 s. At 1.2 s the first is over but the
    /// shorter block time of 0.6 must still hold; at 1.7 s neither is left.
    /// </summary>
    [Fact]
    public void An_attack_boost_lasts_until_the_last_of_its_kind_runs_out_and_its_glow_goes_back_once()
    {
        var arena = LootArena.Open(table: ("AttackSpeedBooster_Duration", 1f));
        var hero = arena.Hero(Vector3.Zero);
        arena.World.SendMessage(new BoosterEnableAttackEffectsEvent());
        CombatArena.Seconds(0.5f);
        arena.World.SendMessage(new BoosterEnableAttackEffectsEvent());

        CombatArena.Seconds(0.7f);
        Assert.Equal(0.6f, hero.Get<UnitAttackComponent>().blockAttackForTime);

        CombatArena.Seconds(0.5f);
        // Both times must be back at their unboosted values exactly, so two overlapping boosts may
        // not leave a change behind.
        Assert.Equal(0.8f, hero.Get<UnitAttackComponent>().blockAttackForTime);
        Assert.Equal(0.4f, hero.Get<UnitAttackComponent>().performDamageAfterAttackStartedTimeDelay);
        Assert.Empty(errors);
    }

    /// <summary>
    /// Up to twenty pieces become one ring each, so 7 gives 7 rings of 1. Above that the amount is
    /// divided by twenty in whole numbers: 47 / 20 = 2, which makes 20 rings of 2, or 40 in all. An
    /// empty chest makes no ring.
    /// </summary>
    [Theory]
    [InlineData(47, 20, 2)]
    [InlineData(7, 7, 1)]
    [InlineData(0, 0, 0)]
    public void A_chest_bursts_into_at_most_twenty_equal_rings_the_first_included_and_stays_opened(int amount, int rings, int each)
    {
        // Filled in by the callback while the arena opens, so it may be used only after Open has
        // returned.
        GoldChestPickupEcs chest = null!;
        var arena = LootArena.Open(() =>
        {
            chest = new SceneObject("Chest_Test").AddBehaviour<GoldChestPickupEcs>(c => { c.Amount = amount; c.drop = LootArena.Gold; c.singleUsage = true; });
        });

        // The first ring is asked for after the ring maker's turn in the frame; it must not be lost, so all are counted.
        chest.Open();
        // No collector stands in this arena, so no pickup trigger takes a ring before the count.
        CombatArena.Seconds(2.5f);
        var made = LootArena.Rings(arena.World);
        Assert.Equal(rings, made.Count);
        // This passes on an empty list, so for the chest of 0 it is the count above that does the
        // checking.
        Assert.All(made, r => Assert.Equal(each, r.amount));
        // The key is the scene object's name with _Opened after it. It is written for the empty
        // chest too.
        Assert.Equal(1, Preferences.GetInt("Chest_Test_Opened"));
        Assert.Empty(errors);
    }

    /// <summary>
    /// The odd piece stays with the hero: 101 loses 50 and keeps 51, then 51 loses 25 and keeps 26.
    /// The second loss is taken from what is held now, not from the first sum.
    /// </summary>
    [Fact]
    public void A_revival_leaves_half_the_gold_in_a_bag_and_a_second_one_half_of_what_was_left()
    {
        var arena = LootArena.Open();
        var hero = arena.Hero(Vector3.Zero);
        var bag = new Tindermoss.Engine.Scenes.Template("Bag", parent =>
        {
            var o = new SceneObject("Bag", parent);
            o.AddBehaviour<Tindermoss.Game.Loot.TreasureBag.TreasureBag>();
            return o;
        });
        hero.Add(new UnitDropTreasureBagComponent { template = bag });
        ProgressionData.SetExpandable("Gold", 101);

        hero.Add(new PlayerDiedEvent());
        CombatArena.Frames(1);
        Assert.Equal(51, ProgressionData.GetExpandable("Gold"));
        hero.Add(new PlayerDiedEvent());
        CombatArena.Frames(1);
        Assert.Equal(26, ProgressionData.GetExpandable("Gold"));
        Assert.Empty(errors);
    }

    /// <summary>
    /// Every frame adds half of the gap, rounded down: 0, 50, 75, then 12 of 25 makes 87, 6 of 13
    /// makes 93 and 3 of 7 makes 96. The last gap of 4 is closed in one step, and the seventh frame
    /// shows that the number then rests at 100.
    /// </summary>
    [Fact]
    public void Counters_made_at_start_are_listed_once_and_count_up_by_halves_to_the_stored_gold()
    {
        var counter = new Template("Counter", parent =>
        {
            var o = new SceneObject("Counter", parent);
            var label = o.AddBehaviour<Label>();
            var number = o.AddBehaviour<UiIntContainer>(c => c.textUi = label);
            o.AddBehaviour<EntityMarker>();
            // The view model points at the label, number and root made in this same call, so every
            // instance of the template has parts of its own.
            o.AddBehaviour<UICashViewModel>(m => m.value = new UICashView { valueContainer = number, flowInRoot = o.Transform, cashView = o });
            return o;
        });
        UiIntContainer gold = null!;
        LootArena.Open(() =>
        {
            var main = counter.Instantiate();
            main.GetBehaviour<UICashViewModel>()!.Setup(LootArena.Gold);
            gold = main.GetBehaviour<UiIntContainer>()!;
            new SceneObject("Others").AddBehaviour<UIExpandableInitialize>(i => i.uiCashViewTemplate = counter);
        });

        // The gold counter was set up by hand in the callback. The initializer must add one for
        // bone and leave gold alone, though both are in the settings' list.
        Assert.Equal(["Gold", "Bone"], CashViewSystem.CashViews.Select(v => v.type.tag));
        ProgressionData.SetExpandable("Gold", 100);
        var shown = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            CombatArena.Frames(1);
            shown.Add(gold.current);
        }
        Assert.Equal([50, 75, 87, 93, 96, 100, 100], shown);
        Assert.Empty(errors);
    }
}
