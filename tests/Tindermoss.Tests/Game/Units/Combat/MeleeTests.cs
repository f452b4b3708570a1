/*
 * Steps a hero and an enemy through simulated frames to pin down the timing of a melee swing: the
 * search that starts it, the delayed hit, the wait before the next search, and the turn of the
 * body toward the foe. Both tests move to a search frame first and run one more frame, after which
 * the swing is under way. Waits add up from there, so changing one shifts every later assertion in
 * the same test.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Tests.Game.Units.Combat;

[Collection("Runtime")]
public sealed class MeleeTests : RuntimeTest
{
    [Fact]
    public void A_swing_lands_after_its_delay_kills_a_weak_enemy_and_charges_the_power_attack_on_the_same_hero()
    {
        var arena = CombatArena.Open();
        var hero = arena.Hero(Vector3.Zero, damage: 10f);
        var enemy = arena.Enemy(new Vector3(0, 0, 1.5f), health: 15f);

        CombatArena.ToSearchFrame();
        CombatArena.Frames(1);
        Assert.True(hero.Get<UnitAttackComponent>().performingAttack);
        // The swing is under way but has not landed, so health is still untouched.
        Assert.Equal(15f, enemy.Get<UnitHealthComponent>().current);

        // Long enough for the delayed hit: 15 health minus 10 damage leaves 5, which the second
        // hit will exceed.
        CombatArena.Seconds(0.25f);
        Assert.Equal(5f, enemy.Get<UnitHealthComponent>().current);
        Assert.False(hero.Get<UnitAttackComponent>().performingAttack);

        // Blocked for half a second, then the next search finds it again and the second hit kills.
        CombatArena.Seconds(0.9f);
        Assert.False(enemy.IsAlive);

        // Each swing's charge reaches the hero half a second after it began, long after the swing's own event went.
        CombatArena.Seconds(0.6f);
        Assert.Equal(2, arena.Button.currentAttackCount);
        Assert.True(arena.Button.powerAttackCharged);
        Assert.True(arena.Button.button!.Interactable);
        Assert.Empty(errors);
    }
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hero_turns_to_a_foe_at_his_back_until_his_hit_lands_then_walks_facing_his_way(bool walking)
    {
        var arena = CombatArena.Open();
        var hero = arena.Hero(Vector3.Zero, damage: 10f);
        var model = hero.Get<UnitAttackComponent>().unitBody!;
        hero.Add(new LookDirectionComponent { transform = model });
        // Thirty health outlasts one hit of 10, so the facing after the swing is read with the foe
        // still alive.
        var enemy = arena.Enemy(new Vector3(0, 0, -2.2f), health: 30f);
        // The arena hero has no speed: a held key turns him without carrying him off.
        if (walking) Keyboard.Press(Key.D);

        CombatArena.Frames(3);
        // Before the swing a standing hero faces his starting way, +Z, while the held key turns
        // him to +X.
        var way = walking ? Vector3.UnitX : Vector3.UnitZ;
        Assert.True(Vector3.Distance(way, model.Forward) < 0.01f, $"faces {model.Forward} before");
        CombatArena.ToSearchFrame();
        CombatArena.Frames(1);
        Assert.True(hero.Get<UnitAttackComponent>().performingAttack);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, model.Forward) < 0.01f, $"faces {model.Forward} in the swing");

        CombatArena.Seconds(0.25f);
        Assert.Equal(20f, enemy.Get<UnitHealthComponent>().current);
        // With the hit landed, the held key takes the facing back to +X; without a key nothing
        // turns him away from the foe, so he stays at -Z.
        var after = walking ? Vector3.UnitX : -Vector3.UnitZ;
        Assert.True(Vector3.Distance(after, model.Forward) < 0.01f, $"faces {model.Forward} after");
        if (walking) Keyboard.Release(Key.D);
        Assert.Empty(errors);
    }
}
