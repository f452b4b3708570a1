using Tindermoss.Content.Models;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Progress;

namespace Tindermoss.Content.World;

/// <summary>
/// The highlands' paid buildings: the four workshops in the first two villages and the pet's house, one level above
/// the coast's so each sells further than the last world's.
/// </summary>
public static class BrindlecrestBuildings
{
    /// <summary>The highest level this world's workshops sell, above the coast's.</summary>
    public const int Level = ShoreBuildings.WorkshopCap + 1;
    private const string Prefix = "Brindle_";

    private static readonly (Workshop kind, string village, EquipmentType item)[] Workshops =
    [
        (Workshop.Sword, "Village1", EquipmentType.Sword),
        (Workshop.Armor, "Village1", EquipmentType.Armor),
        (Workshop.Shield, "Village2", EquipmentType.Shield),
        (Workshop.Speed, "Village2", EquipmentType.Speed),
    ];

    /// <summary>Builds them under "Buildings"; without a drawn <paramref name="land"/> they pay but show no models.</summary>
    public static Transform Build(IReadOnlyList<Place> places, Transform? land)
    {
        var root = new SceneObject("Buildings").Transform;
        foreach (var (kind, village, item) in Workshops)
        {
            var place = Places.Named(places, $"{Prefix}Building_{kind}");
            var holder = land?.Find(Prefix + village);
            PaidBuildings.Equipment<EquipmentUpgradeFixableBuilding>(root, place, holder?.Find($"Workshop{kind}"), holder, item, Level);
        }
        var pet = Places.Named(places, Prefix + "Building_Pet");
        var petHolder = land?.Find(pet.Name);
        var house = PaidBuildings.Equipment<PetUpgradeFixableBuilding>(root, pet, petHolder?.Find("PetHouse"), petHolder, EquipmentType.PlayerPet, Level);
        house.petBluepring = UnitTemplates.Pet;
        return root;
    }
}
