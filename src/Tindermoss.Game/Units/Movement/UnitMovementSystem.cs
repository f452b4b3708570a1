/*
 * Steering takes two passes over separate filters. Units that are neither dead nor blocked ease
 * their stored direction towards the request and move by it, then blocked units have that
 * direction cleared. The damping is read once in Init, so a later change of the settings does not
 * reach the easing.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Units.Movement;

/// <summary>Eases each steered unit's direction towards its request and walks its controller at its speed; held units stop.</summary>
public sealed class UnitMovementSystem : IInitSystem, IRunSystem
{
    private const float DefaultDamping = 10f;

    [Inject] private readonly Filter<UnitParametersComponent, MovableComponent, UnitMovementChangePositionRequest>.Without<UnitDeadTag, BlockUnitMovement> movingFilter = null!;
    [Inject] private readonly Filter<UnitComponent, MovableComponent, BlockUnitMovement> blockedFilter = null!;

    private float _damping = DefaultDamping;

    public void Init() => _damping = SettingsReference.GetSettings()?.movementDamping ?? DefaultDamping;

    public void Run()
    {
        // Above the settings' ordinary damping the direction follows the request at once.
        var t = Math.Clamp(_damping > DefaultDamping ? 1f : Clock.FrameTime * _damping, 0f, 1f);
        foreach (var unit in movingFilter)
        {
            ref var movable = ref unit.Get<MovableComponent>();
            var request = unit.Get<UnitMovementChangePositionRequest>().Direction;
            // With damping 10 and a frame of 0.02 s, t is 0.2, so a direction going from 0 to 1
            // reads 0.2, then 0.36.
            movable.direction += (request - movable.direction) * t;
            // Navigation-mesh units still get the eased direction but are not moved by it here.
            if (!movable.isNavMesh) movable.characterController?.Move(movable.direction * unit.Get<UnitParametersComponent>().moveSpeed * Clock.FrameTime);
        }
        foreach (var unit in blockedFilter)
        {
            ref var movable = ref unit.Get<MovableComponent>();
            // Clearing the stored direction makes the unit ease up from rest once the block is
            // gone.
            movable.direction = Vector3.Zero;
            if (movable.characterController is { IsActiveAndEnabled: true } controller) controller.Move(Vector3.Zero);
        }
    }
}
