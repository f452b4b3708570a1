using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Models;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// A world's gold mine on its place: the payable building over the land's mine model, the doorway that spills its
/// gold, and the gauge over the door. A mine's place number is its id, which keys its level and gold in the save.
/// </summary>
public static class MineBuilder
{
    /// <summary>
    /// Each mine's hold per point of its level and its gold per second, by mine id: the first world's level 1 holds
    /// 40; later worlds' mines hold and dig more, in step with their dearer buildings.
    /// </summary>
    private static readonly (float capacity, int goldPerSecond)[] ByMine = [(40f, 1), (120f, 3), (300f, 6)];
    private static readonly Vector2 GaugeSize = new(132, 44);
    private static readonly GoldGauge.Look DoorGauge = new(30, new(22, 4), new(90, 26), new(16, 6), 20f, new(112, 9));

    /// <summary>The window sells the mine up to its third level, as the first world's workshops.</summary>
    private const int MineLevelCap = 2;

    /// <summary>Builds the mine of a place of kind mine.</summary>
    public static MineFixableBuilding Build(Place place, Transform? land)
    {
        var model = land?.Find(place.Name)?.Find("GoldMine");
        var owner = new SceneObject(place.Name);
        owner.Transform.Position = place.Position;
        var restored = model?.Find(ZoneBuildingLook.ClearedLook);
        var (label, fill) = Gauge(restored ?? owner.Transform);
        var mine = owner.AddBehaviour<MineFixableBuilding>(m =>
        {
            m.buildKey = place.Name;
            m.rawBuild = model?.Find(ZoneBuildingLook.NonClearedLook)?.Owner;
            m.fullBuild = restored?.Owner;
            m.buildingGuiPreset = Preset(place);
            m.miningGoldAmountPerOneIteration = Tuning(place).goldPerSecond;
            m.buildingLevel = MineLevelCap;
            m.goldDropPoint = model?.Find("GoldDrop") ?? owner.Transform;
            m.goldFillingText = label;
            m.goldFillingImage = fill;
            m.icon = PaidBuildings.Sign(owner.Transform, owner.Transform);
        });
        var pile = restored?.Find(Mines.PileName);
        if (pile is not null) owner.AddBehaviour<MineGoldPile>(p => { p.pile = pile; p.fill = fill; });
        var door = PaidBuildings.PayTrigger<MineBuildingTrigger>(owner.Transform, place.Approach, mine);
        door.mineFixableBuilding = mine;
        door.resourceToMine = SettingsReference.GetSettings().mainExpandable;
        return mine;
    }

    /// <summary>The mine's entry in the upgrade window, also what the world panel counts its gold by.</summary>
    public static EquipmentGUIPreset Preset(Place place) =>
        UpgradeWindowItems.Preset(EquipmentType.Mine, Id(place), Tuning(place).capacity);

    /// <summary>The id the mine's level and gold are saved under; the first world's is "0".</summary>
    public static string Id(Place place) => place.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static (float capacity, int goldPerSecond) Tuning(Place place) =>
        place.Kind == PlaceKind.Mine && place.Number >= 0 && place.Number < ByMine.Length
            ? ByMine[place.Number]
            : throw new InvalidOperationException($"{place.Name} is not a mine with tuning of its own.");

    /// <summary>The gold over the door, "12/40" with a bar, part of the finished look so it goes with it.</summary>
    private static (Label label, Image fill) Gauge(Transform over)
    {
        var root = new SceneObject("MineGauge", over);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Signs);
        root.AddBehaviour<Image>(i => { i.Size = GaugeSize; i.Sprite = Pictures.Get("Ui/Panel"); i.SliceBorder = 10f; });
        root.AddBehaviour<WorldAnchor>(a => { a.Target = over; a.Offset = new Vector3(0, 4.6f, 0); });
        return GoldGauge.Build(root.Transform, DoorGauge, "0/0");
    }
}
