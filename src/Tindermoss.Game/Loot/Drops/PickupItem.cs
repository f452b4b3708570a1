using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>A pickup that holds an amount; the base of the placed chests.</summary>
public class PickupItem : Behaviour
{
    public int Amount { get; set; }
}
