using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Units.Deaths;

/// <summary>The ordinary death: the view goes back to its pool, in its own material, and the entity is destroyed.</summary>
public struct UnitDeathComponent
{
    public Action? UnitDied;

    public readonly void PerformDeath(Entity unit, float destroyDelay)
    {
        if (unit.Has<UnitComponent>()) UnitLook.ShowRegular(unit.Get<UnitComponent>().cachedViewmodel);
        UnitDied?.Invoke();
        EcsUnitUtils.DeSpawnUnit(unit, destroyDelay);
    }
}
