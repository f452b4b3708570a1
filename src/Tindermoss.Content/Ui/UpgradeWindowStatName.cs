using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Upgrades;

namespace Tindermoss.Content.Ui;

/// <summary>Names the number the open window shows, so "12" reads as the hero's damage and not as a bare figure.</summary>
public sealed class UpgradeWindowStatName : Behaviour
{
    public UIEquipmentUpgradeWindow? window;
    public Label? label;

    protected override void OnFrame()
    {
        if (window?.equipmentGUIPreset is not { } preset || label is null) return;
        label.Text = preset.equipmentType switch
        {
            EquipmentType.Sword => "Damage",
            EquipmentType.Shield => "Block",
            EquipmentType.Speed => "Speed",
            EquipmentType.PlayerPet => "Pet bite",
            EquipmentType.Mine => "Gold",
            _ => "Health",
        };
    }
}
