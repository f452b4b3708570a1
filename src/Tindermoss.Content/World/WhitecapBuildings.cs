using Tindermoss.Content.Models;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Progress;

namespace Tindermoss.Content.World;

/// <summary>The third world's paid buildings: the four workshops and the pet's house, a level above the second world's.</summary>
public static class WhitecapBuildings
{
    /// <summary>The workshops' level, counted from 0: the first world's are 0, the highlands' 1.</summary>
    public const int Level = BrindlecrestBuildings.Level + 1;

    private static readonly (string place, string village, Workshop kind, EquipmentType item)[] Workshops =
    [
        ("Whitecap_Building_Sword", "WhitecapVillage1", Workshop.Sword, EquipmentType.Sword),
        ("Whitecap_Building_Armor", "WhitecapVillage1", Workshop.Armor, EquipmentType.Armor),
        ("Whitecap_Building_Shield", "WhitecapVillage2", Workshop.Shield, EquipmentType.Shield),
        ("Whitecap_Building_Speed", "WhitecapVillage2", Workshop.Speed, EquipmentType.Speed),
    ];

    /// <summary>Builds them under "Buildings"; without a drawn <paramref name="land"/> they pay but show no models.</summary>
    public static Transform Build(IReadOnlyList<Place> places, Transform? land)
    {
        var root = new SceneObject("Buildings").Transform;
        foreach (var (name, village, kind, item) in Workshops)
        {
            var holder = land?.Find(village);
            PaidBuildings.Equipment<EquipmentUpgradeFixableBuilding>(root, Places.Named(places, name), holder?.Find($"Workshop{kind}"), holder, item, Level);
        }
        var petHolder = land?.Find("Whitecap_Building_Pet");
        var house = PaidBuildings.Equipment<PetUpgradeFixableBuilding>(root, Places.Named(places, "Whitecap_Building_Pet"), petHolder?.Find("PetHouse"),
            petHolder, EquipmentType.PlayerPet, Level);
        house.petBluepring = UnitTemplates.Pet;
        return root;
    }
}
