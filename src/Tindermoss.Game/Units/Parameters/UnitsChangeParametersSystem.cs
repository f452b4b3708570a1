/*
 * Copies values from request components into the unit's parameters or attack component, with one
 * loop per kind of request. Requests carry final values, not increments, and none is removed here,
 * so one still present at the next run is applied again with the same result. The loops share
 * fields, which makes their order matter: the last write stays. Both ways of changing maximum
 * health end in MaxHealthUpdated, which passes the news to the health component.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Units.Parameters;

/// <summary>
/// Applies the frame's parameter changes, all-at-once first, so a single-value change of the same frame wins for its
/// field.
/// </summary>
public sealed class UnitsChangeParametersSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitParametersComponent, PlayerChangeParametersRequest> allParametersFilter = null!;
    [Inject] private readonly Filter<UnitParametersComponent, UnitAttackComponent, UnitChangeAttackAnimationTimeRequest> attackTimeFilter = null!;
    [Inject] private readonly Filter<UnitParametersComponent, UnitChangeMaxHealthRequest> maxHealthFilter = null!;
    [Inject] private readonly Filter<UnitParametersComponent, UnitChangeDamageAbsorptionRequest> absorptionFilter = null!;
    [Inject] private readonly Filter<UnitParametersComponent, UnitChangeDamageRequest> damageFilter = null!;
    [Inject] private readonly Filter<UnitParametersComponent, UnitChangeMoveSpeedRequest> moveSpeedFilter = null!;

    public void Run()
    {
        foreach (var unit in allParametersFilter)
        {
            var request = unit.Get<PlayerChangeParametersRequest>();
            // Taken by ref, so the assignments below land in the unit's stored component and not
            // in a local copy.
            ref var parameters = ref unit.Get<UnitParametersComponent>();
            parameters.damage = request.damage;
            parameters.maxHealth = request.maxHealth;
            parameters.damageAbsorption = request.damageAbsorb;
            parameters.moveSpeed = request.moveSpeed;
            // Comes after the maxHealth write, so the new value is already in the parameters when
            // the health component is told.
            MaxHealthUpdated(unit);
            // The filter does not ask for MovableComponent, so its presence is checked before the
            // read. Only navigation-mesh units with an agent have a second speed to keep in step.
            if (unit.Has<MovableComponent>() && unit.Get<MovableComponent>() is { isNavMesh: true, agentController: { } agent })
                agent.Speed = request.moveSpeed;
        }
        foreach (var unit in attackTimeFilter)
        {
            var request = unit.Get<UnitChangeAttackAnimationTimeRequest>();
            ref var attack = ref unit.Get<UnitAttackComponent>();
            // Both timings live in the attack component; the parameters are required by the filter
            // but not written in this loop.
            attack.blockAttackForTime = request.newBlockAttackForTimeValue;
            attack.performDamageAfterAttackStartedTimeDelay = request.newPerformDamageAfterAttackStartedTimeDelay;
        }
        foreach (var unit in maxHealthFilter)
        {
            // If an all-parameters request set 100 and this one says 150 in the same run, the unit
            // ends at 150, and its health component is told twice, once after each write.
            unit.Get<UnitParametersComponent>().maxHealth = unit.Get<UnitChangeMaxHealthRequest>().newValue;
            MaxHealthUpdated(unit);
        }
        foreach (var unit in absorptionFilter) unit.Get<UnitParametersComponent>().damageAbsorption = unit.Get<UnitChangeDamageAbsorptionRequest>().newValue;
        foreach (var unit in damageFilter) unit.Get<UnitParametersComponent>().damage = unit.Get<UnitChangeDamageRequest>().newValue;
        // A navigation agent keeps its own speed until an all-parameters change sets it.
        foreach (var unit in moveSpeedFilter) unit.Get<UnitParametersComponent>().moveSpeed = unit.Get<UnitChangeMoveSpeedRequest>().newValue;
    }

    private static void MaxHealthUpdated(Entity unit)
    {
        // Units without health still keep the new maximum in their parameters; there is just
        // nothing to notify.
        if (unit.Has<UnitHealthComponent>()) unit.Get<UnitHealthComponent>().MaxHealthUpdated(unit);
    }
}
