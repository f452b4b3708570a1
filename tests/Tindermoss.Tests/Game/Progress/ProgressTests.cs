/*
 * Tests the static progress records: resources, spawn points, equipment, rebirth difficulty and
 * time away. The constructor gives each test an empty in-memory save and a small parameter table,
 * and the expected numbers come from that table or from the fallback rules. Some tests call the
 * static classes directly, while others load a scene so that a behaviour or an ECS host does the
 * work. Problems the game reports are read from the inherited errors list.
 */
using System.Globalization;
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Progress;

[Collection("Runtime")]
public sealed class ProgressTests : RuntimeTest
{
    public ProgressTests()
    {
        Preferences.Open(new MemorySaveMedium());
        // Fractions are cut, so Gold_Default gives 12. A MaxUpgradeAmount of 0 comes out as one
        // sub-level, not none.
        BuiltinResources.Register(TableLoader.AssetName, () => new GlobalTableData
        {
            parameters =
            {
                ["Gold_Default"] = 12.9f, ["Sword_MaxUpgradeAmount"] = 0, ["Sword_UpgradeCost"] = 30,
                ["Shield_MaxUpgradeAmount"] = 6, ["Shield_UpgradeCost"] = 40, ["Shield_MaxUpgradePercent"] = 50,
                ["Sword_MaxUpgradePercent"] = 0, ["Helmet_MaxUpgradeAmount"] = 3, ["Helmet_UpgradeCost"] = 5, ["Helmet_MaxUpgradePercent"] = 0,
            },
        });
    }

    [Fact]
    public void Resources_start_at_the_table_default_and_may_go_into_debt()
    {
        var raised = new List<(int, string)>();
        ProgressionData.ExpandableUpdated += (value, tag) => raised.Add((value, tag));

        Assert.Equal(12, ProgressionData.GetExpandable("Gold"));
        ProgressionData.SetExpandable("Gold", 3);
        ProgressionData.ChangeExpandable("Gold", -5);

        Assert.Equal(-2, ProgressionData.GetExpandable("Gold"));
        // Reading the default raised nothing; only the two writes did. The event carries the new
        // total, 3 - 5 = -2, not the change.
        Assert.Equal([(3, "Gold"), (-2, "Gold")], raised);
        Assert.Equal(0, ProgressionData.LastReachedWorld + ProgressionData.LastOpenedWorld + ProgressionData.PlayerZone);
    }

    [Fact]
    public void A_purse_at_the_largest_amount_stops_there_and_a_debt_left_in_the_save_starts_at_nothing()
    {
        ProgressionData.SetExpandable("Gold", int.MaxValue - 3);
        // The plain sum would pass the integer limit by 7 and wrap to a negative purse; it is held
        // at the limit instead.
        ProgressionData.ChangeExpandable("Gold", 10);
        Assert.Equal(int.MaxValue, ProgressionData.GetExpandable("Gold"));

        var store = new PreferenceStore(new MemorySaveMedium());
        store.Set("Gold", PreferenceValue.Of(-40));
        Preferences.Open(new MemorySaveMedium { Contents = store.Serialize() });
        // The reset makes the next read come from the newly opened save and not from values left
        // by the steps above. The result is 0, neither the stored -40 nor the table's 12.
        Statics.ResetAll();
        Assert.Equal(0, ProgressionData.GetExpandable("Gold"));
        Assert.Equal(0, Preferences.GetInt("Gold"));
    }

    [Fact]
    public void The_stored_spawn_point_only_rises_and_only_exactly_1_is_true()
    {
        ProgressionData.StoreSpawnPoint(3);
        ProgressionData.StoreSpawnPoint(2);
        Assert.Equal(3, ProgressionData.PlayerZone);

        Assert.Equal([false, true, false, false], new[] { 0, 1, 2, -1 }.Select(PrefsExt.IntToBool));
        // The flag is stored as text here, and text "1" does not count as the number 1.
        Preferences.SetString("PetInstalled", "1");
        Assert.False(PlayerEquipmentProgression.PetEquipped);
    }

    [Theory]
    [InlineData(0, 2, 0, 2)] // stored zone within the list
    [InlineData(0, 5, 0, 3)] // beyond the count: the last spawn point
    [InlineData(0, 4, 0, 0)] // equal to the count: falls back to the start
    [InlineData(1, 0, 0, 3)] // an earlier world than the one reached: its last spawn point
    public void Where_the_hero_starts(int reachedWorld, int storedZone, int loadedWorld, int expectedElement)
    {
        // The points stand 10 apart along x, so comparing positions tells which of the four was
        // chosen.
        var points = Enumerable.Range(0, 4).Select(i => new SceneObject($"P{i}") { Transform = { Position = new(i * 10, 0, 0) } }.Transform).ToList();
        PlayerSpawnPositions.Positions = [.. points];
        PlayerSpawnPositions.LoadedWorldId = loadedWorld;
        ProgressionData.LastReachedWorld = reachedWorld;
        ProgressionData.PlayerZone = storedZone;

        Assert.Equal(points[expectedElement].Position, PlayerSpawnPositions.GetCurrentSavePoint());
    }

    [Fact]
    public void The_installer_publishes_the_world_and_a_missing_start_is_reported()
    {
        // Starts at 2 so that the later 0 can only come from the installer. With no start point
        // given it still publishes one position, at the origin, besides reporting the error.
        ProgressionData.LastOpenedWorld = 2;
        Load("World", () => new SceneObject("Spawns").AddBehaviour<PlayerSpawnPositionsInstaller>(i => i.worldId = 0));

        Assert.Equal(0, ProgressionData.LastOpenedWorld);
        Assert.Single(PlayerSpawnPositions.Positions);
        Assert.Equal(["You need to set player start position"], errors);
        Assert.Equal(System.Numerics.Vector3.Zero, PlayerSpawnPositions.GetCurrentSavePoint());
    }

    [Fact]
    public void Equipment_records_follow_the_lesson_the_table_and_the_floor_rules()
    {
        var fresh = PlayerEquipmentProgression.SwordData;
        // At level 0 the sword has 5 sub-levels at cost 10, whatever the table says; its table
        // cost of 30 applies from level 1.
        Assert.Equal((0, 0, 5, 10, 0f, 1f), (fresh.LevelID, fresh.SubLevel, fresh.MaxSubLevel, fresh.UpgradeCost, fresh.UpgradePercent, fresh.LevelModifier));

        var swordLevel1 = PlayerEquipmentProgression.SetDataLevel(fresh, 1);
        Assert.Equal((1, 30), (swordLevel1.MaxSubLevel, swordLevel1.UpgradeCost));

        var shield = new PlayerEquipmentData("Shield", 2, 3);
        // The number fits 1 + level 2 + the share of the percentage reached: 3 of 6 sub-levels at
        // 50 percent adds 0.25.
        Assert.Equal(3.25f, shield.LevelModifier);

        // The suffix is joined to the type with an underscore. The table has no entry for that
        // key, which is reported as an error, yet a record still comes back.
        var mine = PlayerEquipmentProgression.GetEquipmentDataByType(EquipmentType.Mine, "2");
        Assert.Equal("Mine_2", mine.EquipmentKey);
        Assert.Contains("Can't find parameter keyword 'Mine_2_MaxUpgradeAmount'", errors);
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerEquipmentProgression.GetEquipmentDataByType((EquipmentType)99, ""));
    }

    [Fact]
    public void Writing_a_record_raises_its_event_between_the_level_and_the_sub_level()
    {
        var heard = new List<string>();
        // The handler reads the saved helmet during the event, when the new level is known but the
        // sub-level is still the old 0. A listener that needs the new sub-level can't read it at
        // this point.
        PlayerEquipmentProgression.ArmorUpgraded += level => heard.Add($"armor {level} sub {PlayerEquipmentProgression.HelmetData.SubLevel}");

        PlayerEquipmentProgression.HelmetData = new PlayerEquipmentData("Helmet", 2, 1);
        PlayerEquipmentProgression.PetData = new PlayerEquipmentData("PlayerPet", 1, 1);
        PlayerEquipmentProgression.SetMineData("0", new PlayerEquipmentData("Mine_0", 1, 1));

        Assert.Equal(["armor 2 sub 0"], heard);
        // A mine's sub-level is saved under a Tavern key, not under its own equipment key;
        // changing that name would lose the stored progress.
        Assert.Equal(1, Preferences.GetInt("TavernSubLevel_0"));
    }

    /// <summary>
    /// Static because the host creates the probe with no link to the test object. The theory cases
    /// share it, so each must clear it first.
    /// </summary>
    private static readonly List<(float damage, float maxHealth)> requested = [];

    private sealed class RequestProbe : IRunSystem
    {
        /// <summary>
        /// Matches only entities that carry both requests, so an enemy given just one of them would
        /// not be recorded.
        /// </summary>
        [Inject] private readonly Filter<UnitChangeDamageRequest, UnitChangeMaxHealthRequest> filter = null!;

        public void Run()
        {
            foreach (var e in filter) requested.Add((e.Get<UnitChangeDamageRequest>().newValue, e.Get<UnitChangeMaxHealthRequest>().newValue));
        }
    }

    private sealed class RebornHost : EcsInitializeBase
    {
        protected override void RegisterSystems()
        {
            // The probe must stand behind the system under test and ahead of the one-frame
            // removals, or it would miss the requests.
            systems!.Add(new SwitchUnitParametersOnRebornSystem()).Add(new RequestProbe())
                .OneFrame<UnitInitializeRequest>().OneFrame<UnitChangeDamageRequest>().OneFrame<UnitChangeMaxHealthRequest>();
            base.RegisterSystems();
        }
    }

    /// <summary>
    /// Hard doubles the enemy's 4 damage and 30 health, and Nightmare triples them. Without a
    /// rebirth no request is made at all, so the list stays empty.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 1f)]
    [InlineData(GameProgressionStatus.Hard, 8f, 60f, 3f)]
    [InlineData(GameProgressionStatus.Nightmare, 12f, 90f, 5f)]
    public void A_rebirth_multiplies_new_enemies_once(string? difficulty, float? expectedDamage, float? expectedHealth, float drop)
    {
        requested.Clear();
        if (difficulty is not null) GameProgressionStatus.SetRebornDifficulty(difficulty);
        RebornHost host = null!;
        Load("World", () => host = new SceneObject("Host").AddBehaviour<RebornHost>());
        Frames(1);
        var enemy = host.World!.NewEntity();
        enemy.Add(new EnemyUnitTag());
        enemy.Add(new UnitParametersComponent { damage = 4, maxHealth = 30 });
        enemy.Add(new UnitHealthComponent { max = 30, current = 30 });
        enemy.Add(new UnitAttackComponent());
        enemy.Add(new UnitInitializeRequest());
        // The second frame proves the word once: the initialize request is gone by then, so a
        // second entry would mean the enemy had been multiplied again.
        Frames(2);

        Assert.Equal(expectedDamage is null ? [] : [(expectedDamage.Value, expectedHealth!.Value)], requested);
        Assert.Equal(difficulty ?? GameProgressionStatus.Easy, GameProgressionStatus.CurrentDifficulty);
        Assert.Equal(drop, GameProgressionStatus.EnemyDropMultiplier);
        // Easy is what the game reports when no rebirth was set; it can't be chosen as a rebirth
        // difficulty.
        Assert.Throws<ArgumentOutOfRangeException>(() => GameProgressionStatus.SetRebornDifficulty(GameProgressionStatus.Easy));
    }

    [Fact]
    public void Absence_is_zero_without_a_time_with_an_unreadable_one_and_when_the_clock_went_back()
    {
        var clock = new SettableClock { Now = new DateTimeOffset(2025, 6, 1, 9, 0, 0, TimeSpan.Zero) };
        Clock.WallClock = clock;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(0f, PlayerAbsenceTime.GetDifferenceBetweenSessions());
            Assert.Equal("No data", PlayerAbsenceTime.GetLastSessionTime());

            Load("World", () => new SceneObject("Absence").AddBehaviour<PlayerAbsenceTime>());
            // Losing focus is what saves the time. Ninety minutes later the difference is 90 * 60
            // = 5400 seconds.
            Runtime.SetFocus(false);
            clock.Now += TimeSpan.FromMinutes(90);
            Assert.Equal(5400f, PlayerAbsenceTime.GetDifferenceBetweenSessions());

            // Three hours back from there is 90 minutes before the saved time, which must count as
            // zero.
            clock.Now -= TimeSpan.FromHours(3);
            Assert.Equal(TimeSpan.Zero, PlayerAbsenceTime.GetTimeSpanBetweenSessions());

            Preferences.SetString(PlayerAbsenceTime.LastSession, "31/31/31 99:99");
            Assert.Equal(0f, PlayerAbsenceTime.GetDifferenceBetweenSessions());
        }
        finally
        {
            // The wall clock is static, so a frozen one left behind would reach later tests.
            Clock.WallClock = TimeProvider.System;
        }
    }

    /// <summary>A wall clock that can be set back, as a player can set a phone's.</summary>
    private sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now;

        public override DateTimeOffset GetUtcNow() => Now;

        /// <summary>
        /// Keeps local time equal to UTC, so the results don't depend on the time zone of the
        /// machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
