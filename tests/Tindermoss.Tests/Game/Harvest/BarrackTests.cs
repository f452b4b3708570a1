/*
 * Tests what a harvester barrack stores, pays out and earns while the player is away. BarrackYard
 * supplies the save, the tables and the scene, and each test drives the barrack directly or
 * through focus changes and scene loads. Absence is simulated by losing focus, moving the shared
 * SettableClock and regaining focus. Stock and levels live in Preferences and outlast a Load, but
 * the barrack objects do not, so tests look them up again by name after loading.
 */
using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Progress;
using static Tindermoss.Tests.Game.Harvest.BarrackYard;

namespace Tindermoss.Tests.Game.Harvest;

[Collection("Runtime")]
public sealed class BarrackTests : RuntimeTest, IDisposable
{
    private readonly SettableClock clock = new();
    /// <summary>
    /// The field initialiser runs before the constructor body, so this holds the culture from
    /// before the test changed it.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public BarrackTests()
    {
        Open();
        // The runtime's reset puts the system clock back.
        Clock.WallClock = clock;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>
    /// Listing IDisposable again on this class makes xUnit's Dispose call land here instead of on
    /// the base class, so the culture is restored first and the base must then be called by hand.
    /// </summary>
    void IDisposable.Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        base.Dispose();
    }

    /// <summary>
    /// The rows agree with 30 times the multiplier plus 20 for each level above the first:
    /// multiplier 2 at level 2 gives 60 + 20 = 80.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(1, 3, 70)]
    [InlineData(2, 2, 80)]
    public void Capacity_grows_with_the_multiplier_and_each_capacity_level(int multiplier, int level, int capacity)
    {
        Load("World", () => Build("Barrack"));
        var barrack = Barrack("Barrack");
        barrack.barrackCostMultiplier = multiplier;
        Preferences.SetInt(barrack.CapacityLevelTag, level);

        Assert.Equal(capacity, barrack.GetCapacity);
    }

    [Fact]
    public void Banking_fills_to_the_capacity_and_never_cuts_a_stock_that_is_already_over_it()
    {
        Load("World", () => Build("Barrack"));
        var bone = Barrack("Barrack").zones[0];
        bone.SetCurrentlyStored(20);
        var load = new HarvesterPickupContainer { type = Bone, amount = 25 };

        Barrack("Barrack").FeedWithLoot(load);
        // Only 10 of the 25 fit between 20 and the capacity of 30. The load is still emptied, so
        // the other 15 are lost.
        Assert.Equal((30, 0), (bone.GetCurrentlyStored(), load.amount));
        Assert.True(bone.IsFull);

        // A larger barrack of the same kind filled it past what this one holds.
        bone.SetCurrentlyStored(45);
        Barrack("Barrack").FeedWithLoot(new HarvesterPickupContainer { type = Bone, amount = 5 });
        // Simply clamping to the capacity would cut this stock from 45 to 30.
        Assert.Equal(45, bone.GetCurrentlyStored());
        Assert.True(bone.IsFull);
    }

    /// <summary>
    /// A stock of 7 pays 7 + 1 = 8, or 7 * 2 + 1 = 15 when doubled. An empty slot gets no extra
    /// one, and a sum beyond the int range stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(7, false, 8)]
    [InlineData(7, true, 15)]
    [InlineData(0, true, 0)]
    [InlineData(int.MaxValue, true, int.MaxValue)]
    public void Payout_gives_the_stock_doubled_for_the_reward_and_one_more(int stored, bool doubled, int received)
    {
        Load("World", () => Build("Barrack"));
        var barrack = Barrack("Barrack");
        barrack.zones[0].SetCurrentlyStored(stored);
        var updates = 0;
        barrack.StorageUpdated += () => updates++;

        barrack.GivePlayerLoot(doubled);

        Assert.Equal(received, ProgressionData.GetExpandable("Bone"));
        Assert.Equal(0, barrack.zones[0].GetCurrentlyStored());
        Assert.Equal(0, ProgressionData.GetExpandable("Amber"));
        // The event is raised once per payout, not once per slot, and also when there was nothing
        // to pay.
        Assert.Equal(1, updates);
    }

    [Fact]
    public void One_absence_is_credited_once_however_often_the_world_loads_or_focus_returns()
    {
        Preferences.SetInt("Bone_Harvester_Level", 1);
        Load("World", () => Build("Barrack", "SecondBarrack"));
        Runtime.SetFocus(false);
        clock.Now += TimeSpan.FromMinutes(6);
        Runtime.SetFocus(true);
        // Six minutes at Bone_AmountPerMinute 2 make 12. Two barracks are present, so crediting
        // each of them would give 24.
        Assert.Equal(12, Barrack("Barrack").zones[0].GetCurrentlyStored());

        // These minutes pass without a loss of focus, so they count as play and neither of the
        // following loads may credit them.
        clock.Now += TimeSpan.FromMinutes(3);
        Load("World", () => Build("Barrack"));
        Load("World", () => Build("Barrack", "SecondBarrack"));
        Assert.Equal(12, Barrack("Barrack").zones[0].GetCurrentlyStored());

        Runtime.SetFocus(false);
        clock.Now += TimeSpan.FromMinutes(2);
        Runtime.SetFocus(true);
        // Two more minutes add 4 to the earlier 12. The total is read from the other barrack,
        // which shows that both work on one bone stock.
        Assert.Equal(16, Barrack("SecondBarrack").zones[0].GetCurrentlyStored());
        Assert.Equal(0, Barrack("Barrack").zones[1].GetCurrentlyStored());
    }

    /// <summary>
    /// 365 * 7000 days at 2 per minute come to about 7.4 billion, far beyond an int, and must still
    /// end at the capacity of 30. A negative span leaves the 3 already stored.
    /// </summary>
    [Theory]
    [InlineData(-400, 3)]
    [InlineData(365 * 7000, 30)]
    public void A_clock_set_back_pays_nothing_and_one_set_millennia_ahead_only_fills_the_barrack(int days, int stored)
    {
        Preferences.SetInt("Bone_Harvester_Level", 1);
        Load("World", () => Build("Barrack"));
        Barrack("Barrack").zones[0].SetCurrentlyStored(3);
        Runtime.SetFocus(false);
        clock.Now += TimeSpan.FromDays(days);
        Runtime.SetFocus(true);

        Assert.Equal(stored, Barrack("Barrack").zones[0].GetCurrentlyStored());
    }

    [Fact]
    public void Time_away_before_the_harvester_was_bought_earns_nothing()
    {
        Load("World", () => Build("Barrack"));
        Runtime.SetFocus(false);
        clock.Now += TimeSpan.FromMinutes(10);
        Runtime.SetFocus(true);
        // The absence was used up when focus returned, so a harvester bought now must not collect
        // those ten minutes on the next load.
        Barrack("Barrack").zones[0].SetHarvesterLevel(1);
        Load("World", () => Build("Barrack"));

        Assert.Equal(0, Barrack("Barrack").zones[0].GetCurrentlyStored());
    }

    [Fact]
    public void A_barrack_enabled_again_takes_part_in_the_double_harvest_once()
    {
        Load("World", () => Build("Barrack"));
        var barrack = Barrack("Barrack");
        barrack.zones[0].SetCurrentlyStored(5);
        barrack.SceneObject.SetActive(false);
        barrack.SceneObject.SetActive(true);

        DoubleHarvest.Reward();

        // The 5 stored pay 5 * 2 + 1 = 11; a barrack that lost its place on being disabled would
        // pay nothing.
        Assert.Equal(11, ProgressionData.GetExpandable("Bone"));
    }

    [Fact]
    public void A_harvester_is_sent_only_for_a_bought_slot_with_a_built_chunk_and_the_first_purchase_sends_it()
    {
        // A stored 0 marks a bought chunk. 40 is the full price in the table, so neither field is
        // built yet.
        Preferences.SetInt("BoneField", 40);
        Load("World", () => Build("Barrack"));
        Frames(2);
        var bone = Barrack("Barrack").zones[0];
        bone.UpgradeHarvesterLevel();
        Assert.False(bone.isTakenByBot);

        Preferences.SetInt("BoneField", 0);
        Load("World", () => Build("Barrack"));
        Frames(2);
        bone = Barrack("Barrack").zones[0];
        Assert.True(bone.isTakenByBot);
        Assert.False(Barrack("Barrack").zones[1].isTakenByBot);
        // Both bone fields are attached, the unbuilt one too; a built chunk decides only whether
        // the harvester goes out.
        Assert.Equal(["BoneField", "FarField"], bone.attachedChunks.Select(c => c.chunkId));
    }
}
