using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>A collector that asks for every gold pickup it touches, leaving the pickup's volume on.</summary>
public sealed class CoinCollectedTriggerChecker : Behaviour
{
    public static string Gold = "Gold";

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Gold) PhysicsEvents.RegisterPlayerPickupInteractionRequest(SceneObject, other);
    }
}
