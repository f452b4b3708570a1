using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>The direction the player last pushed a stick, as a ground direction; the hero is steered by the input systems instead.</summary>
public static class PlayerInput
{
    static PlayerInput() => Statics.Register(() => PlayerDirection = Vector3.Zero);

    public static Vector3 PlayerDirection { get; set; }
}

/// <summary>A place to keep the scene's stick for code that wants it without injection.</summary>
public static class JoystickReference
{
    static JoystickReference() => Statics.Register(() => Joystick = null);

    public static ScreenJoystick? Joystick { get; set; }
}
