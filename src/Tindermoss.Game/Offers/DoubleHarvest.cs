using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests.Tutorials;

namespace Tindermoss.Game.Offers;

/// <summary>The welcome-back offer: time away wears a counter down, and when it runs out a video doubles the harvest.</summary>
public sealed class DoubleHarvest : Behaviour
{
    public const string CounterKey = "DoubleHarvest";
    public const int DefaultCounter = 20;
    public const int DefaultResetMinutes = 90;
    /// <summary>The leave already counted, so a world change or a second check never counts one absence twice.</summary>
    public const string CountedLeaveKey = "DoubleHarvestCountedLeave";

    public RewardedAd rewardedControl = null!;
    public InterstitialAd? interstitialControl;
    public Button rewardedButton = null!;
    public int resetMinutes = DefaultResetMinutes;
    public SceneObject adUi = null!;

    public static int TimeLeftToShow
    {
        get => Preferences.GetInt(CounterKey, DefaultCounter);
        set => Preferences.SetInt(CounterKey, value);
    }

    public void Rewarded()
    {
        Close();
        rewardedControl.ShowRewardedAd(() =>
        {
            // The barracks hear the doubling there, since the harvest rules know nothing of offers.
            Harvest.DoubleHarvest.Reward();
            Close();
        });
        BloodMoonAd.RaiseReset();
    }

    public void Close() => adUi.SetActive(false);

    /// <summary>Counts the latest absence, once, in whole minutes, and shows the offer when the counter has run out.</summary>
    public void Check()
    {
        var leave = PlayerAbsenceTime.GetLastSessionTime();
        if (PlayerAbsenceTime.HasLastSessionData && Preferences.GetString(CountedLeaveKey) != leave)
        {
            TimeLeftToShow -= (int)PlayerAbsenceTime.GetTimeSpanBetweenSessions().TotalMinutes;
            Preferences.SetString(CountedLeaveKey, leave);
        }
        Log.Info("time left " + TimeLeftToShow);
        if (TimeLeftToShow > 0 || !TutorialPassed.Passed) return;
        TimeLeftToShow = resetMinutes;
        adUi.SetActive(true);
        rewardedButton.Interactable = rewardedControl.CheckAvailable();
    }

    protected override void OnStarted() => _ = CheckNextFrame();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) Check();
    }

    private async Sequence CheckNextFrame()
    {
        await Wait.NextFrame();
        Check();
    }
}
