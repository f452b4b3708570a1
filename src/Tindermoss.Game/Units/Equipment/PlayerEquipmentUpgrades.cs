using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>The game's one set of equipment presets: the hero's head, each item's models and effect, and the pet's template.</summary>
public sealed class PlayerEquipmentUpgrades
{
    public Template? head;
    public EquipmentPreset armorPreset = new();
    public EquipmentPreset speedPreset = new();
    public EquipmentPreset swordPreset = new();
    public EquipmentPreset petsPreset = new();
    public EquipmentPreset minePreset = new();
    public EquipmentPreset helmetPreset = new();
    public EquipmentPreset glovePreset = new();
    public EquipmentPreset shieldPreset = new();
    public UnitBlueprint? petBlueprint;
}
