using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;

namespace Tindermoss.Content.Ui;

/// <summary>
/// Fills a barrack window that has no warrior to hire yet with what to do about it, and shrinks the window to that
/// note, so it never opens as a big blank panel.
/// </summary>
public sealed class BarrackEmptyNote : Behaviour
{
    private const string Note = "No land to work yet.\nBuy the fields around the barrack and warriors will come.";
    private const float FontSize = 24f;
    /// <summary>Enough for the banner and the note's two lines.</summary>
    public const float EmptyHeight = 190f;

    public BarrackUI window = null!;
    public Label label = null!;
    public Widget panel = null!;
    /// <summary>The foot line about warriors, which only says again what the note says.</summary>
    public Widget? tip;
    public float fullHeight;

    public static BarrackEmptyNote Build(Widget panel, Widget tip, BarrackUI window)
    {
        var text = new SceneObject("EmptyNote", panel.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(40, 24, 40, 48);
            l.Text = Note;
            l.FontSize = FontSize;
            l.Color = BagWindow.Ink;
            l.OutlineWidth = 0f;
        });
        text.SceneObject.SetActive(false);
        return panel.SceneObject.AddBehaviour<BarrackEmptyNote>(n =>
        {
            n.window = window;
            n.label = text;
            n.panel = panel;
            n.tip = tip;
            n.fullHeight = panel.Size.Y;
        });
    }

    protected override void OnFrame()
    {
        var empty = !window.harvesterUpgrades.Exists(static row => row.SceneObject.ActiveSelf)
            && window.capacityUI is not { SceneObject.ActiveSelf: true };
        if (label.SceneObject.ActiveSelf == empty) return;
        label.SceneObject.SetActive(empty);
        tip?.SceneObject.SetActive(!empty);
        panel.Size = panel.Size with { Y = empty ? EmptyHeight : fullHeight };
    }
}
