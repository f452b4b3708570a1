using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Buildings;

namespace Tindermoss.Game.Presentation.Effects;

/// <summary>
/// Watches for finished buildings and does nothing with them: a finished building's effect plays from its own show.
/// It is kept out of the system order.
/// </summary>
public sealed class BuildingFixedParticleEffectSystem : IRunSystem
{
    [Inject] private readonly Filter<BuildingFixedEvent> fixedFilter = null!;

    public void Run()
    {
        foreach (var _ in fixedFilter) { }
    }
}
