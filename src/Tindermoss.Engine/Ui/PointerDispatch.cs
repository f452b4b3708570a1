/*
 * Each run finds the topmost pointer-catching widget under the pointer, then handles hover, press,
 * drag and release in that order, so one frame can carry several of them. It relies on the
 * rectangles and draw order InterfaceLayout last worked out. A press fixes its down, click and
 * drag targets until release, and later events go to those rather than to whatever is under the
 * pointer by then. Receiver picks the object by walking up the parents, and Deliver calls its
 * handlers.
 */
using System.Numerics;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>Turns the pointer's state into widget events, from the topmost widget that catches the pointer.</summary>
internal static class PointerDispatch
{
    /// <summary>Movement in reference pixels before a press becomes a drag.</summary>
    private const float DragThreshold = 10f;

    /// <summary>
    /// Shared by nested deliveries as a stack: each one appends its handlers and trims back to
    /// where it began.
    /// </summary>
    private static readonly List<Behaviour> receivers = [];
    private static SceneObject? downTarget;
    private static SceneObject? clickTarget;
    private static SceneObject? dragTarget;
    private static bool dragging;
    private static Vector2 pressPosition;
    private static Vector2 lastPosition;

    static PointerDispatch() => Statics.Register(Reset);

    public static Widget? Hovered { get; private set; }

    /// <summary>
    /// Holds the last press's answer until the next press, and is true over a non-interactable
    /// widget too.
    /// </summary>
    public static bool PressOnWidget { get; private set; }

    public static void Run()
    {
        var position = Pointer.Position;
        var hit = WidgetAt(position);
        // A widget in a non-interactable group still covers what lies beneath, but gets no enter,
        // down, drop or click.
        var live = hit is { GroupInteractable: true } ? hit.SceneObject : null;
        var delta = position - lastPosition;
        lastPosition = position;
        // Reads pressPosition when called, so an enter event sent in the frame of a press still
        // carries the previous press's position.
        PointerEvent Event(SceneObject? dragged = null) =>
            new() { Position = position, Delta = delta, PressPosition = pressPosition, Over = hit, Dragged = dragged };

        if (!ReferenceEquals(Hovered, hit))
        {
            if (Hovered.Exists()) Deliver<IPointerExitHandler>(Hovered!.SceneObject, Event(), static (h, e) => h.OnPointerExit(e));
            Hovered = hit;
            if (live is not null) Deliver<IPointerEnterHandler>(live, Event(), static (h, e) => h.OnPointerEnter(e));
        }

        if (Pointer.Pressed)
        {
            pressPosition = position;
            PressOnWidget = hit is not null;
            dragging = false;
            downTarget = clickTarget = dragTarget = null;
            if (hit is null) Interface.RaisePressedOnNothing(position);
            else if (live is not null)
            {
                downTarget = Deliver<IPointerDownHandler>(live, Event(), static (h, e) => h.OnPointerDown(e));
                // Remembers the handler's object, not the widget hit, so pressing a button's icon
                // and releasing on its caption still clicks when both lead up to the same button.
                clickTarget = Receiver<IPointerClickHandler>(live);
                // An ancestor that handles drag begin wins over a nearer object that only handles
                // moves; the one chosen gets all three drag events.
                dragTarget = Receiver<IDragBeginHandler>(live) ?? Receiver<IDragHandler>(live) ?? Receiver<IDragEndHandler>(live);
            }
        }

        if (Pointer.IsDown && dragTarget.Exists())
        {
            // The threshold grows with the interface: at scale 2 a press must move 20 screen
            // pixels.
            if (!dragging && Vector2.Distance(position, pressPosition) >= DragThreshold * Interface.Scale)
            {
                dragging = true;
                Deliver<IDragBeginHandler>(dragTarget!, Event(), static (h, e) => h.OnDragBegin(e), bubble: false);
            }
            if (dragging && delta != Vector2.Zero) Deliver<IDragHandler>(dragTarget!, Event(), static (h, e) => h.OnDrag(e), bubble: false);
        }

        if (!Pointer.Released) return;
        if (downTarget.Exists()) Deliver<IPointerUpHandler>(downTarget!, Event(), static (h, e) => h.OnPointerUp(e), bubble: false);
        if (dragging)
        {
            if (live is not null) Deliver<IDropHandler>(live, Event(dragTarget), static (h, e) => h.OnDrop(e));
            if (dragTarget.Exists()) Deliver<IDragEndHandler>(dragTarget!, Event(), static (h, e) => h.OnDragEnd(e), bubble: false);
        }
        else if (clickTarget.Exists() && live is not null && Receiver<IPointerClickHandler>(live) == clickTarget)
        {
            Deliver<IPointerClickHandler>(clickTarget!, Event(), static (h, e) => h.OnPointerClick(e), bubble: false);
        }
        downTarget = clickTarget = dragTarget = null;
        dragging = false;
    }

    /// <summary>The topmost shown widget that catches the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        var order = InterfaceLayout.DrawOrder;
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var widget = order[i];
            // Tests the laid-out rectangle, not DrawRect, so a button squashed by a press does not
            // slip from under the pointer.
            if (widget.CatchesPointer && widget.GroupCatchesPointer && widget.ScreenRect.Contains(point)) return widget;
        }
        return null;
    }

    /// <summary>The nearest object from <paramref name="from"/> upwards with an enabled behaviour of the handler type.</summary>
    private static SceneObject? Receiver<T>(SceneObject from) where T : class
    {
        for (var t = from.Transform; t is not null; t = t.Parent)
        {
            foreach (var behaviour in t.Owner.Behaviours)
            {
                if (behaviour is T && behaviour.IsActiveAndEnabled) return t.Owner;
            }
        }
        return null;
    }

    /// <summary>Tells every handler on the receiving object, as they stood when the event began.</summary>
    private static SceneObject? Deliver<T>(SceneObject from, PointerEvent pointer, Action<T, PointerEvent> call, bool bubble = true) where T : class
    {
        // Without bubbling the remembered object alone is tried, and nothing is called if its
        // handlers have since been disabled.
        var target = bubble ? Receiver<T>(from) : from;
        if (target is null) return null;
        var first = receivers.Count;
        foreach (var behaviour in target.Behaviours)
        {
            if (behaviour is T && behaviour.IsActiveAndEnabled) receivers.Add(behaviour);
        }
        // Goes by index because a handler may start another delivery, which would break an
        // enumerator; with two handlers here, the nested one uses slots from 2 on.
        for (var i = first; i < receivers.Count; i++)
        {
            try
            {
                call((receivers[i] as T)!, pointer);
            }
            catch (Exception exception)
            {
                // Logging here lets the remaining handlers, and the rest of the run, go on after
                // one fails.
                Log.Exception(exception, receivers[i]);
            }
        }
        receivers.RemoveRange(first, receivers.Count - first);
        return target;
    }

    private static void Reset()
    {
        receivers.Clear();
        Hovered = null;
        downTarget = clickTarget = dragTarget = null;
        PressOnWidget = dragging = false;
        pressPosition = lastPosition = Vector2.Zero;
    }
}
