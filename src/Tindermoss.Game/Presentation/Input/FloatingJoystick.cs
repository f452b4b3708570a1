using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Input;

/// <summary>
/// The stick that appears where the finger lands; ten seconds after the first touch it turns see-through and from
/// then on its ring is put away whenever the finger lifts.
/// </summary>
public sealed class FloatingJoystick : ScreenJoystick
{
    private const float HideAfterFirstTouch = 10f;

    public Color colorToHide = Color.White;
    public bool hideJoystick;
    public bool onPointerDown;
    public bool firstTouchInitialized;
    public float timer;
    public readonly List<Action> OnTick = [];

    private SceneObject? joystickHelper;
    private readonly Action tenSecondCheck;

    public FloatingJoystick() => tenSecondCheck = CheckFirstTouchTime;

    public bool disabled { get; private set; }

    protected override bool ReturnsToRest => false;

    public override void EnableJoystick()
    {
        Background?.SceneObject.SetActive(true);
        disabled = false;
    }

    public override void DisableJoystick()
    {
        Background?.SceneObject.SetActive(false);
        disabled = true;
    }

    /// <summary>Both pictures lose their colour for good; the stick keeps working unseen.</summary>
    public void SetJoystickAlpha()
    {
        colorToHide = colorToHide with { A = 0f };
        if (Background is null) return;
        Background.Color = colorToHide;
        if (Background.Transform.ChildCount > 0 && Background.Transform.GetChild(0).Owner.GetBehaviour<Image>() is { } knob) knob.Color = colorToHide;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Background?.SceneObject.SetActive(false);
        // The hint that shows where to touch is the stick's second child; the first touch dismisses it.
        joystickHelper = Transform.ChildCount > 1 ? Transform.GetChild(1).Owner : null;
        OnTick.Add(tenSecondCheck);
    }

    protected override void OnStep()
    {
        for (var i = OnTick.Count - 1; i >= 0; i--) OnTick[i]();
    }

    protected override void OnFingerDown(Vector2? screenPoint)
    {
        if (screenPoint is { } point && Background is not null)
        {
            Background.AnchorMin = Background.AnchorMax = Vector2.Zero;
            Background.Position = ToStickPosition(point);
        }
        EnableJoystick();
        base.OnFingerDown(screenPoint);
        if (joystickHelper.Exists()) SceneObject.Destroy(joystickHelper);
        onPointerDown = true;
        firstTouchInitialized = true;
    }

    protected override void OnFingerUp()
    {
        if (hideJoystick) DisableJoystick();
        base.OnFingerUp();
        onPointerDown = false;
    }

    private void CheckFirstTouchTime()
    {
        if (!firstTouchInitialized) return;
        timer += Clock.FrameTime;
        if (timer < HideAfterFirstTouch) return;
        hideJoystick = true;
        OnTick.Remove(tenSecondCheck);
        SetJoystickAlpha();
        if (!onPointerDown) DisableJoystick();
    }
}
