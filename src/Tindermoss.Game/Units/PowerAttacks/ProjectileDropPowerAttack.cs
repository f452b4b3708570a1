/*
 * Execute starts the cooldown, makes the drop zones if none are listed and launches the Strike
 * sequence. Strike holds the boss still and leads the zones through marking, effect, damage and
 * hiding, with a wait before each stage, then lets the boss walk again. With the default delays
 * the zones are marked at 0 s, the effect plays at 0.9, the hit falls at 1.4 and the boss is free
 * at 2.4. The zones are shared through BossProjectileDropZone.allDropZones and are used again by
 * later attacks until the boss's death clears the list.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>The ground-marking boss's attack: it stands still, marks spots of ground around it, and strikes everyone standing in them.</summary>
public sealed class ProjectileDropPowerAttack : PowerAttackResult
{
    private const float ZoneLift = 0.3f;
    private const float EffectLift = 10f;
    private const float StrikeFactor = 3f;

    public Template? startAttackEffect;
    public Template? dropZoneTemplate;
    public float delayPowerAttackStart;
    public float delayStartAnimation = 0.9f;
    public float delayEndAnimation = 0.5f;
    public float delayEnableWalkingAfterAttack = 1f;
    public float minInvokeDelay = 4f;
    public float maxInvokeDelay = 8f;
    public int dropZonesCount = 4;

    public SceneObject? cachedAttackEffect;
    public Entity unitEntity;
    public Transform? unitTransform;

    /// <summary>
    /// The sum of the four waits in Strike, 2.4 s by default, so swings wait for the whole
    /// sequence. A new wait there has to be added here too.
    /// </summary>
    public override float GetAttackBlockTime() => delayEndAnimation + delayStartAnimation + delayPowerAttackStart + delayEnableWalkingAfterAttack;

    public override void Execute(ref Entity unit)
    {
        // The cooldown starts with the attack, not after it: of a drawn 4 s, the default sequence
        // already uses up 2.4.
        unit.GetOrAdd<UnitPowerAttackCoolDown>().timer = GameRandom.Rules.Range(minInvokeDelay, maxInvokeDelay);
        unitEntity = unit;
        unitTransform = unit.Get<UnitComponent>().CachedTransform;
        // Zones list themselves when enabled, so a filled list means there are zones to use again.
        if (BossProjectileDropZone.allDropZones.Count == 0) MakeZones(unitTransform);
        _ = Strike(unit, unitTransform);
    }

    public void ClearDropZones()
    {
        // Emptying the list makes the next Execute build new zones under its own boss.
        BossProjectileDropZone.allDropZones.Clear();
        UnitBossDeathSystem.OnBossDeath -= ClearDropZones;
    }

    private void MakeZones(Transform root)
    {
        if (dropZoneTemplate is null) return;
        for (var i = 0; i < dropZonesCount; i++)
        {
            var zone = dropZoneTemplate.Instantiate(root);
            zone.Transform.LocalPosition += new Vector3(0f, ZoneLift, 0f);
        }
        // Removing before adding leaves one subscription, however often zones are made; removing a
        // handler that is not there does nothing.
        UnitBossDeathSystem.OnBossDeath -= ClearDropZones;
        UnitBossDeathSystem.OnBossDeath += ClearDropZones;
    }

    private async Sequence Strike(Entity boss, Transform root)
    {
        await Wait.Seconds(delayPowerAttackStart);
        // The block moves the boss from the moving to the blocked units of UnitMovementSystem,
        // which stops him.
        boss.GetOrAdd<BlockUnitMovement>();
        // UnitDirectionSystem skips a zero direction, so the boss also keeps his facing.
        boss.GetOrAdd<Movement.UnitMovementChangePositionRequest>().Direction = Vector3.Zero;
        // The effect is taken from the pool once and then kept; a new one is needed only when the
        // cached one no longer exists.
        if (!cachedAttackEffect.Exists() && startAttackEffect is not null && root.Exists())
        {
            cachedAttackEffect = ObjectPool.Take(startAttackEffect, root);
            cachedAttackEffect.Transform.Position += new Vector3(0f, EffectLift, 0f);
        }
        cachedAttackEffect?.GetBehaviourInChildren<ParticleEmitter>()?.Play();
        foreach (var zone in BossProjectileDropZone.allDropZones) zone.Populate();

        // This wait is the warning: it gives the zones time to grow and those standing in them
        // time to leave.
        await Wait.Seconds(delayStartAnimation);
        foreach (var zone in BossProjectileDropZone.allDropZones) zone.PlayAttackAnim();

        await Wait.Seconds(delayEndAnimation);
        // The world may have gone during the waits. Who is hit is decided only now, by where units
        // stand at this moment.
        if (WorldHolder.TryGet(out var world))
        {
            foreach (var zone in BossProjectileDropZone.allDropZones)
            {
                // Each zone is searched on its own, so a unit standing where two zones overlap is
                // hit by both.
                foreach (var collider in zone.GetAttackedUnits()) HitVictim(world, collider);
            }
        }
        foreach (var zone in BossProjectileDropZone.allDropZones) zone.Hide();

        await Wait.Seconds(delayEnableWalkingAfterAttack);
        // The boss can die during the waits, and a dead entity has no components left to release.
        if (!boss.IsAlive) return;
        boss.Remove<BlockUnitMovement>();
        boss.Get<UnitAttackComponent>().performingAttack = false;
    }

    /// <summary>The victim loses three times its own damage, not the boss's.</summary>
    private static void HitVictim(World world, Engine.Physics.Collider collider)
    {
        var view = collider.SceneObject.GetBehaviour<UnitViewModel>();
        // Colliders without a unit view, and units that are dead or have no parameters, are passed
        // over.
        if (view is null || !view.UnitEntity.IsAlive || !view.UnitEntity.Has<UnitParametersComponent>()) return;
        var victim = view.UnitEntity;
        // A victim with 7 damage gets a change of -21; the minus sign makes it a loss.
        var change = -StrikeFactor * victim.Get<UnitParametersComponent>().damage;
        world.SendMessage(new UnitHealthChangedRequest { unitEntity = victim, change = change });
        // The same amount goes to the health request and to the hit message, so the two agree.
        victim.GetOrAdd<UnitHitMessageRequest>().change = change;
    }
}
