using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units.Movement;

/// <summary>Keeps the unit told of the hero's distance and direction.</summary>
public sealed class ListenDirectionToPlayerProvider : ComponentProvider<DistanceToPlayerComponent>;

/// <summary>Sets how an enemy reacts to targets.</summary>
public sealed class DistanceToReactionProvider : ComponentProvider<DistanceToReactionComponent>;

/// <summary>Makes the enemy remember its first position as home.</summary>
public sealed class EnemyStoreSpawnPointRequestProvider : ComponentProvider<EnemySpawnPointInitializeRequest>;

/// <summary>Gives the unit a walk order from its template.</summary>
public sealed class TargetMovementProvider : ComponentProvider<TargetMovementComponent>;
