/*
 * Starts one flight for each move request and does not wait for it, so the loop ends at once while
 * PickupFlyToTransformAnimation carries on over later frames, with the request's objectPool flag
 * handed to it.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Flies bags and boosters into whoever took them, over a second.</summary>
public sealed class PickupItemsSystem : IRunSystem
{
    private const float FlyTime = 1f;

    [Inject] private readonly Filter<PickupMoveToPlayerRequest> moveToPlayerFilter = null!;

    public void Run()
    {
        foreach (var entity in moveToPlayerFilter)
        {
            var request = entity.Get<PickupMoveToPlayerRequest>();
            _ = FlyToAnimation.PickupFlyToTransformAnimation(request.pickupTransform, request.playerTransform, FlyTime, request.objectPool);
        }
    }
}
