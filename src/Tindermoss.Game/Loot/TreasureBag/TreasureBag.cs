using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Game.Loot.TreasureBag;

/// <summary>The bag the hero leaves where he fell, holding the gold he lost; its amount lives only on the bag.</summary>
public sealed class TreasureBag : Pickup;

/// <summary>Carried data: an entity a bag could name.</summary>
public sealed class TreasureBagEntityReference : Behaviour
{
    public Entity TreasureBagEntity;
}

/// <summary>One frame, a message: the hero walked into a bag.</summary>
public struct TreasureBagCollectedRequest
{
    public SceneObject senderObject;
    public Transform treasureBagTransform;
    public int goldAmount;
}
