using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Popups;

namespace Tindermoss.Content.Ui;

/// <summary>What one story popup says: its picture, title, text, the end button's label and the quest it ends.</summary>
public sealed record PopupText(string Name, string Icon, string Title, string Text, string ButtonLabel, Quest Quest);

/// <summary>
/// The story popups' windows in the upgrade window's style: a ribbon title, a framed picture, the text and one end
/// button, which closes the popup, completes its quest and may also do one more thing, such as opening the map.
/// </summary>
public static class PopupTemplates
{
    private static readonly Vector2 PanelSize = new(560, 330);
    private static readonly Vector2 ButtonSize = new(300, 76);
    private static readonly Vector2 CrossSize = new(60, 60);
    private static readonly Color Ink = Color.Hex("#2A1C14");

    public static Template Window(PopupText popup, Action? alsoOnEnd = null) => new(popup.Name, parent =>
    {
        var root = new SceneObject(popup.Name, parent);
        root.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), PanelSize, new Vector2(0, 10));
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
            i.ShadowDrop = 8f;
            i.CatchesPointer = true;
        });
        var ribbon = new SceneObject("Title", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), new Vector2(400, 64), new Vector2(0, 26), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 24f;
        });
        new SceneObject("Text", ribbon.Transform).AddBehaviour<Label>(l => { l.Stretch(24, 8, 24, 6); l.Text = popup.Title; l.FontSize = 30f; l.Wrap = false; });
        var frame = new SceneObject("Picture", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(132, 132), new Vector2(34, 34), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Upgrade/IconFrame");
        });
        new SceneObject("Icon", frame.Transform).AddBehaviour<Image>(i => { i.Stretch(22, 22, 22, 22); i.Sprite = Pictures.Get(popup.Icon); i.PreserveAspect = true; });
        new SceneObject("Body", root.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 0.5f), new Vector2(350, 150), new Vector2(184, 34), new Vector2(0, 0.5f));
            l.Text = popup.Text;
            l.FontSize = 21f;
            l.Align = TextAlign.Left;
            l.Color = Ink;
            l.OutlineWidth = 0f;
            l.Bold = false;
        });
        var button = new SceneObject("EndButton", root.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 30), new Vector2(0.5f, 0));
            b.Sprite = Pictures.Get("Ui/Button");
            b.SliceBorder = 28f;
        });
        new SceneObject("Label", button.Transform).AddBehaviour<Label>(l => { l.Stretch(8, 10, 8, 6); l.Text = popup.ButtonLabel; l.FontSize = 24f; l.Wrap = false; });
        root.AddBehaviour<PopupQuestEndButton>(e => { e.button = button; e.showPopupOnDeathQuest = popup.Quest; });
        if (alsoOnEnd is not null)
        {
            button.AddListener(alsoOnEnd);
            // The button also leads somewhere, so a cross ends the popup without going there.
            var close = new SceneObject("CloseButton", root.Transform).AddBehaviour<Button>(b =>
            {
                b.Anchor(new Vector2(1, 1), CrossSize, new Vector2(18, 18), new Vector2(1, 1));
                b.Sprite = Pictures.Get("Ui/ButtonRound");
            });
            WindowChrome.Cross(close);
            close.SceneObject.AddBehaviour<PopupQuestEndButton>(e => { e.button = close; e.showPopupOnDeathQuest = popup.Quest; });
        }
        return root;
    });
}
