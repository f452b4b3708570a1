using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Offers;

/// <summary>The world's rewarded video: it shows one and grants the reward of the latest show when the network says so.</summary>
public sealed class RewardedAd : Behaviour
{
    private IAdvertising? network;

    /// <summary>Kept after it is granted; the next show replaces it.</summary>
    public Action? currentReward;

    public void ShowRewardedAd(Action reward)
    {
        currentReward = reward;
        AdNetwork.Current?.ShowRewardedVideo();
        ZoneSpawnEnemiesSystem.ResetAllZones();
    }

    public bool CheckAvailable() => AdNetwork.IsRewardedVideoAvailable;

    public void CollectReward() => currentReward?.Invoke();

    protected override void OnStarted()
    {
        network = AdNetwork.Current;
        if (network is null) return;
        network.RewardedVideoOpened += Ignore;
        network.RewardedVideoClosed += Ignore;
        network.RewardedVideoRewarded += Grant;
        // A video that fails is still paid, so a broken network never cheats the player.
        network.RewardedVideoShowFailed += Grant;
    }

    protected override void OnDestroyed()
    {
        if (network is null) return;
        network.RewardedVideoOpened -= Ignore;
        network.RewardedVideoClosed -= Ignore;
        network.RewardedVideoRewarded -= Grant;
        network.RewardedVideoShowFailed -= Grant;
        network = null;
    }

    private void Grant(string _) => CollectReward();

    private static void Ignore() { }
}
