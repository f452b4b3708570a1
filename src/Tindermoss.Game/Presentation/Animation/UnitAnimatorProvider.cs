using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>Gives the unit its animator record; whether it may cross-fade is set on the template.</summary>
public sealed class UnitAnimatorProvider : ComponentProvider<UnitAnimatorComponent>;
