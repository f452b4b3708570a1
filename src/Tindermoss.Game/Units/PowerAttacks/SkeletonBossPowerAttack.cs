/*
 * Execute puts the boss on a random cool-down, caches its view and starts Rush, a sequence that
 * runs on over later frames. Rush waits, shows the marker, waits again, then writes a direction
 * into RushAttackInProcess; the transforms are only read here, not moved. DamagingSphere runs
 * beside it on its own timer. Rush checks the boss again after its waits, because the unit may die
 * or lose its view in between, and ends by removing the component and clearing performingAttack.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Movement;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>The skeleton boss's rush: it stops, shows where it will charge, then runs forward with a damaging sphere around it.</summary>
public sealed class SkeletonBossPowerAttack : PowerAttackResult
{
    /// <summary>
    /// With the default delays a rush lasts about 1 + 2 + 0.3 = 3.3 s at most, less than the
    /// shortest cool-down, so the next one does not start over it and share its fields.
    /// </summary>
    private const float MinCoolDown = 4f;
    private const float MaxCoolDown = 8f;
    private const float RushLength = 8f;
    private const float MaxRushStep = 5f;
    private const float EffectLife = 1f;
    private const float SphereLife = 1f;
    /// <summary>A rush that has not arrived by then, blocked or cut short, ends anyway.</summary>
    public const float MaxRushTime = 2f;

    public Template? rushEffect;
    public Template? attackSphereRush;
    public Template? attackDemonstration;
    /// <summary>Kept for designers; the rush runs at the boss's own speed.</summary>
    public float addBossWalkSpeedOnRush = 5f;
    public float delayPowerAttackStart;
    public float delayStartAnimation = 1f;
    public float delayEnableWalkingAfterAttack = 0.3f;
    public float nearRushTargetDistance = 1.5f;

    public Transform? modelTransform;
    public Transform? unitTransform;
    public Vector3 rushPosition;
    public SceneObject? spawnedAttackDemonstration;
    public UnitParametersComponent unitParametersComponent;
    public Entity entity;

    /// <summary>
    /// With the default delays this is 1 + 0 + 0.3 = 1.3 s; the run itself is not counted.
    /// </summary>
    public override float GetAttackBlockTime() => delayStartAnimation + delayPowerAttackStart + delayEnableWalkingAfterAttack;

    public override void Execute(ref Entity unit)
    {
        unit.GetOrAdd<UnitPowerAttackCoolDown>().timer = GameRandom.Rules.Range(MinCoolDown, MaxCoolDown);
        entity = unit;
        unitParametersComponent = unit.Get<UnitParametersComponent>();
        var view = unit.Get<UnitComponent>().cachedViewmodel;
        modelTransform = view.modelTransform ?? view.cachedTransform;
        unitTransform = view.cachedTransform;
        _ = Rush(unit, modelTransform, unitTransform, unitParametersComponent.damage);
    }

    private async Sequence Rush(Entity boss, Transform model, Transform root, float damage)
    {
        await Wait.Seconds(delayPowerAttackStart);
        if (!Living(boss)) return;
        boss.GetOrAdd<RushAttackInProcess>().direction = Vector3.Zero;
        if (!spawnedAttackDemonstration.Exists() && attackDemonstration is not null) spawnedAttackDemonstration = ObjectPool.Take(attackDemonstration, model);
        spawnedAttackDemonstration?.SetActive(true);

        await Wait.Seconds(delayStartAnimation);
        // A boss that died during the wait skips the run but still reaches the clean-up below.
        if (Living(boss) && root.Exists())
        {
            if (rushEffect is not null)
            {
                var effect = ObjectPool.Take(rushEffect, model);
                // Detached from the model, so the effect stays where the run began.
                effect.Transform.SetParent(null);
                ObjectPool.Return(effect, EffectLife);
            }
            _ = DamagingSphere(root, damage);
            rushPosition = (model.Position + model.Forward * RushLength) with { Y = root.Position.Y };
            var toTarget = rushPosition - root.Position;
            // With model and root at the same spot the vector is cut from 8 to 5, while arrival is
            // still measured to the full target.
            if (toTarget.Length() > MaxRushStep) toTarget = Vector3.Normalize(toTarget) * MaxRushStep;
            boss.Get<RushAttackInProcess>().direction = toTarget;
            spawnedAttackDemonstration?.SetActive(false);

            var started = Clock.Time;
            await Wait.Until(() => !Living(boss) || !root.Exists() || Clock.Time - started >= MaxRushTime
                || Vector3.Distance(root.Position, rushPosition) < nearRushTargetDistance);
            await Wait.Seconds(delayEnableWalkingAfterAttack);
        }
        spawnedAttackDemonstration?.SetActive(false);
        // Only a destroyed entity stops here; a boss that is dead but still exists is cleaned up
        // too.
        if (!boss.IsAlive) return;
        boss.Remove<RushAttackInProcess>();
        boss.Get<UnitAttackComponent>().performingAttack = false;
    }

    private async Sequence DamagingSphere(Transform root, float damage)
    {
        // The damage is the value read in Execute, doubled, so later changes to the unit's numbers
        // do not reach this sphere.
        var sphere = PowerAttackSpheres.Spawn(attackSphereRush, root, 2f * damage);
        await Wait.Seconds(SphereLife);
        PowerAttackSpheres.Remove(sphere);
    }

    private static bool Living(Entity boss) => boss.IsAlive && !boss.Has<UnitDeadTag>();
}
