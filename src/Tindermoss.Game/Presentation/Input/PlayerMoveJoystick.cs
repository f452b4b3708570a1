/*
 * Follows the stick through its ValueSet event instead of polling it, subscribing on enable and
 * unsubscribing on disable, so joystick must be assigned before this is enabled.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>Copies every value the stick takes into the player's direction while enabled.</summary>
public sealed class PlayerMoveJoystick : Behaviour
{
    public ScreenJoystick? joystick;
    public Vector3 currentDirection;

    protected override void OnEnabled()
    {
        if (joystick is not null) joystick.ValueSet += OnValueSet;
    }

    protected override void OnDisabled()
    {
        if (joystick is not null) joystick.ValueSet -= OnValueSet;
    }

    private void OnValueSet(Vector2 value)
    {
        currentDirection.X = value.X;
        // The stick's vertical axis becomes ground depth: (0.5, -1) sets X to 0.5 and Z to -1.
        currentDirection.Z = value.Y;
        PlayerInput.PlayerDirection = currentDirection;
    }
}
