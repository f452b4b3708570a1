using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// The first world's zones on its land: three villages held by skeletons, a farmstead beside the first, two danger
/// zones on the way north with the chief in the second, and the brute in his ring of stones.
/// </summary>
public static class ShoreWiring
{
    private static readonly ZonePlan FirstVillage = ZonePlan.Of(5, UnitTemplates.Clubber, UnitTemplates.Clubber, UnitTemplates.Spearman);
    private static readonly ZonePlan Farmstead = ZonePlan.Of(3, UnitTemplates.Clubber, UnitTemplates.Spearman) with { RespawnTime = 8f, DiedRespawnDelay = 10f };
    private static readonly ZonePlan Marsh = ZonePlan.Of(4, UnitTemplates.Clubber, UnitTemplates.Spearman, UnitTemplates.Guard);
    private static readonly ZonePlan SecondVillage = ZonePlan.Of(6, UnitTemplates.Clubber, UnitTemplates.Spearman, UnitTemplates.Guard);
    private static readonly ZonePlan ThirdVillage = ZonePlan.Of(7, UnitTemplates.Spearman, UnitTemplates.Guard, UnitTemplates.Guard, UnitTemplates.Chief);
    private static readonly ZonePlan Barrows = ZonePlan.Of(4, UnitTemplates.Guard, UnitTemplates.Spearman, UnitTemplates.Chief) with { RespawnTime = 7f };
    private static readonly ZonePlan Boss = ZonePlan.Of(1, UnitTemplates.Brute);

    /// <summary>Builds the zones under "Zones"; the land, when drawn under <paramref name="land"/>, gives the villages their houses.</summary>
    public static Transform Build(IReadOnlyList<Place> places, Transform? land)
    {
        var zones = new SceneObject("Zones").Transform;
        var firstVillage = VillageBuilder.Village(zones, places, "Village1", FirstVillage, land);
        // A villager who ran from the raiders waits by the road into the first village.
        firstVillage.GetBehaviour<ClearableZoneProvider>()!.value.entranceStickman =
            SpeechCitizen.Frightened(zones, Places.Named(places, "Village1").Position + new Vector3(-3f, 0f, -11f), 200f);
        // Fought over like a danger zone until the first village's quest makes it clearable.
        var farmstead = ZoneBuilder.Clearable(zones, Places.Named(places, "Farmstead"), Farmstead, clearableNow: false);
        VillageBuilder.RestoresHouses(farmstead, land?.Find("Farmstead"));
        ZoneBuilder.Danger(zones, Places.Named(places, "DangerZone1"), Marsh);
        VillageBuilder.Village(zones, places, "Village2", SecondVillage, land);
        VillageBuilder.Village(zones, places, "Village3", ThirdVillage, land);
        ZoneBuilder.Danger(zones, Places.Named(places, "DangerZone2"), Barrows);
        ZoneBuilder.Boss(zones, Places.Named(places, "BossZone"), Boss);
        WoodcutterCamp.Build(zones, places, land is null ? null : MossgateShore.Ground);
        return zones;
    }
}
