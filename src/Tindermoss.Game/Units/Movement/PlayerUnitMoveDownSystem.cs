using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.Movement;

/// <summary>Presses the walking hero to the ground every frame, so he follows slopes down instead of stepping off them.</summary>
public sealed class PlayerUnitMoveDownSystem : IRunSystem
{
    private static readonly Vector3 Press = new(0f, -0.2f, 0f);

    [Inject] private readonly Filter<PlayerUnitTag, MovableComponent, UnitMovementChangePositionRequest>.Without<UnitDeadTag, BlockUnitMovement> playerFilter = null!;

    public void Run()
    {
        foreach (var player in playerFilter) player.Get<MovableComponent>().characterController?.Move(Press);
    }
}
