using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Units.Pet;

/// <summary>Keeps the pet at the hero's side and sends it at the enemy nearest to him.</summary>
public sealed class PetMovementSystem : IRunSystem
{
    private const float TeleportDistance = 15f;
    private const float SearchRadius = 10f;
    private const float LeashDistance = 10f;
    private const float StopDistance = 2f;
    private const float NoTargetYet = 99999f;

    [Inject] private readonly Filter<PupUnitTag, UnitComponent, DistanceToPlayerComponent, UnitAttackComponent> pets = null!;
    [Inject] private readonly Filter<UnitComponent, PlayerUnitTag> heroes = null!;

    private readonly Collider[] enemies = new Collider[10];
    private Transform? playerTransform;
    private Vector3 targetPosition;
    private Transform? enemyTarget;

    public void Run()
    {
        if (heroes.IsEmpty) return;
        if (!IsLive(playerTransform)) playerTransform = heroes.First().Get<UnitComponent>().CachedTransform;
        var hero = playerTransform!;
        foreach (var pet in pets)
        {
            var distance = pet.Get<DistanceToPlayerComponent>().distance;
            if (distance > TeleportDistance) EcsUnitUtils.TeleportUnit(pet, hero.Position);

            // The pet hunts what its own swing can hit.
            enemyTarget = NearestEnemy(hero, pet.Get<UnitAttackComponent>().searchLayer);
            var target = distance > LeashDistance || !IsLive(enemyTarget) ? hero : enemyTarget!;
            targetPosition = target.Position;

            var petPosition = pet.Get<UnitComponent>().CachedTransform.Position;
            var toTarget = targetPosition - petPosition;
            var direction = toTarget.Length() < StopDistance ? Vector3.Zero : ClampLength(toTarget);
            pet.GetOrAdd<UnitMovementChangePositionRequest>().Direction = direction;
        }
    }

    /// <summary>
    /// Only the slots this search filled count, and only enemies still in play: slots left over from earlier searches
    /// can hold enemies that died and went back to the pool, and chasing those leaves the pet running at nothing.
    /// </summary>
    private Transform NearestEnemy(Transform hero, int searchLayer)
    {
        var found = PhysicsWorld.FindInSphere(hero.Position, SearchRadius, enemies, searchLayer);
        Transform nearest = hero;
        var best = NoTargetYet;
        for (var i = 0; i < found; i++)
        {
            var enemy = enemies[i];
            if (enemy is null || !enemy.SceneObject.Exists() || !enemy.SceneObject.ActiveInHierarchy || !enemy.Enabled) continue;
            var distance = Vector3.Distance(enemy.Transform.Position, hero.Position);
            if (distance >= best) continue;
            best = distance;
            nearest = enemy.Transform;
        }
        return nearest;
    }

    private static Vector3 ClampLength(Vector3 v)
    {
        var length = v.Length();
        return length > 1f ? v / length : v;
    }

    private static bool IsLive(Transform? t) => t is not null && t.Owner.Exists();
}
