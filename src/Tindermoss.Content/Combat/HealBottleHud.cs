/*
 * Builds the heal-bottle button: Build puts a badge and a timer panel on it, NumberIn gives each
 * of these a label for its number, and UIHealBottleButton receives the pieces with the full and
 * empty pictures. That behaviour is added once the pieces exist, and the installer last, since it
 * takes the finished behaviour.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Units.HealBottle;

namespace Tindermoss.Content.Combat;

/// <summary>The heal-bottle button above the power attack: the bottle, a badge with the bottles left and the refill count-down.</summary>
public static class HealBottleHud
{
    private static readonly Vector2 ButtonSize = new(112, 112);
    /// <summary>
    /// Lines the bottle up over the power attack, both set from the bottom-right corner: the
    /// centres share x, as -163 - 56 = -150 - 69 = -219, and 318 leaves 30 above that button's top
    /// at 150 + 138 = 288.
    /// </summary>
    private static readonly Vector2 ButtonOffset = new(-163, 318);
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Cream = Color.Hex("#FFF3D6");

    public static void Build(SceneObject hud)
    {
        var buttonObject = new SceneObject("HealBottleButton", hud.Transform);
        var button = buttonObject.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1f, 0f), ButtonSize, ButtonOffset);
            b.KeepsLabelsOff = true;
            b.Sprite = Pictures.Get("Combat/HealBottle");
            b.PreserveAspect = true;
        });
        var badge = new SceneObject("Amount", buttonObject.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(1f, 1f), new Vector2(44, 44), new Vector2(-2, -2));
            i.Sprite = Pictures.Get("Combat/BottleBadge");
        });
        var amount = NumberIn(badge.SceneObject, 26f);
        var timerPanel = new SceneObject("Timer", buttonObject.Transform);
        timerPanel.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0f), new Vector2(86, 30), new Vector2(0, -20));
            i.Color = new Color(0.16f, 0.11f, 0.08f, 0.8f);
        });
        var time = NumberIn(timerPanel, 20f);
        var bottle = buttonObject.AddBehaviour<UIHealBottleButton>(h =>
        {
            h.button = button;
            // The button draws the bottle itself, so it is passed a second time as the background.
            h.buttonBg = button;
            h.amountBg = badge;
            h.fullButtonBg = Pictures.Get("Combat/HealBottle");
            // Pictures.Get throws on a missing path, so a lost empty picture shows up while the
            // HUD is built, not when the bottles run out.
            h.emptyButtonBg = Pictures.Get("Combat/HealBottleEmpty");
            h.fullAmountBg = Pictures.Get("Combat/BottleBadge");
            h.emptyAmountBg = Pictures.Get("Combat/BottleBadgeEmpty");
            h.amountContainer = amount;
            h.timeContainer = time;
            h.timerPanel = timerPanel;
        });
        // The installer sits on the HUD, which stays active while the button hides until the bottle is given.
        hud.AddBehaviour<HealButtonInstaller>(i => i.button = bottle);
    }

    /// <summary>
    /// The label becomes a child, but the value container goes on the parent itself, so each number
    /// needs a parent of its own.
    /// </summary>
    private static UiValueContainer NumberIn(SceneObject parent, float size)
    {
        var label = new SceneObject("Value", parent.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch();
            l.FontSize = size;
            l.Color = Cream;
            l.OutlineColor = Ink;
            l.OutlineWidth = 3f;
        });
        return parent.AddBehaviour<UiValueContainer>(v => v.textUi = label);
    }
}
