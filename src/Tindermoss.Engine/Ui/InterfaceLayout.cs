using System.Numerics;
using Tindermoss.Engine.Collections;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>
/// Works out every shown widget's rectangle, alpha and draw order from the live interface roots. One widget per
/// object; objects without one pass their parent's rectangle through.
/// </summary>
internal static class InterfaceLayout
{
    private static readonly List<Widget> drawOrder = [];
    private static readonly List<Widget> arranged = [];
    private static readonly List<Rect> arrangedRects = [];
    private static readonly List<KeptLabel> keptLabels = [];
    private static readonly List<Rect> clearRects = [];
    private static Rect screen;
    /// <summary>The part of a kept label that would be off the screen, by its point's place alone, when it has faded away.</summary>
    private const float GoneAtPart = 0.5f;
    /// <summary>How many moves a label may make to clear the HUD before it is hidden instead.</summary>
    private const int MovesOffTheHud = 3;

    static InterfaceLayout() => Statics.Register(() =>
    {
        drawOrder.Clear();
        keptLabels.Clear();
        clearRects.Clear();
    });

    public static ListView<Widget> DrawOrder => new(drawOrder);

    /// <summary>Where a point lands after the press squash of the buttons above it: p * k + shift.</summary>
    private readonly record struct Squash(float K, Vector2 Shift)
    {
        public static readonly Squash None = new(1f, Vector2.Zero);

        public Vector2 Apply(Vector2 p) => p * K + Shift;

        public Rect Apply(Rect r)
        {
            var min = Apply(r.Min);
            return new Rect(min.X, min.Y, r.Width * K, r.Height * K);
        }

        /// <summary>This squash after a further one of factor k about a centre.</summary>
        public Squash Then(float k, Vector2 centre) => new(K * k, Apply(centre * (1f - k)));

        public Squash Moved(Vector2 by) => this with { Shift = Shift + by };
    }

    /// <summary>A label kept on the screen: its widgets in the draw order from First, Count of them, and its margin.</summary>
    private readonly record struct KeptLabel(int First, int Count, float Margin);

    private readonly record struct Inherited(float Alpha, bool Interactable, bool CatchesPointer, Squash Squash, float Turn = 0f);

    public static void Run(int width, int height)
    {
        foreach (var widget in drawOrder) widget.IsShown = false;
        drawOrder.Clear();
        var scale = Interface.ScaleFor(width, height);
        screen = new Rect(0, 0, width, height);
        foreach (var root in InterfaceRoot.Showing)
        {
            if (!root.SceneObject.ActiveInHierarchy) continue;
            Visit(root.SceneObject, screen, null, scale, new Inherited(1f, true, true, Squash.None), isRoot: true);
        }
        KeepLabelsOffTheHud();
    }

    /// <summary>Lays out an object known to be active in the hierarchy, and below it.</summary>
    /// <remarks>Each object's behaviours are scanned once and no parent chain is walked again: under an active
    /// parent a child is active when it is itself, which keeps a HUD of many bars cheap every frame.</remarks>
    private static void Visit(SceneObject obj, Rect parent, Rect? given, float scale, Inherited above, bool isRoot = false)
    {
        // A root may hang from a turning object in the world; only turns inside the interface turn what is drawn.
        if (!isRoot && obj.Transform.LocalRotation != Quaternion.Identity) above = above with { Turn = above.Turn + ScreenTurn(obj.Transform.LocalRotation) };
        Widget? widget = null;
        WorldAnchor? firstAnchor = null;
        LayoutGroup? firstLayout = null;
        foreach (var behaviour in obj.Behaviours)
        {
            if (behaviour is WidgetGroup { IsActiveAndEnabled: true } group)
            {
                above = above with
                {
                    Alpha = above.Alpha * Math.Clamp(group.Alpha, 0f, 1f),
                    Interactable = above.Interactable && group.Interactable,
                    CatchesPointer = above.CatchesPointer && group.CatchesPointer,
                };
            }
            else if (behaviour is Widget { IsActiveAndEnabled: true } shown) widget ??= shown;
            else if (behaviour is WorldAnchor { IsRemoved: false } anchorHere) firstAnchor ??= anchorHere;
            else if (behaviour is LayoutGroup { IsRemoved: false } layoutHere) firstLayout ??= layoutHere;
        }

        var rect = parent;
        var firstDrawn = drawOrder.Count;
        WorldAnchor? kept = null;
        var keptPoint = Vector2.Zero;
        if (widget is not null)
        {
            if (given is { } fixedRect) rect = fixedRect;
            else if (firstAnchor is { IsActiveAndEnabled: true } anchor)
            {
                if (!Project(anchor.WorldPoint, out var point)) return;
                rect = widget.Place(new Rect(point.X, point.Y, 0, 0), scale);
                if (anchor.KeepOnScreen) (kept, keptPoint) = (anchor, point);
            }
            else rect = widget.Place(parent, scale);

            // A widget's object scale grows or shrinks it and its children about its centre, so pop-ins can tween it.
            var grow = obj.Transform.LocalScale.X;
            if (grow != 1f) above = above with { Squash = above.Squash.Then(Math.Max(grow, 0f), rect.Center) };

            // A held button drops with its face; only the drawing moves, so the pointer stays over it.
            if (widget is Button { Sink: > 0f } sunk) above = above with { Squash = above.Squash.Moved(new Vector2(0f, -sunk.Sink * scale * above.Squash.K)) };

            widget.ScreenRect = rect;
            widget.DrawRect = above.Squash.Apply(rect);
            widget.DrawScale = scale * above.Squash.K;
            widget.DrawTurn = above.Turn;
            widget.Alpha = above.Alpha;
            widget.GroupInteractable = above.Interactable;
            widget.GroupCatchesPointer = above.CatchesPointer;
            widget.IsShown = true;
            drawOrder.Add(widget);
            if (widget is Button button && button.Squash != 1f) above = above with { Squash = above.Squash.Then(button.Squash, rect.Center) };
        }

        var children = obj.Transform.Children;
        var layout = firstLayout is { IsActiveAndEnabled: true } ? firstLayout : null;
        var firstRect = arrangedRects.Count;
        if (layout is not null)
        {
            // One list serves every layout: each is done with it before its children are visited.
            arranged.Clear();
            foreach (var child in children)
            {
                if (ShownWidgetOfChild(child.Owner) is { } childWidget) arranged.Add(childWidget);
            }
            layout.Arrange(rect, scale, new ListView<Widget>(arranged), arrangedRects);
        }

        var next = firstRect;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner;
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            Rect? childRect = null;
            if (layout is not null && ShownWidgetOfChild(child) is not null && next < arrangedRects.Count) childRect = arrangedRects[next++];
            Visit(child, rect, childRect, scale, above);
        }
        arrangedRects.RemoveRange(firstRect, arrangedRects.Count - firstRect);
        if (kept is not null)
        {
            KeepOnScreen(firstDrawn, kept.ScreenMargin * scale, keptPoint);
            // A label kept inside this one moves with it from now on; labels are noted in draw order, so those inside
            // are the last ones noted, and dropping them from the end costs no search and no closure each frame.
            while (keptLabels.Count > 0 && keptLabels[^1].First >= firstDrawn) keptLabels.RemoveAt(keptLabels.Count - 1);
            if (drawOrder.Count > firstDrawn) keptLabels.Add(new KeptLabel(firstDrawn, drawOrder.Count - firstDrawn, kept.ScreenMargin * scale));
        }
        if (widget is { KeepsLabelsOff: true, IsShown: true }) clearRects.Add(widget.DrawRect);
    }

    /// <summary>
    /// Moves the widgets drawn from the given index on so that their common bounds, if partly cut, lie within the screen,
    /// and fades them as their anchor leaves it.
    /// </summary>
    private static void KeepOnScreen(int first, float margin, Vector2 anchor)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var seen = false;
        for (var i = first; i < drawOrder.Count; i++)
        {
            // The laid-out rectangles, not the drawn ones, so a pop-in's overshoot does not shake the bubble.
            min = Vector2.Min(min, drawOrder[i].ScreenRect.Min);
            max = Vector2.Max(max, drawOrder[i].ScreenRect.Max);
            // But any of it drawn on the screen counts, so a swollen number is not left cut at the edge.
            seen |= drawOrder[i].DrawRect.Overlaps(screen);
        }
        // One wholly off the screen stays with its far point rather than waiting at the edge.
        if (!seen && !new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y).Overlaps(screen)) return;
        var shift = new Vector2(Inside(min.X, max.X, screen.X + margin, screen.Max.X - margin), Inside(min.Y, max.Y, screen.Y + margin, screen.Max.Y - margin));
        if (shift == Vector2.Zero) return;
        // A label whose point is well off the screen would wait at the edge, often in a corner among the HUD's own
        // buttons, and read as part of it; so it fades as its point leaves, and is gone by the time half of it would be.
        var fade = 1f - Math.Max(
            Beyond(anchor.X, screen.X, screen.Max.X, anchor.X - min.X, max.X - anchor.X),
            Beyond(anchor.Y, screen.Y, screen.Max.Y, anchor.Y - min.Y, max.Y - anchor.Y)) / GoneAtPart;
        if (fade <= 0f)
        {
            for (var i = first; i < drawOrder.Count; i++) drawOrder[i].IsShown = false;
            drawOrder.RemoveRange(first, drawOrder.Count - first);
            return;
        }
        for (var i = first; i < drawOrder.Count; i++)
        {
            var widget = drawOrder[i];
            widget.ScreenRect = Moved(widget.ScreenRect, shift);
            widget.DrawRect = Moved(widget.DrawRect, shift);
            widget.Alpha *= Math.Min(fade, 1f);
        }
    }

    /// <summary>
    /// Once every root is laid out, moves each kept label the least way off the HUD widgets it lies under, staying on
    /// the screen, and hides one that no such move frees: a price tangled with the purse reads as part of it.
    /// </summary>
    private static void KeepLabelsOffTheHud()
    {
        var hidden = false;
        foreach (var label in keptLabels)
        {
            if (clearRects.Count == 0) break;
            var bounds = Bounds(label.First, label.Count);
            if (FirstOverlapped(bounds, label.Margin) is null) continue;
            var shift = Vector2.Zero;
            // A move off one widget may land on its neighbour, as down the column of buttons on the right.
            for (var pass = 0; pass < MovesOffTheHud && FirstOverlapped(Moved(bounds, shift), label.Margin) is { } blocker; pass++)
                shift += LeastMoveOff(Moved(bounds, shift), blocker, label.Margin);
            if (FirstOverlapped(Moved(bounds, shift), label.Margin) is not null)
            {
                for (var i = label.First; i < label.First + label.Count; i++) drawOrder[i].IsShown = false;
                hidden = true;
                continue;
            }
            for (var i = label.First; i < label.First + label.Count; i++)
            {
                var widget = drawOrder[i];
                widget.ScreenRect = Moved(widget.ScreenRect, shift);
                widget.DrawRect = Moved(widget.DrawRect, shift);
            }
        }
        if (hidden) drawOrder.RemoveAll(w => !w.IsShown);
        keptLabels.Clear();
        clearRects.Clear();
    }

    private static Rect Bounds(int first, int count)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = first; i < first + count; i++)
        {
            min = Vector2.Min(min, drawOrder[i].ScreenRect.Min);
            max = Vector2.Max(max, drawOrder[i].ScreenRect.Max);
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static Rect? FirstOverlapped(Rect label, float margin)
    {
        foreach (var rect in clearRects)
        {
            var grown = new Rect(rect.X - margin, rect.Y - margin, rect.Width + margin * 2f, rect.Height + margin * 2f);
            if (grown.Overlaps(label)) return grown;
        }
        return null;
    }

    /// <summary>The shortest of the four straight moves that clears a label of a widget and keeps it on the screen.</summary>
    private static Vector2 LeastMoveOff(Rect label, Rect widget, float margin)
    {
        Span<Vector2> moves =
        [
            new(widget.X - label.Max.X, 0f), new(widget.Max.X - label.X, 0f),
            new(0f, widget.Y - label.Max.Y), new(0f, widget.Max.Y - label.Y),
        ];
        var room = new Rect(screen.X + margin, screen.Y + margin, screen.Width - margin * 2f, screen.Height - margin * 2f);
        var best = new Vector2(float.MaxValue);
        foreach (var move in moves)
        {
            if (move.LengthSquared() < best.LengthSquared() && Within(Moved(label, move), room)) best = move;
        }
        return best.X == float.MaxValue ? Vector2.Zero : best;
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>How far a point lies outside [from, to], as a part of the label's reach on that side of it; zero within.</summary>
    private static float Beyond(float v, float from, float to, float reachBefore, float reachAfter) =>
        v > to ? (v - to) / Math.Max(reachBefore, 1f) : v < from ? (from - v) / Math.Max(reachAfter, 1f) : 0f;

    /// <summary>The shift along one axis that brings [low, high] within [from, to]; the low edge wins when it is too long.</summary>
    private static float Inside(float low, float high, float from, float to)
    {
        if (low < from) return from - low;
        return high > to ? Math.Max(to - high, from - low) : 0f;
    }

    private static Rect Moved(Rect r, Vector2 shift) => new(r.X + shift.X, r.Y + shift.Y, r.Width, r.Height);

    /// <summary>The first enabled widget of a child of an object that is active in the hierarchy.</summary>
    private static Widget? ShownWidgetOfChild(SceneObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return null;
        foreach (var behaviour in obj.Behaviours)
        {
            if (behaviour is Widget { IsActiveAndEnabled: true } widget) return widget;
        }
        return null;
    }

    /// <summary>The turn about the screen's normal, in degrees anticlockwise.</summary>
    private static float ScreenTurn(Quaternion q) =>
        MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * (180f / MathF.PI);

    private static bool Project(Vector3 world, out Vector2 screen)
    {
        screen = default;
        var camera = Camera.Current;
        if (camera is null) return false;
        var projected = camera.WorldToScreen(world);
        if (projected.Z <= camera.Near) return false;
        screen = new Vector2(projected.X, projected.Y);
        return true;
    }
}
