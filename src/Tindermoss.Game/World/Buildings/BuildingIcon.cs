using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Buildings;

/// <summary>The floating sign over a building: what it sells and at which level, then the price left or the finished mark.</summary>
public sealed class BuildingIcon : Behaviour
{
    public const string LevelPrefix = "LV.";

    public SceneObject? buildingData;
    public SceneObject? buildFullIcon;
    public Image? icon;
    public UiValueContainer? levelContainer;
    public UiValueContainer? countContainer;

    public void Setup(EquipmentGUIPreset preset, int level)
    {
        if (icon is not null) icon.Sprite = preset.buildingIcon;
        levelContainer?.SetValue(LevelPrefix + level);
    }

    public void SetCount(int amount)
    {
        buildingData?.SetActive(amount > 0);
        buildFullIcon?.SetActive(amount <= 0);
        countContainer?.SetValue(amount, false);
    }
}
