using System.Numerics;
using Tindermoss.Engine.Ecs;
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
        Assert.Equal(15f, enemy.Get<UnitHealthComponent>().current);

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
}
