using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Offers;

/// <summary>The window that comes up after the hero falls: a free revival at the save point, or one where he fell for a video.</summary>
public sealed class DeathAd : Behaviour
{
    public const float ShowDelay = 1.5f;

    public SceneObject? adUi;
    public Button? freeReviveButton;
    public Button? rewardedButton;
    public RewardedAd? rewardedControl;

    protected override void OnStarted()
    {
        // The death window is built with the combat displays, before the world's advertising exists.
        rewardedControl ??= SceneObject.Scene.Find<RewardedAd>(includeInactive: true);
        UnitPlayerRespawnDeathSystem.PlayerDied += OnPlayerDied;
        freeReviveButton?.AddListener(DefaultDeath);
        rewardedButton?.AddListener(Rewarded);
    }

    protected override void OnDestroyed()
    {
        UnitPlayerRespawnDeathSystem.PlayerDied -= OnPlayerDied;
        freeReviveButton?.RemoveListener(DefaultDeath);
        rewardedButton?.RemoveListener(Rewarded);
    }

    public void DefaultDeath()
    {
        adUi?.SetActive(false);
        UnitPlayerRespawnDeathSystem.ResurrectPlayer?.Invoke(false);
    }

    /// <summary>The hero rises first, whatever then becomes of the video.</summary>
    public void Rewarded()
    {
        adUi?.SetActive(false);
        UnitPlayerRespawnDeathSystem.ResurrectPlayer?.Invoke(true);
        rewardedControl?.ShowRewardedAd(BoosterDurationSystem.EnableBloodMoonBoost);
    }

    private void OnPlayerDied() => _ = ShowAfterFall();

    private async Sequence ShowAfterFall()
    {
        BloodMoonAd.RaiseReset();
        await Wait.Seconds(ShowDelay);
        if (!adUi.Exists()) return;
        adUi!.SetActive(true);
        if (rewardedButton is not null) rewardedButton.Interactable = rewardedControl?.CheckAvailable() ?? false;
    }
}
