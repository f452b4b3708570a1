using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.Movement;

/// <summary>A rushing boss charges on its rush direction, whatever else asked it to go this frame.</summary>
public sealed class UnitRushMovementSystem : IRunSystem
{
    [Inject] private readonly Filter<RushAttackInProcess> rushFilter = null!;

    public void Run()
    {
        foreach (var unit in rushFilter) unit.GetOrAdd<UnitMovementChangePositionRequest>().Direction = unit.Get<RushAttackInProcess>().direction;
    }
}
