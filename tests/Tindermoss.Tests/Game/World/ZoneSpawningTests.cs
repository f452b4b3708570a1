/*
 * Checks when zones make enemies, how many, and when the lost ones come back. A danger zone fills
 * on entry and replaces its dead after a pause, while a village fills once and waits for a reset.
 * Each test builds its zone with ZoneArena, steps frames with Settle and compares the living units
 * of the zone's tag with the count its view model keeps. Deaths are caused by adding a
 * UnitDeathRequest to a unit, which the next frame handles. Waits are counted in frames at 60 per
 * second.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Zones;

namespace Tindermoss.Tests.Game.Zones;

[Collection("Runtime")]
public sealed class ZoneSpawningTests : RuntimeTest
{
    [Theory]
    [InlineData(4, 4, 4)]
    [InlineData(5, 2, 2)]
    [InlineData(2, 5, 2)]
    [InlineData(3, 0, 0)]
    public void Entering_a_danger_zone_fills_it_to_the_lower_cap(int maxEnemies, int available, int expected)
    {
        ZoneViewModel zone = null!;
        // The respawn time of 100 seconds keeps refills out of the few frames this test runs, so
        // the count is that of the first fill alone.
        var arena = ZoneArena.Open(a => zone = a.Zone("Marsh", Vector3.Zero, maxEnemies, available, respawnTime: 100f));
        ZoneArena.Settle(2);
        Assert.Empty(arena.UnitsOf("Marsh"));

        zone.EnterZone();
        ZoneArena.Settle();

        // This arena carries no tables, so only the misses of the units' numbers are logged.
        Assert.DoesNotContain(errors, e => e.Contains("Exception"));
        Assert.Equal(expected, arena.UnitsOf("Marsh").Count);
        Assert.Equal(expected, zone.GetEnemyCount());
        // Placed on the ground inside the box.
        Assert.All(arena.UnitsOf("Marsh"), u => Assert.InRange(u.Get<Tindermoss.Game.Units.UnitComponent>().CachedTransform.Position.X, -3f, 3f));
    }

    [Fact]
    public void A_danger_zone_refills_one_at_a_time_after_a_death_and_leaving_ends_the_pause()
    {
        ZoneViewModel zone = null!;
        var arena = ZoneArena.Open(a => zone = a.Zone("Marsh", Vector3.Zero, 3, 3, respawnTime: 1f, diedDelay: 2f));
        ZoneArena.Settle(1);
        zone.EnterZone();
        ZoneArena.Settle();
        var remaining = new List<int>();
        // The event passes the number of enemies left, so one death out of three must add a single
        // 2.
        zone.EnemyKilled += remaining.Add;

        arena.UnitsOf("Marsh")[0].Add(new Tindermoss.Game.Units.Health.UnitDeathRequest());
        ZoneArena.Settle(1);
        Assert.Equal([2], remaining);
        Assert.Equal(2, zone.GetEnemyCount());
        // The death's pause (2 s) has to run out before one comes back.
        ZoneArena.Settle(100);
        Assert.Equal(2, arena.UnitsOf("Marsh").Count);
        // The 101 frames so far are about 1.7 seconds, inside the pause; these 30 make 131, about
        // 2.2 seconds, and bring the third enemy back.
        ZoneArena.Settle(30);
        Assert.Equal(3, arena.UnitsOf("Marsh").Count);

        // Re-entering makes no new batch; leaving ends a pause at once.
        arena.UnitsOf("Marsh")[0].Add(new Tindermoss.Game.Units.Health.UnitDeathRequest());
        ZoneArena.Settle(1);
        // Only 7 frames pass between this death and the last count, far fewer than the 120 of the
        // pause, so the refill must come from leaving. A full new batch would show as more than 3.
        zone.ExitZone();
        zone.EnterZone();
        ZoneArena.Settle();
        Assert.Equal(3, arena.UnitsOf("Marsh").Count);
    }

    [Fact]
    public void A_village_fills_once_and_only_an_advertisement_reset_refills_it()
    {
        ZoneViewModel village = null!;
        var arena = ZoneArena.Open(a => village = a.Zone("Hamlet", Vector3.Zero, 5, 0, zone => ZoneArena.Village(zone, 1)));
        ZoneArena.Settle(1);
        village.EnterZone();
        ZoneArena.Settle();
        Assert.Equal(5, arena.UnitsOf("Hamlet").Count);

        // UnitsOf returns a list of its own, so adding requests here does not change what the loop
        // walks over.
        foreach (var unit in arena.UnitsOf("Hamlet").Take(2)) unit.Add(new Tindermoss.Game.Units.Health.UnitDeathRequest());
        // Five seconds, longer than the zone's respawn time of 1 second and death delay of 2
        // seconds together.
        ZoneArena.Settle(300);
        Assert.Equal(3, arena.UnitsOf("Hamlet").Count);

        ZoneSpawnEnemiesSystem.ResetAllZones();
        ZoneArena.Settle();
        // The reset tops the village up: the 3 survivors stay and 2 are added, not another 5.
        Assert.Equal(5, arena.UnitsOf("Hamlet").Count);
    }

    [Fact]
    public void Enemies_of_a_zone_never_entered_are_taken_away()
    {
        ZoneViewModel zone = null!;
        var arena = ZoneArena.Open(a => zone = a.Zone("Marsh", Vector3.Zero, 3, 3));
        ZoneArena.Settle(1);
        // Asks for a unit directly, past the zone's own filling, so that one arrives although
        // nobody has entered.
        arena.World.NewEntity().Add(new Tindermoss.Game.Units.Spawning.UnitSpawnFromZoneRequest
        {
            spawnZoneTag = "Marsh", unit = ZoneArena.Skeleton, spawnPosition = Vector3.Zero,
        });
        ZoneArena.Settle(2);
        Assert.Empty(arena.UnitsOf("Marsh"));
        Assert.Equal(0, zone.GetEnemyCount());
    }

    [Fact]
    public void The_hero_trigger_enters_a_zone_by_its_volume_tag()
    {
        ZoneViewModel zone = null!;
        var arena = ZoneArena.Open(a =>
        {
            zone = a.Zone("Marsh", Vector3.Zero, 2, 2);
            // PlayerZoneTrigger is meant to know the zone by this tag; the box that ZoneArena adds
            // is already a trigger.
            zone.SceneObject.Tag = ZoneViewModel.TriggerTag;
        });
        ZoneArena.Settle(1);
        var hero = new SceneObject("Hero");
        // Well outside the box, which reaches only 3 from the zone's centre, so the hero's mere
        // presence must not set the flag.
        hero.Transform.Position = new Vector3(20, 0, 0);
        hero.AddBehaviour<Tindermoss.Engine.Physics.CharacterBody>();
        hero.AddBehaviour<PlayerZoneTrigger>();
        ZoneArena.Settle(2);
        Assert.False(zone.zoneEntity.Has<ZoneSpawnEnemiesFlag>());

        hero.Transform.Position = Vector3.Zero;
        ZoneArena.Settle();
        Assert.True(zone.zoneEntity.Has<ZoneSpawnEnemiesFlag>());
        Assert.Equal(2, arena.UnitsOf("Marsh").Count);
        // Entering and filling a danger zone leaves no clearing flag in the save.
        Assert.False(Preferences.HasKey("VillageMarsh"));
    }
}
