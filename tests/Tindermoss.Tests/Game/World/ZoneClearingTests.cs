/*
 * Checks how a clearable zone becomes cleared, by killing its last enemy, by a saved flag or by an
 * authored tag, and what follows from that. The tests build zones through ZoneArena, run a frame,
 * enter the zone through its view model and let the fill settle before they kill anything. Results
 * are read from the zone entity's ClearedZoneTag, the view's event and enemy count, and the save
 * key made of "Village" and the zone's tag. That key is used for boss zones and plain zones too.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Zones;

namespace Tindermoss.Tests.Game.Zones;

[Collection("Runtime")]
public sealed class ZoneClearingTests : RuntimeTest
{
    [Theory]
    [InlineData(0, 0, 2)]   // the world reached last: the start point moves on
    [InlineData(1, 0, 0)]   // an earlier world's village: the later world's start point stays
    public void Killing_a_villages_last_enemy_clears_and_saves_it(int lastReachedWorld, int loadedWorld, int storedZone)
    {
        ZoneViewModel village = null!;
        // The zone has 0 enemies available yet fills with 3: a village goes by its maximum, unlike
        // a danger zone. The 2 is the save point's id, which PlayerZone takes on in the first
        // case.
        var arena = ZoneArena.Open(a => village = a.Zone("Hamlet", Vector3.Zero, 3, 0, zone => ZoneArena.Village(zone, 2)));
        // Both worlds are set before the kill, because the clearing is what looks at them.
        ProgressionData.LastReachedWorld = lastReachedWorld;
        PlayerSpawnPositions.LoadedWorldId = loadedWorld;
        var cleared = 0;
        village.OnZoneCleared += () => cleared++;
        ZoneArena.Settle(1);
        village.EnterZone();
        ZoneArena.Settle();
        Assert.Equal(3, arena.UnitsOf("Hamlet").Count);

        arena.KillAll("Hamlet");
        // A single frame handles all three deaths and the clearing, and the event still fires
        // once.
        ZoneArena.Settle(1);

        Assert.Equal(1, cleared);
        Assert.True(village.zoneEntity.Has<ClearedZoneTag>());
        Assert.Equal(1, Preferences.GetInt("VillageHamlet"));
        Assert.Equal(storedZone, ProgressionData.PlayerZone);
        // Cleared for good: no refill, not even after an advertisement.
        ZoneSpawnEnemiesSystem.ResetAllZones();
        ZoneArena.Settle();
        Assert.Empty(arena.UnitsOf("Hamlet"));
    }

    [Fact]
    public void A_village_saved_as_cleared_starts_cleared_with_restored_houses_and_stays_empty()
    {
        SceneObject house = null!, cleared = null!, ruined = null!, villager = null!;
        ZoneViewModel village = null!;
        var arena = ZoneArena.Open(a =>
        {
            house = new SceneObject("House");
            cleared = new SceneObject(ZoneBuildingLook.ClearedLook, house.Transform);
            ruined = new SceneObject(ZoneBuildingLook.NonClearedLook, house.Transform);
            // The looks start the wrong way round for a cleared village, so the assertions can
            // pass only if the zone swaps them.
            cleared.SetActive(false);
            villager = new SceneObject("Villager");
            // Set inside the scene callback because Open starts a fresh save first, so a flag set
            // before Open would be lost. It also has to be there before the zone starts.
            Preferences.SetInt("VillageHamlet", 1);
            village = a.Zone("Hamlet", Vector3.Zero, 3, 3, zone =>
            {
                ZoneArena.Village(zone, 1);
                // Must come after Village, which adds the provider and assigns its whole value;
                // before it there would be no provider to find.
                zone.GetBehaviour<ClearableZoneProvider>()!.value.entranceStickman = villager;
            }, buildings: [house]);
        });
        ZoneArena.Settle(1);
        // With 3 enemies allowed and 3 available, only the cleared state keeps the village empty
        // on entry.
        village.EnterZone();
        ZoneArena.Settle();

        Assert.True(village.zoneEntity.Has<ClearedZoneTag>());
        Assert.True(cleared.ActiveSelf);
        Assert.False(ruined.ActiveSelf);
        Assert.False(villager.ActiveSelf);
        Assert.Empty(arena.UnitsOf("Hamlet"));
    }

    [Fact]
    public void A_zone_authored_as_cleared_is_saved_as_cleared_and_an_uncleared_one_shows_its_ruins()
    {
        SceneObject house = null!;
        ZoneArena.Open(a =>
        {
            house = new SceneObject("House");
            new SceneObject(ZoneBuildingLook.ClearedLook, house.Transform);
            new SceneObject(ZoneBuildingLook.NonClearedLook, house.Transform);
            // Both looks of this house start active, so the village has to hide the cleared one
            // itself, without being entered.
            a.Zone("Hamlet", Vector3.Zero, 3, 3, zone => ZoneArena.Village(zone, 1), buildings: [house]);
            a.Zone("Ruin", new Vector3(20, 0, 0), 3, 3, zone => zone.AddBehaviour<ZoneClearedTag>());
        });
        ZoneArena.Settle(1);

        Assert.Equal(1, Preferences.GetInt("VillageRuin"));
        // An uncleared village writes no key at all, not even a zero.
        Assert.False(Preferences.HasKey("VillageHamlet"));
        Assert.False(house.Transform.Find(ZoneBuildingLook.ClearedLook)!.Owner.ActiveSelf);
        Assert.True(house.Transform.Find(ZoneBuildingLook.NonClearedLook)!.Owner.ActiveSelf);
    }

    [Fact]
    public void Enemies_still_being_placed_off_the_ground_are_counted_and_still_come()
    {
        ZoneViewModel village = null!;
        // Beyond the walkable ground every try misses, so each placement waits three frames and uses its last point.
        var arena = ZoneArena.Open(a => village = a.Zone("Hamlet", new Vector3(100, 0, 0), 6, 0, zone => ZoneArena.Village(zone, 1)));
        ZoneArena.Settle(1);
        village.EnterZone();
        Runtime.Frame();
        Assert.Empty(arena.UnitsOf("Hamlet"));
        // Placements under way count as enemies. If only living units counted, a village with none
        // standing yet would look like one whose last enemy had died.
        Assert.Equal(6, village.GetEnemyCount());

        // Six more frames outlast the three-frame wait of each placement.
        ZoneArena.Settle();
        Assert.Equal(6, arena.UnitsOf("Hamlet").Count);
        Assert.False(village.zoneEntity.Has<ClearedZoneTag>());
    }

    [Theory]
    [InlineData(false, 0)]  // the charge is taken three seconds after the clearing
    [InlineData(true, 2)]   // a zone that lets the hero keep it
    public void Clearing_a_village_takes_the_heros_charged_power_attack_three_seconds_later(bool keepPowerAttack, int chargeLeft)
    {
        ZoneViewModel village = null!;
        var arena = ZoneArena.Open(a => village = a.Zone("Hamlet", Vector3.Zero, 2, 0, zone => ZoneArena.Village(zone, 1, keepPowerAttack)), powerButton: true);
        ZoneArena.Settle(1);
        arena.Hero();
        village.EnterZone();
        ZoneArena.Settle();
        var button = arena.Button!;
        // The button needs 2 attacks, so this makes it fully charged without any fighting.
        button.currentAttackCount = button.attackCountToCharge;

        arena.KillAll("Hamlet");
        // 2.8 seconds is 168 frames, just short of the three-second delay; the 0.4 below adds 24
        // and makes 192, past the 180 at which the charge goes.
        Seconds(2.8f);
        Assert.True(village.zoneEntity.Has<ClearedZoneTag>());
        Assert.Equal(2, button.currentAttackCount);

        Seconds(0.4f);
        Assert.Equal(chargeLeft, button.currentAttackCount);
    }

    [Fact]
    public void A_bosss_death_counts_once_for_the_boss_zone_and_clears_it()
    {
        ZoneViewModel lair = null!, field = null!;
        var arena = ZoneArena.Open(a =>
        {
            lair = a.Zone("Lair", Vector3.Zero, 1, 0, ZoneArena.BossGround, units: ZoneArena.Boss);
            // A second zone with a living enemy of its own, to show that the boss's death is not
            // counted there.
            field = a.Zone("Field", new Vector3(20, 0, 0), 1, 1);
        });
        var cleared = 0;
        lair.OnZoneCleared += () => cleared++;
        ZoneArena.Settle(1);
        lair.EnterZone();
        field.EnterZone();
        ZoneArena.Settle();
        Assert.Equal(1, lair.GetEnemyCount());

        arena.KillAll("Lair");
        ZoneArena.Settle(1);

        // The boss dies through his own death, not the ordinary one, so he is counted off exactly once.
        Assert.Equal(0, lair.GetEnemyCount());
        Assert.Equal(1, cleared);
        Assert.True(lair.zoneEntity.Has<ClearedZoneTag>());
        Assert.Equal(1, Preferences.GetInt("VillageLair"));
        Assert.Equal(1, field.GetEnemyCount());
    }

    /// <summary>
    /// Runs whole frames, rounded up, at the 60 per second that ZoneArena.Open sets, so 0.4 seconds
    /// gives 24 frames.
    /// </summary>
    private static void Seconds(float seconds)
    {
        for (var i = 0; i < (int)MathF.Ceiling(seconds * 60); i++) Runtime.Frame();
    }
}
