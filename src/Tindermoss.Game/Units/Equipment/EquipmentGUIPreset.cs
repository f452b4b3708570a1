using Tindermoss.Engine.Ui;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>What one upgrade building sells and shows: the item kind, its icons and name, and for a mine its id and display factor.</summary>
public sealed class EquipmentGUIPreset
{
    public EquipmentType equipmentType;
    public Sprite? buildingIcon;
    public Sprite? equipmentIcon;
    public string upgradeItemName = "";
    public string additionalIndex = "";
    public float affectionMultiplier = 1f;
}
