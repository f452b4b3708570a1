using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Units.Movement;

/// <summary>Turns each steered unit's model to face the way it is asked to go; harvesters face by their agents, a swinging hero his foe.</summary>
public sealed class UnitDirectionSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitComponent, LookDirectionComponent, UnitMovementChangePositionRequest>.Without<RushAttackInProcess, UnitDeadTag> facingFilter = null!;

    public void Run()
    {
        foreach (var unit in facingFilter)
        {
            if (unit.Has<HarvesterUnitTag>() || unit.Has<HeroFacingTarget>()) continue;
            var direction = unit.Get<UnitMovementChangePositionRequest>().Direction;
            if (direction == Vector3.Zero) continue;
            unit.Get<LookDirectionComponent>().transform.Rotation = Transform.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
        }
    }
}
