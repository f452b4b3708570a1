/*
 * Matches units to zones without a ZoneSpawnEnemiesFlag by zone tag, and removes them.
 * ZoneViewModel.EnterZone adds that flag, which takes the zone out of this system's reach.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Zones;

/// <summary>Takes away the enemies of zones the hero has not entered since the scene was loaded.</summary>
public sealed class ZoneDespawnEnemiesSystem : IRunSystem
{
    [Inject] private readonly Filter<ZoneComponent>.Without<ZoneSpawnEnemiesFlag> idleZoneFilter = null!;
    [Inject] private readonly Filter<UnitComponent, UnitZoneAttachmentComponent> zoneUnitFilter = null!;

    public void Run()
    {
        foreach (var zone in idleZoneFilter)
        {
            ref var data = ref zone.Get<ZoneComponent>();
            foreach (var unit in zoneUnitFilter)
            {
                if (unit.Get<UnitZoneAttachmentComponent>().zoneTag != data.zoneTag) continue;
                // The scene object is reached through the unit's component, so it goes back to the
                // pool before the entity is destroyed.
                ObjectPool.Return(unit.Get<UnitComponent>().CachedTransform.Owner);
                unit.Destroy();
            }
            // A count left above zero would take up room in the zone's first fill.
            if (data.spawnedEnemies > 0) data.spawnedEnemies = 0;
        }
    }
}
