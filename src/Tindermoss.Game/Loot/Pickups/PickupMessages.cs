using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Loot.Purse;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>One frame, on a pickup's entity: the hero's trigger touched it.</summary>
public struct PlayerPickupInteractionRequest
{
    public SceneObject senderObject;
    public Transform transform;
}

/// <summary>One frame, on a pickup's entity: a harvester touched it.</summary>
public struct HarvesterPickupInteractionRequest
{
    public HarvesterPickupContainer pickupsContainer;
    public SceneObject senderObject;
    public Transform transform;
}

/// <summary>One frame, a message: fly the pickup into the collector, then pool or destroy it.</summary>
public struct PickupMoveToPlayerRequest
{
    public Transform pickupTransform;
    public Transform playerTransform;
    public bool objectPool;
}

/// <summary>Lives until its timer runs out, then sends the pickup back to its pool.</summary>
public struct PickupLifetimeComponent
{
    public SceneObject pickup;
    public float timer;
}

/// <summary>One frame: place an interface icon of the resource where the world point shows on screen.</summary>
public struct SpawnExpandableUIAlternative
{
    public Expandable item;
    public Vector3 position;
    public Action<SceneObject>? Result;
    public bool fromUi;
}

/// <summary>One frame, a message: fly the icon into the counter of its resource.</summary>
public struct FlyToCashViewAnim
{
    public Expandable item;
    public SceneObject uiObject;
}

/// <summary>Gives a placed pickup its time on the ground.</summary>
public sealed class PickupLifetimeProvider : ComponentProvider<PickupLifetimeComponent>;

/// <summary>On a merge ring's pickup entity: the merge item it gives.</summary>
public struct MergeLootComponent
{
    public object? item;
}
