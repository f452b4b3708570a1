/*
 * Builds the upgrade window as a tree of scene objects and wires it to the behaviours that run it.
 * Build makes a canvas, hangs the window under it, and passes the UIEquipmentUpgradeWindow to
 * private methods for the title, picture, level row, value row and button; they create the visuals
 * and store the parts the window must reach in its fields. Row, Badge and Text are the helpers
 * they share. The view model is added after them, since it takes both the window and its root, and
 * it is what the caller gets back.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Upgrades;

namespace Tindermoss.Content.Ui;

/// <summary>
/// The upgrade window over the bottom of the screen, below the hero the camera closes in on: the item's banner and
/// picture, its level bar, the value now and the next step's gain, and the upgrade button with its price.
/// </summary>
public static class UpgradeWindowBuilder
{
    private static readonly Vector2 PanelSize = new(660, 292);
    private static readonly Vector2 BadgeSize = new(58, 58);
    private static readonly Vector2 BarSize = new(276, 36);
    private static readonly Vector2 ButtonSize = new(320, 78);
    /// <summary>
    /// Left edge of the arrow inside the value row. The gain above it and the next value to its
    /// right are placed from this number, so changing it moves the three together.
    /// </summary>
    private const float ArrowX = 220f;
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Cream = Color.Hex("#FFF3D6");
    private static readonly Color Gain = Color.Hex("#7EE05A");
    private static readonly Color Short = Color.Hex("#FF6B57");
    private static readonly Color Muted = Color.Hex("#D9CBB8");
    private static readonly Color Plate = Color.Hex("#E6D2AC");

    /// <summary>
    /// The canvas stays active while the window root beneath it starts switched off, so the view
    /// model and its installer, which sit on the canvas, are not switched off with the window.
    /// Nothing is cached: a second call builds a second canvas.
    /// </summary>
    public static EquipmentUpgradeWindowViewModel Build()
    {
        var canvas = new SceneObject("UpgradeWindowCanvas");
        canvas.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.PlaceWindows);
        canvas.AddBehaviour<Widget>(w => w.Stretch());

        var root = new SceneObject("UpgradeWindow", canvas.Transform);
        var panel = root.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0), PanelSize, WindowChrome.FootLift);
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
            // The window's face is no place to start a joystick drag.
            i.CatchesPointer = true;
        });

        // This behaviour has to exist before the parts do, because the five methods below write
        // into its fields.
        var window = root.AddBehaviour<UIEquipmentUpgradeWindow>();
        BuildTitle(root, window);
        BuildPicture(root, window);
        BuildLevelRow(root, window);
        BuildValueRow(root, window);
        BuildButton(root, window);
        _ = panel;
        root.AddBehaviour<BannerGivesWay>();
        root.SetActive(false);

        var viewModel = canvas.AddBehaviour<EquipmentUpgradeWindowViewModel>(v => { v.window = window; v.rootWindow = root; });
        canvas.AddBehaviour<EquipmentWindowViewModelInstaller>(i => i.viewModel = viewModel);
        return viewModel;
    }

    /// <summary>
    /// The ribbon has the same measures as WindowChrome.Ribbon: 62 high and raised 24, so 38 of it
    /// lies over the panel. That method returns a bare Label, while the window's name field takes
    /// the UiValueContainer that Text makes. A change to the shared ribbon must be repeated here to
    /// keep the titles alike.
    /// </summary>
    private static void BuildTitle(SceneObject root, UIEquipmentUpgradeWindow window)
    {
        var ribbon = new SceneObject("Title", root.Transform);
        ribbon.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), new Vector2(320, 62), new Vector2(0, 24), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 24f;
        });
        window.buildingNameText = Text(ribbon, "Name", l => { l.Stretch(20, 8, 20, 6); l.FontSize = 32f; l.Wrap = false; });

        var exit = new SceneObject("Exit", root.Transform);
        window.exitButton = exit.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(64, 64), new Vector2(18, 18), new Vector2(1, 1));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        new SceneObject("Cross", exit.Transform).AddBehaviour<Image>(i => { i.Stretch(14, 16, 14, 12); i.Sprite = Pictures.Get("Ui/Upgrade/Cross"); });
    }

    private static void BuildPicture(SceneObject root, UIEquipmentUpgradeWindow window)
    {
        var frame = new SceneObject("Picture", root.Transform);
        frame.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(150, 150), new Vector2(34, 22), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Upgrade/IconFrame");
        });
        window.upgradeIcon = new SceneObject("Item", frame.Transform).AddBehaviour<Image>(i => { i.Stretch(24, 24, 24, 24); i.PreserveAspect = true; });

        var cap = new SceneObject("Cap", root.Transform);
        cap.AddBehaviour<Image>(i =>
        {
            // The cap shares the frame's left edge and width. The frame, centred 22 above the
            // panel's middle, reaches down to 22 - 75 = -53, and the cap's top is at -82 + 17 =
            // -65, which leaves 12 between them.
            i.Anchor(new Vector2(0, 0.5f), new Vector2(150, 34), new Vector2(34, -82), new Vector2(0, 0.5f));
            i.Color = Ink;
            i.CornerRadius = 12f;
        });
        window.buildingLvlText = Text(cap, "Text", l => { l.Stretch(6, 2, 6, 2); l.FontSize = 19f; l.Color = Cream; l.Wrap = false; });
    }

    /// <summary>
    /// Along the row the first badge takes 0 to 58, the bar 66 to 342 and the second badge 350 to
    /// 408, inside the row's 440. The gaps of 8 survive a change to BadgeSize or BarSize, but
    /// larger sizes can push the last badge past the row's end.
    /// </summary>
    private static void BuildLevelRow(SceneObject root, UIEquipmentUpgradeWindow window)
    {
        var row = Row(root, "Level", 76);
        window.previousLevelText = Badge(row, "Now", 0);
        var bar = new SceneObject("Bar", row.Transform);
        bar.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), BarSize, new Vector2(BadgeSize.X + 8, 0), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/BarFrame");
            i.SliceBorder = 16f;
        });
        var fill = new SceneObject("Fill", bar.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch(5, 5, 5, 5);
            i.Sprite = Pictures.Get("Ui/BarFill");
            i.SliceBorder = 12f;
            i.FillMethod = FillMethod.Horizontal;
        });
        window.amountProgressFill = bar.AddBehaviour<UiImageFillContainer>(f => f.image = fill);
        window.amountProgressText = Text(bar, "Steps", l => { l.Stretch(); l.FontSize = 20f; l.Wrap = false; });
        window.nextLevelText = Badge(row, "Next", BadgeSize.X + 16 + BarSize.X);
    }

    /// <summary>
    /// Left to right: the stat's name from 0 to 112, the current value to 208, the arrow from 220
    /// to 272, the next value from 282 to 432. The current value is aligned right and the next one
    /// left, so longer figures grow away from the arrow.
    /// </summary>
    private static void BuildValueRow(SceneObject root, UIEquipmentUpgradeWindow window)
    {
        var row = Row(root, "Values", 8);
        var stat = new SceneObject("Stat", row.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 0.5f), new Vector2(112, 40), new Vector2(0, -4), new Vector2(0, 0.5f));
            l.FontSize = 22f;
            l.Align = TextAlign.Left;
            l.Color = Ink;
            l.OutlineWidth = 0f;
            l.Wrap = false;
        });
        // The label starts without text. UpgradeWindowStatName writes it frame by frame from the
        // window's equipment preset and leaves it alone while there is no preset.
        row.AddBehaviour<UpgradeWindowStatName>(n => { n.window = window; n.label = stat; });
        window.currentValueText = Text(row, "Current", l =>
        {
            l.Anchor(new Vector2(0, 0.5f), new Vector2(96, 52), new Vector2(112, 0), new Vector2(0, 0.5f));
            l.FontSize = 34f;
            l.Align = TextAlign.Right;
            l.OutlineWidth = 3f;
            l.Wrap = false;
        });
        // The step's gain rides on the arrow, so the row reads "12 -> 12.2" with what one step adds between them.
        new SceneObject("Arrow", row.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(52, 40), new Vector2(ArrowX, -6), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Upgrade/Arrow");
        });
        window.addAmountValueText = Text(row, "Gain", l =>
        {
            // The label is 96 wide and the arrow 52, so starting (96 - 52) / 2 = 22 further left
            // centres its box over the arrow.
            l.Anchor(new Vector2(0, 0.5f), new Vector2(96, 26), new Vector2(ArrowX - 22, 24), new Vector2(0, 0.5f));
            l.FontSize = 21f;
            l.Color = Gain;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
        });
        window.nextValueText = Text(row, "Next", l =>
        {
            l.Anchor(new Vector2(0, 0.5f), new Vector2(150, 52), new Vector2(ArrowX + 62, 0), new Vector2(0, 0.5f));
            l.FontSize = 34f;
            l.Align = TextAlign.Left;
            l.Color = Gain;
            l.OutlineWidth = 3f;
            l.Wrap = false;
        });
    }

    /// <summary>
    /// Inside the 320 wide button the caption runs from 22 to 182, the coin from 190 to 228 and the
    /// price from 232 to 312, so a wider caption or price needs the others moved.
    /// </summary>
    private static void BuildButton(SceneObject root, UIEquipmentUpgradeWindow window)
    {
        var row = Row(root, "Buy", -76);
        var holder = new SceneObject("Upgrade", row.Transform);
        var button = holder.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(0.5f, 0.5f), ButtonSize);
            b.Sprite = Pictures.Get("Ui/Button");
            b.SliceBorder = 28f;
        });
        window.upgradeButton = button;
        var caption = new SceneObject("Caption", holder.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 0.5f), new Vector2(160, 44), new Vector2(22, 4), new Vector2(0, 0.5f));
            l.Text = "UPGRADE";
            l.FontSize = 27f;
            l.Color = Cream;
            l.OutlineWidth = 3f;
            l.OutlineColor = Ink;
            l.Wrap = false;
        });
        window.goldIcon = new SceneObject("Coin", holder.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(38, 38), new Vector2(190, 4), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Icons/Gold");
            i.PreserveAspect = true;
        });
        var price = new SceneObject("Price", holder.Transform);
        var priceLabel = price.AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 0.5f), new Vector2(80, 44), new Vector2(232, 4), new Vector2(0, 0.5f));
            l.FontSize = 28f;
            l.Align = TextAlign.Left;
            l.OutlineWidth = 3f;
            l.OutlineColor = Ink;
            l.Wrap = false;
            l.Text = "0";
        });
        window.goldCost = price.AddBehaviour<UiIntContainer>(c => c.textUi = priceLabel);
        // The tint sets both label colours frame by frame from whether the button can be pressed,
        // so a colour given to either label elsewhere is overwritten. While it cannot, the price
        // takes Short and the caption Muted, whatever disabled the button.
        holder.AddBehaviour<UpgradeWindowPriceTint>(t =>
        {
            t.button = button;
            t.price = priceLabel;
            t.caption = caption;
            t.affordable = Cream;
            t.tooDear = Short;
            t.captionColor = Cream;
            t.captionDisabled = Muted;
        });

        var reason = new SceneObject("Reason", row.Transform);
        reason.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(400, 64));
            i.Color = Plate;
            i.CornerRadius = 16f;
        });
        var label = new SceneObject("Text", reason.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(12, 6, 12, 6);
            l.FontSize = 26f;
            l.Color = Ink;
            l.OutlineWidth = 0f;
        });
        // The container sits on the plate and not on the text's own object, unlike those made by
        // Text, so switching the container's object on or off takes plate and text together.
        window.cantUpgradeText = reason.AddBehaviour<UiValueContainer>(v => v.textUi = label);
        // The plate and the button share the row's middle and would overlap if both were shown, so
        // the plate starts hidden.
        reason.SetActive(false);
    }

    /// <summary>A strip of the right-hand column, its middle the given height above the panel's middle.</summary>
    private static SceneObject Row(SceneObject root, string name, float height)
    {
        // The strip starts 20 past the picture's right edge at 184 and ends at 644, inside the 660
        // wide panel. Strips are 80 high, so those at 76 and 8 overlap by 12; their contents still
        // clear each other, as the gain label tops out at 45 and the badges begin at 47.
        var row = new SceneObject(name, root.Transform);
        row.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0, 0.5f), new Vector2(440, 80), new Vector2(204, height), new Vector2(0, 0.5f)));
        return row;
    }

    private static UiValueContainer Badge(SceneObject row, string name, float x)
    {
        var badge = new SceneObject(name, row.Transform);
        badge.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), BadgeSize, new Vector2(x, 0), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Upgrade/LevelBadge");
        });
        return Text(badge, "Level", l => { l.Stretch(4, 10, 4, 6); l.FontSize = 26f; l.Wrap = false; });
    }

    private static UiValueContainer Text(SceneObject parent, string name, Action<Label> style)
    {
        var holder = new SceneObject(name, parent.Transform);
        // The style runs after the defaults, so a caller states what differs: the current value
        // raises the outline to 3 and keeps Cream.
        var label = holder.AddBehaviour<Label>(l => { l.Color = Cream; l.OutlineColor = Ink; l.OutlineWidth = 2.5f; style(l); });
        return holder.AddBehaviour<UiValueContainer>(v => v.textUi = label);
    }
}
