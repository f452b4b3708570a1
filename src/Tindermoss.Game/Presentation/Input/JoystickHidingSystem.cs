using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>Fades the joystick's pictures out once, a while into the scene; the stick keeps working unseen.</summary>
public sealed class JoystickHidingSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private const float HideAfter = 15f;

    [Inject] private readonly ScreenJoystick? _joystick = null;
    [Inject] private readonly Filter<TouchJoystickTag> joystickFilter = null!;
    [Inject] private readonly Filter<JoystickHidingComponent> hidingFilter = null!;

    private float timer = HideAfter;

    public void Init()
    {
        if (_joystick is not null) _joystick.FingerDown += HideJoystickWithDelay;
    }

    public void Run()
    {
        foreach (var joystick in hidingFilter)
        {
            timer -= Clock.FrameTime;
            if (timer > 0f) continue;
            joystick.Get<JoystickHidingComponent>().Hide();
            foreach (var tagged in joystickFilter) tagged.Remove<JoystickHidingComponent>();
            Destroy();
        }
    }

    public void Destroy()
    {
        if (_joystick is not null) _joystick.FingerDown -= HideJoystickWithDelay;
    }

    /// <summary>A touched joystick that lost its pictures' record gets it back, so the countdown can find it.</summary>
    private void HideJoystickWithDelay()
    {
        foreach (var tagged in joystickFilter)
        {
            if (!tagged.Has<JoystickHidingComponent>()) tagged.Add<JoystickHidingComponent>();
        }
    }
}
