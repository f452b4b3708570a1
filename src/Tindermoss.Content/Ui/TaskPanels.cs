/*
 * Lays out the quest side of the HUD in code: Build makes an empty task list and a marker layer
 * once, while the templates hold the builders for panels and coins. BuildPanel creates a panel's
 * pieces from back to front, BuildReward adds the tag with the pay, and AttachView comes last
 * because it hands all those pieces to one view model. A panel leaves here with zero height, no
 * background picture and an empty bar; the view model is given the height, pictures and containers
 * to fill these in.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Quests.Tasks;

namespace Tindermoss.Content.Ui;

/// <summary>
/// The quests' part of the HUD: the task list down the left side under the booster timers, its panels, the layer
/// their markers live on, and the coin that a paid task throws at the gold counter.
/// </summary>
public static class TaskPanels
{
    public static readonly Vector2 PanelSize = new(372, 88);
    private static readonly Vector2 ListPosition = new(16, -166);
    /// <summary>
    /// Room for three full panels and the two gaps between them: 3 * 88 + 2 * 8 = 280. The 88
    /// repeats PanelSize.Y because a constant cannot read a static readonly vector, so the two must
    /// change together.
    /// </summary>
    private const float ListHeight = 3 * 88 + 2 * ListSpacing;
    private const float ListSpacing = 8f;
    private static readonly Vector2 RewardSize = new(104, 44);
    private const float BadgeSize = 62f;
    private const float TextLeft = 86f;
    private const float Inset = 14f;
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Cream = Color.Hex("#FFF3D6");

    /// <summary>Adds the task list and the marker layer to the HUD and binds both for the quest systems.</summary>
    public static void Build(SceneObject hud)
    {
        // Made before the list, so that panels are drawn over markers where the two overlap.
        var markers = new SceneObject("QuestMarkers", hud.Transform);
        markers.AddBehaviour<Widget>(w => w.Stretch());
        var list = new SceneObject("TaskList", hud.Transform);
        list.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0, 1), new Vector2(PanelSize.X, ListHeight), ListPosition, new Vector2(0, 1)));
        // Top-left alignment keeps one or two panels at the top of the list, with the spare height
        // below them.
        list.AddBehaviour<VerticalLayout>(l => { l.Spacing = ListSpacing; l.ChildAlignment = new Vector2(0, 1); });
        hud.AddBehaviour<QuestIndicationViewInstaller>(i => { i.markersRoot = markers.Transform; i.taskDisplayRoot = list.Transform; });
    }

    public static readonly Template Panel = new("TaskPanel", BuildPanel);

    /// <summary>A gold coin on the HUD, placed from the screen's bottom left like every fly-in.</summary>
    public static readonly Template RewardCoin = new("RewardCoin", parent =>
    {
        var coin = new SceneObject("RewardCoin", parent);
        coin.AddBehaviour<Image>(i =>
        {
            // The pivot is the coin's middle, so a position given to it is where the centre of the
            // coin lands, not its corner.
            i.Anchor(Vector2.Zero, new Vector2(38, 38), Vector2.Zero, new Vector2(0.5f, 0.5f));
            i.Sprite = Pictures.Get("Icons/Gold");
            i.PreserveAspect = true;
        });
        return coin;
    });

    private static SceneObject BuildPanel(Transform? parent)
    {
        var root = new SceneObject("TaskPanel", parent);
        // The slot is the child the list's layout stacks, and Display hangs inside it, so the
        // picture can move sideways without disturbing the stack. It has the full width but no
        // height, and so takes up no panel's room until it is given some.
        var slot = root.AddBehaviour<Widget>(w => w.Size = new Vector2(PanelSize.X, 0));
        var displayObject = new SceneObject("Display", root.Transform);
        var background = displayObject.AddBehaviour<Image>(i =>
        {
            // Flat at first, like the slot. The pieces inside are anchored to its middle line, so
            // their offsets hold whatever height it gets.
            i.Anchor(new Vector2(0, 0.5f), new Vector2(PanelSize.X, 0), Vector2.Zero, new Vector2(0, 0.5f));
            i.SliceBorder = 24f;
            i.KeepsLabelsOff = true;
        });

        new SceneObject("Badge", displayObject.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(BadgeSize, BadgeSize), new Vector2(Inset, 0));
            i.Sprite = Pictures.Get("Ui/Quests/TaskBadge");
            i.PreserveAspect = true;
        });
        var text = new SceneObject("Text", displayObject.Transform).AddBehaviour<Label>(l =>
        {
            // The width is what the panel has left after TextLeft and the right inset: 372 - 86 -
            // 14 = 272. Vertically it spans -6 to 36 around the middle line, inside the 44 that
            // half a full panel offers.
            l.Anchor(new Vector2(0, 0.5f), new Vector2(PanelSize.X - TextLeft - Inset, 42), new Vector2(TextLeft, 15));
            l.FontSize = 19f;
            l.Align = TextAlign.Left;
            l.Color = Ink;
            l.OutlineWidth = 0f;
        });

        var bar = new SceneObject("ProgressBar", displayObject.Transform);
        bar.AddBehaviour<Image>(i =>
        {
            // Uses the text's width and left offset so the two line up. At 28 high and centred on
            // -21 it spans -35 to -7, one unit below the text; moving or enlarging either makes
            // them overlap.
            i.Anchor(new Vector2(0, 0.5f), new Vector2(PanelSize.X - TextLeft - Inset, 28), new Vector2(TextLeft, -21));
            i.Sprite = Pictures.Get("Ui/BarFrame");
            i.SliceBorder = 14f;
        });
        var fill = new SceneObject("Fill", bar.Transform).AddBehaviour<Image>(i =>
        {
            // Four units in from each side keep the frame's rim visible, which leaves a fill 20
            // high.
            i.Stretch(4, 4, 4, 4);
            i.Sprite = Pictures.Get("Ui/BarFill");
            i.SliceBorder = 10f;
            i.FillMethod = FillMethod.Horizontal;
            i.Fill = 0f;
        });
        // Created after the fill, so the numbers stay readable on top of it however far the bar
        // has run.
        var count = new SceneObject("Count", bar.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(0, 1, 0, 0);
            l.FontSize = 17f;
            l.Color = Cream;
            l.OutlineWidth = 2.5f;
            l.OutlineColor = Ink;
            l.Wrap = false;
        });

        var reward = BuildReward(displayObject, out var amount);

        return AttachView(root, slot, background, text, bar, fill, count, reward, amount);
    }

    /// <summary>The gold a task pays, on a tag pinned to the panel's right edge, clear of the text and the bar.</summary>
    private static SceneObject BuildReward(SceneObject display, out Label amount)
    {
        var reward = new SceneObject("Reward", display.Transform);
        reward.AddBehaviour<Image>(i =>
        {
            // The pivot is the tag's left edge, so it starts 8 units inside the panel's right edge
            // and the other 96 of its 104 hang outside. That makes the whole display reach 372 - 8
            // + 104 = 468 wide.
            i.Anchor(new Vector2(1, 0.5f), RewardSize, new Vector2(-8f, 0f), new Vector2(0, 0.5f));
            i.KeepsLabelsOff = true;
            i.Sprite = Pictures.Get("Ui/Quests/RewardTag");
            i.SliceBorder = 22f;
        });
        new SceneObject("Coin", reward.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(36, 36), new Vector2(6, 1));
            i.Sprite = Pictures.Get("Icons/Gold");
            i.PreserveAspect = true;
        });
        amount = new SceneObject("Amount", reward.Transform).AddBehaviour<Label>(l =>
        {
            // Starts where the coin's offset and width end, 6 + 36 = 42, and stops at 102, just
            // inside the tag's 104.
            l.Anchor(new Vector2(0, 0.5f), new Vector2(60, 34), new Vector2(42, 1));
            l.FontSize = 21f;
            l.Align = TextAlign.Left;
            l.Color = Cream;
            l.OutlineWidth = 3f;
            l.OutlineColor = Ink;
            l.Wrap = false;
        });
        return reward;
    }

    private static SceneObject AttachView(SceneObject root, Widget slot, Image background, Label text, SceneObject bar, Image fill,
        Label count, SceneObject reward, Label amount)
    {
        root.AddBehaviour<QuestTaskDisplayViewModel>(v =>
        {
            v.slot = slot;
            v.display = background;
            v.backgroundImage = background;
            v.regularBackgroundSprite = Pictures.Get("Ui/Quests/TaskPanel");
            v.specialBackgroundSprite = Pictures.Get("Ui/Quests/TaskPanelMain");
            // The root carries three containers of this same type, for text, count and amount. A
            // lookup by type could not tell them apart, so each is passed on directly as it is
            // made.
            v.labelTextContainer = root.AddBehaviour<UiValueContainer>(c => c.textUi = text);
            v.progressBar = bar;
            v.progressBarFillContainer = root.AddBehaviour<UiImageFillContainer>(c => c.image = fill);
            v.progressBarTextContainer = root.AddBehaviour<UiValueContainer>(c => c.textUi = count);
            v.reward = reward;
            v.rewardAmountContainer = root.AddBehaviour<UiValueContainer>(c => c.textUi = amount);
            v.defaultPosX = 0f;
            // Far enough to clear the screen with the tag included: list offset 16 plus display
            // width 468 is 484, well under 850.
            v.disappearPosX = -850f;
            v.defaultHeight = PanelSize.Y;
        });
        return root;
    }
}
