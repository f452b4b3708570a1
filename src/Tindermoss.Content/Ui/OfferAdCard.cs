/*
 * Builds the advertisement card and the banner strip once, both hidden, then each frame copies the
 * state of the local advertising service onto them. Nothing here starts or ends an advertisement
 * or runs the clock; the service holds what is showing and the seconds left, and the frame update
 * only reads them. The updating behaviour sits on the root, above the two objects it switches, so
 * hiding either leaves the root active.
 */
using System.Globalization;
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>
/// What the local advertising shows: a card of the game's own, plainly marked as an advertisement, with its
/// count-down over the stilled world; and the slim banner strip, which lets every touch through.
/// </summary>
public sealed class OfferAdCard : Behaviour
{
    private static readonly Color Dim = new(0.04f, 0.03f, 0.06f, 0.82f);
    private static readonly Color TagColor = Color.Hex("#FFD24A");
    private static readonly Vector2 CardSize = new(560, 380);
    private const string VideoNote = "Your reward comes when the count-down ends.";
    private const string InterstitialNote = "The game goes on when the count-down ends.";
    private static readonly Vector2 BannerSize = new(460, 34);

    /// <summary>
    /// The fields are filled by the builder and read without null checks every frame, so a card
    /// made any other way must set them all first.
    /// </summary>
    public SceneObject card = null!;
    public Label countDown = null!;
    public Label kind = null!;
    public SceneObject banner = null!;
    public Label note = null!;
    /// <summary>
    /// Null until the first frame, then kept for this card's life; windows added to the scene later
    /// are not in it.
    /// </summary>
    private List<BannerGivesWay>? windowsBelow;

    /// <summary>
    /// Null when the advertising service is of another kind. The card and the strip then both stay
    /// hidden, and nothing counts as showing.
    /// </summary>
    private static LocalAdvertising? Local => Runtime.Services.Resolve<IAdvertising>() as LocalAdvertising;

    /// <summary>True while a video or an interstitial is on screen.</summary>
    public static bool IsShowing => Local?.Showing is not null;

    /// <summary>
    /// Call this once per scene: each call makes another root with its own card and strip, and all
    /// of them would follow the same service.
    /// </summary>
    public static void Build()
    {
        var root = new SceneObject("AdvertisementCard");
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.AdCard);
        root.AddBehaviour<Widget>(w => w.Stretch());
        var screen = new SceneObject("Screen", root.Transform);
        // The dim sheet fills the screen and catches the pointer, so touches do not reach the
        // interface beneath while the card is up.
        screen.AddBehaviour<Image>(i => { i.Stretch(); i.Color = Dim; i.CatchesPointer = true; });
        var panel = OfferParts.Panel(screen, "Card", new Vector2(0.5f, 0.5f), CardSize, Vector2.Zero, new Vector2(0.5f, 0.5f));
        OfferParts.Text(panel, "Tag", "ADVERTISEMENT", 16f, l =>
        {
            l.Anchor(new Vector2(0, 1), new Vector2(200, 26), new Vector2(22, -16), new Vector2(0, 1));
            l.Align = TextAlign.Left;
            l.Color = TagColor;
            l.OutlineColor = OfferParts.Ink;
        });
        var type = OfferParts.Text(panel, "Kind", "", 16f, l =>
        {
            // The right edge sits 80 in from the panel's, which clears the timer: that is 58 wide
            // and 14 in, so it takes up 72.
            l.Anchor(new Vector2(1, 1), new Vector2(200, 26), new Vector2(-80, -16), new Vector2(1, 1));
            l.Align = TextAlign.Right;
            l.Color = OfferParts.Ink;
            l.OutlineWidth = 0f;
        });
        OfferParts.Picture(panel, "Ui/Upgrade/Sword", 120, 52);
        OfferParts.Text(panel, "Name", "TINDERMOSS", 46f, l =>
        {
            l.Anchor(new Vector2(0.5f, 1), new Vector2(480, 60), new Vector2(0, -180), new Vector2(0.5f, 1));
            l.OutlineColor = OfferParts.Ink;
            l.Color = TagColor;
        });
        OfferParts.Body(panel, "Free the three lands from the dead. Your knight is waiting!", new Vector2(460, 56), 246, 20f);
        var after = OfferParts.Text(panel, "Note", "", 16f, l =>
        {
            l.Anchor(new Vector2(0.5f, 0), new Vector2(460, 26), new Vector2(0, 26), new Vector2(0.5f, 0));
            l.Color = Color.Hex("#7A5A3A");
            l.OutlineWidth = 0f;
        });
        var ring = new SceneObject("Timer", panel.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(1, 1), new Vector2(58, 58), new Vector2(-14, -10), new Vector2(1, 1));
            i.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        var number = OfferParts.Text(ring.SceneObject, "Seconds", "", 28f, l => { l.Stretch(4, 6, 4, 4); l.OutlineColor = OfferParts.Ink; });

        var strip = new SceneObject("Banner", root.Transform);
        strip.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0), BannerSize, new Vector2(0, 4), new Vector2(0.5f, 0));
            i.Sprite = Pictures.Get("Ui/Offers/Banner");
            i.SliceBorder = 12f;
            // Keeps the strip's picture from taking touches meant for what lies under it.
            i.CatchesPointer = false;
        });
        var tag = new SceneObject("TagBack", strip.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(36, 24), new Vector2(5, 0), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Offers/BannerTag");
        });
        OfferParts.Text(tag.SceneObject, "Tag", "AD", 14f, l => { l.Stretch(); l.Color = OfferParts.Ink; l.OutlineWidth = 0f; });
        // The left inset of 50 clears the small tag, which starts at 5 and is 36 wide, so ends at
        // 41.
        OfferParts.Text(strip, "Text", "Tindermoss: three lands, one knight. Play free!", 16f, l => { l.Stretch(50, 4, 12, 4); l.Color = OfferParts.Ink; l.OutlineWidth = 0f; });

        // Wired only after every part exists, and before the two views are switched off.
        root.AddBehaviour<OfferAdCard>(c => { c.card = screen; c.countDown = number; c.kind = type; c.banner = strip; c.note = after; });
        screen.SetActive(false);
        strip.SetActive(false);
    }

    /// <summary>
    /// Reads the service once into a local, so the strip, the card and the count-down all follow
    /// the same instance within a frame. The strip is settled before the early return, because it
    /// can show with no card up.
    /// </summary>
    protected override void OnFrame()
    {
        var local = Local;
        var showing = local?.Showing;
        // Found on first use: the windows belong to other builders of the scene.
        windowsBelow ??= Runtime.ActiveScene.FindAll<BannerGivesWay>();
        // The strip steps aside while a window stands on the screen's foot, rather than run across its buttons.
        var strip = (local?.IsBannerLoaded ?? false) && !windowsBelow.Exists(static w => w.SceneObject.ActiveInHierarchy);
        // Switches only on a change, so a steady state does not set the same value every frame;
        // the card below does likewise.
        if (banner.ActiveSelf != strip) banner.SetActive(strip);
        if (card.ActiveSelf != showing.HasValue) card.SetActive(showing.HasValue);
        // With nothing showing, the labels keep their last text, unseen. They are rewritten in the
        // same update that brings the card back.
        if (showing is not { } shown) return;
        // Only a rewarded video is named; any other kind leaves this label blank and takes the
        // interstitial's note.
        kind.Text = shown == AdKind.RewardedVideo ? "Video" : "";
        note.Text = shown == AdKind.RewardedVideo ? VideoNote : InterstitialNote;
        // Rounds up, so 4.2 seconds reads "5" and 0.3 still reads "1"; "0" appears only once no
        // time is left. The service cannot be null here, since a showing advertisement came from
        // it.
        countDown.Text = Math.Ceiling(local!.SecondsLeft).ToString(CultureInfo.InvariantCulture);
    }
}
