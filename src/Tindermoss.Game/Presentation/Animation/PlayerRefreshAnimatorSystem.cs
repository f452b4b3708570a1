using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>After the hero is dressed again, his animator finds the bones of the new body.</summary>
public sealed class PlayerRefreshAnimatorSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitAnimatorComponent, PlayerSetupEquipmentEvent> dressedFilter = null!;

    public void Run()
    {
        foreach (var hero in dressedFilter) hero.Get<UnitAnimatorComponent>().ModelUpdated();
    }
}
