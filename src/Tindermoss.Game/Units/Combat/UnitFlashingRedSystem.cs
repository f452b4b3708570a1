/*
 * Tints units that carry UnitFlashingRedComponent when a request arrives and restores them when
 * their timer runs out. The two loops of Run share only UnitFlashingRedTimer, which the first sets
 * and the second counts down and removes.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Units.Combat;

/// <summary>Shows a hit unit red for a moment, then gives it its regular look back.</summary>
public sealed class UnitFlashingRedSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitComponent, UnitFlashingRedComponent, UnitFlashingRedRequest> requestFilter = null!;
    [Inject] private readonly Filter<UnitFlashingRedComponent, UnitFlashingRedTimer> flashingFilter = null!;

    public void Run()
    {
        foreach (var entity in requestFilter)
        {
            // Assigned rather than added up, so a second hit during a flash restarts the time
            // instead of stretching it.
            entity.GetOrAdd<UnitFlashingRedTimer>().timer = entity.Get<UnitFlashingRedRequest>().timer;
            UnitLook.ShowDamaged(entity.Get<UnitComponent>().cachedViewmodel);
        }

        foreach (var entity in flashingFilter)
        {
            ref var flash = ref entity.Get<UnitFlashingRedTimer>();
            flash.timer -= Clock.FrameTime;
            if (flash.timer > 0f) continue;
            if (entity.Has<UnitComponent>()) UnitLook.ShowRegular(entity.Get<UnitComponent>().cachedViewmodel);
            entity.Remove<UnitFlashingRedTimer>();
        }
    }
}
