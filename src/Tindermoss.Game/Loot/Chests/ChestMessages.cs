using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Loot.Chests;

/// <summary>One frame, a message: hand out this many rings of this amount each, one after another.</summary>
public struct DropResourcesRequest
{
    public Vector3 position;
    public Expandable drop;
    public int amountPerItem;
    public int dropAmount;

    /// <summary>Added to the last ring, so an amount that does not split evenly is still paid whole.</summary>
    public int lastItemExtra;
}

/// <summary>Lives until handled: a chest taken by request would fly to its taker; nothing posts it.</summary>
public struct GoldChestCollectedRequest
{
    public SceneObject senderObject;
    public Transform goldChestTransform;
    public int goldAmount;
}
