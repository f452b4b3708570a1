/*
 * Builds the settings gear on the HUD and the panel it opens. Build makes the panel under a root
 * of its own, adds a title ribbon and four rows, and ties the gear and the cross to listeners that
 * only switch that root on and off. Each row comes from Row, whose type argument picks the
 * behaviour that does the switching, while Row gives it the button, sprites and words it shows.
 * The same frame counter goes to the HUD's start behaviour and to the frame rate row, so both act
 * on one overlay.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Presentation.Settings;

namespace Tindermoss.Content.Ui;

/// <summary>The settings panel: a gear on the HUD that opens a switch each for sound, music, vibration and the frame rate.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// The step from one row's top to the next; the row itself is 10 shorter, which makes the gap.
    /// </summary>
    private const float RowHeight = 84f;
    /// <summary>
    /// The width also sets the rows' width in Row, but the height does not follow the number of
    /// rows and must be raised by hand when one is added.
    /// </summary>
    private static readonly Vector2 PanelSize = new(540, 430);
    private static readonly Vector2 ToggleSize = new(148, 66);
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Dim = new(0.06f, 0.05f, 0.08f, 0.6f);

    /// <summary>The panel starts closed; the gear sits in the top corner above the map and world buttons.</summary>
    public static void Build(SceneObject hud, FPSCounter frameRate)
    {
        var open = new SceneObject("SettingsButton", hud.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(54, 54), new Vector2(-10, -10));
            b.KeepsLabelsOff = true;
            b.Sprite = Pictures.Get("Ui/Settings/Gear");
            b.PreserveAspect = true;
        });
        // Sits on the HUD because the panel is switched off at the end of Build, and this has to
        // be active without the player opening it.
        hud.AddBehaviour<SettingsOnWorldStart>(s => s.frameRateOverlay = frameRate);

        // A root of its own, so nothing floating over the world shows through the panel.
        var window = new SceneObject("SettingsPanel");
        window.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Panels);
        // Covers the whole screen and takes the taps, so the HUD below cannot be used while the
        // panel is open. It has no listener: a tap beside the panel does nothing, and only the
        // cross closes it.
        window.AddBehaviour<Image>(i => { i.Stretch(); i.Color = Dim; i.CatchesPointer = true; });
        var panel = new SceneObject("Panel", window.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), PanelSize);
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
        });
        Title(panel.SceneObject);
        var rows = panel.SceneObject;
        Row<SoundsMuteSwitchButton>(rows, 0, "Sound", "Ui/Settings/Sound");
        Row<MusicMuteSwitchButton>(rows, 1, "Music", "Ui/Settings/Music");
        Row<VibrationSwitchingButton>(rows, 2, "Vibration", "Ui/Settings/Vibration");
        // Row returns the behaviour so that this one can be given its counter; the other three
        // need nothing beyond what Row sets.
        Row<FrameRateSwitchButton>(rows, 3, "Frame rate", "Ui/Settings/FrameRate").counter = frameRate;

        var close = new SceneObject("CloseButton", panel.Transform).AddBehaviour<Button>(b =>
        {
            // With the pivot in its own top right corner, the cross reaches 18 past the panel's
            // corner both ways.
            b.Anchor(new Vector2(1, 1), new Vector2(64, 64), new Vector2(18, 18), new Vector2(1, 1));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        new SceneObject("Cross", close.Transform).AddBehaviour<Image>(i => { i.Stretch(14, 16, 14, 12); i.Sprite = Pictures.Get("Ui/Upgrade/Cross"); });
        // The gear lies outside the window, so it can still be tapped once the window is inactive.
        open.AddListener(() => window.SetActive(true));
        close.AddListener(() => window.SetActive(false));
        window.SetActive(false);
    }

    private static void Title(SceneObject panel)
    {
        var ribbon = new SceneObject("Title", panel.Transform);
        ribbon.AddBehaviour<Image>(i =>
        {
            // Rises 24 above the panel's edge and so hangs 62 - 24 = 38 below it, clear of the
            // first row, which starts at 70.
            i.Anchor(new Vector2(0.5f, 1), new Vector2(300, 62), new Vector2(0, 24), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 24f;
        });
        new SceneObject("Text", ribbon.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(20, 8, 20, 6);
            l.Text = "Settings";
            l.FontSize = 32f;
            l.OutlineColor = Ink;
            l.Wrap = false;
        });
    }

    /// <summary>One switch: its icon and name on the left, and a pill on the right that reads ON or OFF.</summary>
    private static T Row<T>(SceneObject panel, int index, string name, string icon) where T : SettingsToggleButtonBase, new()
    {
        var row = new SceneObject(name + "Row", panel.Transform);
        // Tops fall at -70, -154, -238 and -322 for indexes 0 to 3. The last row, 74 high, ends at
        // -396 inside the panel's 430; a fifth would end at -480, below its edge.
        row.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0.5f, 1), new Vector2(PanelSize.X - 80, RowHeight - 10), new Vector2(0, -70 - index * RowHeight), new Vector2(0.5f, 1)));
        new SceneObject("Icon", row.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(60, 60), new Vector2(0, 0), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get(icon);
            i.PreserveAspect = true;
        });
        new SceneObject("Name", row.Transform).AddBehaviour<Label>(l =>
        {
            // Starts 16 after the 60-wide icon and ends at 76 + 220 = 296. The pill begins at 460
            // - 148 = 312, so a name that needs more than 220 would run towards it.
            l.Anchor(new Vector2(0, 0.5f), new Vector2(220, 44), new Vector2(76, 0), new Vector2(0, 0.5f));
            l.Text = name;
            l.FontSize = 28f;
            l.Align = TextAlign.Left;
            l.OutlineColor = Ink;
            l.Wrap = false;
        });
        var toggle = new SceneObject("Toggle", row.Transform);
        var button = toggle.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 0.5f), ToggleSize, new Vector2(0, 0), new Vector2(1, 0.5f));
            b.Sprite = Pictures.Get("Ui/Settings/ToggleOn");
            b.PreserveAspect = true;
        });
        // The word sits on the side the knob has left, so it is never under it.
        var on = StateWord(toggle, "On", "ON", new Vector2(0, 0.5f), new Vector2(22, 2));
        // The mirror of the word above: negative, because it is measured inward from the right
        // edge.
        var off = StateWord(toggle, "Off", "OFF", new Vector2(1, 0.5f), new Vector2(-18, 2));
        return toggle.AddBehaviour<T>(t =>
        {
            // The button draws the pill itself, so one object is both what is tapped and the image
            // whose sprite changes with the state.
            t.button = button;
            t.image = button;
            t.enabledBack = Pictures.Get("Ui/Settings/ToggleOn");
            t.disabledBack = Pictures.Get("Ui/Settings/ToggleOff");
            t.enabledIcon = on;
            t.disabledIcon = off;
        });
    }

    /// <summary>
    /// Uses side as both anchor and pivot, so the offset counts from that edge of the pill to the
    /// same edge of the word. On a pill 148 wide, ON covers 22 to 92 and OFF covers 60 to 130.
    /// </summary>
    private static SceneObject StateWord(SceneObject toggle, string name, string text, Vector2 side, Vector2 offset)
    {
        var word = new SceneObject(name, toggle.Transform);
        word.AddBehaviour<Label>(l =>
        {
            l.Anchor(side, new Vector2(70, 40), offset, side);
            l.Text = text;
            l.FontSize = 24f;
            l.OutlineColor = Ink;
            l.Wrap = false;
        });
        return word;
    }
}
