using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Zones;

/// <summary>A zone of the world: what it spawns, where, how many at once, and how long it waits between spawns.</summary>
public struct ZoneComponent
{
    /// <summary>The zone's identity in the scene and in the save; enemies it spawns carry it.</summary>
    public string zoneTag;
    public float respawnTime;
    public float unitDiedRespawnDelay;
    public int maxEnemies;
    public int enemiesAvailableForSpawn;
    /// <summary>Enemies alive or still being placed.</summary>
    public int spawnedEnemies;
    public ZoneViewModel zoneViewModel;
    public List<UnitBlueprint> spawnableUnits;
    public BoxVolume spawnBorderCollider;
    public List<SceneObject> zoneBuildings;

    /// <summary>Ends the pause of every zone that still holds enemies, as after a revival or a map teleport.</summary>
    public static void ResetZones()
    {
        if (!WorldHolder.TryGet(out var world)) return;
        foreach (var zone in Filter.Create<Filter<ZoneComponent>>(world))
        {
            ref var data = ref zone.Get<ZoneComponent>();
            if (data.spawnedEnemies > 0) data.zoneViewModel.ExitZone();
        }
    }
}
