using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>A unit that dies this frame drops into its death state at once.</summary>
public sealed class UnitDeathAnimationSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitAnimatorComponent, UnitDeathRequest> dyingFilter = null!;

    public void Run()
    {
        foreach (var unit in dyingFilter) unit.Get<UnitAnimatorComponent>().UnitDeathAnimation();
    }
}
