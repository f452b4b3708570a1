using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Harvest;

/// <summary>One line of the capacity panel: a slot's resource and how much it holds.</summary>
public sealed class BarrackCapacityItemUI : Behaviour
{
    public UiValueContainer? capacityContainer;
    public Image? icon;
    public Color addColor;

    public void Show(Sprite? sprite, string text)
    {
        if (icon is not null) icon.Sprite = sprite;
        capacityContainer?.SetValue(text);
    }
}

/// <summary>One line of the label over a barrack: a slot's banked loot against what it can hold.</summary>
public sealed class BarrackCapacityItem : Behaviour
{
    public Image? item;
    public UiValueContainer? amountContainer;
    public Image? fillImage;
    public SceneObject? noWarriorText;
    public SceneObject? progressionBar;

    public void Show(HarvesterZone zone, int capacity)
    {
        var stored = zone.GetCurrentlyStored();
        if (item is not null) item.Sprite = zone.resource?.icon;
        amountContainer?.SetValue(stored + " / " + capacity);
        if (fillImage is not null) fillImage.Fill = capacity > 0 ? (float)stored / capacity : 0f;
        noWarriorText?.SetActive(!zone.isTakenByBot);
        progressionBar?.SetActive(zone.isTakenByBot);
    }
}
