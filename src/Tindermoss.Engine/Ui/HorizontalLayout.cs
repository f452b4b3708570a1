using Tindermoss.Engine.Collections;

namespace Tindermoss.Engine.Ui;

/// <summary>Lines its children up from left to right at their own sizes.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Stretches every child to the full inner height.</summary>
    public bool ExpandHeight { get; set; }

    public override void Arrange(Rect area, float scale, ListView<Widget> children, List<Rect> into)
    {
        var inner = Inner(area, Padding, scale);
        var total = Spacing * scale * Math.Max(0, children.Count - 1);
        foreach (var child in children) total += child.Size.X * scale;
        var x = inner.X + (inner.Width - total) * ChildAlignment.X;
        foreach (var child in children)
        {
            var width = child.Size.X * scale;
            var height = ExpandHeight ? inner.Height : child.Size.Y * scale;
            into.Add(new Rect(x, inner.Y + (inner.Height - height) * ChildAlignment.Y, width, height));
            x += width + Spacing * scale;
        }
    }
}
