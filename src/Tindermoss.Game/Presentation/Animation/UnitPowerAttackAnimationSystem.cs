using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>A unit whose power attack is asked for this frame goes into its power-attack state.</summary>
public sealed class UnitPowerAttackAnimationSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitAnimatorComponent, UnitPowerAttackInvokeEvent> invokeFilter = null!;

    public void Run()
    {
        foreach (var unit in invokeFilter) unit.Get<UnitAnimatorComponent>().UnitPowerAttackAnimation();
    }
}
