using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>Binds the scene's on-screen joystick for the systems that read it.</summary>
public sealed class JoystickInstaller : Installer
{
    public ScreenJoystick? joystick;

    public override void InstallBindings(Container container)
    {
        if (joystick is null) throw new InvalidOperationException("The joystick installer has no joystick.");
        container.Bind(joystick);
    }
}
