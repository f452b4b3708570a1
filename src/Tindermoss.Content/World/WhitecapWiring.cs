using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.World;

/// <summary>
/// The third world's zones on its land: three villages held by wolves and golems, the snowfield between the first
/// two, the ridge camp before the third, the dire wolf's den below the ring and the white golem in his ring.
/// </summary>
public static class WhitecapWiring
{
    private static readonly ZonePlan FirstVillage = ZonePlan.Of(6, UnitTemplates.Wolf, UnitTemplates.Wolf, UnitTemplates.ShardGolem);
    private static readonly ZonePlan Snowfield = ZonePlan.Of(5, UnitTemplates.Wolf, UnitTemplates.ShardGolem) with { RespawnTime = 7f };
    private static readonly ZonePlan SecondVillage = ZonePlan.Of(7, UnitTemplates.Wolf, UnitTemplates.ShardGolem, UnitTemplates.IceGolem);
    private static readonly ZonePlan RidgeCamp = ZonePlan.Of(5, UnitTemplates.ShardGolem, UnitTemplates.IceGolem, UnitTemplates.Wolf) with { RespawnTime = 7f };
    private static readonly ZonePlan ThirdVillage = ZonePlan.Of(8, UnitTemplates.Wolf, UnitTemplates.IceGolem, UnitTemplates.IceGolem, UnitTemplates.DireWolf);
    private static readonly ZonePlan Den = ZonePlan.Of(5, UnitTemplates.Wolf, UnitTemplates.IceGolem, UnitTemplates.DireWolf) with { RespawnTime = 6f };
    private static readonly ZonePlan Boss = ZonePlan.Of(1, UnitTemplates.WhiteGolem);

    /// <summary>Builds the zones under "Zones"; the land, when drawn under <paramref name="land"/>, gives the villages their houses.</summary>
    public static Transform Build(IReadOnlyList<Place> places, Transform? land)
    {
        var zones = new SceneObject("Zones").Transform;
        VillageBuilder.Village(zones, places, "WhitecapVillage1", FirstVillage, land);
        ZoneBuilder.Danger(zones, Places.Named(places, "Whitecap_Danger1"), Snowfield);
        VillageBuilder.Village(zones, places, "WhitecapVillage2", SecondVillage, land);
        ZoneBuilder.Danger(zones, Places.Named(places, "Whitecap_Danger2"), RidgeCamp);
        VillageBuilder.Village(zones, places, "WhitecapVillage3", ThirdVillage, land);
        ZoneBuilder.Danger(zones, Places.Named(places, "Whitecap_Danger3"), Den);
        ZoneBuilder.Boss(zones, Places.Named(places, "Whitecap_Boss"), Boss);
        return zones;
    }
}
