using System.Numerics;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>
/// The on-screen stick: a press that starts on no widget grabs it where the finger lands, and WASD or the arrows push
/// it the same way. Its value is a 2-vector of length at most 1, up the screen being +y.
/// </summary>
public sealed class ScreenJoystick : Widget
{
    /// <summary>Reference pixels from the centre at which the handle is pushed all the way.</summary>
    public float HandleRange { get; set; } = 70f;

    /// <summary>Pushes shorter than this fraction of the range read as none.</summary>
    public float DeadZone { get; set; } = 0.08f;

    /// <summary>The ring that appears under the finger; its first child is the handle.</summary>
    public Image? Background { get; set; }

    public Image? Handle { get; set; }

    public Vector2 Value { get; private set; }

    public bool IsHeld => pointerHeld || keysHeld;

    public event Action? FingerDown;

    public event Action<Vector2>? ValueSet;

    private bool pointerHeld;
    private bool keysHeld;
    private Vector2 origin;

    protected internal override void OnEnabled() => Interface.PressedOnNothing += Grab;

    protected internal override void OnDisabled()
    {
        Interface.PressedOnNothing -= Grab;
        pointerHeld = keysHeld = false;
        Set(Vector2.Zero);
    }

    protected internal override void OnFrame()
    {
        if (pointerHeld && !Pointer.IsDown) pointerHeld = false;
        var keys = KeyPush();
        var pressing = keys != Vector2.Zero;
        if (pressing && !keysHeld && !pointerHeld) FingerDown?.Invoke();
        keysHeld = pressing;

        var value = Vector2.Zero;
        if (pointerHeld) value = PointerPush();
        else if (keysHeld) value = Vector2.Normalize(keys);
        Set(value);
        Show();
    }

    private void Grab(Vector2 point)
    {
        if (!IsActiveAndEnabled) return;
        pointerHeld = true;
        origin = point;
        FingerDown?.Invoke();
    }

    private Vector2 PointerPush()
    {
        var range = HandleRange * Interface.Scale;
        var push = (Pointer.Position - origin) / range;
        if (push.Length() > 1f) push = Vector2.Normalize(push);
        return push.Length() < DeadZone ? Vector2.Zero : push;
    }

    private static Vector2 KeyPush()
    {
        var x = Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);
        var y = Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);
        return new Vector2(x, y);
    }

    private static float Axis(Key key, Key alternative) => Keyboard.IsDown(key) || Keyboard.IsDown(alternative) ? 1f : 0f;

    private void Set(Vector2 value)
    {
        if (value == Value) return;
        Value = value;
        ValueSet?.Invoke(value);
    }

    /// <summary>The ring stands where the finger went down, in the stick's own reference pixels; keys show it at rest.</summary>
    private void Show()
    {
        if (Background is null) return;
        if (pointerHeld)
        {
            var scale = MathF.Max(Interface.Scale, 0.0001f);
            Background.AnchorMin = Background.AnchorMax = Vector2.Zero;
            Background.Position = (origin - ScreenRect.Min) / scale;
        }
        if (Handle is not null) Handle.Position = Value * HandleRange;
    }
}
