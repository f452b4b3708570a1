/*
 * Applies each death request to the zones with its tag: the pause is set, the count lowered, and
 * the view's listeners told the new count. SetVillageZoneClearedStatusSystem reads the same
 * request and needs the count already lowered to see that the last enemy is gone.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Zones;

/// <summary>Counts each dead enemy off its zone and restarts the zone's respawn pause.</summary>
public sealed class ZoneEnemyDiedEventListenerSystem : IRunSystem
{
    [Inject] private readonly Filter<ZoneComponent> zoneFilter = null!;
    [Inject] private readonly Filter<RemoveDeadUnitFromZoneCounterRequest> requestFilter = null!;

    public void Run()
    {
        foreach (var request in requestFilter)
        {
            var tag = request.Get<RemoveDeadUnitFromZoneCounterRequest>().zoneTag;
            foreach (var zone in zoneFilter)
            {
                ref var data = ref zone.Get<ZoneComponent>();
                if (data.zoneTag != tag) continue;
                // The delay is set, not added: with a delay of 5, a death when 3 is left puts the
                // timer back to 5.
                zone.GetOrAdd<ZoneSpawnEnemiesBlockComponent>().timer = data.unitDiedRespawnDelay;
                data.spawnedEnemies--;
                data.zoneViewModel.RaiseEnemyKilled(data.spawnedEnemies);
            }
        }
    }
}
