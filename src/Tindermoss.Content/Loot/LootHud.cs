/*
 * Lays out the loot widgets under a given HUD object and ties them to the view models that feed
 * them. Build makes the gold counter itself, while the other resources get a column, a counter
 * template and a spawn root to be filled from. BuildCounter serves both, with a resource for gold
 * and without one for the template. Widgets are made before the view models that hold them, and
 * some are found again by child name, so those names must stay in step.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Counters;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Presentation.Values;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Content.Loot;

/// <summary>The loot's part of the HUD: gold at the top right, the other resources under it, the booster timers and the fly-in root.</summary>
public static class LootHud
{
    private static readonly Vector2 CounterSize = new(176, 56);
    private static readonly Vector2 BoosterSize = new(64, 64);
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Cream = Color.Hex("#FFF3D6");

    /// <summary>
    /// Built with no resource, so its icon has no picture and its amount reads 0 until the view
    /// model is set up with one.
    /// </summary>
    public static readonly Template Counter = new("UICashDisplay", parent => BuildCounter(parent, null));

    /// <summary>
    /// Reads the shared settings straight away, so they have to be in place before the HUD is
    /// built.
    /// </summary>
    public static void Build(SceneObject hud, CameraView camera)
    {
        var settings = SettingsReference.GetSettings();
        var gold = BuildCounter(hud.Transform, settings.mainExpandable);
        // BuildCounter adds no plain Widget, so this lookup counts on the panel's Image being one.
        gold.GetBehaviour<Widget>()!.Anchor(new Vector2(1, 1), CounterSize, new Vector2(-70, -10), new Vector2(1, 1));
        gold.AddBehaviour<UiPlayerGoldReferences>(r =>
        {
            // These two names must match the children BuildCounter makes.
            r.goldUiIcon = gold.Transform.Find("Icon");
            r.goldUiText = gold.Transform.Find("Amount");
        });
        gold.AddBehaviour<UiGoldScaleAnimation>();

        var others = new SceneObject("OtherResources", hud.Transform);
        // Gold starts 10 below the top edge and is 56 tall, so it ends at 66; starting the column
        // at 72 leaves the same gap of 6 that the layout puts between rows. A height of 260 holds
        // four rows: 4 x 56 + 3 x 6 = 242.
        others.AddBehaviour<Widget>(w => w.Anchor(new Vector2(1, 1), new Vector2(CounterSize.X, 260), new Vector2(-70, -72), new Vector2(1, 1)));
        others.AddBehaviour<VerticalLayout>(l => { l.Spacing = 6f; l.ChildAlignment = new Vector2(1, 1); });
        // The column is its own spawn root, so counters spawned there are placed by its layout.
        others.AddBehaviour<UIExpandableInitialize>(i => { i.uiCashViewTemplate = Counter; i.spawnRoot = others.Transform; });

        BuildBoosterPanel(hud);

        var flyIn = new SceneObject("FlyInRoot", hud.Transform);
        flyIn.AddBehaviour<Widget>(w => w.Stretch());
        var root = flyIn.AddBehaviour<UIAnimationRoot>();
        flyIn.AddBehaviour<UIAnimsInstaller>(i => { i.animationRoot = root; i.camera = camera; });
    }

    /// <summary>A resource icon flying from the world into its counter.</summary>
    public static readonly Template FlyingIcon = new("FlyingIcon", parent =>
    {
        var icon = new SceneObject("FlyingIcon", parent);
        icon.AddBehaviour<Image>(i => { i.Size = new Vector2(42, 42); i.PreserveAspect = true; });
        return icon;
    });

    /// <summary>
    /// A null kind gives the unbound template; otherwise the resource's tag goes into the object's
    /// name and its icon onto the picture.
    /// </summary>
    private static SceneObject BuildCounter(Transform? parent, Expandable? kind)
    {
        var counter = new SceneObject(kind is null ? "UICashDisplay" : $"UICashDisplay_{kind.tag}", parent);
        counter.AddBehaviour<Image>(i =>
        {
            i.Size = CounterSize;
            i.KeepsLabelsOff = true;
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 18f;
        });
        var icon = new SceneObject("Icon", counter.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(52, 52), new Vector2(30, 0));
            i.PreserveAspect = true;
            i.Sprite = kind?.icon;
        });
        var amount = new SceneObject("Amount", counter.Transform).AddBehaviour<Label>(l =>
        {
            // The icon is centred at 30 and 52 wide, so it ends at 56; this label is centred at
            // 116 and 110 wide, so it runs from 61 to 171, inside the panel's 176.
            l.Anchor(new Vector2(0, 0.5f), new Vector2(110, 40), new Vector2(116, 0));
            l.FontSize = 30f;
            l.Align = TextAlign.Left;
            l.Color = Cream;
            l.OutlineWidth = 3f;
            l.OutlineColor = Ink;
            l.Text = "0";
        });
        var number = counter.AddBehaviour<UiIntContainer>(c => c.textUi = amount);
        counter.AddBehaviour<EntityMarker>();
        var model = counter.AddBehaviour<UICashViewModel>(m =>
        {
            m.image = icon;
            m.value = new UICashView { valueContainer = number, flowInRoot = icon.Transform, cashView = counter };
        });
        // Comes last, once the view model has its image and value to work with.
        if (kind is not null) model.Setup(kind);
        return counter;
    }

    private static void BuildBoosterPanel(SceneObject hud)
    {
        var panel = new SceneObject("Boosters", hud.Transform);
        // Three holders of 64 with two gaps of 10 take 212 of the 240 width.
        panel.AddBehaviour<Widget>(w => w.Anchor(new Vector2(0, 1), new Vector2(240, 90), new Vector2(16, -70), new Vector2(0, 1)));
        panel.AddBehaviour<Tindermoss.Engine.Ui.HorizontalLayout>(l => { l.Spacing = 10f; l.ChildAlignment = new Vector2(0, 1); });
        var attack = Icon(panel, "Attack");
        var speed = Icon(panel, "Speed");
        var shield = Icon(panel, "Shield");
        panel.AddBehaviour<EntityMarker>();
        panel.AddBehaviour<UIBoostersViewModel>(m => m.value = new BoostersUIView
        {
            attackBoosterIcon = attack, speedBoosterIcon = speed, shieldBoosterIcon = shield,
        });
    }

    /// <summary>
    /// The kind is also part of the picture's name, so it must match an existing icon. The outer
    /// holder stays active while the inner object is hidden, which keeps a booster's place in the
    /// row.
    /// </summary>
    private static BoosterIcon Icon(SceneObject panel, string kind)
    {
        var holder = new SceneObject($"Booster{kind}", panel.Transform);
        // 64 wide and 88 tall: the picture on top and a strip of 24 below it for the time.
        holder.AddBehaviour<Widget>(w => w.Size = BoosterSize + new Vector2(0, 24));
        var shown = new SceneObject("Shown", holder.Transform);
        shown.AddBehaviour<Widget>(w => w.Stretch());
        // The same picture is laid twice in the same spot: this grey one is what remains to be
        // seen where the radial fill over it has run down.
        new SceneObject("Back", shown.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), BoosterSize, new Vector2(0, -BoosterSize.Y / 2f));
            i.Sprite = Pictures.Get($"Icons/Booster{kind}");
            i.Color = new Color(0.45f, 0.45f, 0.45f);
            i.PreserveAspect = true;
        });
        var fill = new SceneObject("Fill", shown.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), BoosterSize, new Vector2(0, -BoosterSize.Y / 2f));
            i.Sprite = Pictures.Get($"Icons/Booster{kind}");
            i.FillMethod = FillMethod.Radial;
            i.Fill = 1f;
            i.PreserveAspect = true;
        });
        var time = new SceneObject("Time", shown.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 0), new Vector2(BoosterSize.X, 24), new Vector2(0, 12));
            l.FontSize = 20f;
            l.Color = Cream;
            l.OutlineColor = Ink;
        });
        // Hidden from the start; the same object is returned as the icon, so whoever holds it can
        // switch picture and time together.
        shown.SetActive(false);
        return new BoosterIcon
        {
            fillContainer = shown.AddBehaviour<UiImageFillContainer>(c => c.image = fill),
            timeContainer = shown.AddBehaviour<UiValueContainer>(c => c.textUi = time),
            icon = shown,
        };
    }
}
