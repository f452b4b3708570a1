using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Models;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// The first world's paid buildings on the land's models: the four workshops, the pet's house and the bridge,
/// made by <see cref="PaidBuildings"/>.
/// </summary>
public static class ShoreBuildings
{
    /// <summary>The highest level the coast's workshops sell; each later world's sell higher.</summary>
    public const int WorkshopCap = 2;

    /// <summary>The bridge's save key and its price's table row prefix; its scene object keeps the place's name.</summary>
    public const string BridgeKey = "BLD_Bridge_1";

    /// <summary>Save keys of the coast that were renamed; a save written before carries the old name.</summary>
    public static IReadOnlyList<(string old, string renamed)> RenamedSaveKeys { get; } = [("Bridge", BridgeKey)];

    private static readonly (string place, string village, Workshop kind, EquipmentType item)[] Workshops =
    [
        ("Building_Sword", "Village1", Workshop.Sword, EquipmentType.Sword),
        ("Building_Armor", "Village1", Workshop.Armor, EquipmentType.Armor),
        ("Building_Shield", "Village2", Workshop.Shield, EquipmentType.Shield),
        ("Building_Speed", "Village2", Workshop.Speed, EquipmentType.Speed),
    ];

    /// <summary>Builds them under "Buildings"; without a drawn <paramref name="land"/> they pay but show no models.</summary>
    public static Transform Build(IReadOnlyList<Place> places, Transform? land)
    {
        var root = new SceneObject("Buildings").Transform;
        foreach (var (name, village, kind, item) in Workshops)
        {
            var place = Places.Named(places, name);
            var holder = land?.Find(village);
            PaidBuildings.Equipment<EquipmentUpgradeFixableBuilding>(root, place, holder?.Find($"Workshop{kind}"), holder, item, WorkshopCap);
        }
        var pet = Places.Named(places, "Building_Pet");
        var petHolder = land?.Find("Building_Pet");
        var house = PaidBuildings.Equipment<PetUpgradeFixableBuilding>(root, pet, petHolder?.Find("PetHouse"), petHolder, EquipmentType.PlayerPet, WorkshopCap);
        house.petBluepring = UnitTemplates.Pet;
        Bridge(root, Places.Named(places, "Bridge"), land?.Find("Bridge")?.Find("Bridge"));
        return root;
    }

    private static void Bridge(Transform root, Place place, Transform? model)
    {
        var owner = new SceneObject(place.Name, root);
        owner.Transform.Position = place.Position;
        var south = place.Position - new Vector3(0, 0, place.Size.Z / 2f + 1.5f);
        var wall = new SceneObject("InvisibleWall", root);
        wall.Transform.Position = place.Position;
        var blocker = wall.AddBehaviour<BoxVolume>(v => { v.Size = new Vector3(place.Size.X, 3f, 1f); v.Offset = new Vector3(0, 1.5f, 0); });
        var bridge = owner.AddBehaviour<BridgeFixableBuilding>(b =>
        {
            b.buildKey = BridgeKey;
            b.rawBuild = PaidBuildings.Look(model, ZoneBuildingLook.NonClearedLook);
            b.fullBuild = PaidBuildings.Look(model, ZoneBuildingLook.ClearedLook);
            b.invisibleWall = blocker;
            b.icon = PaidBuildings.Sign(owner.Transform, PaidBuildings.Marker(owner.Transform, south + new Vector3(0, 1.6f, 0)));
            b.initializeOnStart = true;
        });
        PaidBuildings.PayTrigger<BridgeBuildingTrigger>(owner.Transform, south, bridge);
    }
}
