/*
 * Adds one rectangle per child to the output, in child order, after aligning the whole grid as a
 * block inside the padded area. A short last row therefore starts at the block's left edge.
 */
using System.Numerics;
using Tindermoss.Engine.Collections;

namespace Tindermoss.Engine.Ui;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells per row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public override void Arrange(Rect area, float scale, ListView<Widget> children, List<Rect> into)
    {
        // Without children the column count would become 0 and the row division would fail.
        if (children.Count == 0) return;
        var inner = Inner(area, Padding, scale);
        var cell = CellSize * scale;
        var gap = Spacing * scale;
        // The last cell needs no gap after it, hence the extra gap in the width: 320 wide with
        // cells of 100 and gaps of 10 gives 330 / 110 = 3.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((inner.Width + gap.X) / (cell.X + gap.X)));
        columns = Math.Min(columns, children.Count);
        // Rounds up: 7 children in 3 columns take 9 / 3 = 3 rows.
        var rows = (children.Count + columns - 1) / columns;
        var block = new Vector2(columns * cell.X + (columns - 1) * gap.X, rows * cell.Y + (rows - 1) * gap.Y);
        var left = inner.X + (inner.Width - block.X) * ChildAlignment.X;
        var top = inner.Max.Y - (inner.Height - block.Y) * (1f - ChildAlignment.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            into.Add(new Rect(left + column * (cell.X + gap.X), top - cell.Y - row * (cell.Y + gap.Y), cell.X, cell.Y));
        }
    }
}
