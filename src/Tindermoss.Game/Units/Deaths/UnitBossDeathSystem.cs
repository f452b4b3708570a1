using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Health;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Units.Deaths;

/// <summary>Starts each dying boss's death, counts it off its zone and tells the game a boss fell.</summary>
public sealed class UnitBossDeathSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitBossDeathComponent, UnitDeathRequest> dyingFilter = null!;
    [Inject] private readonly Filter<ZoneComponent, ZoneBossTag> bossZoneFilter = null!;

    static UnitBossDeathSystem() => Statics.Register(static () => OnBossDeath = null);

    public static event Action? OnBossDeath;

    public void Run()
    {
        foreach (var entity in dyingFilter)
        {
            entity.Get<UnitBossDeathComponent>().PerformDeath(entity);
            // Whatever zone the boss came from, his death counts for the scene's boss zone.
            if (!bossZoneFilter.IsEmpty)
                world.SendMessage(new RemoveDeadUnitFromZoneCounterRequest { zoneTag = bossZoneFilter.First().Get<ZoneComponent>().zoneTag });
            OnBossDeath?.Invoke();
        }
    }
}
