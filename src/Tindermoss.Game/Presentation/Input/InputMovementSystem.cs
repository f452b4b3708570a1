/*
 * Turns the frame's joystick messages into movement requests on the player's units. The two player
 * filters differ by InputMovementLocked, so a living unit is either steered or stopped, and both
 * leave out the dead.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>Steers the living hero by the joystick; a hero held by a story scene is asked to stand still instead.</summary>
public sealed class InputMovementSystem : IRunSystem
{
    [Inject] private readonly Filter<InputChangePositionRequest> inputFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag, UnitComponent, MovableComponent>.Without<UnitDeadTag, InputMovementLocked> playerFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag, UnitComponent, MovableComponent, InputMovementLocked>.Without<UnitDeadTag> lockedFilter = null!;

    public void Run()
    {
        foreach (var input in inputFilter)
        {
            var direction = input.Get<InputChangePositionRequest>().Direction;
            // An existing request is reused and overwritten, so with several inputs the last one
            // counts.
            foreach (var player in playerFilter) player.GetOrAdd<UnitMovementChangePositionRequest>().Direction = direction;
        }
        // Outside the input loop, so a locked unit gets its zero direction even when no input
        // arrived.
        foreach (var player in lockedFilter) player.GetOrAdd<UnitMovementChangePositionRequest>().Direction = Vector3.Zero;
    }
}
