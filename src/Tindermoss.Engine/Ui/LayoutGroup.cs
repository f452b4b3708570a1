using System.Numerics;
using Tindermoss.Engine.Collections;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>Space kept free inside a rectangle's edges, in reference pixels.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);
}

/// <summary>Places the child widgets of its object itself, overriding their anchors.</summary>
public abstract class LayoutGroup : Behaviour
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits in the free space: (0, 0) bottom left, (0.5, 0.5) centre, (0, 1) top left.</summary>
    public Vector2 ChildAlignment { get; set; } = new(0.5f, 0.5f);

    /// <summary>Writes a rectangle for every child into <paramref name="into"/>, in the same order.</summary>
    public abstract void Arrange(Rect area, float scale, ListView<Widget> children, List<Rect> into);

    protected static Rect Inner(Rect area, Padding padding, float scale) => new(
        area.X + padding.Left * scale,
        area.Y + padding.Bottom * scale,
        Math.Max(0, area.Width - (padding.Left + padding.Right) * scale),
        Math.Max(0, area.Height - (padding.Top + padding.Bottom) * scale));
}
