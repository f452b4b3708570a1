/*
 * Builds the capacity panel from top to bottom: a head with the sack, title and level, then one
 * icon and amount line per slot, then the priced upgrade button. The pieces are collected on the
 * way and handed to a single BarrackCapacityUI on the panel, which is returned. BarrackWindow
 * passes its row count as the number of lines.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using W = Tindermoss.Content.Ui.BarrackWidgets;

namespace Tindermoss.Content.Ui;

/// <summary>The barrack window's right-hand panel: the sack of what each slot holds, and the button that makes it bigger.</summary>
public static class BarrackCapacityPanel
{
    private static readonly Vector2 Size = new(240, 228);
    private static readonly Vector2 ButtonSize = new(200, 64);

    public static BarrackCapacityUI Build(Transform window, int lines)
    {
        var panel = W.PlateAt(window, "Capacity", new Vector2(1, 1), Size, new Vector2(-26, -54));
        var head = new SceneObject("Head", panel.Transform);
        head.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0, 1), new Vector2(Size.X, 56), Vector2.Zero, new Vector2(0, 1)));
        W.Icon(head.Transform, "Sack", new Vector2(8, 0), 48, "Ui/Barrack/Sack");
        W.Text(head.Transform, "Title", new Vector2(60, 10), new Vector2(170, 26), 20f).SetValue("CAPACITY");
        var level = W.Text(head.Transform, "Level", new Vector2(60, -13), new Vector2(170, 22), 17f, color: W.Ink);
        var items = new List<BarrackCapacityItemUI>();
        for (var i = 0; i < lines; i++)
        {
            var line = new SceneObject("Line" + (i + 1), panel.Transform);
            // Lines are 30 high and start 60 below the top, so three of them end at 150. The
            // button's top edge is at 156, which means a fourth line would run into it.
            line.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0, 1), new Vector2(Size.X, 30), new Vector2(0, -60 - i * 30), new Vector2(0, 1)));
            var icon = W.Icon(line.Transform, "Icon", new Vector2(18, 0), 26);
            var text = W.Text(line.Transform, "Amount", new Vector2(52, 0), new Vector2(176, 28), 20f);
            items.Add(line.AddBehaviour<BarrackCapacityItemUI>(l => { l.icon = icon; l.capacityContainer = text; }));
        }
        // One caption is passed, so the returned caption array isn't needed here.
        var (button, price, _) = W.PricedButton(panel.Transform, new Vector2(-20, -(Size.Y / 2f) + 40), ButtonSize, "UPGRADE");
        return panel.AddBehaviour<BarrackCapacityUI>(c =>
        {
            c.capacities = items;
            c.levelContainer = level;
            c.costContainer = price;
            c.upgradeButton = button;
        });
    }
}
