/*
 * Builds the window for unlocking a gate and leaves it hidden. Build makes a full-screen canvas
 * and a panel under it, then lets Title, Close, Key and UnlockButton add their pieces to the panel
 * and return the ones the window must hold. Those are wired into UiLockedAreaWindow, the panel is
 * switched off, and an installer on the canvas receives the window. The text over the button and
 * the caption's colour are not settled here: LockAreaWindowHint sets them on its frames from
 * whether the unlock button is interactable.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Content.Ui;

/// <summary>
/// The window a locked gate opens, in the upgrade window's style over the bottom of the screen: the key item in its
/// frame with the level it must have, what it takes, and the unlock button, greyed while the key is not in the bag.
/// </summary>
public static class LockAreaWindow
{
    private static readonly Vector2 PanelSize = new(600, 250);
    private static readonly Vector2 ButtonSize = new(300, 78);
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Cream = Color.Hex("#FFF3D6");
    private static readonly Color Muted = Color.Hex("#D9CBB8");
    private static readonly Color Plate = Color.Hex("#E6D2AC");

    /// <summary>Builds the world's one window, hidden, with its installer.</summary>
    public static UiLockedAreaWindow Build()
    {
        var canvas = new SceneObject("LockAreaCanvas");
        canvas.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.PlaceWindows);
        canvas.AddBehaviour<Widget>(w => w.Stretch());
        var root = new SceneObject("LockAreaWindow", canvas.Transform);
        root.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0), PanelSize, WindowChrome.FootLift);
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
            i.CatchesPointer = true;
        });
        root.AddBehaviour<BannerGivesWay>();
        Title(root);
        var close = Close(root);
        var (image, level) = Key(root);
        var unlock = UnlockButton(root);
        // The window behaviour only receives references, so the close button, key image, level
        // container and unlock button have to be built before this point.
        var window = root.AddBehaviour<UiLockedAreaWindow>(w =>
        {
            w.closeButton = close;
            w.unlockButton = unlock;
            w.itemImage = image;
            w.itemLevel = level;
        });
        // Only the panel is switched off. The canvas stays active, so the installer added to it
        // next sits on an active object while the window itself is hidden.
        root.SetActive(false);
        canvas.AddBehaviour<UiLockedAreaWindowInstaller>(i => i.lockedAreaWindow = window);
        return window;
    }

    /// <summary>
    /// The ribbon sits astride the panel's top edge: it is 62 high and its top is lifted 24, so 24
    /// units stand above the panel and 38 lie over it.
    /// </summary>
    private static void Title(SceneObject root)
    {
        var ribbon = new SceneObject("Title", root.Transform);
        ribbon.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), new Vector2(320, 62), new Vector2(0, 24), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 24f;
        });
        new SceneObject("Padlock", ribbon.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(52, 60), new Vector2(-10, 6), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Lock/Padlock");
            i.PreserveAspect = true;
        });
        // The padlock covers the ribbon from 10 units outside its left end to 42 inside, so the 44
        // unit left inset keeps the words clear of it.
        Text(ribbon, "Name", "LOCKED GATE", 30f, l => l.Stretch(44, 8, 16, 6));
    }

    /// <summary>
    /// The button is pinned by its own top right corner and pushed out 18 units each way, so it
    /// overhangs the panel's corner.
    /// </summary>
    private static Button Close(SceneObject root)
    {
        var exit = new SceneObject("Exit", root.Transform);
        var button = exit.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(64, 64), new Vector2(18, 18), new Vector2(1, 1));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        // The insets take 28 units from each axis of the 64 unit button, which leaves a 36 by 36
        // cross.
        new SceneObject("Cross", exit.Transform).AddBehaviour<Image>(i => { i.Stretch(14, 16, 14, 12); i.Sprite = Pictures.Get("Ui/Upgrade/Cross"); });
        return button;
    }

    /// <summary>The key item's frame at the left, its level on a badge at the frame's corner.</summary>
    private static (Image image, UiValueContainer level) Key(SceneObject root)
    {
        // The frame covers 36 to 186 from the panel's left edge. The hint plate starts at 206, so
        // a bigger frame has only 20 units to grow into.
        var frame = new SceneObject("Key", root.Transform);
        frame.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(150, 150), new Vector2(36, -4), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Upgrade/IconFrame");
        });
        var image = new SceneObject("Item", frame.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch(24, 24, 24, 24);
            i.PreserveAspect = true;
            i.Sprite = Pictures.Get("Ui/Lock/Key");
        });
        var badge = new SceneObject("Level", frame.Transform);
        badge.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(1, 0), new Vector2(58, 58), new Vector2(14, -14), new Vector2(1, 0));
            i.Sprite = Pictures.Get("Ui/Upgrade/LevelBadge");
        });
        // The label starts at 1 and is handed to the value container, which is returned with the
        // picture so that the window behaviour can hold both.
        var label = Text(badge, "Text", "1", 26f, l => l.Stretch(4, 10, 4, 6));
        return (image, badge.AddBehaviour<UiValueContainer>(v => v.textUi = label));
    }

    /// <summary>
    /// Builds the right-hand side of the panel: the hint plate above, the button below. Measured
    /// from the panel's middle line, the plate covers 16 to 72 and the button -83 to -5, which
    /// leaves 21 units between them. Only the button is returned; the hint and caption labels are
    /// held by LockAreaWindowHint.
    /// </summary>
    private static Button UnlockButton(SceneObject root)
    {
        var need = new SceneObject("Need", root.Transform);
        need.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(370, 56), new Vector2(206, 44), new Vector2(0, 0.5f));
            i.Color = Plate;
            i.CornerRadius = 14f;
        });
        // No text is given here, because LockAreaWindowHint writes its Ready or Missing line into
        // this label.
        var hint = new SceneObject("Text", need.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(12, 4, 12, 4);
            l.FontSize = 22f;
            l.Color = Ink;
            l.OutlineWidth = 0f;
        });

        var holder = new SceneObject("Unlock", root.Transform);
        var button = holder.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(0, 0.5f), ButtonSize, new Vector2(240, -44), new Vector2(0, 0.5f));
            b.Sprite = Pictures.Get("Ui/Button");
            b.SliceBorder = 28f;
        });
        new SceneObject("Key", holder.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(48, 48), new Vector2(26, 4), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Lock/Key");
            i.PreserveAspect = true;
        });
        // Inside the 300 unit button the key picture takes 26 to 74 and the caption 86 to 266, so
        // a longer caption soon runs out of room, as Text turns wrapping off.
        var caption = Text(holder, "Caption", "UNLOCK", 30f, l => l.Anchor(new Vector2(0, 0.5f), new Vector2(180, 44), new Vector2(86, 4), new Vector2(0, 0.5f)));
        // This overwrites the cream that Text gave the caption: Cream while the button is
        // interactable, Muted while it is not. Colouring the caption anywhere else would not last.
        holder.AddBehaviour<LockAreaWindowHint>(h =>
        {
            h.button = button;
            h.caption = caption;
            h.hint = hint;
            h.captionColor = Cream;
            h.captionDisabled = Muted;
        });
        return button;
    }

    /// <summary>
    /// Makes a label in the window's shared style. The place callback runs first, so use it for
    /// layout only: a text, font size, colour, outline or wrap set inside it is overwritten by the
    /// lines that follow.
    /// </summary>
    private static Label Text(SceneObject parent, string name, string text, float size, Action<Label> place) =>
        new SceneObject(name, parent.Transform).AddBehaviour<Label>(l =>
        {
            place(l);
            l.Text = text;
            l.FontSize = size;
            l.Color = Cream;
            l.OutlineColor = Ink;
            l.OutlineWidth = 3f;
            l.Wrap = false;
        });
}
