using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Offers;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The welcome-back offer, which a long absence opens over the whole screen once the tutorial is behind the player.
/// It catches the pointer, so the stick under it does not answer until the bot says "Later".
/// </summary>
internal sealed class OfferSight
{
    private readonly List<Button> buttons = [];
    private Scene? scene;
    private List<DoubleHarvest> offers = [];

    /// <summary>The offer's decline button while the offer is up; the other button plays a video.</summary>
    public Button? Later
    {
        get
        {
            if (!ReferenceEquals(scene, Runtime.ActiveScene))
            {
                scene = Runtime.ActiveScene;
                offers = scene.FindAll<DoubleHarvest>();
            }
            foreach (var offer in offers)
            {
                if (!offer.Exists() || !offer.adUi.ActiveInHierarchy) continue;
                buttons.Clear();
                offer.adUi.GetBehavioursInChildren(buttons);
                if (buttons.FirstOrDefault(b => b != offer.rewardedButton && b is { IsShown: true, IsInteractable: true }) is { } later) return later;
            }
            return null;
        }
    }

    /// <summary>Taps "Later" when the offer is up and the finger is free; the bot's own turn then waits for the tap.</summary>
    public void Decline(Finger finger)
    {
        if (!finger.Busy && Later is { } later) finger.Tap(later);
    }
}
