/*
 * Builds the rebirth offer as one tree of objects and hands its parts to a UiRebirthWindow, which
 * Build returns. The window hangs under a root of its own, while the button that reopens it hangs
 * under the HUD. Build lays out the panel, makes one card for each row of the difficulty table
 * through BuildCard, then wires the buttons, marks and footers by position in that table. The
 * window, the reopen button and the loading screen are all switched off before Build returns, so
 * nothing shows until the behaviours holding them switch them on.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Scenes;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Rebirth;

namespace Tindermoss.Content.Ui;

/// <summary>The rebirth offer: a dimmed window with the three difficulties side by side, and the HUD button that reopens it.</summary>
public static class RebirthWindowHud
{
    /// <summary>Above the HUD, below the loading screen.</summary>
    private static readonly Vector2 PanelSize = new(900, 540);
    /// <summary>
    /// Three cards and two gaps take 3 * 260 + 2 * 24 = 828 of the panel's 900, leaving 36 at
    /// either side; a wider card or gap soon runs over the edge.
    /// </summary>
    private static readonly Vector2 CardSize = new(260, 300);
    private const float CardGap = 24f;
    private static readonly Vector2 ReopenSize = new(92, 92);
    /// <summary>The close view the camera glides to: nearer the knight than the main camera holds.</summary>
    private static readonly Vector3 ZoomOffset = new(0f, -2.5f, 6f);

    /// <summary>
    /// Serves both as the dark text colour and as the outline of every label that Text makes.
    /// </summary>
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Cream = Color.Hex("#FFF3D6");
    private static readonly Color Backdrop = new(0.05f, 0.03f, 0.08f, 0.62f);

    /// <summary>
    /// The order is fixed: Build wires rows 0, 1 and 2 to the easy, hard and nightmare fields and
    /// centres the row of cards on index 1. The last string is simply the footer's text, so
    /// NIGHTMARE can put its condition there instead of a gold figure.
    /// </summary>
    private static readonly (string name, Color tint, string damage, string health, string gold)[] Difficulties =
    [
        ("EASY", Color.Hex("#DCEFC8"), "ENEMY DAMAGE x1", "ENEMY HEALTH x1", "100% GOLD FROM MONSTERS"),
        ("HARD", Color.Hex("#FFD9A8"), "ENEMY DAMAGE x2", "ENEMY HEALTH x2", "300% GOLD FROM MONSTERS"),
        ("NIGHTMARE", Color.Hex("#E2C6FF"), "ENEMY DAMAGE x3", "ENEMY HEALTH x3", "FINISH A HARD GAME FIRST"),
    ];

    /// <summary>Builds the window and its button; a rebirth starts the game again in <paramref name="firstWorld"/>.</summary>
    public static UiRebirthWindow Build(SceneObject hud, Camera mainCamera, SceneDefinition firstWorld)
    {
        // Stays active while the window below it is hidden, which is why the controlling
        // behaviours are added here and not on the window.
        var root = new SceneObject("RebirthHud");
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Rebirth);
        root.AddBehaviour<Widget>(w => w.Stretch());

        var reopen = BuildReopenButton(hud);
        var window = new SceneObject("RebirthWindow", root.Transform);
        // One widget to an object: the backdrop is the window's own.
        window.AddBehaviour<Image>(i => { i.Stretch(); i.Color = Backdrop; i.CatchesPointer = true; });

        var panel = Child(window, "Panel").AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), PanelSize, new Vector2(0, -12));
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
            i.CatchesPointer = true;
        }).SceneObject;
        Child(panel, "Banner").AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1f), new Vector2(420, 96), new Vector2(0, 10));
            i.Sprite = Pictures.Get("Ui/Rebirth/Ribbon");
            i.SliceBorder = 40f;
        });
        Text(panel, "Title", new Vector2(0.5f, 1f), new Vector2(360, 56), new Vector2(0, 16), 40f, Cream, outline: 3.5f).Text = "REBIRTH";
        var lead = Text(panel, "Lead", new Vector2(0.5f, 1f), new Vector2(780, 64), new Vector2(0, -78), 21f, Ink, outline: 0f);
        lead.Text = "Start the whole game again from the first shore, with nothing kept. Enemies hit harder and last longer, and drop far more gold.";
        // Caption and value are two labels so that only the value need change. The caption is
        // right-aligned and ends at -110 + 150 = 40, the value is left-aligned and starts at 160 -
        // 110 = 50, so they read as one line whatever the value's length.
        var nextLabel = Text(panel, "NextCaption", new Vector2(0.5f, 1f), new Vector2(300, 30), new Vector2(-110, -142), 20f, Ink, outline: 0f);
        nextLabel.Text = "NEXT DIFFICULTY:";
        nextLabel.Align = TextAlign.Right;
        var next = Text(panel, "NextDifficulty", new Vector2(0.5f, 1f), new Vector2(220, 34), new Vector2(160, -140), 26f, Color.Hex("#B8321F"), outline: 0f);
        next.Align = TextAlign.Left;
        // Matches the one card whose button is left enabled below; UiRebirthWindow receives this
        // label too.
        next.Text = "HARD";

        // Kept until all three cards exist, because UiRebirthWindow is given the parts of each one
        // together.
        var cards = new (Button button, SceneObject toggle, Label footer)[Difficulties.Length];
        for (var i = 0; i < Difficulties.Length; i++)
        {
            // Cards step by 260 + 24 = 284 around the middle one: -284, 0 and 284. The 1 is the
            // middle index of three rows, so a fourth row would push the cards off centre.
            var x = (i - 1) * (CardSize.X + CardGap);
            cards[i] = BuildCard(panel, Difficulties[i], new Vector2(x, -56), takes: i > 0);
        }
        // BuildCard's takes flag only picks the caption, so the buttons that must not be pressed
        // at first are disabled here: EASY, captioned PLAYED, and NIGHTMARE, whose footer names a
        // condition.
        cards[0].button.Interactable = false;
        cards[2].button.Interactable = false;

        var close = Child(panel, "Close").AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1f, 1f), new Vector2(64, 64), new Vector2(-4, -4));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        WindowChrome.Cross(close);
        // A child of the window, so it is active only while the window is.
        Child(window, "CloseView").AddBehaviour<RebirthWindow>(r => r.zoomPosition = ZoomPose(mainCamera));

        // Hidden at once, or it would cover the game from the start; UiRebirthWindow gets it along
        // with the scene to load.
        var loader = BootScene.LoadingScreen();
        loader.SceneObject.SetActive(false);

        // Added after the window, cards, reopen button and loader, since it takes references to
        // all of them. EASY's footer is not passed on, so that text stays as the table has it.
        var offer = root.AddBehaviour<UiRebirthWindow>(w =>
        {
            w.mainWindow = window;
            w.openWindowButton = reopen;
            (w.easyButton, w.easyToggle) = (cards[0].button, cards[0].toggle);
            (w.hardButton, w.hardToggle, w.hardFooterText) = (cards[1].button, cards[1].toggle, cards[1].footer);
            (w.nightmareButton, w.nightmareToggle, w.nightmareFooterText) = (cards[2].button, cards[2].toggle, cards[2].footer);
            w.closeButton = close;
            w.nextDifficultyText = next;
            w.loadScene = loader;
            w.scene = firstWorld;
        });
        // Needs the finished offer, so it follows it.
        root.AddBehaviour<UiRebirthWindowInstaller>(i => i.window = offer);
        window.SetActive(false);
        reopen.SceneObject.SetActive(false);
        return offer;
    }

    private static Button BuildReopenButton(SceneObject hud)
    {
        var holder = new SceneObject("RebirthButton", hud.Transform);
        var button = holder.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(0f, 0.5f), ReopenSize, new Vector2(72, 70));
            b.Sprite = Pictures.Get("Ui/Rebirth/Emblem");
            b.PreserveAspect = true;
        });
        Text(holder, "Caption", new Vector2(0.5f, 0f), new Vector2(140, 30), new Vector2(0, -10), 18f, Cream, outline: 3f).Text = "REBIRTH";
        // Made before RebirthButtonScaleOnShow, which holds a reference to it.
        var pulse = holder.AddBehaviour<ScalePulse>(p => p.amount = 0.08f);
        holder.AddBehaviour<RebirthButtonScaleOnShow>(s => s.pulseScale = pulse);
        return button;
    }

    /// <summary>
    /// Returns the button, the corner mark and the footer in the order the cards array names them;
    /// a swap would have to be made in both places. The other labels are not returned and keep
    /// their text.
    /// </summary>
    private static (Button, SceneObject, Label) BuildCard(SceneObject panel, (string name, Color tint, string damage, string health, string gold) row, Vector2 at, bool takes)
    {
        var card = Child(panel, $"Card{row.name}").AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), CardSize, at);
            i.Sprite = Pictures.Get("Ui/Rebirth/Card");
            i.SliceBorder = 24f;
            // All three cards share one sprite, and the tint alone sets their faces apart.
            i.Color = row.tint;
        }).SceneObject;
        Text(card, "Name", new Vector2(0.5f, 1f), new Vector2(230, 40), new Vector2(0, -36), 30f, Cream, outline: 3.5f).Text = row.name;
        Text(card, "Damage", new Vector2(0.5f, 1f), new Vector2(230, 28), new Vector2(0, -84), 19f, Ink, outline: 0f).Text = row.damage;
        Text(card, "Health", new Vector2(0.5f, 1f), new Vector2(230, 28), new Vector2(0, -114), 19f, Ink, outline: 0f).Text = row.health;
        var footer = Text(card, "Footer", new Vector2(0.5f, 1f), new Vector2(220, 54), new Vector2(0, -142), 18f, Color.Hex("#8A4B00"), outline: 0f);
        footer.Text = row.gold;

        var button = Child(card, "Take").AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(0.5f, 0f), new Vector2(200, 60), new Vector2(0, 44));
            b.Sprite = Pictures.Get("Ui/Button");
            b.SliceBorder = 28f;
        });
        Text(button.SceneObject, "Label", new Vector2(0.5f, 0.5f), new Vector2(190, 44), new Vector2(0, 3), 24f, Cream, outline: 3f).Text = takes ? "TAKE" : "PLAYED";

        // The mark starts hidden on every card, so none is shown as current until UiRebirthWindow,
        // which holds all three, turns one on.
        var toggle = Child(card, "Current");
        toggle.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(1f, 1f), new Vector2(56, 56), new Vector2(8, 8));
            i.Sprite = Pictures.Get("Ui/Rebirth/Current");
            i.PreserveAspect = true;
        });
        toggle.SetActive(false);
        return (button, toggle, footer);
    }

    /// <summary>A pose under the main camera, so the close view keeps up with wherever the knight stands.</summary>
    private static Transform ZoomPose(Camera main)
    {
        var pose = new SceneObject("RebirthZoom", main.Transform);
        // Local to the camera, so the offset turns and travels with it; a world position would be
        // left behind as soon as the camera moved.
        pose.Transform.LocalPosition = ZoomOffset;
        return pose.Transform;
    }

    private static SceneObject Child(SceneObject parent, string name) => new(name, parent.Transform);

    /// <summary>
    /// Leaves the wording to the caller, who sets Text on the returned label. An outline of 0 is
    /// used for dark text on the light faces, and a wider one for cream text, which needs the dark
    /// edge to stand out.
    /// </summary>
    private static Label Text(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position, float fontSize, Color color, float outline) =>
        Child(parent, name).AddBehaviour<Label>(l =>
        {
            l.Anchor(anchor, size, position);
            l.FontSize = fontSize;
            l.Color = color;
            l.OutlineWidth = outline;
            l.OutlineColor = Ink;
        });
}
