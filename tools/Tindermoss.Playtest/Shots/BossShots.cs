using System.Numerics;
using Tindermoss.Content.Combat;
using Tindermoss.Content.Units;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Animation;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.PowerAttacks;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Sets each boss on the hero in the first world and photographs its attack's warning and its strike.</summary>
public static class BossShots
{
    private const float LongestWait = 30f;
    private const float Toughness = 100000f;
    private static readonly Vector3 BossOffset = new(0f, 0f, 6f);

    public static void Write(GameHost game, Action<string> shoot)
    {
        var world = WorldHolder.World ?? throw new InvalidOperationException("No world to set the bosses in.");
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First();
        Toughen(hero);

        var rusher = Spawn(game, UnitTemplates.Brute, hero);
        game.StepUntil(() => rusher.Has<RushAttackInProcess>(), LongestWait, "the boss's rush warning");
        game.StepSeconds(CombatEffects.RushLeadTime * 0.6f);
        shoot("boss-rush-warning");
        game.StepUntil(() => !rusher.Has<RushAttackInProcess>() || rusher.Get<RushAttackInProcess>().direction != Vector3.Zero, LongestWait, "the boss's rush");
        game.StepSeconds(0.25f);
        shoot("boss-rush-strike");
        EcsUnitUtils.DeSpawnUnit(rusher, 0f);
        game.StepSeconds(0.5f);

        var marker = Spawn(game, Marker, hero);
        game.StepUntil(() => BossProjectileDropZone.allDropZones.Any(z => z.Transform.LocalScale.X > 0.5f), LongestWait, "the boss's ground marks");
        game.StepSeconds(CombatEffects.DropLeadTime * 0.5f);
        shoot("boss-marks-warning");
        game.StepUntil(() => BossProjectileDropZone.allDropZones.Any(z => z.attackEffect is { ParticleCount: > 0 }), LongestWait, "the marks' fire");
        game.StepSeconds(0.2f);
        shoot("boss-marks-strike");
        EcsUnitUtils.DeSpawnUnit(marker, 0f);
    }

    private static Entity Spawn(GameHost game, UnitBlueprint boss, Entity hero)
    {
        Entity spawned = default;
        EcsUnitUtils.SpawnUnit(boss, hero.Get<UnitComponent>().CachedTransform.Position + BossOffset, e => spawned = e);
        game.StepUntil(() => spawned.IsAlive, LongestWait, $"{boss.unitKeyId} to spawn");
        Toughen(spawned);
        return spawned;
    }

    // Neither side may fall before the picture is taken.
    private static void Toughen(Entity unit)
    {
        ref var health = ref unit.Get<UnitHealthComponent>();
        health.max = health.current = Toughness;
    }

    /// <summary>The second world's boss, on the big skeleton's body and numbers until that world brings its own.</summary>
    private static UnitBlueprint Marker { get; } = new()
    {
        unitKeyId = UnitTemplates.Brute.unitKeyId,
        entityTemplate = new Template("MarkerBossEntity", parent =>
        {
            var entity = new SceneObject("MarkerBossEntity", parent);
            entity.AddBehaviour<EntityMarker>(m => { m.manualConversion = true; m.mode = ConversionMode.ConvertAndDestroy; });
            entity.AddBehaviour<UnitInitializeProvider>();
            entity.AddBehaviour<UnitAnimatorProvider>(p => p.value = new UnitAnimatorComponent { canCrossFade = true });
            entity.AddBehaviour<EnemyTag>();
            entity.AddBehaviour<BossTag>();
            entity.AddBehaviour<UnitFlashingRedProvider>();
            entity.AddBehaviour<ListenDirectionToPlayerProvider>();
            entity.AddBehaviour<EnemyStoreSpawnPointRequestProvider>();
            entity.AddBehaviour<DistanceToReactionProvider>(p => p.value = new DistanceToReactionComponent { targetRaisedDistance = 2f, searchDistance = 12f });
            CombatKit.MarkerBoss(entity, 2.2f);
            return entity;
        }),
        viewModelTemplate = UnitTemplates.Brute.viewModelTemplate,
    };
}
