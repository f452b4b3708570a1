using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Game.Zones;

/// <summary>Clears a clearable zone when its last enemy dies: marks and saves it and moves the hero's start point on.</summary>
public sealed class SetVillageZoneClearedStatusSystem : IInitSystem, IRunSystem
{
    /// <summary>How long after the clearing the hero's charged power attack is taken away.</summary>
    public const float PowerAttackResetDelay = 3f;

    [Inject] private readonly Filter<ZoneComponent, ZoneClearableTag>.Without<ClearedZoneTag> clearableFilter = null!;
    [Inject] private readonly Filter<RemoveDeadUnitFromZoneCounterRequest> requestFilter = null!;
    [Inject] private readonly Filter<ZoneComponent, ClearedZoneTag> clearedFilter = null!;

    public void Init()
    {
        foreach (var zone in clearedFilter) VillageZoneConquestProgression.SetVillageClearedStatus(zone.Get<ZoneComponent>().zoneTag, true);
    }

    public void Run()
    {
        foreach (var request in requestFilter)
        {
            var tag = request.Get<RemoveDeadUnitFromZoneCounterRequest>().zoneTag;
            foreach (var zone in clearableFilter)
            {
                ref var data = ref zone.Get<ZoneComponent>();
                if (data.zoneTag != tag || data.spawnedEnemies > 0) continue;
                Clear(zone, data);
            }
        }
    }

    private static void Clear(Entity zone, in ZoneComponent data)
    {
        data.zoneViewModel.RaiseZoneCleared();
        zone.Add<ClearedZoneTag>();
        zone.Add<DemonstrateClearedZoneEvent>();
        _ = ResetPowerAttackLater(zone);
        VillageZoneConquestProgression.SetVillageClearedStatus(data.zoneTag, true);
        // Going back to clear an earlier world's village must not move the start point of the world reached last.
        if (zone.Has<VillageSpawnPointComponent>() && PlayerSpawnPositions.LoadedWorldId >= ProgressionData.LastReachedWorld)
            ProgressionData.StoreSpawnPoint(zone.Get<VillageSpawnPointComponent>().id);
    }

    private static async Sequence ResetPowerAttackLater(Entity zone)
    {
        await Wait.Seconds(PowerAttackResetDelay);
        if (zone.World is not { IsDestroyed: false } || !zone.IsAlive) return;
        zone.GetOrAdd<PlayerPowerAttackResetEvent>();
    }
}
