using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Chests;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>The hero's pickup trigger: switches a touched pickup's volume off, so it is taken once, then asks for it by its tag.</summary>
public sealed class UnitPickupTriggerChecker : Behaviour
{
    public static string Gold = "Gold";
    public static string Booster = "Booster";
    public static string TreasureBag = "TreasureBag";
    public static string GoldChest = "GoldChest";
    public static string MergeItem = "MergeItemDrop";

    /// <summary>Whether the merge bag has no room; set by the bag.</summary>
    public static Func<bool> IsBagFull { get; set; } = static () => false;

    protected override void OnTriggerEntered(Collider other)
    {
        var tag = other.Tag;
        if (tag == Gold) Take(other, PhysicsEvents.RegisterPlayerPickupInteractionRequest);
        else if (tag == Booster) Take(other, PhysicsEvents.RegisterBoosterCollectedRequest);
        else if (tag == TreasureBag) Take(other, PhysicsEvents.RegisterTreasureBagCollectedRequest);
        else if (tag == GoldChest)
        {
            other.Enabled = false;
            other.SceneObject.GetBehaviour<GoldChestPickupEcs>()?.Open();
        }
        else if (tag == MergeItem && !IsBagFull()) Take(other, PhysicsEvents.RegisterMergeItemInteractionRequest);
    }

    private void Take(Collider other, Action<SceneObject?, Collider?> register)
    {
        other.Enabled = false;
        register(SceneObject, other);
    }
}
