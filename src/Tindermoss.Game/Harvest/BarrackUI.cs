/*
 * Runs one window for whichever barrack was entered last. TryOpenOrDropResources picks the barrack
 * and either pays its loot or shows the window, and RefreshData pushes that barrack's slots into
 * the rows and the capacity panel. The rows and the panel receive this object in OnStarted and
 * call RefreshData after a purchase, so the other prices and buttons also react to the gold just
 * spent.
 */
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Upgrades;

namespace Tindermoss.Game.Harvest;

/// <summary>The one barrack window of a scene: a row per harvester slot and the capacity panel, for the barrack last entered.</summary>
public sealed class BarrackUI : Behaviour, IBarrackWindow
{
    public Color upgradeColor = Color.Hex("#7EE05A");
    public List<HarvesterUpgradeUI> harvesterUpgrades = [];
    public BarrackCapacityUI? capacityUI;
    public SceneObject? window;
    private HarvesterBarrack? currentBarrack;

    public HarvesterBarrack? CurrentBarrack => currentBarrack;

    public bool IsOpen => window?.ActiveSelf ?? false;

    /// <summary>Banked loot is paid first and the window waits; with nothing banked it opens.</summary>
    public bool TryOpenOrDropResources(FixableObjectBase building)
    {
        // A building without a barrack returns true and leaves the window untouched; false is
        // returned only when loot was paid instead.
        if (building is not BarrackBuilding { barrack: { } barrack }) return true;
        currentBarrack = barrack;
        if (barrack.HaveLootToDrop)
        {
            Log.Info("Have loot, skipping");
            barrack.GivePlayerLoot(false);
            return false;
        }
        window?.SetActive(true);
        RefreshData();
        return true;
    }

    public void CloseWindow() => window?.SetActive(false);

    public void RefreshData()
    {
        if (currentBarrack is not { } barrack) return;
        for (var i = 0; i < harvesterUpgrades.Count; i++)
        {
            var row = harvesterUpgrades[i];
            // Rows pair with slots by index, so a row is hidden when its slot does not exist or
            // has no built chunk.
            var shown = i < barrack.zones.Count && barrack.zones[i].HaveAtLeastOneChunkAvailable();
            row.SceneObject.SetActive(shown);
            if (shown) row.Refresh(barrack.zones[i]);
        }
        capacityUI?.Refresh(barrack);
    }

    protected override void OnStarted()
    {
        for (var i = 0; i < harvesterUpgrades.Count; i++) harvesterUpgrades[i].Initialize(i + 1, upgradeColor, this);
        capacityUI?.Initialize(upgradeColor, this);
    }
}
