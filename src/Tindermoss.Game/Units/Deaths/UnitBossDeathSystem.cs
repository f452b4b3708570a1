using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Health;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Units.Deaths;

/// <summary>Starts each dying boss's death, counts it off its zone and tells the game a boss fell.</summary>
public sealed class UnitBossDeathSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitBossDeathComponent, UnitDeathRequest> dyingFilter = null!;

    static UnitBossDeathSystem() => Statics.Register(static () => OnBossDeath = null);

    public static event Action? OnBossDeath;

    public void Run()
    {
        foreach (var entity in dyingFilter)
        {
            entity.Get<UnitBossDeathComponent>().PerformDeath(entity);
            // The boss stands in the scene's one boss zone, which it was attached to when it came.
            if (entity.Has<UnitZoneAttachmentComponent>())
                world.SendMessage(new RemoveDeadUnitFromZoneCounterRequest { zoneTag = entity.Get<UnitZoneAttachmentComponent>().zoneTag });
            OnBossDeath?.Invoke();
        }
    }
}
