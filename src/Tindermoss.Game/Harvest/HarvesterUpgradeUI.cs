/*
 * Presents one harvester slot as a row of the barrack window and handles its purchase button.
 * BarrackUI numbers the row through Initialize and later hands it a zone through Refresh, which
 * keeps the zone for GetCost and the button. A press takes the gold, raises the zone's level and
 * asks the window to refresh, which brings control back to Refresh with the new level.
 */
using System.Globalization;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Harvest;

/// <summary>One row of the barrack window: buys a slot's harvester, then raises its level.</summary>
public sealed class HarvesterUpgradeUI : Behaviour
{
    public const string LabelText = "Warrior ";
    public const string LevelText = "lv. ";
    public const string CostTag = "_UpgradeHarvesterCost";

    public Button? upgradeButton;
    public UiIntContainer? costContainer;
    public UiValueContainer? speedContainer;
    public UiValueContainer? levelContainer;
    public UiValueContainer? labelContainer;
    public Image? icon;
    public SceneObject? findFieldText;
    public SceneObject? upgradeText;
    public SceneObject? buyText;
    public Color addColor;
    public HarvesterZone? upgradeZone;
    public BarrackUI? barrackUI;
    public int number;

    public void Initialize(int rowNumber, Color color, BarrackUI owner)
    {
        number = rowNumber;
        addColor = color;
        barrackUI = owner;
        upgradeButton?.AddListener(UpgradeButtonPressed);
    }

    /// <summary>
    /// Level 0 pays the bare table price, and each level adds the same share of it. With a price of
    /// 200 and a raise of 0.5, buying costs 200, the first upgrade (0.5 * 1 + 1) * 200 = 300 and
    /// the next 400. Without a zone or resource the price is 0.
    /// </summary>
    public int GetCost()
    {
        if (upgradeZone?.resource is not { } resource) return 0;
        var level = upgradeZone.GetHarvesterLevel();
        return (int)((TableLoader.GetValue("Harvester_CostRaisePercent") * level + 1f) * (int)TableLoader.GetValue(resource.tag + CostTag));
    }

    public void Refresh(HarvesterZone zone)
    {
        // Set before GetCost is called below, since the price is worked out from this field.
        upgradeZone = zone;
        var level = zone.GetHarvesterLevel();
        var max = zone.GetHarvesterMaxLevel;
        var built = zone.HaveAtLeastOneChunkAvailable();
        buyText?.SetActive(built && level == 0);
        upgradeText?.SetActive(built && level > 0);
        findFieldText?.SetActive(!built);
        if (upgradeButton is not null) upgradeButton.Interactable = ProgressionData.GetMainExpandable >= GetCost() && built && level < max;
        labelContainer?.SetValue(LabelText + number);
        levelContainer?.SetValue(level < max ? LevelText + level : "Max");
        if (icon is not null) icon.Sprite = zone.resource?.icon;
        costContainer?.SetValue(GetCost());
        // Level 1 is the base speed, so one is taken off: level 1 shows 100%, while an unbought
        // harvester passes -1 and gets the dashes.
        speedContainer?.SetValue(GetSpeedText(level - 1, zone.GetUpgradePercent, addColor));
    }

    /// <summary>The speed now and the gain of a level, e.g. 100% (+25%); "---" before the harvester is bought.</summary>
    public static string GetSpeedText(int level, float upgradePercent, Color color)
    {
        if (level < 0) return "---";
        // With a gain of 0.25, a harvester of level 3 arrives here as 2 and shows 0.25 * 100 * 2 +
        // 100 = 150%. HarvesterZone.UpdateHarvesterSpeed applies the same formula as a factor,
        // 1.5, so the two must change together.
        var now = upgradePercent * 100f * level + 100f;
        var step = upgradePercent * 100f;
        return now.ToString("G7", CultureInfo.InvariantCulture) + "% "
            + TextColorTag.CoverWithColorBrackets("(+" + step.ToString("G7", CultureInfo.InvariantCulture) + "%)", color);
    }

    /// <summary>Only reachable while the button is enabled, which is when the gold covers the price.</summary>
    public void UpgradeButtonPressed()
    {
        if (upgradeZone is null) return;
        // The gold goes first because raising the level changes what GetCost returns.
        ProgressionData.ChangeMainExpandable(-GetCost());
        upgradeZone.UpgradeHarvesterLevel();
        barrackUI?.RefreshData();
    }
}
