using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Quests.Tutorials;

namespace Tindermoss.Content.Ui;

/// <summary>The tutorials' pieces: the joystick hint with its sliding hand, the pointing hand under a button, and the screen's blackout.</summary>
public static class TutorialHints
{
    /// <summary>Where the joystick rests, from the bottom left, so the hint sits on it.</summary>
    private static readonly Vector2 JoystickRest = new(170, 160);
    private static readonly Vector2 HandSize = new(72, 90);
    private static readonly Vector2 CaptionSize = new(300, 58);
    private static readonly Color Ink = Color.Hex("#2A1C14");

    public static readonly Template JoystickPanel = new("JoystickTutorialPanel", parent =>
    {
        var root = new SceneObject("JoystickTutorialPanel", parent);
        root.AddBehaviour<Widget>(w => w.Stretch());
        var caption = new SceneObject("Caption", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, CaptionSize, JoystickRest + new Vector2(40, 150), new Vector2(0.5f, 0f));
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 18f;
        });
        new SceneObject("Text", caption.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(12, 6, 12, 6);
            l.Text = "Drag to move";
            l.FontSize = 24f;
            l.Wrap = false;
            l.Color = Ink;
            l.OutlineWidth = 0f;
        });
        var gesture = new SceneObject("Gesture", root.Transform);
        gesture.AddBehaviour<Widget>(w => w.Stretch());
        var track = new SceneObject("Track", gesture.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, new Vector2(56, 110), JoystickRest + new Vector2(0, 40), new Vector2(0.5f, 0f));
            i.Sprite = Pictures.Get("Ui/Tutorial/Swipe");
            i.PreserveAspect = true;
        });
        _ = track;
        var slot = new SceneObject("HandSlot", gesture.Transform).AddBehaviour<Widget>(w => w.Anchor(Vector2.Zero, HandSize, JoystickRest + new Vector2(14, -60), new Vector2(0.4f, 1f)));
        var hand = new SceneObject("Hand", slot.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), HandSize);
            i.Sprite = Pictures.Get("Ui/Tutorial/Hand");
            i.PreserveAspect = true;
        });
        root.AddBehaviour<TutorialJoystickViewModel>(v => { v.handToMove = hand; v.gesture = gesture; });
        return root;
    });

    /// <summary>A bobbing hand just under a button, its fingertip on the button's lower edge; hidden until a tutorial shows it.</summary>
    public static SceneObject PointAt(Widget button, string name = "Finger")
    {
        var slot = new SceneObject(name, button.Transform);
        slot.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0.5f, 0f), HandSize, new Vector2(0, 6), new Vector2(0.4f, 1f)));
        new SceneObject("Hand", slot.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch();
            i.Sprite = Pictures.Get("Ui/Tutorial/Hand");
            i.PreserveAspect = true;
        }).SceneObject.AddBehaviour<MarkerBob>();
        slot.SetActive(false);
        return slot;
    }

    /// <summary>The full-screen dark layer, off until a tutorial fades it in; it lets clicks through so nothing is ever blocked.</summary>
    public static Image Blackout(SceneObject hud) =>
        new SceneObject("TutorialBlackout", hud.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch();
            i.Color = new Color(0f, 0f, 0f, 0f);
            i.CatchesPointer = false;
            i.Enabled = false;
        });
}
