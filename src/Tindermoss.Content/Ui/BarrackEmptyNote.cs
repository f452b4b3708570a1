using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;

namespace Tindermoss.Content.Ui;

/// <summary>Fills a barrack window that has no warrior to hire yet with what to do about it, so it never opens blank.</summary>
public sealed class BarrackEmptyNote : Behaviour
{
    private const string Note = "No land to work yet.\nBuy the fields around the barrack and warriors will come.";
    private const float FontSize = 24f;

    public BarrackUI window = null!;
    public Label label = null!;

    public static BarrackEmptyNote Build(Transform parent, BarrackUI window)
    {
        var text = new SceneObject("EmptyNote", parent).AddBehaviour<Label>(l =>
        {
            l.Stretch(40, 60, 40, 60);
            l.Text = Note;
            l.FontSize = FontSize;
            l.Color = BagWindow.Ink;
            l.OutlineWidth = 0f;
        });
        return parent.Owner.AddBehaviour<BarrackEmptyNote>(n => { n.window = window; n.label = text; });
    }

    protected override void OnFrame()
    {
        var empty = !window.harvesterUpgrades.Exists(static row => row.SceneObject.ActiveSelf)
            && window.capacityUI is not { SceneObject.ActiveSelf: true };
        if (label.SceneObject.ActiveSelf != empty) label.SceneObject.SetActive(empty);
    }
}
