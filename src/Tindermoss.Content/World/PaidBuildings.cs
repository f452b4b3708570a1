using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Ui;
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
/// What every world's paid buildings are made of: the building on its land model, the trigger where the hero stands
/// to pay, and the sign over its price board that counts down what is owed.
/// </summary>
public static class PaidBuildings
{
    private static readonly Vector3 PayZone = new(3.2f, 2.5f, 3.2f);
    private static readonly Vector3 SignAbove = new(0, 0.3f, 0);
    /// <summary>Large enough that the level and the price read at a glance on a small screen, where the interface is scaled down.</summary>
    private static readonly Vector2 SignSize = new(136, 74);

    /// <summary>
    /// A workshop or pet house keyed by its place's name; <paramref name="cap"/> is the highest level it sells, which
    /// later worlds raise so their workshops sell further.
    /// </summary>
    public static T Equipment<T>(Transform root, Place place, Transform? model, Transform? holder, EquipmentType item, int cap)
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
            b.buildingLevel = cap;
            b.icon = Sign(owner.Transform, board ?? owner.Transform);
            b.initializeOnStart = true;
        });
        PayTrigger<FixTrigger>(owner.Transform, place.Approach, building);
        return building;
    }

    public static SceneObject? Look(Transform? model, string name) => model?.Find(name)?.Owner;

    public static Transform Marker(Transform parent, Vector3 at)
    {
        var marker = new SceneObject("SignPoint", parent);
        marker.Transform.Position = at;
        return marker.Transform;
    }

    public static T PayTrigger<T>(Transform parent, Vector3 at, FixableObjectBase building) where T : FixTrigger, new()
    {
        var trigger = new SceneObject("PayTrigger", parent);
        trigger.Transform.Position = at;
        trigger.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = PayZone; v.Offset = new Vector3(0, PayZone.Y / 2f, 0); });
        return trigger.AddBehaviour<T>(t => t.fixable = building);
    }

    private static Transform? NearestBoard(Transform? holder, Vector3 near) =>
        holder?.Children.Where(c => c.Owner.Name == "PriceSign").OrderBy(c => Vector3.DistanceSquared(c.Position, near)).FirstOrDefault()
            is { } board ? board.Find("Price") ?? board : null;

    /// <summary>A board floating over the price sign: the level on top, the gold still owed or a green mark once built.</summary>
    public static BuildingIcon Sign(Transform parent, Transform over)
    {
        var root = new SceneObject("BuildingIcon", parent);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Signs);
        var board = root.AddBehaviour<Image>(i => { i.Size = SignSize; i.Sprite = Pictures.Get("Ui/Panel"); i.SliceBorder = 10f; });
        root.AddBehaviour<WorldAnchor>(a => { a.Target = over; a.Offset = SignAbove; a.KeepOnScreen = true; a.ScreenMargin = InterfaceLayers.EdgeMargin; });
        SignAwayInCutScene.On(root);
        var level = Text(root.Transform, "Level", new Vector2(0, 18), 22f);
        var price = new SceneObject("Price", root.Transform);
        var row = price.AddBehaviour<Widget>(w => w.Stretch());
        root.AddBehaviour<BuildingSignFit>(f => (f.board, f.level, f.price, f.fullSize) = (board, level, row, SignSize));
        new SceneObject("Coin", price.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(28, 28), new Vector2(-34, -BuildingSignFit.PriceDrop));
            i.Sprite = Pictures.Get("Icons/Gold");
        });
        var count = Text(price.Transform, "Count", new Vector2(14, -BuildingSignFit.PriceDrop), 26f);
        var done = new SceneObject("Built", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(30, 30), new Vector2(0, -14));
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
            l.Anchor(new Vector2(0.5f, 0.5f), new Vector2(112, 30), at);
            l.FontSize = size;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
        });
}
