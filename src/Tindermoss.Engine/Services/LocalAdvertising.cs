using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Services;

/// <summary>
/// Advertising without a network: each show is the game's own card, counted down on real time while the world
/// stands still, and then raises the events a network would. Tests can take the videos away or make them fail.
/// </summary>
public sealed class LocalAdvertising : IAdvertising
{
    public const float VideoSeconds = 5f;
    public const float InterstitialSeconds = 3f;
    public const string Placement = "DefaultRewardedVideo";
    public const string FailureReason = "The video could not be played.";
    public const string NoVideoReason = "No video is available.";

    private double endsAt;
    private float pausedScale = 1f;

    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoClosed;
    public event Action<string>? RewardedVideoRewarded;
    public event Action<string>? RewardedVideoShowFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;

    public bool IsInitialised { get; private set; }
    public string? ApplicationKey { get; private set; }
    public bool FollowsNetworkState { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsInterstitialReady { get; private set; }
    public bool IsBannerLoaded { get; private set; }

    /// <summary>Whether the network has a video to offer; a test clears it to see the offers' buttons go grey.</summary>
    public bool VideosAvailable { get; set; } = true;

    /// <summary>Makes every video fail after its card, as a network error would.</summary>
    public bool VideosFail { get; set; }

    public bool IsRewardedVideoAvailable => VideosAvailable;

    /// <summary>The card on screen now, or nothing.</summary>
    public AdKind? Showing { get; private set; }

    public float SecondsLeft => Showing is null ? 0f : (float)Math.Max(0, endsAt - Clock.UnscaledTime);

    public void Initialise(string applicationKey)
    {
        IsInitialised = true;
        ApplicationKey = applicationKey;
        Log.Info($"Advertising: started locally with the application key {applicationKey}");
    }

    public void FollowNetworkState() => FollowsNetworkState = true;

    public void SetPaused(bool paused) => IsPaused = paused;

    public void ShowRewardedVideo()
    {
        if (Showing is not null) return;
        if (!VideosAvailable)
        {
            RewardedVideoShowFailed?.Invoke(NoVideoReason);
            return;
        }
        _ = Play(AdKind.RewardedVideo, VideoSeconds);
    }

    public void LoadInterstitial() => IsInterstitialReady = true;

    public void ShowInterstitial()
    {
        if (Showing is not null) return;
        IsInterstitialReady = false;
        _ = Play(AdKind.Interstitial, InterstitialSeconds);
    }

    public void LoadBanner()
    {
        IsBannerLoaded = true;
        Log.Info("Advertising: banner loaded at the bottom of the screen");
    }

    private async Sequence Play(AdKind kind, float seconds)
    {
        Showing = kind;
        endsAt = Clock.UnscaledTime + seconds;
        pausedScale = Clock.TimeScale;
        Clock.TimeScale = 0f;
        if (kind == AdKind.RewardedVideo) RewardedVideoOpened?.Invoke();
        else InterstitialOpened?.Invoke();
        // A world change during the card must not leave the world frozen.
        Scheduler.Survive();
        await Wait.Until(() => Clock.UnscaledTime >= endsAt);
        Clock.TimeScale = pausedScale;
        Showing = null;
        if (kind == AdKind.Interstitial)
        {
            InterstitialClosed?.Invoke();
            return;
        }
        if (VideosFail) RewardedVideoShowFailed?.Invoke(FailureReason);
        else RewardedVideoRewarded?.Invoke(Placement);
        RewardedVideoClosed?.Invoke();
    }
}
