using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Game.Units.Combat;

/// <summary>A unit's swing: where its search is placed from, how long a swing blocks the next, when the hit lands.</summary>
public struct UnitAttackComponent
{
    public OverlapSearchSettings searchSettings;
    public float performDamageAfterAttackStartedTimeDelay;
    public float blockAttackForTime;
    public int searchLayer;
    public Transform? unitBody;
    public bool sendFlashingRedRequest;
    public bool tryInvokePowerAttack;
    public bool canPerform;
    public bool performingAttack;
    public int foundEnemies;
    public Collider?[] enemies;

    /// <summary>Searches the shape and remembers whether anything was found.</summary>
    public void CheckForAttack()
    {
        if (unitBody is null) return;
        enemies ??= [];
        foundEnemies = searchSettings.Overlap(ref enemies, searchLayer, unitBody);
        canPerform = foundEnemies > 0;
    }

    /// <summary>Starts a swing unless one is under way or nothing is in reach; a ready power attack takes the swing's place.</summary>
    public void StartAttack(Entity unit)
    {
        if (performingAttack || !canPerform) return;
        performingAttack = true;
        if (tryInvokePowerAttack && unit.Has<UnitPowerAttackComponent>() && !unit.Has<UnitPowerAttackCoolDown>())
        {
            unit.GetOrAdd<UnitPowerAttackInvokeEvent>();
            return;
        }
        DefaultAttack(unit);
    }

    public readonly void DefaultAttack(Entity unit)
    {
        unit.GetOrAdd<UnitStartAttackEvent>();
        unit.GetOrAdd<UnitPerformAttackRequest>().PerformDamageTimer = performDamageAfterAttackStartedTimeDelay;
        unit.GetOrAdd<UnitBlockAttackRequest>().Timer = blockAttackForTime;
    }
}
