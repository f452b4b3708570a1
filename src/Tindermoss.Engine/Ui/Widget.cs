using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>A screen rectangle in pixels, from the bottom left.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
}

/// <summary>
/// An anchored rectangle of the interface. Anchors are fractions of the parent widget's rectangle; offsets are in
/// reference pixels (a 1280 x 720 screen) and scale with the window.
/// </summary>
public class Widget : Behaviour
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchors' reference point, in reference pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Size in reference pixels, added to the span between the anchors.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>The rectangle on screen, worked out by the layout each frame; pointer hits are tested against it.</summary>
    public Rect ScreenRect { get; internal set; }

    /// <summary>Where the widget is drawn: its screen rectangle after the press squash of any button above it.</summary>
    public Rect DrawRect { get; internal set; }

    /// <summary>Screen pixels per reference pixel for this widget, press squash included; text sizes multiply by it.</summary>
    public float DrawScale { get; internal set; } = 1f;

    /// <summary>Degrees anticlockwise the widget is drawn turned about its centre: its own object's turn and those above it.</summary>
    public float DrawTurn { get; internal set; }

    /// <summary>The product of every group alpha above and on this widget.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>False when a group above is not interactable.</summary>
    public bool GroupInteractable { get; internal set; } = true;

    /// <summary>False while the layout has not placed it this frame, or its world point is behind the camera.</summary>
    public bool IsShown { get; internal set; }

    /// <summary>
    /// When set, world labels kept on the screen are moved off this widget while it shows, so a price never sits
    /// tangled under one of the HUD's corner buttons or counters.
    /// </summary>
    public bool KeepsLabelsOff { get; set; }

    /// <summary>Whether the widget takes pointer events; labels and decorations let them through.</summary>
    public bool CatchesPointer { get; set; }

    internal bool GroupCatchesPointer { get; set; } = true;

    /// <summary>Places the widget at a fixed size around an anchor point.</summary>
    public Widget Anchor(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Size = size;
        Position = position;
        Pivot = pivot ?? anchor;
        return this;
    }

    /// <summary>Stretches the widget over its parent, inset by the margins (left, bottom, right, top).</summary>
    public Widget Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Size = new Vector2(-(left + right), -(top + bottom));
        Position = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return this;
    }

    /// <summary>The rectangle inside a parent rectangle, with the given screen pixels per reference pixel.</summary>
    public Rect Place(Rect parent, float scale)
    {
        var low = parent.Min + AnchorMin * parent.Size;
        var high = parent.Min + AnchorMax * parent.Size;
        var size = Vector2.Max(Vector2.Zero, high - low + Size * scale);
        var pivot = low + Pivot * (high - low) + Position * scale;
        var min = pivot - Pivot * size;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
