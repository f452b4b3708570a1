using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Quests.MergeTutorial;

namespace Tindermoss.Content.Ui;

/// <summary>The merge lesson's hands: one that swells on a button, and one that slides over the bag to show a drag.</summary>
public static class MergeTutorialHands
{
    private static readonly Vector2 HandSize = new(64, 75);
    /// <summary>The fingertip rests low on the button, left of centre, so the hand stays on screen at the right edge.</summary>
    private static readonly Vector2 ButtonTouch = new(0.38f, 0.22f);

    /// <summary>A hand whose fingertip touches the button; it swells and shrinks while shown.</summary>
    public static SceneObject OnButton(Widget button, string name)
    {
        var tip = Tip(button.Transform, name);
        tip.GetBehaviour<Widget>()!.Anchor(ButtonTouch, Vector2.Zero);
        tip.AddBehaviour<FingerPulse>();
        return tip;
    }

    /// <summary>
    /// A hand on its own layer over the whole bag panel, placed by reference pixels from the panel's bottom left,
    /// where the lesson reads the cells' centres.
    /// </summary>
    public static SceneObject Dragging(Widget panel)
    {
        var layer = new SceneObject("MergeTutorialLayer", panel.Transform);
        layer.AddBehaviour<Widget>(w => w.Stretch());
        var tip = Tip(layer.Transform, "DragFinger");
        tip.GetBehaviour<Widget>()!.Anchor(Vector2.Zero, Vector2.Zero);
        tip.AddBehaviour<FingerDrag>();
        return tip;
    }

    private static SceneObject Tip(Transform parent, string name)
    {
        var tip = new SceneObject(name, parent);
        tip.AddBehaviour<Widget>();
        // The picture's fingertip is its top left corner.
        new SceneObject("Hand", tip.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), HandSize, new Vector2(-6, 6), new Vector2(0f, 1f));
            i.Sprite = Pictures.Get("Ui/Upgrade/Hand");
            i.CatchesPointer = false;
        });
        tip.SetActive(false);
        return tip;
    }
}
