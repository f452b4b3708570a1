using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Game.Presentation.Effects;

/// <summary>The hero's own effects: a burst on each equipment upgrade, and an aura that swells about him during a power attack.</summary>
public sealed class PlayerParticleEffectsSystem : IRunSystem
{
    public const float UpgradeBurstTime = 3f;
    public const float AuraDelay = 0.5f;
    public const float AuraGrowTime = 0.2f;
    public const float AuraHoldTime = 1f;

    [Inject] private readonly Filter<PlayerUnitTag, UnitComponent, PlayerParticleEffectOnUpgradeEvent> upgraded = null!;
    [Inject] private readonly Filter<PlayerUnitTag, UnitComponent, UnitPowerAttackInvokeEvent> powerAttacks = null!;

    public void Run()
    {
        if (upgraded.IsEmpty && powerAttacks.IsEmpty) return;
        // A scene without the presets asset shows no effects rather than failing its run.
        ParticlePresets? presets = ParticleEffectsReference.GetPresets();
        foreach (var hero in upgraded)
        {
            if (presets?.playerParticleOnUpgrade is not { } burst) continue;
            ObjectPool.Return(ObjectPool.Take(burst, hero.Get<UnitComponent>().CachedTransform), UpgradeBurstTime);
        }
        foreach (var hero in powerAttacks)
        {
            if (presets?.playerParticleOnPowerAttack is { } aura) _ = Aura(aura, hero.Get<UnitComponent>().CachedTransform);
        }
    }

    // Runs on its own: a hero who falls meanwhile still sees the aura come and go on time.
    private static async Sequence Aura(Template template, Transform root)
    {
        await Wait.Seconds(AuraDelay);
        if (!root.Exists()) return;
        var aura = ObjectPool.Take(template, root);
        Tweening.Scale(aura.Transform, Vector3.One, AuraGrowTime);
        await Wait.Seconds(AuraHoldTime);
        if (!aura.Exists()) return;
        Tweening.Scale(aura.Transform, Vector3.Zero, AuraGrowTime).OnComplete(() => ObjectPool.Return(aura));
    }
}
