using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Zones;

/// <summary>At start-up gives zones saved as cleared their mark back, and every clearable zone's buildings their look.</summary>
public sealed class ClearedZoneInitializeSystem : IInitSystem
{
    [Inject] private readonly Filter<ZoneComponent, ClearableZoneComponent>.Without<ClearedZoneTag> zoneFilter = null!;

    public void Init()
    {
        foreach (var zone in zoneFilter)
        {
            ref var data = ref zone.Get<ZoneComponent>();
            var cleared = VillageZoneConquestProgression.GetVillageClearedStatus(data.zoneTag);
            if (cleared)
            {
                zone.Add<ClearedZoneTag>();
                zone.Get<ClearableZoneComponent>().entranceStickman?.SetActive(false);
            }
            ZoneBuildingLook.Apply(data.zoneBuildings, cleared);
        }
    }
}
