/*
 * Builds the board that a WorldAnchor ties to the given transform, with one line per barrack zone.
 * A single loop makes the icon, bar, "no warrior" text and gain label of each line and adds them
 * to three parallel lists. BarrackCapacityLabel receives the items for the stored amounts, while
 * BarrackBankPulse receives the lines and gain labels for its animation, and both get the same
 * barrack.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using W = Tindermoss.Content.Ui.BarrackWidgets;

namespace Tindermoss.Content.Ui;

/// <summary>The board over a barrack's roof: for each slot its resource, a bar of what is banked and the count against the capacity.</summary>
public static class BarrackLabel
{
    private const float LineHeight = 34f;
    private static readonly Vector2 BarSize = new(132, 26);

    public static BarrackCapacityLabel Build(Transform parent, Transform over, HarvesterBarrack barrack)
    {
        // The zones are counted once, here, so they must be in place before Build; a zone added
        // later gets no line.
        var slots = barrack.zones.Count;
        var root = new SceneObject("BarrackLabel", parent);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Signs);
        root.AddBehaviour<WorldAnchor>(a => a.Target = over);
        // The 16 is a margin of 8 above the first line and 8 below the last: three slots give a
        // board 118 high.
        root.AddBehaviour<Widget>(w => w.Size = new Vector2(200, 16 + LineHeight * slots));
        var content = new SceneObject("Content", root.Transform);
        content.AddBehaviour<Image>(i =>
        {
            i.Stretch();
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 10f;
        });
        var items = new List<BarrackCapacityItem>();
        var pulses = new List<Transform>();
        var gains = new List<Label>();
        for (var i = 0; i < slots; i++)
        {
            var line = new SceneObject("Line" + (i + 1), content.Transform);
            line.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0.5f, 1), new Vector2(188, LineHeight), new Vector2(0, -8 - i * LineHeight), new Vector2(0.5f, 1)));
            var icon = W.Icon(line.Transform, "Icon", new Vector2(4, 0), 28);
            var (bar, fill, amount) = Bar(line.Transform);
            // This text spans x 38 to 184 and so lies across the bar, which runs from 40 to 172.
            // The item gets both objects, so one can be hidden in favour of the other.
            var none = W.Text(line.Transform, "NoWarrior", new Vector2(38, 0), new Vector2(146, 26), 16f, color: W.Muted);
            none.SetValue("no warrior");
            items.Add(line.AddBehaviour<BarrackCapacityItem>(b =>
            {
                b.item = icon;
                b.fillImage = fill;
                b.amountContainer = amount;
                b.noWarriorText = none.SceneObject;
                b.progressionBar = bar;
            }));
            // Pulses and gains grow in step with the items, so index i means the same zone in all
            // three. Skipping an entry in one list would make the wrong line swell.
            pulses.Add(line.Transform);
            gains.Add(Gain(line.Transform));
        }
        root.AddBehaviour<BarrackBankPulse>(p => { p.barrack = barrack; p.lines = pulses; p.gains = gains; });
        return root.AddBehaviour<BarrackCapacityLabel>(l => { l.harvesterBarrack = barrack; l.items = items; l.content = content; });
    }

    private static (SceneObject bar, Image fill, Game.Presentation.Values.UiValueContainer amount) Bar(Transform line)
    {
        var bar = new SceneObject("Bar", line);
        bar.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), BarSize, new Vector2(40, 0), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/BarFrame");
            i.SliceBorder = 12f;
        });
        var fill = new SceneObject("Fill", bar.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch(4, 4, 4, 4);
            i.Sprite = Pictures.Get("Ui/BarFill");
            i.SliceBorder = 10f;
            i.FillMethod = FillMethod.Horizontal;
            i.Fill = 0f;
        });
        var amount = W.Text(bar.Transform, "Amount", Vector2.Zero, BarSize, 17f, TextAlign.Center);
        amount.SetValue("0 / 0");
        return (bar, fill, amount);
    }

    /// <summary>The "+12" that rises off a line when a harvester banks there.</summary>
    private static Label Gain(Transform line)
    {
        var gain = new SceneObject("Gain", line).AddBehaviour<Label>(l =>
        {
            // The label reaches 58 past the line's right edge and begins at x 182, just clear of
            // the bar's end at 172.
            l.Anchor(new Vector2(1, 0.5f), new Vector2(64, 28), new Vector2(58, 0), new Vector2(1, 0.5f));
            l.FontSize = 22f;
            l.Color = W.Gain;
            l.OutlineColor = W.Ink;
            l.OutlineWidth = 3f;
            l.Wrap = false;
        });
        // The label stays hidden until BarrackBankPulse shows it for a gain, and that pulse hides
        // it again when it ends.
        gain.SceneObject.SetActive(false);
        return gain;
    }
}
