using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>Tells each steered unit's animator how fast it goes; units not steered this frame keep the last value.</summary>
public sealed class UnitMovementAnimationSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitAnimatorComponent, MovableComponent, UnitMovementChangePositionRequest>.Without<UnitDeadTag> movingFilter = null!;

    public void Run()
    {
        foreach (var unit in movingFilter)
        {
            var animator = unit.Get<UnitAnimatorComponent>().animator;
            animator?.Parameters.SetFloat(UnitAnimatorComponent.MovementSpeed, unit.Get<MovableComponent>().direction.Length());
        }
    }
}
