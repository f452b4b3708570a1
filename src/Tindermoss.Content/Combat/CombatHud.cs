/*
 * Assembles the combat interface in code from scene objects, widgets and the game's behaviours.
 * Build is the way in: it puts the messages, power-attack button and heal bottle under the HUD it
 * is given, then makes a separate Windows root for the death window and the popup overlay. Widgets
 * are made first, because the behaviours that drive them take references to them, and installers
 * take those behaviours in turn. The death window and the power button start inactive, so their
 * controlling behaviours sit on other objects.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Content.Combat;

/// <summary>The fight's part of the HUD: the count-down line, the power-attack and heal-bottle buttons, the death window and the popup overlay.</summary>
public static class CombatHud
{
    public const int PowerAttackSwings = 6;
    public const string DeathTitle = "You have fallen!";
    public const string DeathText = "They got the better of you this time.";
    public const string ReviveLabel = "Revive at the village";
    public const string ReviveHereLabel = "Revive here";

    private static readonly Color Ink = Color.Hex("#2A1C14");

    public static void Build(SceneObject hud)
    {
        BuildMessages(hud);
        BuildPowerAttackButton(hud);
        HealBottleHud.Build(hud);
        // With no parent this is a root of its own, so its sort order places both windows apart
        // from the HUD; the two builders below receive it as their hud argument.
        var windows = new SceneObject("Windows");
        windows.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.FightWindows);
        windows.AddBehaviour<Widget>(w => w.Stretch());
        BuildDeathWindow(windows);
        BuildPopupOverlay(windows);
    }

    private static void BuildMessages(SceneObject hud)
    {
        var messages = new SceneObject("Messages", hud.Transform);
        var timer = new SceneObject("TimerText", messages.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 0.78f), new Vector2(520, 64));
            l.FontSize = 40f;
            l.OutlineWidth = 4f;
            l.Color = Color.Hex("#FFF3D6");
        });
        var counter = new SceneObject("EnemiesCounter", messages.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 1f), new Vector2(360, 36), new Vector2(0, -60));
            l.FontSize = 22f;
        });
        // Neither label is given text here; the window behaviour gets the references to them, and
        // the installer gets the window.
        var window = messages.AddBehaviour<UiMessagesWindow>(w => { w.textTimer = timer; w.textEnemiesCounter = counter; });
        messages.AddBehaviour<UiMessagesWindowInstaller>(i => i.window = window);
    }

    private static void BuildPowerAttackButton(SceneObject hud)
    {
        // The holder is left active so that PlayerPowerAttackButton and its installer are not
        // switched off along with the button object below.
        var holder = new SceneObject("PowerAttack", hud.Transform);
        var buttonObject = new SceneObject("PowerAttackButton", holder.Transform);
        var button = buttonObject.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1f, 0f), new Vector2(138, 138), new Vector2(-150, 150));
            b.KeepsLabelsOff = true;
            b.Sprite = Pictures.Get("Combat/PowerAttack");
            b.PreserveAspect = true;
            b.Interactable = false;
        });
        // Zero scale comes on top of being inactive: switching the object on shows nothing until
        // its scale is raised too.
        buttonObject.Transform.LocalScale = Vector3.Zero;
        var ring = new SceneObject("Charge", buttonObject.Transform).AddBehaviour<Image>(i =>
        {
            // Negative insets push the ring 10 beyond the button on each side, so it is 138 + 20 =
            // 158 across.
            i.Stretch(-10, -10, -10, -10);
            i.Sprite = Pictures.Get("Combat/ChargeRing");
            i.FillMethod = FillMethod.Radial;
            i.Fill = 0f;
        });
        var pulse = buttonObject.AddBehaviour<ScalePulse>(p => p.amount = 0.1f);
        pulse.Enabled = false;
        var powerButton = holder.AddBehaviour<PlayerPowerAttackButton>(p =>
        {
            p.parentObject = buttonObject;
            p.button = button;
            p.chargeFillProgress = ring;
            p.pulseScale = pulse;
            p.attackCountToCharge = PowerAttackSwings;
        });
        holder.AddBehaviour<PlayerPowerAttackButtonInstaller>(i => i.button = powerButton);
        buttonObject.SetActive(false);
    }

    private static void BuildDeathWindow(SceneObject hud)
    {
        var window = new SceneObject("DeathWindow", hud.Transform);
        // Covers the whole area and catches the pointer, so taps beside the panel do not reach
        // what lies behind.
        window.AddBehaviour<Image>(i => { i.Stretch(); i.Color = new Color(0.08f, 0.04f, 0.06f, 0.6f); i.CatchesPointer = true; });
        var panel = new SceneObject("Panel", window.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(520, 380));
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
        });
        new SceneObject("Crest", panel.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1f), new Vector2(120, 120), new Vector2(0, -8));
            i.Sprite = Pictures.Get("Combat/Skull");
            i.PreserveAspect = true;
        });
        new SceneObject("Title", panel.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 1f), new Vector2(460, 50), new Vector2(0, -150));
            l.Text = DeathTitle;
            l.FontSize = 36f;
            l.Color = Color.Hex("#C8321F");
            l.OutlineColor = Ink;
        });
        new SceneObject("Text", panel.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 1f), new Vector2(440, 56), new Vector2(0, -204));
            l.Text = DeathText;
            l.FontSize = 19f;
            l.Color = Ink;
            l.OutlineWidth = 0f;
            l.Bold = false;
        });
        // Offsets of -124 and 124 set the two buttons 248 apart; at 236 wide that leaves a gap of
        // 12 and a row of 484 inside the 520 panel.
        var revive = OfferParts.PlainButton(panel.SceneObject, ReviveLabel, new Vector2(0.5f, 0f), new Vector2(236, 74), new Vector2(-124, 40), fontSize: 18f);
        var here = OfferParts.VideoButton(panel.SceneObject, ReviveHereLabel, new Vector2(0.5f, 0f), new Vector2(236, 74), new Vector2(124, 40));
        window.SetActive(false);
        // DeathAd sits beside the window, not on it, because the window has just been switched off
        // and a behaviour on it would be off too.
        new SceneObject("DeathAd", hud.Transform).AddBehaviour<DeathAd>(d => { d.adUi = window; d.freeReviveButton = revive; d.rewardedButton = here; });
    }

    private static void BuildPopupOverlay(SceneObject hud)
    {
        var overlay = new SceneObject("PopupOverlay", hud.Transform);
        // The overlay is hidden by alpha 0 and not by switching it off, so UIPopupWindow on this
        // same object stays active; it gets this group as overlayBack.
        var back = overlay.AddBehaviour<WidgetGroup>(g => { g.Alpha = 0f; g.CatchesPointer = false; });
        overlay.AddBehaviour<Image>(i => { i.Stretch(); i.Color = new Color(0.06f, 0.04f, 0.05f, 0.7f); i.CatchesPointer = true; });
        var root = new SceneObject("SpawnRoot", overlay.Transform);
        var popup = overlay.AddBehaviour<UIPopupWindow>(p => { p.overlayBack = back; p.spawnRoot = root.Transform; });
        overlay.AddBehaviour<UiOverlayPopupWindowInstaller>(i => i.window = popup);
    }
}
