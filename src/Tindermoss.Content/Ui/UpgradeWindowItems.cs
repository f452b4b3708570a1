/*
 * Gathers an item's title and pictures into the preset an upgrade window reads, with Preset
 * calling Name and Picture to turn the item type into text.
 */
using Tindermoss.Content.Art;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Content.Ui;

/// <summary>What an upgrade building shows of the item it sells: the name in the window's title and its picture.</summary>
public static class UpgradeWindowItems
{
    public static EquipmentGUIPreset Preset(EquipmentType item, string mineId = "", float mineFactor = 1f) => new()
    {
        equipmentType = item,
        upgradeItemName = Name(item),
        equipmentIcon = Pictures.Get($"Ui/Upgrade/{Picture(item)}"),
        buildingIcon = Pictures.Get($"Ui/Upgrade/{Picture(item)}"),
        additionalIndex = mineId,
        affectionMultiplier = mineFactor,
    };

    public static string Name(EquipmentType item) => item switch
    {
        EquipmentType.PlayerPet => "Pet",
        EquipmentType.Speed => "Boots",
        _ => item.ToString(),
    };

    /// <summary>
    /// Armor, helmet and glove share one picture. Types without a case use their enum name, so a
    /// new one needs a picture of that name under Ui/Upgrade.
    /// </summary>
    private static string Picture(EquipmentType item) => item switch
    {
        EquipmentType.PlayerPet => "Pet",
        EquipmentType.Mine => "Mine",
        EquipmentType.Armor or EquipmentType.Helmet or EquipmentType.Glove => "Armor",
        _ => item.ToString(),
    };
}
