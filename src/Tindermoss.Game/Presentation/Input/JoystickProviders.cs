using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>The joystick's two pictures, which fade out a while after the scene starts.</summary>
public struct JoystickHidingComponent
{
    public Image joystickVisual;
    public Image joystickHandle;

    /// <summary>At once, and whatever the time scale.</summary>
    public readonly void Hide()
    {
        FadeOut(joystickVisual);
        FadeOut(joystickHandle);
    }

    private static void FadeOut(Image image) => image.Color = image.Color with { A = 0f };
}

/// <summary>Marks the joystick's object.</summary>
public sealed class JoystickTag : ComponentProvider<TouchJoystickTag>;

/// <summary>Holds the joystick's two pictures for hiding.</summary>
public sealed class JoystickHidingProvider : ComponentProvider<JoystickHidingComponent>;
