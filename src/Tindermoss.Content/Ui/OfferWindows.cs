using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Notifications;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Input;
using Tindermoss.Game.Quests.Tutorials;
using Tindermoss.Game.Upgrades;
using BarrackUI = Tindermoss.Game.Harvest.BarrackUI;

namespace Tindermoss.Content.Ui;

/// <summary>
/// Every world's offers: the two advertisement wrappers, the repeating side cards, the welcome-back window, the
/// banner and the reminders, with the network's start outside the HUD so it outlives the world.
/// </summary>
public static class OfferWindows
{
    public const float BloodMoonPeriod = 180f;
    /// <summary>Later than the moon's, so the two side cards come a few minutes apart rather than together.</summary>
    public const float DoubleDamagePeriod = 330f;
    private static readonly Vector2 CardSize = new(264, 324);
    private static readonly Vector2 CardButton = new(226, 58);
    // The ribbon ends a hand's breadth short of the close cross in the card's top right corner.
    private const float CardRibbonWidth = 192f;
    private const float CardRibbonShift = -26f;
    private static readonly Vector2 WindowSize = new(480, 360);
    private static readonly Color Shade = new(0.06f, 0.05f, 0.08f, 0.6f);
    /// <summary>
    /// Just left of the resource counters and the column of map, world and bag buttons, so it hides no control, and
    /// high on the screen, so its near edge stays well clear of the hero in the middle.
    /// </summary>
    private static readonly Vector2 CardPosition = new(-258, 140);

    public static void Build(SceneObject hud)
    {
        // These two live for the whole process, so a later world finds them already there.
        if (Runtime.PersistentScene.Find<ApplicationLifeStates>() is null) new SceneObject("ApplicationLifeStates").AddBehaviour<ApplicationLifeStates>();
        if (Runtime.PersistentScene.Find<AdRevenueListener>() is null) new SceneObject("AdRevenueListener").AddBehaviour<AdRevenueListener>();
        new SceneObject("Notifications").AddBehaviour<NotificationsAndroid>();
        // Offers begin after the shore's map lesson; its completion is saved, so later worlds find it done.
        new SceneObject("TutorialState").AddBehaviour<TutorialState>(t => t.completedAfter = ShoreTutorials.Map);
        var ads = new SceneObject("Advertising");
        var rewarded = ads.AddBehaviour<RewardedAd>();
        var interstitial = ads.AddBehaviour<InterstitialAd>();
        ads.AddBehaviour<BannerLoad>();

        var root = new SceneObject("OfferWindows");
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Offers);
        root.AddBehaviour<Widget>(w => w.Stretch());
        var moon = BloodMoon(root, rewarded, interstitial);
        var damage = DoubleDamage(root, rewarded, interstitial);
        var welcome = DoubleHarvestWindow(root, rewarded);
        var busy = Busy(hud, welcome);
        moon.holdWhile = () => damage.WindowOpened || busy();
        damage.holdWhile = () => moon.WindowOpened || busy();
        OfferAdCard.Build();
    }

    private static BloodMoonAd BloodMoon(SceneObject root, RewardedAd rewarded, InterstitialAd interstitial)
    {
        var card = SideCard(root, "BloodMoonOffer", "Blood Moon", "Ui/Offers/BloodMoon", "Enemies drop twice the loot while the moon is red.");
        var video = OfferParts.VideoButton(card, "1 min + boost", new Vector2(0.5f, 0), CardButton, new Vector2(0, 84));
        var quick = OfferParts.PlainButton(card, "Short moon", new Vector2(0.5f, 0), CardButton, new Vector2(0, 18));
        var cross = OfferParts.CloseCross(card);
        var offer = root.AddBehaviour<BloodMoonAd>(o => Wire(o, card, video, rewarded, interstitial, BloodMoonPeriod));
        video.AddListener(offer.Rewarded);
        quick.AddListener(offer.Interstitial);
        cross.AddListener(offer.Decline);
        return offer;
    }

    private static DoubleDamageAd DoubleDamage(SceneObject root, RewardedAd rewarded, InterstitialAd interstitial)
    {
        var card = SideCard(root, "DoubleDamageOffer", "Double Damage", "Ui/Offers/DoubleDamage", "Hit twice as hard and run faster for a minute.");
        var take = OfferParts.PlainButton(card, "Show me", new Vector2(0.5f, 0), CardButton, new Vector2(0, 50));
        var cross = OfferParts.CloseCross(card);

        var confirm = SideCard(root, "DoubleDamageConfirm", "Double Damage", "Ui/Upgrade/Sword", "A minute of double damage and speed for one video?");
        var video = OfferParts.VideoButton(confirm, "Watch", new Vector2(0.5f, 0), CardButton, new Vector2(0, 84));
        var no = OfferParts.PlainButton(confirm, "No, thanks", new Vector2(0.5f, 0), CardButton, new Vector2(0, 18));
        var offer = root.AddBehaviour<DoubleDamageAd>(o =>
        {
            Wire(o, card, video, rewarded, interstitial, DoubleDamagePeriod);
            o.secondWindow = confirm;
        });
        take.AddListener(offer.DoubleDamageButton);
        cross.AddListener(offer.JustClose);
        video.AddListener(offer.Rewarded);
        no.AddListener(offer.JustClose);
        return offer;
    }

    private static SceneObject DoubleHarvestWindow(SceneObject root, RewardedAd rewarded)
    {
        // A centred window dims the world behind it, as every other one does.
        var shade = new SceneObject("DoubleHarvestOffer", root.Transform);
        shade.AddBehaviour<Image>(i => { i.Stretch(); i.Color = Shade; i.CatchesPointer = true; });
        var window = OfferParts.Panel(shade, "Panel", new Vector2(0.5f, 0.5f), WindowSize, Vector2.Zero, new Vector2(0.5f, 0.5f));
        OfferParts.Ribbon(window, "Welcome back!", 320);
        OfferParts.Picture(window, "Ui/Offers/DoubleHarvest", 118, 50);
        OfferParts.Body(window, "Your barracks kept busy while you were away. Double their next harvest?", new Vector2(400, 60), 176, 20f);
        var video = OfferParts.VideoButton(window, "Double it", new Vector2(0.5f, 0), new Vector2(214, 70), new Vector2(-112, 30));
        var close = OfferParts.PlainButton(window, "Later", new Vector2(0.5f, 0), new Vector2(180, 70), new Vector2(106, 30));
        var offer = root.AddBehaviour<DoubleHarvest>(o => { o.rewardedControl = rewarded; o.rewardedButton = video; o.adUi = shade; });
        video.AddListener(offer.Rewarded);
        close.AddListener(offer.Close);
        shade.SetActive(false);
        return shade;
    }

    /// <summary>A card at the right edge that leaves the middle of the screen, and so the joystick, to the player.</summary>
    private static SceneObject SideCard(SceneObject root, string name, string title, string picture, string text)
    {
        var card = OfferParts.Panel(root, name, new Vector2(1, 0.5f), CardSize, CardPosition, new Vector2(1, 0.5f));
        OfferParts.Ribbon(card, title, CardRibbonWidth, CardRibbonShift);
        OfferParts.Picture(card, picture, 64, 40);
        OfferParts.Body(card, text, new Vector2(CardSize.X - 30, 50), 106, 17f);
        card.SetActive(false);
        return card;
    }

    private static void Wire(RepeatAdBase offer, SceneObject card, Button video, RewardedAd rewarded, InterstitialAd interstitial, float period)
    {
        offer.adUi = card;
        offer.rewardedButton = video;
        offer.rewardedControl = rewarded;
        offer.interstitialControl = interstitial;
        offer.timeDelay = period;
    }

    /// <summary>A side card waits while the stick is held or hidden, a show has the camera, another window is up or an advertisement plays.</summary>
    /// <summary>The windows that open beside the hero without stopping him: a card over them would hide their buttons.</summary>
    private static IEnumerable<SceneObject> OpenedWindows(Scene scene) =>
        scene.FindAll<DeathAd>().Select(static d => d.adUi)
            .Concat(scene.FindAll<EquipmentUpgradeWindowViewModel>().Select(static v => v.rootWindow))
            .Concat(scene.FindAll<BarrackUI>().Select(static b => b.window))
            .Concat(scene.FindAll<UiLockedAreaWindow>(includeInactive: true).Select(static w => w.SceneObject))
            .OfType<SceneObject>();

    /// <summary>The other windows cover the middle of the screen, where the hero stands and no HUD control lies.</summary>
    private static bool WindowOverHero() => Interface.WidgetAt(new Vector2(Screen.Width, Screen.Height) / 2f) is not null;

    private static Func<bool> Busy(SceneObject hud, SceneObject welcome)
    {
        var joystick = hud.GetBehaviourInChildren<FloatingJoystick>(includeInactive: true);
        CameraFollow? show = null;
        List<SceneObject>? windows = null;
        return () =>
        {
            // Found on first use: the show camera and the death window belong to other builders of the scene.
            show ??= Runtime.ActiveScene.Find<CameraFollow>(includeInactive: true);
            windows ??= [welcome, .. OpenedWindows(Runtime.ActiveScene)];
            return joystick is { onPointerDown: true } or { disabled: true }
                || show is { IsActiveAndEnabled: true }
                || OfferAdCard.IsShowing
                || windows.Exists(static w => w.ActiveSelf)
                || WindowOverHero();
        };
    }
}
