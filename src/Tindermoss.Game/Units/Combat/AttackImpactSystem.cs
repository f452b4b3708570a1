using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Engine.Services;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Game.Units.Combat;

/// <summary>Answers the hero's swings with a sword trail, a hit sound, a buzz and a power-attack charge, and every hit foe with a thud and an impact burst.</summary>
public sealed class AttackImpactSystem : IInitSystem, IRunSystem
{
    private const float TrailDelay = 0.4f;
    private const float HitDelay = 0.1f;
    private const float ImpactLife = 0.5f;
    private static readonly Vector3 Lift = new(0f, 1f, 0f);

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitStartAttackEvent, PlayerUnitTag> heroSwingFilter = null!;
    [Inject] private readonly Filter<UnitAttackedEvent, UnitComponent>.Without<PlayerUnitTag, HarvesterUnitTag> attackedFilter = null!;

    private Template? attackEffect;
    private Template? swordTrail;

    public void Init()
    {
        // A scene without the settings asset shows no effects.
        if (SettingsReference.GetSettings() is not { } settings) return;
        attackEffect = settings.attackEffect;
        swordTrail = settings.playerSwordTrailFx;
    }

    public void Run()
    {
        foreach (var hero in heroSwingFilter) _ = SwingEffects(hero);

        foreach (var entity in attackedFilter)
        {
            CombatFeedback.EnemyHit();
            if (attackEffect is null) continue;
            var root = entity.Get<UnitComponent>().CachedTransform;
            ObjectPool.Return(ObjectPool.Take(attackEffect, root.Position + Lift, Quaternion.Identity), ImpactLife);
        }
    }

    /// <summary>
    /// The hero is the one whose swing began this, held from the start: by the time the delays are over the swing's
    /// one-frame event is long gone.
    /// </summary>
    private async Sequence SwingEffects(Entity hero)
    {
        await Wait.Seconds(TrailDelay);
        _ = SwordTrail(hero);
        await Wait.Seconds(HitDelay);
        CombatFeedback.SwordHit();
        CombatFeedback.Buzz(HapticImpact.Medium);
        if (!world.IsDestroyed && hero.IsAlive) hero.GetOrAdd<PlayerPowerAttackChargeEvent>();
    }

    private async Sequence SwordTrail(Entity hero)
    {
        if (world.IsDestroyed || swordTrail is null || !hero.IsAlive || !hero.Has<UnitComponent>()) return;
        var model = hero.Get<UnitComponent>().cachedViewmodel.modelTransform;
        if (!model.Exists()) return;
        var trail = ObjectPool.Take(swordTrail, model!);
        trail.Transform.Position += Lift;
        var holdFor = hero.Has<UnitAttackComponent>() ? hero.Get<UnitAttackComponent>().blockAttackForTime : 0f;
        await Wait.Seconds(holdFor);
        ObjectPool.Return(trail);
    }
}
