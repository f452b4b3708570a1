using System.Numerics;
using Tindermoss.Engine.Collections;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Engine.Ui;

/// <summary>
/// The interface as a whole: the scale rule, the layout and the pointer events. The runtime runs it at the start of
/// stage 1, right after the pointer state is applied, so input code later in the stage can ask whether the
/// finger belongs to a widget.
/// </summary>
public static class Interface
{
    public const float ReferenceWidth = 1280f;

    public const float ReferenceHeight = 720f;

    static Interface() => Statics.Register(() => PressedOnNothing = null);

    /// <summary>Screen pixels per reference pixel for the current window.</summary>
    public static float Scale => ScaleFor(Screen.Width, Screen.Height);

    /// <summary>
    /// While the finger is down (and in the frame it lifts): whether its press began on a widget that catches the
    /// pointer. Otherwise: whether the pointer hovers one. A press that began on no widget belongs to the joystick.
    /// </summary>
    public static bool PointerOverWidget => Pointer.IsDown || Pointer.Released ? PointerDispatch.PressOnWidget : PointerDispatch.Hovered is not null;

    /// <summary>The topmost shown widget that would catch a press at a screen point, or null for the world.</summary>
    public static Widget? WidgetAt(Vector2 point) => PointerDispatch.WidgetAt(point);

    /// <summary>Raised in stage 1 when the finger goes down on no widget, with the screen point.</summary>
    public static event Action<Vector2>? PressedOnNothing;

    /// <summary>Shown widgets in draw order: roots by sort order, then hierarchy order.</summary>
    public static ListView<Widget> DrawOrder => InterfaceLayout.DrawOrder;

    /// <summary>
    /// The whole reference screen fits inside the window whatever its shape, so nothing anchored can leave it;
    /// wider windows get extra room at the sides, taller ones at the top and bottom.
    /// </summary>
    public static float ScaleFor(int width, int height) => Math.Min(width / ReferenceWidth, height / ReferenceHeight);

    /// <summary>Lays out every live interface for the current window size; drawing calls it again after the camera moves.</summary>
    public static void Layout() => InterfaceLayout.Run(Screen.Width, Screen.Height);

    /// <summary>Stage 1: layout, then pointer events.</summary>
    internal static void Update()
    {
        Layout();
        PointerDispatch.Run();
    }

    internal static void RaisePressedOnNothing(Vector2 position) => PressedOnNothing?.Invoke(position);
}
