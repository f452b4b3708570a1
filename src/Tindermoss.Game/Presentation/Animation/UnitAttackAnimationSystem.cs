using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>A living unit that starts a swing this frame swings its arms into the attack state.</summary>
public sealed class UnitAttackAnimationSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitAnimatorComponent, UnitStartAttackEvent>.Without<UnitDeadTag> swingFilter = null!;

    public void Run()
    {
        foreach (var unit in swingFilter) unit.Get<UnitAnimatorComponent>().UnitAttackAnimation();
    }
}
