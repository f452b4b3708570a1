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
/// gold, and the gauge over the door. Later worlds call it with their own place and id.
/// </summary>
public static class MineBuilder
{
    /// <summary>Gold the mine holds per point of its level; level 1 holds 40.</summary>
    public const float CapacityPerLevel = 40f;
    private static readonly Vector2 GaugeSize = new(132, 44);
    private static readonly GoldGauge.Look DoorGauge = new(30, new(22, 4), new(90, 26), new(16, 6), 20f, new(112, 9));

    /// <summary>The window sells the mine up to its third level, as the first world's workshops.</summary>
    private const int MineLevelCap = 2;

    /// <summary>Builds the mine of a place of kind mine.</summary>
    public static MineFixableBuilding Build(Place place, Transform? land, float capacity = CapacityPerLevel)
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
            m.buildingGuiPreset = Preset(place, capacity);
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

    /// <summary>The mine's entry in the upgrade window; its id is the place's number, so each world numbers its own.</summary>
    public static EquipmentGUIPreset Preset(Place place, float capacity = CapacityPerLevel) =>
        UpgradeWindowItems.Preset(EquipmentType.Mine, place.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), capacity);

    /// <summary>The gold over the door, "12/40" with a bar, part of the finished look so it goes with it.</summary>
    private static (Label label, Image fill) Gauge(Transform over)
    {
        var root = new SceneObject("MineGauge", over);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = 1);
        root.AddBehaviour<Image>(i => { i.Size = GaugeSize; i.Sprite = Pictures.Get("Ui/Panel"); i.SliceBorder = 10f; });
        root.AddBehaviour<WorldAnchor>(a => { a.Target = over; a.Offset = new Vector3(0, 4.6f, 0); });
        return GoldGauge.Build(root.Transform, DoorGauge, "0/0");
    }
}
