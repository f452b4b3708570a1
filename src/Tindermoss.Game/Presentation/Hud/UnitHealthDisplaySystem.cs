using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Health;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Shows the new health on the bar of every unit whose health was changed or refreshed this frame.</summary>
public sealed class UnitHealthDisplaySystem : IRunSystem
{
    [Inject] private readonly Filter<UnitHealthChangedRequest> changeFilter = null!;

    public void Run()
    {
        foreach (var entity in changeFilter)
        {
            var unit = entity.Get<UnitHealthChangedRequest>().unitEntity;
            if (!unit.Has<UnitHealthComponent>() || !unit.Has<HealthDisplayComponent>()) continue;
            var health = unit.Get<UnitHealthComponent>();
            unit.Get<HealthDisplayComponent>().Fetch(health.current, health.max > 0f ? health.current / health.max : 0f);
        }
    }
}
