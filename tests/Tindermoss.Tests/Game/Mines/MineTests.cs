/*
 * Runs a mine through its whole life: filling over time, spilling its gold to a hero who walks in,
 * offering an upgrade and catching up on time away. Open builds one mine with its sign and trigger
 * inside a BuildingArena and leaves it in the mine and text fields. Two clocks are at work:
 * CombatArena steps the game's frames, while the fake wall clock moves only when a test advances
 * it. Tests of absence therefore depend on the order of losing focus, advancing the clock and
 * regaining focus.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Travel;
using Tindermoss.Tests.Game.Buildings;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Mines;

[Collection("Runtime")]
public sealed class MineTests : RuntimeTest, IDisposable
{
    private const string Id = "M";
    private static readonly Vector3 At = new(6, 0, 6);
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));
    private MineFixableBuilding mine = null!;
    private Label text = null!;

    public MineTests() => Clock.WallClock = clock;

    /// <summary>
    /// Hides the base method, and because the class lists IDisposable again, a call through the
    /// interface lands here. The wall clock is static, so without this the fake one would leak into
    /// later tests.
    /// </summary>
    public new void Dispose()
    {
        Clock.WallClock = TimeProvider.System;
        base.Dispose();
    }

    /// <summary>A built mine of level record (0, <paramref name="subLevel"/>) over a table of 2 sub-levels and +150%.</summary>
    private BuildingArena Open(float capacity, int subLevel = 0, MemorySaveMedium? save = null, bool keepSave = false)
    {
        return BuildingArena.Open(_ =>
        {
            new SceneObject("Absence").AddBehaviour<PlayerAbsenceTime>();
            // The level is written before the mine is created, so that the mine finds it on start;
            // at 0 no record is written at all.
            if (subLevel > 0) Preferences.SetInt("TavernSubLevel_" + Id, subLevel);
            var root = new SceneObject("Mine");
            root.Transform.Position = At;
            var sign = new SceneObject("Sign", root.Transform);
            text = sign.AddBehaviour<Label>();
            mine = root.AddBehaviour<MineFixableBuilding>(m =>
            {
                m.buildKey = "Mine";
                m.buildingGuiPreset = new() { equipmentType = EquipmentType.Mine, additionalIndex = Id, affectionMultiplier = capacity };
                m.goldFillingText = text;
            });
            var trigger = new SceneObject("Trigger", root.Transform);
            trigger.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = new Vector3(2, 2, 2); v.Offset = Vector3.UnitY; });
            trigger.AddBehaviour<MineBuildingTrigger>(t =>
            {
                t.fixable = mine;
                t.mineFixableBuilding = mine;
                t.resourceToMine = new Expandable { tag = BuildingArena.Gold };
            });
        }, save, keepSave, table: [("Mine" + FixableObjectBase.CostSuffix, 0), ("Mine_" + Id + "_MaxUpgradeAmount", 2), ("Mine_" + Id + "_UpgradeCost", 50), ("Mine_" + Id + "_MaxUpgradePercent", 150)]);
    }

    [Fact]
    public void A_built_mine_fills_a_nugget_a_second_up_to_its_level_and_keeps_ticking_when_full()
    {
        // Level modifier 2.5 (the full first level at +150%) times 16.
        var arena = Open(16, subLevel: 2);
        var ticks = 0;
        var full = 0;
        mine.OnMineTick += () => ticks++;
        mine.OnMineFull += () => full++;

        Assert.Equal(40, mine.MaxGoldAmount);
        Assert.Same(mine, Assert.Single(MineGoldSource.AllMinesInScene));
        CombatArena.Seconds(10.2f);
        Assert.Equal(10, mine.CurrentGoldAmount);
        Assert.Equal("10/40", text.Text);

        // The two runs add up to 51.2 seconds, yet 50 ticks are expected, so the count is not
        // simply the time rounded down. Gold stops at 40 while the ticks go on.
        CombatArena.Seconds(41f);
        Assert.Equal(40, mine.CurrentGoldAmount);
        Assert.Equal(50, ticks);
        Assert.True(full >= 1);
        Assert.Empty(errors);
    }

    /// <summary>
    /// 25 nuggets go out in ten rings: nine carry 2 each, which makes 18, and the last carries 7.
    /// With 7 nuggets there are only seven rings of 1.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 7)]
    [InlineData(7, 7, 1)]
    public void Walking_in_spills_every_nugget_the_mine_showed_and_the_last_ring_carries_the_rest(int gold, int rings, int last)
    {
        var arena = Open(40);
        mine.CurrentGoldAmount = gold;
        var drops = Filter.Create<Filter<ExpandableItemSpawnRequest>>(arena.World);
        var paid = new List<int>();

        arena.WalkTo(At);
        Assert.Equal(0, mine.CurrentGoldAmount);
        // Spawn requests are read after each frame because the filter shows only those present at
        // that moment. The sum check would expose a request missed or read twice.
        for (var i = 0; i < 90; i++)
        {
            CombatArena.Frames(1);
            foreach (var drop in drops) paid.Add(drop.Get<ExpandableItemSpawnRequest>().value.amount);
        }

        Assert.Equal(rings, paid.Count);
        Assert.Equal(gold, paid.Sum());
        Assert.Equal(last, paid[^1]);
    }

    [Fact]
    public void The_upgrade_window_opens_only_for_a_hero_who_stays_a_second()
    {
        var arena = Open(40);
        var windows = Filter.Create<Filter<OpenEquipmentUpgradeWindow>>(arena.World);
        // Remembers a window message seen in any of the frames, since it may be gone again by the
        // last one.
        bool Opened(int frames)
        {
            var seen = false;
            for (var i = 0; i < frames; i++)
            {
                CombatArena.Frames(1);
                seen |= !windows.IsEmpty;
            }
            return seen;
        }

        arena.WalkTo(At);
        // Thirty frames are too short a stay, and leaving must cancel the wait: no window may open
        // in the next sixty.
        CombatArena.Frames(30);
        arena.WalkTo(BuildingArena.Outside);
        Assert.False(Opened(60));

        arena.WalkTo(At);
        Assert.True(Opened(70));
        Assert.Equal(Id, windows.IsEmpty ? Id : windows.First().Get<OpenEquipmentUpgradeWindow>().preset.additionalIndex);
    }

    [Fact]
    public void Time_away_is_mined_once_however_often_the_world_loads_or_focus_returns()
    {
        var save = new MemorySaveMedium();
        var arena = Open(40, save: save);
        CombatArena.Seconds(5.1f);
        Assert.Equal(5, mine.CurrentGoldAmount);

        // Five nuggets mined in play plus twenty seconds away make 25.
        Runtime.SetFocus(false);
        clock.Advance(TimeSpan.FromSeconds(20));
        Runtime.SetFocus(true);
        Assert.Equal(25, mine.CurrentGoldAmount);

        // The same absence is not paid again when the world is left and entered again.
        arena = Open(40, keepSave: true);
        Assert.Equal(25, mine.CurrentGoldAmount);

        // A long one is cut at what the mine can hold.
        Runtime.Quit();
        // 25 plus 100 seconds would be 125, so the result is cut to the capacity of 40. The same
        // medium is handed back to restore the amount and the time of leaving.
        clock.Advance(TimeSpan.FromSeconds(100));
        arena = Open(40, save: save);
        Assert.Equal(40, mine.CurrentGoldAmount);
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
