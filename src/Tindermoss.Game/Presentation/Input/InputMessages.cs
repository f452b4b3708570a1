using System.Numerics;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>One frame: the joystick's value this frame as a ground direction (x, 0, y).</summary>
public struct InputChangePositionRequest
{
    public Vector3 Direction;
}

/// <summary>Marks the entity of the on-screen joystick's object.</summary>
public struct TouchJoystickTag;
