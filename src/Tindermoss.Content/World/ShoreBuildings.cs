using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Models;
using Tindermoss.Content.Ui;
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
/// The first world's paid buildings on the land's models: the four workshops, the pet's house and the bridge, each
/// with a trigger where the hero stands to pay and a sign over its price board that counts down what is owed.
/// </summary>
public static class ShoreBuildings
{
    /// <summary>The first world's workshops take an item to its third level; later worlds sell higher.</summary>
    private const int WorkshopCap = 2;
    private static readonly Vector3 PayZone = new(3.2f, 2.5f, 3.2f);
    private static readonly Vector3 SignAbove = new(0, 0.3f, 0);
    private static readonly Vector2 SignSize = new(112, 58);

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
            Equipment<EquipmentUpgradeFixableBuilding>(root, place, holder?.Find($"Workshop{kind}"), holder, item);
        }
        var pet = Places.Named(places, "Building_Pet");
        var petHolder = land?.Find("Building_Pet");
        var house = Equipment<PetUpgradeFixableBuilding>(root, pet, petHolder?.Find("PetHouse"), petHolder, EquipmentType.PlayerPet);
        house.petBluepring = UnitTemplates.Pet;
        Bridge(root, Places.Named(places, "Bridge"), land?.Find("Bridge")?.Find("Bridge"));
        return root;
    }

    private static T Equipment<T>(Transform root, Place place, Transform? model, Transform? holder, EquipmentType item)
        where T : EquipmentUpgradeFixableBuilding, new()
    {
        var owner = new SceneObject(place.Name, root);
        owner.Transform.Position = place.Position;
        var board = NearestBoard(holder, place.Position);
        var building = owner.AddBehaviour<T>(b =>
        {
            b.buildKey = place.Name;
            b.rawBuild = Look(model, ZoneBuildingLook.NonClearedLook);
            b.fullBuild = Look(model, ZoneBuildingLook.ClearedLook);
            b.buildingGuiPreset = UpgradeWindowItems.Preset(item);
            b.buildingLevel = WorkshopCap;
            b.icon = Sign(owner.Transform, board ?? owner.Transform);
            b.initializeOnStart = true;
        });
        PayTrigger<FixTrigger>(owner.Transform, place.Approach, building);
        return building;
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
            b.buildKey = place.Name;
            b.rawBuild = Look(model, ZoneBuildingLook.NonClearedLook);
            b.fullBuild = Look(model, ZoneBuildingLook.ClearedLook);
            b.invisibleWall = blocker;
            b.icon = Sign(owner.Transform, Marker(owner.Transform, south + new Vector3(0, 1.6f, 0)));
            b.initializeOnStart = true;
        });
        PayTrigger<BridgeBuildingTrigger>(owner.Transform, south, bridge);
    }

    private static SceneObject? Look(Transform? model, string name) => model?.Find(name)?.Owner;

    private static Transform? NearestBoard(Transform? holder, Vector3 near) =>
        holder?.Children.Where(c => c.Owner.Name == "PriceSign").OrderBy(c => Vector3.DistanceSquared(c.Position, near)).FirstOrDefault()
            is { } board ? board.Find("Price") ?? board : null;

    private static Transform Marker(Transform parent, Vector3 at)
    {
        var marker = new SceneObject("SignPoint", parent);
        marker.Transform.Position = at;
        return marker.Transform;
    }

    internal static T PayTrigger<T>(Transform parent, Vector3 at, FixableObjectBase building) where T : FixTrigger, new()
    {
        var trigger = new SceneObject("PayTrigger", parent);
        trigger.Transform.Position = at;
        trigger.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = PayZone; v.Offset = new Vector3(0, PayZone.Y / 2f, 0); });
        return trigger.AddBehaviour<T>(t => t.fixable = building);
    }

    /// <summary>A board floating over the price sign: the level on top, the gold still owed or a green mark once built.</summary>
    internal static BuildingIcon Sign(Transform parent, Transform over)
    {
        var root = new SceneObject("BuildingIcon", parent);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = 1);
        root.AddBehaviour<Image>(i => { i.Size = SignSize; i.Sprite = Pictures.Get("Ui/Panel"); i.SliceBorder = 10f; });
        root.AddBehaviour<WorldAnchor>(a => { a.Target = over; a.Offset = SignAbove; });
        var level = Text(root.Transform, "Level", new Vector2(0, 14), 17f);
        var price = new SceneObject("Price", root.Transform);
        price.AddBehaviour<Widget>(w => w.Stretch());
        new SceneObject("Coin", price.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(22, 22), new Vector2(-30, -11));
            i.Sprite = Pictures.Get("Icons/Gold");
        });
        var count = Text(price.Transform, "Count", new Vector2(12, -11), 20f);
        var done = new SceneObject("Built", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(24, 24), new Vector2(0, -11));
            i.Sprite = Pictures.Get("Ui/ButtonRound");
            i.Color = Color.Hex("5FBF4A");
        });
        return root.AddBehaviour<BuildingIcon>(i =>
        {
            i.buildingData = price;
            i.buildFullIcon = done.SceneObject;
            i.levelContainer = root.AddBehaviour<UiValueContainer>(v => v.textUi = level);
            i.countContainer = price.AddBehaviour<UiValueContainer>(v => v.textUi = count);
        });
    }

    private static Label Text(Transform parent, string name, Vector2 at, float size) =>
        new SceneObject(name, parent).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 0.5f), new Vector2(96, 24), at);
            l.FontSize = size;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
        });
}
