/*
 * Checks the tag and the Pickup behaviour, runs the pickup's own result and callback, then settles
 * what becomes of its scene object.
 */
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>An older-kit collector: takes every pickup with its tag that it touches.</summary>
public sealed class PickupTrigger : Behaviour
{
    public string searchingTag = "";
    public PickupResult? pickupResult;
    public PickupEffect? pickupEffect;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != searchingTag || other.SceneObject.GetBehaviour<Pickup>() is not { } pickup) return;
        pickupResult = pickup.PickupResult;
        if (pickupResult is not null)
        {
            // Both overloads run for every pickup, so a result overrides the one it needs;
            // GoldPickedUp uses only the amount.
            pickupResult.OnPickedUp(pickup.Amount);
            pickupResult.OnPickedUp();
        }
        pickup.OnPickedUp?.Invoke();
        // When an effect is to play, removing the pickup is left to it, and dontDespawn is not
        // consulted.
        if (pickup.PlayPickupEffect) pickupEffect?.OnPickedUp(other.SceneObject);
        else if (!pickup.dontDespawn) ObjectPool.Return(other.SceneObject);
    }
}
