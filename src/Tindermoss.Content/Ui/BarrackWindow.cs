/*
 * Builds the barrack window and returns the BarrackUI that controls it. Build sets up the canvas
 * and panel, then adds the title, the close button, the warrior rows and the capacity panel,
 * storing the rows and the capacity panel on the BarrackUI. BarrackEmptyNote comes after them
 * because it reads the panel's full height and watches those parts to tell whether the window has
 * anything to show. The window is hidden before BarrackUIInitialize is added, so it starts closed.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Presentation.Camera;
using W = Tindermoss.Content.Ui.BarrackWidgets;

namespace Tindermoss.Content.Ui;

/// <summary>
/// The barrack window over the bottom of the screen: a row per harvester slot (the warrior, his level and speed,
/// and the button that hires or trains him) beside the capacity panel, under the barrack's banner.
/// </summary>
public static class BarrackWindow
{
    /// <summary>
    /// Sets both the number of warrior rows and the number of lines in the capacity panel, so the
    /// two stay equal.
    /// </summary>
    public const int Rows = 3;
    private const float RowHeight = 72f;
    private const float RowGap = 6f;
    private static readonly Vector2 PanelSize = new(860, 330);
    private const float TipFontSize = 21f;
    /// <summary>From the right edge, so the left corner stays free for the joystick, with room for the close cross that overhangs the corner.</summary>
    private static readonly Vector2 RightMargin = new(-44, 0);
    /// <summary>
    /// Across the 860 wide panel the rows take x 26 to 586 and the capacity panel 594 to 834,
    /// leaving a gap of 8 and a margin of 26 at both sides.
    /// </summary>
    private static readonly Vector2 RowSize = new(560, RowHeight);
    private static readonly Vector2 RowButton = new(176, 64);

    public static BarrackUI Build()
    {
        var canvas = new SceneObject("BarrackWindowCanvas");
        canvas.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.PlaceWindows);
        canvas.AddBehaviour<Widget>(w => w.Stretch());
        var window = new SceneObject("BarrackWindow", canvas.Transform);
        var panel = window.AddBehaviour<Image>(i =>
        {
            // The pivot is the bottom right corner, so when BarrackEmptyNote cuts the height from
            // 330 to 190 the foot stays put and the top edge comes down, bringing the title and
            // close button with it.
            i.Anchor(new Vector2(1, 0), PanelSize, WindowChrome.FootLift + RightMargin, new Vector2(1, 0));
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
            i.CatchesPointer = true;
        });
        window.AddBehaviour<BannerGivesWay>();
        // The BarrackUI sits on the canvas and not on the window it opens and closes, so hiding
        // the window leaves the behaviour itself active.
        var ui = canvas.AddBehaviour<BarrackUI>(u => { u.window = window; u.upgradeColor = W.Gain; });
        Title(window);
        Exit(window, ui);
        for (var i = 0; i < Rows; i++) ui.harvesterUpgrades.Add(Row(window.Transform, i));
        ui.capacityUI = BarrackCapacityPanel.Build(window.Transform, Rows);
        BarrackEmptyNote.Build(panel, Tip(window.Transform), ui);
        window.SetActive(false);
        canvas.AddBehaviour<BarrackUIInitialize>(i => i.window = ui);
        return ui;
    }

    private static void Title(SceneObject window)
    {
        var ribbon = new SceneObject("Title", window.Transform);
        ribbon.AddBehaviour<Image>(i =>
        {
            // The ribbon rises 22 above the panel and covers 36 of it, which leaves 18 free before
            // the first row at 54.
            i.Anchor(new Vector2(0.5f, 1), new Vector2(300, 58), new Vector2(0, 22), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 24f;
        });
        new SceneObject("Name", ribbon.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(20, 8, 20, 6);
            l.Text = "BARRACK";
            l.FontSize = 30f;
            l.Color = W.Cream;
            l.OutlineColor = W.Ink;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
        });
    }

    /// <summary>The cross closes the window and gives the camera back its overview.</summary>
    private static void Exit(SceneObject window, BarrackUI ui)
    {
        var exit = new SceneObject("Exit", window.Transform);
        var button = exit.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(60, 60), new Vector2(18, 18), new Vector2(1, 1));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        new SceneObject("Cross", exit.Transform).AddBehaviour<Image>(i => { i.Stretch(13, 15, 13, 11); i.Sprite = Pictures.Get("Ui/Upgrade/Cross"); });
        button.AddListener(() =>
        {
            ui.CloseWindow();
            CameraZooms.SendDefaultZoomRequest();
        });
    }

    /// <summary>A line along the foot of the window, under the rows and the capacity panel, saying what warriors do.</summary>
    private static Label Tip(Transform window) =>
        new SceneObject("Tip", window).AddBehaviour<Label>(l =>
        {
            // The tip's top edge lies 44 above the foot, at 286 from the top of the full panel,
            // only 4 below the end of the last row.
            l.Anchor(new Vector2(0, 0), new Vector2(PanelSize.X - 52, 34), new Vector2(26, 10), new Vector2(0, 0));
            l.Text = "Warriors fight on the land you have bought and carry their loot home.";
            l.FontSize = TipFontSize;
            l.Color = W.Ink;
            l.OutlineWidth = 0f;
            l.Bold = false;
            l.Wrap = false;
        });

    private static HarvesterUpgradeUI Row(Transform window, int index)
    {
        // Rows start 54 below the top and repeat every 78, at 54, 132 and 210. The third ends at
        // 282, level with the bottom of the capacity panel, so a taller row or a fourth one would
        // cover the tip.
        var at = new Vector2(26, -54 - index * (RowHeight + RowGap));
        var row = W.PlateAt(window, "Warrior" + (index + 1), new Vector2(0, 1), RowSize, at);
        var frame = W.Icon(row.Transform, "Portrait", new Vector2(6, 0), 62, "Ui/Upgrade/IconFrame");
        W.Icon(frame.Transform, "Face", new Vector2(9, 0), 44, "Ui/Barrack/Warrior");
        var resource = new SceneObject("Resource", frame.Transform).AddBehaviour<Image>(i =>
        {
            // The resource icon hangs over the frame's bottom right corner, 6 to the right and 4
            // below.
            i.Anchor(new Vector2(1, 0), new Vector2(28, 28), new Vector2(6, -4), new Vector2(1, 0));
            i.PreserveAspect = true;
        });
        var name = W.Text(row.Transform, "Label", new Vector2(78, 14), new Vector2(130, 28), 22f);
        var level = W.Text(row.Transform, "Level", new Vector2(78, -15), new Vector2(130, 24), 18f, color: W.Ink);
        W.Text(row.Transform, "SpeedName", new Vector2(208, 14), new Vector2(160, 24), 16f, color: W.Ink).SetValue("SPEED");
        // The speed text ends at x 378, exactly where the button begins, so widening either makes
        // them overlap.
        var speed = W.Text(row.Transform, "Speed", new Vector2(208, -12), new Vector2(170, 30), 22f);
        var (button, price, captions) = W.PricedButton(row.Transform, new Vector2(-6, 0), RowButton, "HIRE", "TRAIN", "BUY A FIELD");
        return row.AddBehaviour<HarvesterUpgradeUI>(r =>
        {
            r.upgradeButton = button;
            r.costContainer = price;
            r.labelContainer = name;
            r.levelContainer = level;
            r.speedContainer = speed;
            r.icon = resource;
            // These indices follow the order of the words given to PricedButton above; changing
            // one without the other would attach a caption to the wrong state.
            r.buyText = captions[0];
            r.upgradeText = captions[1];
            r.findFieldText = captions[2];
        });
    }
}
