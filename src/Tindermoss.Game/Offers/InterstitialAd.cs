/*
 * Starting subscribes to the network and loads the first interstitial; a show stores its reward,
 * and the network's closed event runs it and loads the next.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Offers;

/// <summary>The world's interstitial: it keeps one loaded and grants the reward of the latest show when it closes.</summary>
public sealed class InterstitialAd : Behaviour
{
    private IAdvertising? network;

    public Action? currentReward;

    public void ShowInterstitialAd(Action reward)
    {
        // Stored before the show, so the closed event finds this reward and not the previous one.
        currentReward = reward;
        AdNetwork.Current?.ShowInterstitial();
        ZoneSpawnEnemiesSystem.ResetAllZones();
    }

    public bool CheckAvailable() => AdNetwork.Current?.IsInterstitialReady ?? false;

    public void CollectReward() => currentReward?.Invoke();

    protected override void OnStarted()
    {
        // Kept in a field so that OnDestroyed unsubscribes from the very instance subscribed to
        // here, whatever AdNetwork.Current returns by then.
        network = AdNetwork.Current;
        if (network is null) return;
        network.InterstitialOpened += Ignore;
        network.InterstitialClosed += OnClosed;
        network.LoadInterstitial();
    }

    protected override void OnDestroyed()
    {
        if (network is null) return;
        network.InterstitialOpened -= Ignore;
        network.InterstitialClosed -= OnClosed;
        network = null;
    }

    private void OnClosed()
    {
        // The reward is not cleared after it runs, so it stays until the next show replaces it.
        CollectReward();
        network?.LoadInterstitial();
    }

    private static void Ignore() { }
}
