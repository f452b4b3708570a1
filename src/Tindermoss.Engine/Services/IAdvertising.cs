namespace Tindermoss.Engine.Services;

/// <summary>The two kinds of full-screen advertisement: a rewarded video the player asks for, and an interstitial.</summary>
public enum AdKind { RewardedVideo, Interstitial }

/// <summary>The advertising network: full-screen videos and interstitials with their events, and a banner.</summary>
public interface IAdvertising
{
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoClosed;
    /// <summary>The video was watched to its end; the argument names its placement.</summary>
    event Action<string>? RewardedVideoRewarded;
    /// <summary>The video could not be shown; the argument says why.</summary>
    event Action<string>? RewardedVideoShowFailed;
    event Action? InterstitialOpened;
    event Action? InterstitialClosed;

    bool IsInitialised { get; }
    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }
    bool IsBannerLoaded { get; }

    void Initialise(string applicationKey);
    void FollowNetworkState();
    void SetPaused(bool paused);
    void ShowRewardedVideo();
    void LoadInterstitial();
    void ShowInterstitial();
    /// <summary>A standard banner along the bottom of the screen.</summary>
    void LoadBanner();
}
