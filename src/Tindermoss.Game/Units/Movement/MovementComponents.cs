using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Movement;

/// <summary>One frame, on the unit: the direction it is asked to go this frame; the last sender wins.</summary>
public struct UnitMovementChangePositionRequest
{
    public Vector3 Direction;
}

/// <summary>How far the hero is and which way, kept for the units that care.</summary>
public struct DistanceToPlayerComponent
{
    public float distance;
    public Vector3 direction;
}

/// <summary>An enemy's reach: how close it stops, and how far a target may be and still be chased.</summary>
public struct DistanceToReactionComponent
{
    public float targetRaisedDistance;
    public float searchDistance;
}

/// <summary>One frame: remember where the enemy stands now as its home.</summary>
public struct EnemySpawnPointInitializeRequest;

/// <summary>Where the enemy walks back to.</summary>
public struct EnemySpawnPointComponent
{
    public Vector3 position;
}

/// <summary>A walk order: go to the target within the time budget, and say how it went.</summary>
public struct TargetMovementComponent
{
    public Transform target;
    public float nearbyPoint;
    public float predictedReachTime;
    public TargetReachResult? result;
}

/// <summary>What to call when a walk order arrives or gives up.</summary>
public sealed class TargetReachResult(Action<Entity>? reached, Action<Entity>? notReached)
{
    public Action<Entity>? ReachedPointCallback { get; } = reached;

    public Action<Entity>? NotReachedCallback { get; } = notReached;
}

/// <summary>On a boss in the middle of its rush: the way it charges.</summary>
public struct RushAttackInProcess
{
    public Vector3 direction;
}
