/*
 * Counts down each pending swing and lands it on whatever is in reach at that moment, not on what
 * was there when it began. Run serves the swings first: a finished one searches again through
 * CheckForAttack, passes to ApplyDamage, then loses its request. ApplyDamage only leaves events
 * and requests on the victims and sends health changes as world messages; it alters no health
 * itself. Run then counts down the blocks that hold back the next swing.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Health;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Units.Combat;

/// <summary>Lands each swing's hit when its delay is over, on everything in reach, and runs down the swing blocks.</summary>
public sealed class UnitAttackSystem : IRunSystem
{
    private const float FlashTime = 0.16f;

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitAttackComponent, UnitPerformAttackRequest>.Without<UnitDeadTag> performFilter = null!;
    [Inject] private readonly Filter<UnitBlockAttackRequest> blockFilter = null!;

    public void Run()
    {
        foreach (var entity in performFilter)
        {
            ref var perform = ref entity.Get<UnitPerformAttackRequest>();
            // The hit lands on the first frame that finds the timer already at or below zero. With
            // a delay of 0.05 and frames of 0.02 it goes 0.03, 0.01, -0.01, and the fourth frame
            // strikes.
            if (perform.PerformDamageTimer > 0f)
            {
                perform.PerformDamageTimer -= Clock.FrameTime;
                continue;
            }
            ref var attack = ref entity.Get<UnitAttackComponent>();
            attack.CheckForAttack();
            ApplyDamage(entity, ref attack);
            entity.Remove<UnitPerformAttackRequest>();
        }

        foreach (var entity in blockFilter)
        {
            ref var block = ref entity.Get<UnitBlockAttackRequest>();
            block.Timer -= Clock.FrameTime;
            if (block.Timer <= 0f && entity.Has<UnitBlockAttackRequest>()) entity.Remove<UnitBlockAttackRequest>();
        }
    }

    /// <summary>One roll decides the whole swing: either every victim takes a critical hit or none does.</summary>
    public static float GetModifiedByCriticalChancesDamage(in UnitParametersComponent parameters, out bool isCritical)
    {
        var random = GameRandom.Rules;
        isCritical = random.Value < parameters.criticalChance;
        // With damage 10, a default modificator of 0.2 and a critical one of 0.5, an ordinary hit
        // deals 10 to 12 and a critical one 12 to 15.
        var modifier = isCritical
            ? random.Range(parameters.defaultDamageModificator, parameters.criticalDamageModificator)
            : random.Range(0f, parameters.defaultDamageModificator);
        return parameters.damage * (1f + modifier);
    }

    private void ApplyDamage(Entity attacker, ref UnitAttackComponent attack)
    {
        // An attacker without parameters deals zero damage, yet its victims are still marked as
        // hit.
        var parameters = attacker.Has<UnitParametersComponent>() ? attacker.Get<UnitParametersComponent>() : default;
        var damage = GetModifiedByCriticalChancesDamage(parameters, out var isCritical);
        // Cleared before the early return, so a swing that finds nothing still frees the unit;
        // StartAttack refuses while this is set.
        attack.performingAttack = false;
        if (!attack.canPerform) return;

        var isHarvester = attacker.Has<HarvesterUnitTag>();
        var knocks = attacker.Has<UnitKnockBackComponent>() && !isHarvester;
        // Every slot, not only the fresh ones: what an earlier search left behind is hit too while its unit lives.
        var enemies = attack.enemies;
        for (var i = 0; i < enemies.Length; i++)
        {
            var collider = enemies[i];
            if (!collider.Exists()) continue;
            var view = collider!.SceneObject.GetBehaviour<UnitViewModel>();
            if (view is null || !view.UnitEntity.IsAlive) continue;
            var victim = view.UnitEntity;

            victim.GetOrAdd<UnitAttackedEvent>();
            if (attack.sendFlashingRedRequest) victim.GetOrAdd<UnitFlashingRedRequest>().timer = FlashTime;
            // The hero and bosses are left unmarked; on other victims the latest harvester to hit
            // replaces the earlier one.
            if (isHarvester && !victim.Has<PlayerUnitTag>() && !victim.Has<BossUnitTag>() && !victim.Has<MiniBossUnitTag>())
                victim.GetOrAdd<HarvestingMobComponent>().Harvester = attacker;
            if (knocks)
            {
                var knockBack = attacker.Get<UnitKnockBackComponent>();
                ref var request = ref victim.GetOrAdd<UnitKnockBackRequest>();
                request.forwardMultiplier = knockBack.forwardMultiplier;
                request.ignoreKnockBackChance = knockBack.ignoreKnockBackChance;
            }
            world.SendMessage(new UnitHealthChangedRequest { unitEntity = victim, change = -damage });
            ref var message = ref victim.GetOrAdd<UnitHitMessageRequest>();
            message.change = -damage;
            message.isCritical = isCritical;
        }
        // Emptied so that this swing's victims are not struck again by the next one through
        // leftover slots.
        Array.Clear(enemies);
    }
}
