using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Game.Zones;

/// <summary>Passes a cleared zone's delayed reset on to the hero, unless the zone lets him keep his charge.</summary>
public sealed class DisablePlayerPowerAttackInClearedZoneSystem : IRunSystem
{
    [Inject] private readonly Filter<ZoneComponent, ClearableZoneComponent, ClearedZoneTag, PlayerPowerAttackResetEvent> zoneFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag> heroFilter = null!;

    public void Run()
    {
        foreach (var zone in zoneFilter)
        {
            if (zone.Get<ClearableZoneComponent>().dontDisablePlayerPowerAttack || heroFilter.IsEmpty) continue;
            heroFilter.First().GetOrAdd<PlayerPowerAttackResetEvent>();
        }
    }
}
