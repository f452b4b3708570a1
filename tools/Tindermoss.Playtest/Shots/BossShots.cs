using System.Numerics;
using Tindermoss.Content.Combat;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.PowerAttacks;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Photographs a world's boss in its own ring as it warns of its attack and as the attack lands.</summary>
public static class BossShots
{
    private const float LongestWait = 30f;
    private const float Toughness = 100000f;
    private const float StrikeShown = 0.2f;
    private const float Step = 0.05f;
    /// <summary>
    /// Where the hero waits, south of the boss: a boss only turns as it walks, and one that finds the hero already at
    /// its side, closer than it walks, may stand facing away with its reach missing him; then it must come to him.
    /// </summary>
    private static readonly Vector3 WaitingSouth = new(0f, 0f, -5f);

    /// <summary>Waits for the ring's boss to wind up its rush or lay its ground marks, and shoots both halves of it.</summary>
    public static void Write(GameHost game, Entity hero, string name, string ring, Action<string> shoot)
    {
        var boss = Boss(hero.World!, ring);
        if (boss.IsNull) throw new InvalidOperationException($"No boss stands in {name}'s ring.");
        var bossMax = boss.Get<UnitHealthComponent>().max;
        Toughen(boss);
        var photograph = shoot;
        shoot = picture =>
        {
            LandShots.ShowWounded(boss, bossMax);
            photograph(picture);
        };
        var bossAt = boss.Get<UnitComponent>().CachedTransform.Position;
        if (Vector3.Distance(bossAt, hero.Get<UnitComponent>().CachedTransform.Position) < boss.Get<DistanceToReactionComponent>().targetRaisedDistance)
            EcsUnitUtils.TeleportUnit(hero, bossAt + WaitingSouth);
        // Its first wait runs out, then the attack it starts sets the next one going.
        game.StepUntil(() => !boss.Has<UnitPowerAttackCoolDown>(), LongestWait, $"{name}'s boss to be ready");
        if (!StepUntil(game, () => boss.Has<RushAttackInProcess>() || boss.Has<UnitPowerAttackCoolDown>()))
        {
            // A boss that never attacks is a fault of its own, told here, not a reason to lose the rest of the pictures.
            Console.Error.WriteLine($"{name}'s boss did not attack within {LongestWait} s; no warning or strike to show.");
            return;
        }
        Toughen(hero);
        if (boss.Has<RushAttackInProcess>())
        {
            game.StepSeconds(CombatEffects.RushLeadTime * 0.6f);
            shoot($"{name}-boss-warning");
            game.StepUntil(() => !boss.Has<RushAttackInProcess>() || boss.Get<RushAttackInProcess>().direction != Vector3.Zero, LongestWait, "the boss's rush");
            game.StepSeconds(StrikeShown);
        }
        else
        {
            game.StepSeconds(CombatEffects.DropLeadTime * 0.5f);
            shoot($"{name}-boss-warning");
            game.StepSeconds(CombatEffects.DropLeadTime * 0.5f + StrikeShown);
        }
        shoot($"{name}-boss-strike");
    }

    private static bool StepUntil(GameHost game, Func<bool> condition)
    {
        for (var waited = 0f; waited < LongestWait; waited += Step)
        {
            if (condition()) return true;
            game.StepSeconds(Step);
        }
        return condition();
    }

    private static Entity Boss(Tindermoss.Engine.Ecs.World world, string ring)
    {
        foreach (var unit in Filter.Create<Filter<BossUnitTag, UnitZoneAttachmentComponent>>(world))
        {
            if (unit.Get<UnitZoneAttachmentComponent>().zoneTag == ring) return unit;
        }
        return default;
    }

    // Neither side may fall before the picture is taken.
    private static void Toughen(Entity unit)
    {
        ref var health = ref unit.Get<UnitHealthComponent>();
        health.max = health.current = Toughness;
    }
}
