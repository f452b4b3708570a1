using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Buildings;

/// <summary>A workshop: its sign shows the item and level it sells, and once built it opens the upgrade window for that item.</summary>
public class EquipmentUpgradeFixableBuilding : FixableBuildingViewModel
{
    public EquipmentGUIPreset buildingGuiPreset = new();

    /// <summary>Counted from 0; level 0 shows as 1.</summary>
    public int buildingLevel;

    public override void OnStart()
    {
        // The price and the finished mark are set too, so an unbuilt workshop shows what it costs from the start.
        base.OnStart();
        icon?.Setup(buildingGuiPreset, BuildingLevelMultiplier.Multiplier * (buildingLevel + 1));
    }

    public override void BuildingFixedInteraction()
    {
        if (!WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new OpenEquipmentUpgradeWindow { preset = buildingGuiPreset, buildingLevel = buildingLevel, merge = false });
    }
}
