/*
 * Measures from each listening unit to the first hero and stores the distance and the clamped
 * direction. It also keeps NearbyPlayerTag in step with that distance; EnemyMovementSystem filters
 * on the tag, so an enemy without it is given no movement there.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Movement;

/// <summary>Tells each listening unit how far the hero is and which way, and tags those within his reach.</summary>
public sealed class DistanceToPlayerCalculateSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitComponent, DistanceToPlayerComponent> listenerFilter = null!;
    [Inject] private readonly Filter<UnitComponent, PlayerUnitTag> playerFilter = null!;

    private Transform? playerTransform;

    public void Run()
    {
        // With no hero, the last distances and tags stay as they were.
        if (playerFilter.IsEmpty) return;
        playerTransform ??= playerFilter.First().Get<UnitComponent>().CachedTransform;
        var target = playerTransform.Position;
        foreach (var unit in listenerFilter)
        {
            var offset = target - unit.Get<UnitComponent>().CachedTransform.Position;
            ref var distance = ref unit.Get<DistanceToPlayerComponent>();
            distance.direction = Steering.ClampLength(offset, 1f);
            distance.distance = offset.Length();
            // A unit exactly at the limit counts as near; the tag changes only when the limit is
            // crossed.
            var near = distance.distance <= Steering.NearbyPlayerDistance;
            if (near && !unit.Has<NearbyPlayerTag>()) unit.Add<NearbyPlayerTag>();
            else if (!near && unit.Has<NearbyPlayerTag>()) unit.Remove<NearbyPlayerTag>();
        }
    }
}
