using Tindermoss.Engine;
using Tindermoss.Game.Loot.BloodMoon;
using Tindermoss.Game.Loot.Boosters;

namespace Tindermoss.Game.Offers;

/// <summary>The blood-moon offer: a video buys a minute's moon with bonus and the boost, an interstitial a short moon.</summary>
public sealed class BloodMoonAd : RepeatAdBase
{
    public const float DefaultDuration = 60f;
    public const float DefaultInterstitialDuration = 15f;

    static BloodMoonAd() => Statics.Register(static () => ResetBloodMoonAd = null);

    /// <summary>Pushes the offer back a full period; raised by the other offers and by the boost itself.</summary>
    public static event Action? ResetBloodMoonAd;

    public float bloodMoonDuration = DefaultDuration;
    public float bloodMoonDurationInterstitial = DefaultInterstitialDuration;

    public static void RaiseReset() => ResetBloodMoonAd?.Invoke();

    public void Rewarded()
    {
        rewardedControl.ShowRewardedAd(BoosterDurationSystem.EnableBloodMoonBoost);
        CloseWindow(true);
    }

    public void Interstitial()
    {
        interstitialControl.ShowInterstitialAd(static () => { });
        CloseWindow(false);
    }

    /// <summary>Turned down: the card goes until next time and the moon stays pale.</summary>
    public void Decline() => base.CloseWindow(false);

    public override void CloseWindow(bool rewarded)
    {
        base.CloseWindow(rewarded);
        BloodMoonHandle.EnableFor((int)(rewarded ? bloodMoonDuration : bloodMoonDurationInterstitial), rewarded);
    }

    protected override void OnCreated()
    {
        ResetBloodMoonAd += Restart;
        // The boost raises its reset through this hook, since the loot rules know nothing of offers.
        BoosterDurationSystem.BloodMoonAdReset = RaiseReset;
    }

    protected override void OnDestroyed()
    {
        ResetBloodMoonAd -= Restart;
        if (BoosterDurationSystem.BloodMoonAdReset == RaiseReset) BoosterDurationSystem.BloodMoonAdReset = null;
    }

    private void Restart() => ShowDelayTimer = timeDelay;
}
