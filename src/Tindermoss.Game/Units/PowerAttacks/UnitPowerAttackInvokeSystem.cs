/*
 * Starts the power attack of each unit that has an invoke event and no cool-down, then counts the
 * running cool-downs down by the frame time. UnitPowerAttackCoolDown links the two loops:
 * SkeletonBossPowerAttack adds it in Execute, which shuts the unit out of the first filter, and
 * the second loop removes it at zero, which lets the unit in again.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Services;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>Runs the power attacks asked for this frame and counts down the cool-downs after them.</summary>
public sealed class UnitPowerAttackInvokeSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitComponent, UnitPowerAttackComponent, UnitPowerAttackInvokeEvent>.Without<UnitPowerAttackCoolDown> invokeFilter = null!;
    [Inject] private readonly Filter<UnitComponent, UnitPowerAttackComponent, UnitPowerAttackCoolDown> coolDownFilter = null!;

    public void Run()
    {
        foreach (var entity in invokeFilter)
        {
            // A foreach variable cannot be passed by ref, so Execute gets this copy of the handle.
            var unit = entity;
            var attack = entity.Get<UnitPowerAttackComponent>().powerAttackResult;
            unit.GetOrAdd<UnitBlockAttackRequest>().Timer = attack.GetAttackBlockTime();
            attack.Execute(ref unit);
            CombatFeedback.SuperAttack();
            CombatFeedback.Buzz(HapticImpact.Medium);
        }

        foreach (var entity in coolDownFilter)
        {
            ref var coolDown = ref entity.Get<UnitPowerAttackCoolDown>();
            coolDown.timer -= Clock.FrameTime;
            if (coolDown.timer <= 0f) entity.Remove<UnitPowerAttackCoolDown>();
        }
    }
}
