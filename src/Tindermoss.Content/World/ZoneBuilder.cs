using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Services.Analytics;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// Makes a zone from a published place: the entity with its data, the volume the hero walks into and the box its
/// enemies are placed in, which stands on the ground at the place. Villages, danger zones and the boss zone build on it.
/// </summary>
public static class ZoneBuilder
{
    // The hero is counted in a little before he reaches the enemies' box, so they are there when he arrives.
    private const float TriggerMargin = 1.4f;
    private const float TriggerHeight = 8f;
    private const float SpawnBoxHeight = 2f;

    public static SceneObject Zone(Transform parent, Place place, ZonePlan plan, Action<SceneObject>? kind = null)
    {
        var zone = new SceneObject(place.Name, parent);
        zone.Transform.Position = place.Position;
        zone.Tag = ZoneViewModel.TriggerTag;
        var size = place.Size == default ? new Vector3(10, SpawnBoxHeight, 10) : place.Size;
        zone.AddBehaviour<BoxVolume>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(size.X * TriggerMargin, TriggerHeight, size.Z * TriggerMargin);
            b.Offset = new Vector3(0, TriggerHeight / 2f - 1f, 0);
        });
        var view = zone.AddBehaviour<ZoneViewModel>();
        // The hero's first walk into each place is reported, by the place's name.
        zone.AddBehaviour<ZoneProgressionTrigger>(t => t.pointTag = place.Name);
        // The box only gives spawning its bounds, so it takes no part in physics.
        var area = new SceneObject("SpawnArea", zone.Transform);
        var box = area.AddBehaviour<BoxVolume>(b =>
        {
            b.Size = new Vector3(size.X, SpawnBoxHeight, size.Z);
            b.Offset = new Vector3(0, SpawnBoxHeight / 2f, 0);
            b.IsTrigger = true;
            b.Enabled = false;
        });
        zone.AddBehaviour<EntityMarker>();
        zone.AddBehaviour<ZoneProvider>(p => p.value = new ZoneComponent
        {
            zoneTag = place.Name,
            respawnTime = plan.RespawnTime,
            unitDiedRespawnDelay = plan.DiedRespawnDelay,
            maxEnemies = plan.MaxEnemies,
            enemiesAvailableForSpawn = plan.Available ?? plan.MaxEnemies,
            zoneViewModel = view,
            spawnableUnits = [.. plan.Units],
            spawnBorderCollider = box,
            zoneBuildings = [],
        });
        kind?.Invoke(zone);
        return zone;
    }

    /// <summary>A danger zone: it refills one enemy at a time for as long as the hero comes back.</summary>
    public static SceneObject Danger(Transform parent, Place place, ZonePlan plan) => Zone(parent, place, plan);

    /// <summary>
    /// A zone cleared once all its enemies are dead. Without the clearable tag it fights like a danger zone until a
    /// quest makes it clearable.
    /// </summary>
    public static SceneObject Clearable(Transform parent, Place place, ZonePlan plan, bool clearableNow = true) => Zone(parent, place, plan, zone =>
    {
        if (clearableNow) zone.AddBehaviour<ClearableTag>();
        zone.AddBehaviour<ClearableZoneProvider>(p => p.value = new ClearableZoneComponent { cameraTargetOnDemonstrate = ShowTarget(zone) });
    });

    /// <summary>The boss's ground: filled once with the boss, and cleared by his death.</summary>
    public static SceneObject Boss(Transform parent, Place place, ZonePlan plan) => Zone(parent, place, plan, zone =>
    {
        zone.AddBehaviour<ClearableTag>();
        zone.AddBehaviour<BossZoneTag>();
        zone.AddBehaviour<ClearableZoneProvider>(p => p.value = new ClearableZoneComponent { cameraTargetOnDemonstrate = ShowTarget(zone) });
    });

    private static Transform ShowTarget(SceneObject zone) => new SceneObject("ShowTarget", zone.Transform).Transform;
}
