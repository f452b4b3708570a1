using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Content.Combat;

/// <summary>What each kind of unit template carries to fight and to die, and the damaging spheres of the power attacks.</summary>
public static class CombatKit
{
    public const string HeroLayer = "Player";
    public const string EnemyLayer = "Enemy";

    // The hero's blade reaches a wide box in front of him; his hit lands as the swing comes down.
    private static readonly OverlapSearchSettings HeroReach = new() { type = ScanType.Box, posOffset = new(0f, 0.9f, 1.1f), boxSize = new(2.4f, 1.8f, 2.2f) };
    private const float HeroHitDelay = 0.35f;
    private const float HeroSwingBlock = 0.75f;
    private static readonly Vector3 EnemyReachCentre = new(0f, 0.7f, 0.9f);
    private const float EnemyHitDelay = 0.45f;
    private const float EnemySwingBlock = 1.4f;
    private const float BossFirstRushWait = 3f;
    private const float FireFallTime = 0.5f;

    public static void Hero(SceneObject entity)
    {
        entity.AddBehaviour<UnitAttackComponentProvider>(p =>
        {
            p.value.searchSettings = HeroReach;
            p.value.searchLayer = Layers.Mask(EnemyLayer);
            p.value.performDamageAfterAttackStartedTimeDelay = HeroHitDelay;
            p.value.blockAttackForTime = HeroSwingBlock;
            p.value.sendFlashingRedRequest = true;
        });
        entity.AddBehaviour<UnitKnockBackProvider>(p => p.value.forwardMultiplier = 0.6f);
        entity.AddBehaviour<UnitPlayerDeathProvider>();
        entity.AddBehaviour<UnitPowerAttackProvider>(p => p.value.powerAttackResult = new PlayerPowerAttack());
    }

    /// <summary>An enemy swings at the hero within its reach; the scale is its figure's, and grows the reach with the body.</summary>
    public static void Enemy(SceneObject entity, float scale = 1f) => Fighter(entity, scale, boss: false);

    private static void Fighter(SceneObject entity, float scale, bool boss)
    {
        entity.AddBehaviour<UnitAttackComponentProvider>(p =>
        {
            // The offset is in the model's own space, which already grows with the figure; only the radius is in metres.
            p.value.searchSettings = new OverlapSearchSettings { type = ScanType.Sphere, posOffset = EnemyReachCentre, sphereRadius = 0.9f * scale };
            p.value.searchLayer = Layers.Mask(HeroLayer);
            p.value.performDamageAfterAttackStartedTimeDelay = EnemyHitDelay * MathF.Sqrt(scale);
            p.value.blockAttackForTime = EnemySwingBlock * MathF.Sqrt(scale);
            p.value.sendFlashingRedRequest = true;
        });
        if (boss) entity.AddBehaviour<UnitBossDeathProvider>();
        else entity.AddBehaviour<UnitDeathProvider>();
    }

    /// <summary>The first world's boss: big swings and now and then a read-and-dodge rush.</summary>
    public static void RushBoss(SceneObject entity, float scale)
    {
        Fighter(entity, scale, boss: true);
        entity.GetBehaviour<UnitAttackComponentProvider>()!.value.tryInvokePowerAttack = true;
        entity.AddBehaviour<UnitPowerAttackProvider>(p => p.value.powerAttackResult = new SkeletonBossPowerAttack
        {
            rushEffect = CombatEffects.RushDust,
            attackSphereRush = RushSphere,
            attackDemonstration = CombatEffects.RushWarning,
            delayStartAnimation = CombatEffects.RushLeadTime,
        });
        entity.AddBehaviour<UnitPowerAttackCoolDownProvider>(p => p.value.timer = BossFirstRushWait);
    }

    /// <summary>The second world's boss: it stands and burns the spots of ground it marked.</summary>
    public static void MarkerBoss(SceneObject entity, float scale)
    {
        Fighter(entity, scale, boss: true);
        entity.GetBehaviour<UnitAttackComponentProvider>()!.value.tryInvokePowerAttack = true;
        entity.AddBehaviour<UnitPowerAttackProvider>(p => p.value.powerAttackResult = new ProjectileDropPowerAttack
        {
            startAttackEffect = CombatEffects.SkyFire,
            dropZoneTemplate = CombatEffects.DropZoneMark(Layers.Mask(HeroLayer)),
            // The fire falls for a moment before it burns, and lands as the marks' fill reaches their edge.
            delayStartAnimation = CombatEffects.DropLeadTime - FireFallTime,
            delayEndAnimation = FireFallTime,
        });
        entity.AddBehaviour<UnitPowerAttackCoolDownProvider>(p => p.value.timer = BossFirstRushWait);
    }

    /// <summary>The ball the hero's power attack strikes with: all round him, throwing what it hits.</summary>
    public static Template HeroSphere { get; } = Sphere("PowerAttackSphere", EnemyLayer, radius: 3.4f, entity =>
    {
        entity.AddBehaviour<AttackSphereTag>();
        entity.AddBehaviour<UnitKnockBackProvider>(p => p.value = new UnitKnockBackComponent { forwardMultiplier = 1.2f, ignoreKnockBackChance = true });
    });

    /// <summary>The ball round the rushing boss that hurts whoever it runs through.</summary>
    public static Template RushSphere { get; } = Sphere("RushSphere", HeroLayer, radius: 1.8f, _ => { });

    private static Template Sphere(string name, string targets, float radius, Action<SceneObject> extra) => new(name, parent =>
    {
        var obj = new SceneObject(name, parent);
        obj.AddBehaviour<EntityMarker>(m => m.manualConversion = true);
        obj.AddBehaviour<UnitAttackComponentProvider>(p =>
        {
            p.value.searchSettings = new OverlapSearchSettings { type = ScanType.Sphere, posOffset = new Vector3(0f, 1f, 0f), sphereRadius = radius };
            p.value.searchLayer = Layers.Mask(targets);
            p.value.unitBody = obj.Transform;
            p.value.canPerform = true;
            p.value.sendFlashingRedRequest = true;
        });
        obj.AddBehaviour<UnitPerformAttackProvider>();
        extra(obj);
        return obj;
    });

    /// <summary>The health bar colours: the hero's green, his foes' red.</summary>
    public static HealthDisplayViewModel HeroBar(Transform view, float height) => CombatWidgets.HealthBar(view, height, Engine.Rendering.Color.Hex("#6BD85A"), CombatWidgets.HeroBarOrder);

    public static HealthDisplayViewModel EnemyBar(Transform view, float height) => CombatWidgets.HealthBar(view, height, Engine.Rendering.Color.Hex("#E8452C"), CombatWidgets.FoeBarOrder);
}
