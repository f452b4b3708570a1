using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>A pickup of the older kit: what taking it does, and whether it leaves the world when taken.</summary>
public class Pickup : Behaviour
{
    public PickupResult? PickupResult;
    public bool dontDespawn;
    public Action? OnPickedUp;
    public bool PlayPickupEffect = true;

    public int Amount { get; set; }
}
