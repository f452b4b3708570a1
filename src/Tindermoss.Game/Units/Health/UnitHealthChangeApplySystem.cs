/*
 * Turns each UnitHealthChangedRequest into a new health value between zero and the maximum, and
 * marks a unit that reaches zero with UnitDeathRequest. Requests are applied one by one, each
 * limited before the next, so their order can matter. With an absorption of 3, a hit of -10 takes
 * 7 and a hit of -2 takes nothing.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.Health;

/// <summary>Applies the frame's health changes: absorption off every hit, protection, the maximum, and death at zero.</summary>
public sealed class UnitHealthChangeApplySystem : IRunSystem
{
    [Inject] private readonly Filter<UnitHealthChangedRequest> changeFilter = null!;

    public void Run()
    {
        foreach (var message in changeFilter)
        {
            var request = message.Get<UnitHealthChangedRequest>();
            var unit = request.unitEntity;
            // The unit may be gone by the time its message is read, and a heal must not raise one
            // already tagged dead.
            if (unit.IsNull || !unit.IsAlive || unit.Has<UnitDeadTag>()) continue;
            if (!unit.Has<UnitHealthComponent>() || !unit.Has<UnitParametersComponent>()) continue;

            ref var health = ref unit.Get<UnitHealthComponent>();
            var change = request.change;
            if (unit.Has<UnitApplyDamageBlock>())
            {
                // Under the block only heals count; hits are dropped whole.
                if (change > 0f) health.current += change;
            }
            else if (change < 0f)
            {
                // A hit weaker than the absorption does nothing, and never heals.
                health.current += MathF.Min(0f, change + unit.Get<UnitParametersComponent>().damageAbsorption);
            }
            else
            {
                health.current += change;
            }

            if (health.current > health.max) health.current = health.max;
            if (health.current <= 0f)
            {
                // GetOrAdd keeps a single death request when several hits in one frame each leave
                // the unit at zero.
                unit.GetOrAdd<UnitDeathRequest>();
                health.current = 0f;
            }
        }
    }
}
