using System.Numerics;
using Tindermoss.Engine.Input;

namespace Tindermoss.Engine.Ui;

/// <summary>
/// The on-screen stick: a press that starts on no widget grabs it where the finger lands, and WASD or the arrows push
/// it the same way. Its value is a 2-vector of length at most 1, up the screen being +y.
/// </summary>
public class ScreenJoystick : Widget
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
    private Vector2 restAnchor;
    private Vector2 restPosition;
    private bool restKnown;

    /// <summary>Turns a screen point into the ring's place in the stick's own reference pixels, from its bottom left.</summary>
    public Vector2 ToStickPosition(Vector2 screenPoint) => (screenPoint - ScreenRect.Min) / MathF.Max(Interface.Scale, 0.0001f);

    /// <summary>Whether the ring goes back to where it was placed when the finger lifts, or stays where the finger left it.</summary>
    protected virtual bool ReturnsToRest => true;

    /// <summary>Shows the stick again after it was put away; the plain stick is always shown.</summary>
    public virtual void EnableJoystick() { }

    /// <summary>Puts the stick away; it still reads touches and keys.</summary>
    public virtual void DisableJoystick() { }

    protected internal override void OnEnabled() => Interface.PressedOnNothing += Grab;

    protected internal override void OnDisabled()
    {
        Interface.PressedOnNothing -= Grab;
        pointerHeld = keysHeld = false;
        Set(Vector2.Zero);
    }

    protected internal override void OnFrame()
    {
        var wasHeld = IsHeld;
        if (pointerHeld && !Pointer.IsDown) pointerHeld = false;
        var keys = KeyPush();
        keysHeld = keys != Vector2.Zero;
        if (!wasHeld && keysHeld) OnFingerDown(null);
        else if (wasHeld && !IsHeld) OnFingerUp();

        var value = Vector2.Zero;
        if (pointerHeld) value = PointerPush();
        else if (keysHeld) value = Vector2.Normalize(keys);
        Set(value);
        Show();
    }

    /// <summary>A press began: by the finger at a screen point, or by the keys at none, which leave the ring where it stands.</summary>
    protected virtual void OnFingerDown(Vector2? screenPoint)
    {
        if (screenPoint is { } point)
        {
            pointerHeld = true;
            origin = point;
        }
        FingerDown?.Invoke();
    }

    /// <summary>The last finger or key let go.</summary>
    protected virtual void OnFingerUp() { }

    private void Grab(Vector2 point)
    {
        if (IsActiveAndEnabled) OnFingerDown(point);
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

    /// <summary>The ring stands under the finger while it is down and goes back to its rest when it lifts.</summary>
    private void Show()
    {
        if (Background is null) return;
        if (!restKnown)
        {
            (restAnchor, restPosition, restKnown) = (Background.AnchorMin, Background.Position, true);
        }
        if (pointerHeld)
        {
            Background.AnchorMin = Background.AnchorMax = Vector2.Zero;
            Background.Position = ToStickPosition(origin);
        }
        else if (!keysHeld && ReturnsToRest)
        {
            Background.AnchorMin = Background.AnchorMax = restAnchor;
            Background.Position = restPosition;
        }
        if (Handle is not null) Handle.Position = Value * HandleRange;
    }
}
