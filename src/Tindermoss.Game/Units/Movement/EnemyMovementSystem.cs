using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.Movement;

/// <summary>
/// Enemies near the hero chase the nearest enemy-killer while it stays within their search of them and of their home,
/// and otherwise walk home; with no one to chase they go home too. One held by a solid on its way goes round it.
/// </summary>
public sealed class EnemyMovementSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitComponent, EnemySpawnPointComponent, NearbyPlayerTag, EnemyUnitTag, DistanceToReactionComponent>.Without<RushAttackInProcess> enemyFilter = null!;
    [Inject] private readonly Filter<UnitComponent, PlayerUnitTag> playerFilter = null!;
    [Inject] private readonly Filter<UnitComponent, EnemyKillerUnitTag> killerFilter = null!;

    public void Run()
    {
        if (playerFilter.IsEmpty) return;
        foreach (var enemy in enemyFilter)
        {
            var position = enemy.Get<UnitComponent>().CachedTransform.Position;
            var home = enemy.Get<EnemySpawnPointComponent>().position;
            var reaction = enemy.Get<DistanceToReactionComponent>();

            var destination = home;
            if (NearestKiller(position) is { } target
                && Vector3.Distance(target, position) < reaction.searchDistance
                && Vector3.Distance(home, target) < reaction.searchDistance)
            {
                destination = target;
            }

            var way = destination - position;
            enemy.GetOrAdd<UnitMovementChangePositionRequest>().Direction =
                way.Length() < reaction.targetRaisedDistance ? Vector3.Zero : EnemyDetour.Steer(enemy, Steering.ClampLength(way, 1f));
        }
    }

    private Vector3? NearestKiller(Vector3 from)
    {
        Vector3? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var killer in killerFilter)
        {
            var place = killer.Get<UnitComponent>().CachedTransform.Position;
            var distance = Vector3.Distance(place, from);
            if (distance >= best) continue;
            best = distance;
            nearest = place;
        }
        return nearest;
    }
}
