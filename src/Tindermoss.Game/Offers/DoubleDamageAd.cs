/*
 * The base timer opens the first card, its button swaps that for the confirmation, and either way
 * out ends in the base CloseWindow, which adds another period to the timer.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Boosters;

namespace Tindermoss.Game.Offers;

/// <summary>The double-damage offer: its button opens a confirmation, whose video buys the attack-and-speed boost.</summary>
public sealed class DoubleDamageAd : RepeatAdBase
{
    public SceneObject secondWindow = null!;

    public void DoubleDamageButton()
    {
        // Hidden directly, not through CloseWindow, so WindowOpened stays true and the base cannot
        // reopen the card behind the confirmation.
        adUi.SetActive(false);
        secondWindow.SetActive(true);
    }

    public void Rewarded()
    {
        rewardedControl.ShowRewardedAd(BoosterDurationSystem.EnableBloodMoonBoost);
        BloodMoonAd.RaiseReset();
        JustClose();
    }

    public void JustClose()
    {
        base.CloseWindow(false);
        secondWindow.SetActive(false);
    }

    public override void CloseWindow(bool rewarded)
    {
        base.CloseWindow(rewarded);
        secondWindow.SetActive(false);
    }
}
