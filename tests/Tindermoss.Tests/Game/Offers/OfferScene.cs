/*
 * Builds the small world in which the repeating offers are tested: one object carries both
 * advertisement wrappers and both offers, and each offer gets a window of its own. Open binds the
 * advertising service, loads the world and returns the scene, whose properties are filled by the
 * load callback and not by the constructor. Time then passes only as a test runs frames through
 * Seconds.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Offers;

namespace Tindermoss.Tests.Game.Offers;

/// <summary>A world with the two advertisement wrappers and the repeating offers, each with a window and a video button.</summary>
internal sealed class OfferScene
{
    public const float Period = 10f;

    public LocalAdvertising Ads { get; } = new();
    public RewardedAd Rewarded { get; private set; } = null!;
    public BloodMoonAd Moon { get; private set; } = null!;
    public DoubleDamageAd Damage { get; private set; } = null!;

    /// <summary>
    /// The default damage period is a hundred times the moon's, which keeps that offer out of the
    /// way in tests about the moon.
    /// </summary>
    public static OfferScene Open(float damagePeriod = 1000f)
    {
        var scene = new OfferScene();
        Runtime.Services.Bind<IAdvertising>(scene.Ads);
        Runtime.LoadSceneNow(new SceneDefinition("World", () =>
        {
            var holder = new SceneObject("Advertising");
            scene.Rewarded = holder.AddBehaviour<RewardedAd>();
            var interstitial = holder.AddBehaviour<InterstitialAd>();
            scene.Moon = holder.AddBehaviour<BloodMoonAd>(o => Wire(o, scene.Rewarded, interstitial, Period));
            scene.Damage = holder.AddBehaviour<DoubleDamageAd>(o =>
            {
                Wire(o, scene.Rewarded, interstitial, damagePeriod);
                o.secondWindow = Window("Confirm");
            });
        }));
        return scene;
    }

    public static void Seconds(float seconds)
    {
        // Rounds up, so part of a frame still runs a whole one: 0.25 s at 10 frames a second is
        // 2.5, hence 3 frames.
        for (var i = 0; i < (int)MathF.Ceiling(seconds * Clock.TargetFrameRate); i++) Runtime.Frame();
    }

    public static SceneObject Window(string name)
    {
        var window = new SceneObject(name);
        new SceneObject("Video", window.Transform).AddBehaviour<Button>();
        window.SetActive(false);
        return window;
    }

    private static void Wire(RepeatAdBase offer, RewardedAd rewarded, InterstitialAd interstitial, float period)
    {
        offer.adUi = Window(offer.GetType().Name);
        // Window returns the object switched off, so the search has to include inactive objects to
        // find the button.
        offer.rewardedButton = offer.adUi.GetBehaviourInChildren<Button>(includeInactive: true)!;
        offer.rewardedControl = rewarded;
        offer.interstitialControl = interstitial;
        offer.timeDelay = period;
    }
}
