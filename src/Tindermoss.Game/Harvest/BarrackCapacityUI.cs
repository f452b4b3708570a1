/*
 * Shows what each slot of a barrack can hold and sells the next capacity level for the main
 * currency. BarrackUI calls Initialize to connect the button, then Refresh with the barrack on
 * show; that barrack is stored, and GetCost and UpgradeButtonPress work from it afterwards. A
 * purchase ends in BarrackUI.RefreshData, which leads back to Refresh, so price, level and button
 * follow the new state.
 */
using System.Globalization;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Harvest;

/// <summary>The barrack window's capacity panel: what each slot holds and the price of holding more.</summary>
public sealed class BarrackCapacityUI : Behaviour
{
    private const int PricePerMultiplier = 500;

    public List<BarrackCapacityItemUI> capacities = [];
    public UiIntContainer? costContainer;
    public UiValueContainer? levelContainer;
    public Button? upgradeButton;
    public BarrackUI? barrackUI;
    private HarvesterBarrack? barrack;

    public void Initialize(Color color, BarrackUI owner)
    {
        barrackUI = owner;
        // Wired by the window, since the panel itself stays hidden until a harvester is out.
        upgradeButton?.AddListener(UpgradeButtonPress);
        foreach (var line in capacities) line.addColor = color;
    }

    /// <summary>
    /// The stored level starts at 1, so even the first upgrade carries one raise. With a raise of
    /// 0.5 and a multiplier of 2, level 1 costs (0.5 * 1 + 1) * (2 * 500) = 1500 and level 2 costs
    /// 2000. Fractions are cut off; before the first Refresh the price is 0.
    /// </summary>
    public int GetCost()
    {
        if (barrack is null) return 0;
        return (int)((TableLoader.GetValue("Barrack_CostRaisePercent") * barrack.GetCapacityLevel() + 1f) * (barrack.barrackCostMultiplier * PricePerMultiplier));
    }

    public void Refresh(HarvesterBarrack shown)
    {
        // Stored first, because GetCost below reads the field and not the parameter.
        barrack = shown;
        SceneObject.SetActive(shown.zones.Any(zone => zone.isTakenByBot));
        for (var i = 0; i < capacities.Count; i++)
        {
            var line = capacities[i];
            line.SceneObject.SetActive(i < shown.zones.Count);
            if (i < shown.zones.Count) line.Show(shown.zones[i].resource?.icon, GetCapacityText(shown.GetCapacity, shown.GetAddCapacity, line.addColor));
        }
        var level = shown.GetCapacityLevel();
        var max = shown.GetMaxCapacityLevel;
        costContainer?.SetValue(GetCost());
        levelContainer?.SetValue(level < max ? "Lv. " + level : "Max");
        if (upgradeButton is not null)
            upgradeButton.Interactable = shown.zones.Any(zone => zone.HaveAtLeastOneChunkAvailable()) && level < max && ProgressionData.GetMainExpandable >= GetCost();
    }

    public static string GetCapacityText(int currentCapacity, int addCapacity, Color color) => currentCapacity == 0
        ? "---"
        : currentCapacity + " " + TextColorTag.CoverWithColorBrackets("(+" + ((float)addCapacity).ToString("G7", CultureInfo.InvariantCulture) + ")", color);

    /// <summary>Buys at the price shown whenever the gold covers it, the same rule that enables the button.</summary>
    public void UpgradeButtonPress()
    {
        if (barrack is null || ProgressionData.GetMainExpandable < GetCost()) return;
        // Paid before the level rises: GetCost depends on the level, so afterwards it would charge
        // the following level's price.
        ProgressionData.ChangeMainExpandable(-GetCost());
        barrack.UpgradeCapacityLevel();
        barrackUI?.RefreshData();
    }
}
