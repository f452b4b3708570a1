using Tindermoss.Game.Buildings;

namespace Tindermoss.Game.Upgrades;

/// <summary>Waits on its own entity until the barrack's window can open: the barrack and the seconds still to wait.</summary>
public struct OpenBarrackUpgradeWindow
{
    public FixableObjectBase barrack;
    public float openTime;
}

/// <summary>The barrack's window as the upgrade window system times it: open it, or pay out the banked loot first.</summary>
public interface IBarrackWindow
{
    /// <summary>False while the barrack still had loot to hand over; the opening is then tried again later.</summary>
    bool TryOpenOrDropResources(FixableObjectBase barrack);

    void CloseWindow();
}
