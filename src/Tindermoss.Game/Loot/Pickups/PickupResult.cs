using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>What taking an older-kit pickup does; by default nothing.</summary>
public class PickupResult
{
    public virtual void OnPickedUp(int amount) { }

    public virtual void OnPickedUp() { }
}

/// <summary>Taking the pickup adds its amount to the main resource.</summary>
public sealed class GoldPickedUp : PickupResult
{
    public override void OnPickedUp(int amount) => ProgressionData.ChangeMainExpandable(amount);
}
