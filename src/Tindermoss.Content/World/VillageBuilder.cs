using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Fountains;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// Wires a village of the land: a clearable zone held by its raiders, its houses switched between their ruined
/// and restored looks, the save point it unlocks, and the fountain in its square that heals the hero.
/// </summary>
public static class VillageBuilder
{
    private const float FountainReach = 2.6f;
    private const float FountainHeight = 3f;

    /// <summary>The village's places are found by name: "{name}", "{name}/SpawnPoint" and "{name}/Fountain".</summary>
    public static SceneObject Village(Transform parent, IReadOnlyList<Place> places, string name, ZonePlan plan, Transform? land)
    {
        var place = Places.Named(places, name);
        var spawn = Places.Named(places, $"{name}/SpawnPoint");
        var zone = ZoneBuilder.Clearable(parent, place, plan);
        zone.AddBehaviour<VillageTag>();
        zone.AddBehaviour<VillageSpawnPointProvider>(p => p.value = new VillageSpawnPointComponent { id = spawn.Number });
        RestoresHouses(zone, land?.Find(name));
        Fountain(zone.Transform, Places.Named(places, $"{name}/Fountain"));
        return zone;
    }

    /// <summary>Hands a clearable zone the houses of its ground in the land, ruined until it is freed, and frames its show on them.</summary>
    public static void RestoresHouses(SceneObject zone, Transform? holder)
    {
        var buildings = Buildings(holder);
        zone.GetBehaviour<ZoneProvider>()!.value.zoneBuildings = buildings;
        if (zone.GetBehaviour<ClearableZoneProvider>()!.value.cameraTargetOnDemonstrate is { } viewpoint) ClearedVillageShow.Dress(viewpoint, buildings);
    }

    /// <summary>A trigger round a fountain; standing in it heals the hero.</summary>
    public static SceneObject Fountain(Transform parent, Place place)
    {
        var fountain = new SceneObject("FountainTrigger", parent);
        fountain.Transform.Position = place.Position;
        fountain.AddBehaviour<SphereVolume>(v =>
        {
            v.IsTrigger = true;
            v.Radius = FountainReach;
            v.Offset = new(0, FountainHeight / 2f, 0);
        });
        fountain.AddBehaviour<FountainBuildingTrigger>();
        return fountain;
    }

    /// <summary>The village's models that have both looks; its workshops are paid for, not freed, so they keep theirs.</summary>
    private static List<SceneObject> Buildings(Transform? holder)
    {
        if (holder is null) return [];
        return [.. holder.Children.Select(c => c.Owner).Where(o => o.Name.StartsWith("House", StringComparison.Ordinal) && HasBothLooks(o))];
    }

    private static bool HasBothLooks(SceneObject building) =>
        building.Transform.Children.Any(c => c.Owner.Name == ZoneBuildingLook.ClearedLook)
        && building.Transform.Children.Any(c => c.Owner.Name == ZoneBuildingLook.NonClearedLook);
}
