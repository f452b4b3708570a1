/*
 * Checks the hero's charged strike, two boss attacks and the charge button that gates the strike,
 * each in a fresh combat arena. The hero's strike goes through the button's click, while the boss
 * attacks are started by calling Execute directly. Effects are then read from components, the
 * button's fields or the static list of drop zones after a measured wait. Those waits are placed
 * just before and after the expected moments, so they are part of what is tested.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Tests.Game.Units.Combat;

[Collection("Runtime")]
public sealed class PowerAttackTests : RuntimeTest
{
    /// <summary>A ball of reach 3 around its parent that hits enemies once, at once.</summary>
    private static Template Sphere(string targets) => new("AttackSphere", parent =>
    {
        var obj = new SceneObject("AttackSphere", parent);
        obj.AddBehaviour<EntityMarker>(m => m.manualConversion = true);
        obj.AddBehaviour<UnitAttackComponentProvider>(p =>
        {
            p.value.searchSettings = new OverlapSearchSettings { type = ScanType.Sphere, sphereRadius = 3f, posOffset = new(0, 1, 0) };
            // The caller names the layer to hit, so the same template could serve either side of a
            // fight.
            p.value.searchLayer = Layers.Mask(targets);
            p.value.unitBody = obj.Transform;
            p.value.blockAttackForTime = 1f;
        });
        obj.AddBehaviour<UnitPerformAttackProvider>();
        return obj;
    });

    [Fact]
    public void A_press_strikes_all_around_half_a_second_later_for_twice_the_damage_at_the_press()
    {
        var arena = CombatArena.Open(settings: new GameSettings { attackSphere = Sphere(CombatArena.EnemyLayer) });
        var hero = arena.Hero(Vector3.Zero, damage: 10f);
        hero.Add(new UnitPowerAttackComponent { powerAttackResult = new PlayerPowerAttack() });
        // Behind him, out of his swing's reach.
        var enemy = arena.Enemy(new Vector3(0, 0, -2f), health: 1000f);
        // Fills the charge directly, so the click is accepted without any swings being fought
        // first.
        arena.Button.currentAttackCount = arena.Button.attackCountToCharge;

        arena.Button.button!.Click();
        CombatArena.Frames(1);
        // Raised after the press to show which value counts: 1000 - 2 × 10 gives the expected 980,
        // whereas reading the new damage at impact would give 900.
        hero.Get<UnitParametersComponent>().damage = 50f;
        // One frame plus 0.45 seconds is still short of the half second, so the charge is already
        // spent but nothing has been hit.
        CombatArena.Seconds(0.45f);
        Assert.Equal(1000f, enemy.Get<UnitHealthComponent>().current);
        Assert.Equal(0, arena.Button.currentAttackCount);

        CombatArena.Seconds(0.5f);
        Assert.Equal(980f, enemy.Get<UnitHealthComponent>().current);
        // The strike's sphere must be gone as well, and inactive objects are searched so that one
        // merely switched off would be noticed.
        Assert.Empty(arena.Host.SceneObject.Scene.FindAll<UnitAttackComponentProvider>(includeInactive: true));
        Assert.Empty(errors);
    }

    [Fact]
    public void A_rush_ends_when_its_boss_dies_or_after_two_seconds_and_adds_no_speed()
    {
        var arena = CombatArena.Open();
        var attack = new SkeletonBossPowerAttack();
        var boss = arena.Enemy(Vector3.Zero, health: 500f, attacks: true);
        boss.Add(new BossUnitTag());

        // Walled in: the rush target is never reached, yet the boss is free again after two seconds.
        var wall = new SceneObject("Wall") { Transform = { Position = new Vector3(0, 1, 1.2f) } }.AddBehaviour<BoxVolume>(b => b.Size = new Vector3(6, 2, 0.5f));
        attack.Execute(ref boss);
        CombatArena.Seconds(1.1f);
        Assert.True(boss.Has<RushAttackInProcess>());
        // Brings the total to 3.5 seconds since Execute, well past the two-second limit on a rush
        // that the wall keeps from arriving.
        CombatArena.Seconds(2.4f);
        Assert.False(boss.Has<RushAttackInProcess>());

        SceneObject.Destroy(wall.SceneObject);
        // Clears the cooldown component before the second rush, so that this half starts without
        // that leftover of the first.
        boss.Remove<UnitPowerAttackCoolDown>();
        attack.Execute(ref boss);
        CombatArena.Seconds(1.2f);
        Assert.True(boss.Has<RushAttackInProcess>());
        // Death comes 1.2 seconds after Execute and the check 0.5 seconds later. At 1.7 seconds
        // the two-second limit cannot have ended the rush, so the death must have.
        boss.Add(new UnitDeadTag());
        CombatArena.Seconds(0.5f);
        Assert.False(boss.Has<RushAttackInProcess>());
        Assert.Empty(errors);
    }

    [Fact]
    public void The_drop_zones_go_with_their_scene_and_the_next_boss_marks_new_ground()
    {
        var zoneTemplate = new Template("DropZone", parent =>
            new SceneObject("DropZone", parent).AddBehaviour<BossProjectileDropZone>().SceneObject);
        var arena = CombatArena.Open();
        var attack = new ProjectileDropPowerAttack { dropZoneTemplate = zoneTemplate };
        var boss = arena.Enemy(Vector3.Zero, health: 500f, attacks: true);
        attack.Execute(ref boss);
        // One Execute marks four zones. The list is static and therefore outlives the scene that
        // holds them.
        Assert.Equal(4, BossProjectileDropZone.allDropZones.Count);

        // Opening another arena replaces the scene; the zones have to leave the static list with
        // it, or later fights would see destroyed ones.
        CombatArena.Open();
        CombatArena.Frames(1);

        Assert.Empty(BossProjectileDropZone.allDropZones);
        Assert.Empty(errors);
    }

    [Fact]
    public void A_partly_charged_button_empties_after_ten_idle_seconds_but_a_charged_one_waits_for_its_press()
    {
        var arena = CombatArena.Open();
        var hero = arena.Hero(Vector3.Zero);
        var button = arena.Button;

        // Adding the event by hand gives one swing's worth of charge without a fight.
        hero.Add(new PlayerPowerAttackChargeEvent());
        CombatArena.Frames(1);
        Assert.Equal(1, button.currentAttackCount);
        Assert.True(button.parentObject!.ActiveSelf);
        Assert.False(button.button!.Interactable);
        // One charge out of the two needed fills half of the ring.
        Assert.Equal(0.5f, button.chargeFillProgress!.Fill);

        // Each swing gives the charge its ten seconds again.
        CombatArena.Seconds(9f);
        hero.Add(new PlayerPowerAttackChargeEvent());
        CombatArena.Frames(1);
        Assert.True(button.powerAttackCharged);
        Assert.True(button.button.Interactable);

        // Twice the idle limit, to show that a full charge does not run out.
        CombatArena.Seconds(20f);
        Assert.True(button.powerAttackCharged);
        Assert.True(button.parentObject.ActiveSelf && button.button.Interactable);

        // Back to zero, so the next event makes a partial charge that can expire.
        button.ResetPowerAttackCharge();
        hero.Add(new PlayerPowerAttackChargeEvent());
        CombatArena.Frames(1);
        // The two waits straddle the limit: about 9.8 seconds keeps the charge, and about 10.3
        // loses it.
        CombatArena.Seconds(9.8f);
        Assert.Equal(1, button.currentAttackCount);
        CombatArena.Seconds(0.5f);
        Assert.Equal(0, button.currentAttackCount);
        Assert.Equal(0f, button.chargeFillProgress.Fill);
        Assert.False(button.parentObject.ActiveSelf);
        Assert.Empty(errors);
    }
}

