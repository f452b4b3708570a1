using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>The pieces every offer window is made of, in the upgrade window's style: panel, ribbon, picture, text and buttons.</summary>
public static class OfferParts
{
    public static readonly Color Ink = Color.Hex("#2A1C14");
    public static readonly Color Cream = Color.Hex("#FFF3D6");
    private static readonly Vector2 VideoMarkSize = new(44, 36);

    /// <summary>A panel that keeps the pointer, so a tap on it never starts a joystick drag.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position, Vector2 pivot)
    {
        var panel = new SceneObject(name, parent.Transform);
        panel.AddBehaviour<Image>(i =>
        {
            i.Anchor(anchor, size, position, pivot);
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
            i.CatchesPointer = true;
        });
        return panel;
    }

    /// <summary>The title ribbon over the panel's top edge; a shift to the left keeps it clear of a close cross.</summary>
    public static void Ribbon(SceneObject panel, string text, float width, float shift = 0f)
    {
        var ribbon = new SceneObject("Title", panel.Transform);
        ribbon.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), new Vector2(width, 58), new Vector2(shift, 22), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 24f;
        });
        Text(ribbon, "Text", text, 28f, l => { l.Stretch(22, 8, 22, 6); l.OutlineColor = Ink; });
    }

    public static void Picture(SceneObject panel, string sprite, float size, float fromTop)
    {
        new SceneObject("Picture", panel.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), new Vector2(size, size), new Vector2(0, -fromTop), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get(sprite);
            i.PreserveAspect = true;
        });
    }

    /// <summary>Dark text on the panel's cream face.</summary>
    public static Label Body(SceneObject panel, string text, Vector2 size, float fromTop, float fontSize = 19f) =>
        Text(panel, "Text", text, fontSize, l =>
        {
            l.Anchor(new Vector2(0.5f, 1), size, new Vector2(0, -fromTop), new Vector2(0.5f, 1));
            l.Color = Ink;
            l.OutlineWidth = 0f;
        });

    /// <summary>A green button with the play mark: this choice costs a video.</summary>
    public static Button VideoButton(SceneObject parent, string text, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var button = Block(parent, "VideoButton", "Ui/Offers/ButtonGreen", anchor, size, position);
        new SceneObject("Mark", button.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), VideoMarkSize, new Vector2(14, 3), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Offers/Video");
            i.PreserveAspect = true;
        });
        Text(button.SceneObject, "Label", text, 22f, l => { l.Stretch(14 + VideoMarkSize.X + 4, 10, 12, 6); l.OutlineColor = Ink; });
        return button;
    }

    public static Button PlainButton(SceneObject parent, string text, Vector2 anchor, Vector2 size, Vector2 position, float fontSize = 22f)
    {
        var button = Block(parent, "Button", "Ui/Button", anchor, size, position);
        Text(button.SceneObject, "Label", text, fontSize, l => { l.Stretch(10, 10, 10, 6); l.OutlineColor = Ink; });
        return button;
    }

    /// <summary>The round cross at the panel's top corner, kept nearly inside it so it never reaches a neighbouring button.</summary>
    public static Button CloseCross(SceneObject panel)
    {
        var close = new SceneObject("CloseButton", panel.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(52, 52), new Vector2(4, 14), new Vector2(1, 1));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        new SceneObject("Cross", close.Transform).AddBehaviour<Image>(i => { i.Stretch(12, 13, 12, 10); i.Sprite = Pictures.Get("Ui/Upgrade/Cross"); });
        return close;
    }

    public static Label Text(SceneObject parent, string name, string text, float fontSize, Action<Label> style) =>
        new SceneObject(name, parent.Transform).AddBehaviour<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            style(l);
        });

    private static Button Block(SceneObject parent, string name, string sprite, Vector2 anchor, Vector2 size, Vector2 position) =>
        new SceneObject(name, parent.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(anchor, size, position, anchor);
            b.Sprite = Pictures.Get(sprite);
            b.SliceBorder = 28f;
        });
}
