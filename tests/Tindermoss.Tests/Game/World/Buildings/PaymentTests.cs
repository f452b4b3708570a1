/*
 * Drives paying for a building in a running arena: the hero walks onto a spot, the purse drains in
 * bites, and the building finishes when its debt reaches zero. Each test opens a BuildingArena
 * with a price table, sets the purse, moves the hero and then compares three records that must
 * agree: the purse, the building's amountToBuild and the amount saved under its name. The scene
 * callback hands the building out through a captured local, so that local is null until Open has
 * run. The purse is filled after Open, and time moves only when the test steps frames or seconds.
 */
using System.Numerics;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Buildings;

/// <summary>
/// The runtime, the save and the mixer are reached through statics, so these tests share one xUnit
/// collection, whose tests do not run in parallel with each other.
/// </summary>
[Collection("Runtime")]
public sealed class PaymentTests : RuntimeTest
{
    /// <summary>
    /// One name serves twice: with CostSuffix added it is the key of the price in the table, and
    /// alone it is the save key of the amount still owed.
    /// </summary>
    private const string Shed = "Shed";
    private static readonly Vector3 At = new(5, 0, 5);

    /// <summary>
    /// The bite is chosen anew each time. With 3000 owed and 150 held, 150 gives 50, and the 100
    /// then left gives only 10. With 7 owed and plenty held, 7 gives 3, 4 gives 2, and 2 and 1 give
    /// 1 each.
    /// </summary>
    [Theory]
    [InlineData(3000, 150, new[] { 50, 10, 10, 10 })]        // the smaller of owed and held sets the bite
    [InlineData(7, 100, new[] { 3, 2, 1, 1 })]               // paid off exactly
    [InlineData(6000, 100000, new[] { 5000, 250, 250, 250, 50 })]
    [InlineData(10, 2, new[] { 1, 1 })]                      // 2 is not above 2; then the purse is dry and the payment waits
    public void Each_tick_takes_a_bite_that_grows_with_the_debt(int owed, int held, int[] expected)
    {
        FixableObjectBase shed = null!;
        var arena = BuildingArena.Open(_ => shed = BuildingArena.Building<FixableObjectBase>(Shed, At), table: (Shed + FixableObjectBase.CostSuffix, owed));
        arena.Purse = held;

        var steps = arena.StepsOnVisit(At, 240);

        // Only the leading bites are compared, because a visit may go on paying: the five listed
        // for 6000 come to 5800 and leave 200 owed. The sums below use all the steps.
        Assert.Equal(expected, steps.Take(expected.Length));
        Assert.Equal(held - steps.Sum(), arena.Purse);
        Assert.Equal(owed - steps.Sum(), shed.amountToBuild);
        // Saved with every bite, not only on finishing or pausing.
        Assert.Equal(shed.amountToBuild, Preferences.GetInt(Shed, -1));
    }

    [Fact]
    public void Paying_off_a_workshop_finishes_it_once_and_later_visits_only_open_it()
    {
        CountingWorkshop shed = null!;
        var arena = BuildingArena.Open(_ => shed = BuildingArena.Building<CountingWorkshop>(Shed, At), table: (Shed + FixableObjectBase.CostSuffix, 7));
        arena.Purse = 100;
        var fixedCount = 0;
        shed.OnObjectFixed += () => fixedCount++;
        Assert.True(shed.RawBuild!.ActiveSelf);
        Assert.False(shed.FullBuild!.ActiveSelf);

        arena.WalkTo(At);
        // Long enough for the bites of 3, 2, 1 and 1 and for the pause between the last bite and
        // the finish.
        CombatArena.Seconds(3);

        Assert.Equal(1, fixedCount);
        // The finish itself gives the hero, still standing inside, his first interaction; the
        // second comes only from walking in again.
        Assert.Equal(1, shed.interactions);
        Assert.False(shed.RawBuild.ActiveSelf);
        Assert.True(shed.FullBuild.ActiveSelf);
        // The default of -1 tells a stored zero from a missing key.
        Assert.Equal(0, Preferences.GetInt(Shed, -1));
        Assert.Equal(93, arena.Purse);

        arena.WalkTo(BuildingArena.Outside);
        arena.WalkTo(At);
        CombatArena.Frames(2);
        Assert.Equal(2, shed.interactions);
        Assert.Equal(1, fixedCount);
        Assert.Equal(93, arena.Purse);
        Assert.True(Filter.Create<Filter<ObjectIsFixing>>(arena.World).IsEmpty);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walking_off_during_the_pause_after_the_last_bite_still_finishes(bool building)
    {
        FixableObjectBase shed = null!;
        var arena = BuildingArena.Open(_ => shed = building
            ? BuildingArena.Building<FixableBuildingViewModel>(Shed, At)
            : BuildingArena.Building<FixableObjectBase>(Shed, At), table: (Shed + FixableObjectBase.CostSuffix, 3));
        arena.Purse = 100;
        var fixedCount = 0;
        shed.OnObjectFixed += () => fixedCount++;

        arena.WalkTo(At);
        // Stops on the very frame the debt reaches zero, with 120 frames as a limit so that a
        // stuck payment fails the assertion below instead of hanging.
        for (var i = 0; i < 120 && shed.amountToBuild > 0; i++) CombatArena.Frames(1);
        Assert.Equal(0, shed.amountToBuild);
        // Shows that the hero leaves inside the pause. Had the building finished already, the rest
        // of the test would prove nothing.
        Assert.Equal(0, fixedCount);
        arena.WalkTo(BuildingArena.Outside);
        CombatArena.Frames(1);

        Assert.Equal(1, fixedCount);
        Assert.True(shed.FullBuild!.ActiveSelf);
        Assert.True(Filter.Create<Filter<ObjectIsFixing>>(arena.World).IsEmpty);
    }

    [Fact]
    public void A_half_paid_building_keeps_its_amount_across_a_change_of_world_and_a_relaunch()
    {
        var cost = (Shed + FixableObjectBase.CostSuffix, 6000f);
        var save = new MemorySaveMedium();
        FixableObjectBase shed = null!;
        var arena = BuildingArena.Open(_ => shed = BuildingArena.Building<FixableObjectBase>(Shed, At), save, table: cost);
        // Just enough for one bite of 5000, which leaves 1000 owed and 100 in the purse.
        arena.Purse = 5100;
        arena.WalkTo(At);
        CombatArena.Frames(2);
        Assert.Equal(1000, shed.amountToBuild);

        // Another world loads with the hero still inside; nothing paused or quit in between.
        arena = BuildingArena.Open(_ => shed = BuildingArena.Building<FixableObjectBase>(Shed, At), keepSave: true, table: cost);
        Assert.Equal(1000, shed.amountToBuild);
        // The purse was not set on this arena, so the 100 comes from the save as well.
        Assert.Equal(100, arena.Purse);

        // The statics are reset after the shutdown, so the third arena can learn the amount only
        // from the save medium passed to it again.
        Runtime.Quit();
        Runtime.Shutdown();
        Tindermoss.Engine.Statics.ResetAll();
        arena = BuildingArena.Open(_ => shed = BuildingArena.Building<FixableObjectBase>(Shed, At), save, table: cost);
        Assert.Equal(1000, shed.amountToBuild);
        Assert.Equal(100, arena.Purse);
        Assert.True(shed.RawBuild!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 98)]    // loaded from the table's price, then one bite of 2
    [InlineData(false, null)] // keeps its authored amount and never touches the save
    public void Only_a_loaded_object_writes_its_amount_when_the_game_pauses(bool initialize, int? stored)
    {
        FixableObjectBase shed = null!;
        var arena = BuildingArena.Open(_ => shed = BuildingArena.Building<FixableObjectBase>(Shed, At, authoredAmount: 40, initialize: initialize),
            table: (Shed + FixableObjectBase.CostSuffix, 100));
        arena.Purse = 5;
        arena.WalkTo(At);
        CombatArena.Frames(2);
        // The purse of 5 is smaller than either debt and gives a bite of 2: 100 becomes 98 from
        // the table, 40 becomes 38 from the authored amount.
        Assert.Equal(initialize ? 98 : 38, shed.amountToBuild);

        Runtime.SetFocus(false);

        // A missing key is turned into null, so that "never written" cannot pass for a saved
        // number.
        Assert.Equal(stored, Preferences.HasKey(Shed) ? Preferences.GetInt(Shed) : null);
        Runtime.SetFocus(true);
    }

    [Fact]
    public void Every_coin_paid_and_the_finish_are_heard()
    {
        // Both clips are made long so that their voices are still active when they are counted
        // after three seconds.
        var coin = SoundClip.Synthesize("Coin", 20f, t => 0.1f * MathF.Sin(t * 3000f));
        var puff = SoundClip.Synthesize("Puff", 20f, t => 0.1f * MathF.Sin(t * 500f));
        FixableBuildingViewModel shed = null!;
        var arena = BuildingArena.Open(_ =>
        {
            var sound = new SceneObject("Sound");
            var effects = new SceneObject("Effects", sound.Transform).AddBehaviour<AudioPlayer>();
            sound.AddBehaviour<SoundChannelsInstaller>(i => i.soundsChannel = effects);
            sound.AddBehaviour<SoundsClipsReferencer>(c => { c.coinFlowingClip = coin; c.buildingPuffClip = puff; });
            shed = BuildingArena.Building<FixableBuildingViewModel>(Shed, At);
        }, table: (Shed + FixableObjectBase.CostSuffix, 7));
        arena.Purse = 100;
        // Taken before the walk, so voices that already play do not count as coins.
        var before = Mixer.ActiveVoiceCount;

        arena.WalkTo(At);
        CombatArena.Seconds(3);

        Assert.True(shed.IsFixed);
        // Four bites of 3, 2, 1 and 1, a coin each, and one puff.
        Assert.Equal(before + 5, Mixer.ActiveVoiceCount);
    }

    /// <summary>A workshop that counts what it does for the hero once built.</summary>
    private sealed class CountingWorkshop : FixableBuildingViewModel
    {
        public int interactions;

        /// <summary>
        /// Does not call the base method, so counting is all that an interaction does here.
        /// </summary>
        public override void BuildingFixedInteraction() => interactions++;
    }
}
