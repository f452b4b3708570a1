using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>Reads the joystick first thing every frame and posts its value, zero included, as a ground direction.</summary>
public sealed class JoystickInputListenerSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly ScreenJoystick? _joystick = null;

    private Vector3 joystickDelta;

    public void Run()
    {
        var value = _joystick?.Value ?? Vector2.Zero;
        joystickDelta.X = value.X;
        joystickDelta.Z = value.Y;
        world.SendMessage(new InputChangePositionRequest { Direction = joystickDelta });
    }
}
