using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.World;

/// <summary>
/// The highlands' zones on their land: three villages held by goblins, a goblin camp beside each stretch of the way
/// with the warchief in the last, and the shaman on his knoll.
/// </summary>
public static class BrindlecrestWiring
{
    private const string Prefix = "Brindle_";
    private static readonly ZonePlan FirstVillage = ZonePlan.Of(5, UnitTemplates.GoblinCutter, UnitTemplates.GoblinCutter, UnitTemplates.GoblinSpear);
    private static readonly ZonePlan Heath = ZonePlan.Of(4, UnitTemplates.GoblinCutter, UnitTemplates.Boar);
    private static readonly ZonePlan SecondVillage = ZonePlan.Of(6, UnitTemplates.GoblinCutter, UnitTemplates.GoblinSpear, UnitTemplates.Boar);
    private static readonly ZonePlan Woods = ZonePlan.Of(5, UnitTemplates.GoblinSpear, UnitTemplates.Boar, UnitTemplates.Boar) with { RespawnTime = 7f };
    private static readonly ZonePlan ThirdVillage = ZonePlan.Of(7, UnitTemplates.GoblinSpear, UnitTemplates.Boar, UnitTemplates.GoblinCutter, UnitTemplates.GoblinSpear);
    private static readonly ZonePlan Warband = ZonePlan.Of(5, UnitTemplates.GoblinSpear, UnitTemplates.Boar, UnitTemplates.GoblinWarchief) with { RespawnTime = 7f };
    private static readonly ZonePlan Boss = ZonePlan.Of(1, UnitTemplates.GoblinShaman);

    /// <summary>Builds the zones under "Zones"; the land, when drawn under <paramref name="land"/>, gives the villages their houses.</summary>
    public static Transform Build(IReadOnlyList<Place> places, Transform? land)
    {
        var zones = new SceneObject("Zones").Transform;
        VillageBuilder.Village(zones, places, Prefix + "Village1", FirstVillage, land);
        ZoneBuilder.Danger(zones, Places.Named(places, Prefix + "DangerZone1"), Heath);
        VillageBuilder.Village(zones, places, Prefix + "Village2", SecondVillage, land);
        ZoneBuilder.Danger(zones, Places.Named(places, Prefix + "DangerZone2"), Woods);
        VillageBuilder.Village(zones, places, Prefix + "Village3", ThirdVillage, land);
        ZoneBuilder.Danger(zones, Places.Named(places, Prefix + "DangerZone3"), Warband);
        ZoneBuilder.Boss(zones, Places.Named(places, Prefix + "BossZone"), Boss);
        return zones;
    }
}
