using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>Marks the hero's animated model in a scene.</summary>
public sealed class PlayerAnimations : Behaviour;

/// <summary>Marks an enemy's animated model in a scene.</summary>
public sealed class EnemyAnimations : Behaviour;
