using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Zones;

/// <summary>Fills zones the hero has entered: danger zones again and again with pauses, villages once.</summary>
public sealed class ZoneSpawnEnemiesSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<ZoneComponent, ZoneSpawnEnemiesFlag>.Without<ZoneSpawnEnemiesBlockComponent, ZoneClearableTag> dangerFilter = null!;
    // Not limited to villages: a danger zone whose saved flag is set gets no pause and so is filled here.
    [Inject] private readonly Filter<ZoneComponent, ZoneSpawnEnemiesFlag>.Without<ZoneSpawnEnemiesBlockComponent, ClearedZoneTag> villageFilter = null!;
    [Inject] private readonly Filter<ZoneComponent, ZoneSpawnEnemiesBlockComponent, ZoneSpawnEnemiesFlag> waitingFilter = null!;

    /// <summary>Every entered zone starts a new fill in the next run, as after an advertisement.</summary>
    public static void ResetAllZones()
    {
        if (!WorldHolder.TryGet(out var world)) return;
        foreach (var zone in Filter.Create<Filter<ZoneComponent, ZoneSpawnEnemiesFlag>>(world))
        {
            if (zone.Has<ZoneSpawnEnemiesBlockComponent>()) zone.Remove<ZoneSpawnEnemiesBlockComponent>();
            zone.Get<ZoneSpawnEnemiesFlag>().initialized = false;
        }
    }

    public void Run()
    {
        foreach (var zone in dangerFilter)
        {
            ref var data = ref zone.Get<ZoneComponent>();
            if (VillageZoneConquestProgression.GetVillageClearedStatus(data.zoneTag)) continue;
            ref var flag = ref zone.Get<ZoneSpawnEnemiesFlag>();
            if (!flag.initialized)
            {
                flag.initialized = true;
                Fill(ref data);
            }
            else SpawnOne(ref data);
            zone.GetOrAdd<ZoneSpawnEnemiesBlockComponent>().timer = data.respawnTime;
        }
        foreach (var zone in villageFilter)
        {
            ref var flag = ref zone.Get<ZoneSpawnEnemiesFlag>();
            if (flag.initialized) continue;
            flag.initialized = true;
            ref var data = ref zone.Get<ZoneComponent>();
            data.enemiesAvailableForSpawn = data.maxEnemies;
            Fill(ref data);
        }
        foreach (var zone in waitingFilter)
        {
            ref var data = ref zone.Get<ZoneComponent>();
            if (data.spawnedEnemies >= data.maxEnemies) continue;
            ref var block = ref zone.Get<ZoneSpawnEnemiesBlockComponent>();
            block.timer -= Clock.FrameTime;
            if (block.timer <= 0) zone.Remove<ZoneSpawnEnemiesBlockComponent>();
        }
    }

    private void Fill(ref ZoneComponent data)
    {
        if (!CanPlace(data)) return;
        while (HasRoom(data)) SpawnOne(ref data);
    }

    private void SpawnOne(ref ZoneComponent data)
    {
        if (!HasRoom(data) || !CanPlace(data)) return;
        data.spawnedEnemies++;
        _ = ZoneEnemyPlacement.Place(world, data.zoneTag, [.. data.spawnableUnits], data.spawnBorderCollider);
    }

    // A zone without templates or a box places nothing, so it never counts enemies that will not come.
    private static bool CanPlace(in ZoneComponent data) => data.spawnableUnits is { Count: > 0 } && data.spawnBorderCollider is not null;

    private static bool HasRoom(in ZoneComponent data) =>
        data.spawnedEnemies < data.enemiesAvailableForSpawn && data.spawnedEnemies < data.maxEnemies;
}
