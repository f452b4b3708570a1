/*
 * Places children in one column by walking a y edge down from the top of the padded area and
 * adding one rectangle per child, in list order.
 */
using Tindermoss.Engine.Collections;

namespace Tindermoss.Engine.Ui;

/// <summary>Stacks its children from top to bottom at their own sizes.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Stretches every child to the full inner width.</summary>
    public bool ExpandWidth { get; set; }

    public override void Arrange(Rect area, float scale, ListView<Widget> children, List<Rect> into)
    {
        var inner = Inner(area, Padding, scale);
        var total = Spacing * scale * Math.Max(0, children.Count - 1);
        foreach (var child in children) total += child.Size.Y * scale;
        // Free height above the stack is its share 1 - ChildAlignment.Y: inner height 100, total
        // 60 and alignment 0.5 start it 20 below the inner top.
        var top = inner.Max.Y - (inner.Height - total) * (1f - ChildAlignment.Y);
        foreach (var child in children)
        {
            var height = child.Size.Y * scale;
            var width = ExpandWidth ? inner.Width : child.Size.X * scale;
            top -= height;
            into.Add(new Rect(inner.X + (inner.Width - width) * ChildAlignment.X, top, width, height));
            top -= Spacing * scale;
        }
    }
}
