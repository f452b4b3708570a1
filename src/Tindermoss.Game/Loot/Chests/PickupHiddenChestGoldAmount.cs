using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Chests;

/// <summary>Fills an older chest with its amount when the scene starts, so a designer sets it beside the chest.</summary>
public sealed class PickupHiddenChestGoldAmount : Behaviour
{
    public GoldChestPickup? goldChestPickup;
    public int amount = 5;

    protected override void OnStarted()
    {
        if (goldChestPickup.Exists()) goldChestPickup!.Amount = amount;
    }
}
