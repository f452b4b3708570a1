/*
 * Counts every pickup's timer down by the frame time and, once it is used up, pools the scene
 * object and destroys the entity that timed it.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Returns pickups to the pool when their time on the ground runs out.</summary>
public sealed class PickupLifetimeSystem : IRunSystem
{
    [Inject] private readonly Filter<PickupLifetimeComponent> pickupFilter = null!;

    public void Run()
    {
        foreach (var entity in pickupFilter)
        {
            // Taken by ref, so the subtraction lands in the stored component; on a copy the timer
            // would never run down.
            ref var lifetime = ref entity.Get<PickupLifetimeComponent>();
            lifetime.timer -= Clock.FrameTime;
            if (lifetime.timer > 0) continue;

            ObjectPool.Return(lifetime.pickup);
            entity.Destroy();
        }
    }
}
