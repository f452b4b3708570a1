using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>Copies the floating stick beside it into the player's direction every step, nothing while it is put away.</summary>
public sealed class PlayerMoveFloatingJoystick : Behaviour
{
    public FloatingJoystick? joystick;
    public Vector3 currentDirection;

    protected override void OnStarted() => joystick = SceneObject.GetBehaviour<FloatingJoystick>();

    protected override void OnStep()
    {
        if (joystick is null) return;
        currentDirection.X = joystick.Value.X;
        currentDirection.Z = joystick.Value.Y;
        PlayerInput.PlayerDirection = joystick.disabled ? Vector3.Zero : currentDirection;
    }
}
