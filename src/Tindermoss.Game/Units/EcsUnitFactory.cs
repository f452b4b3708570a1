using System.Numerics;
using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units;

/// <summary>Turns unit templates into an entity and a view of the world scene; the one way units are made.</summary>
public sealed class EcsUnitFactory
{
    public World? world;

    public Entity SpawnUnit(UnitBlueprint blueprint, Vector3 position)
    {
        var ecsWorld = world ?? throw new InvalidOperationException("The unit factory has no world yet.");
        var entity = blueprint.CreateEntity(ecsWorld);
        var view = blueprint.CreateViewModel(position).GetBehaviour<UnitViewModel>()
            ?? throw new InvalidOperationException($"The view template of unit '{blueprint.unitKeyId}' has no unit view.");
        view.UnitEntity = entity;
        entity.Get<UnitComponent>().cachedViewmodel = view;
        return entity;
    }
}
