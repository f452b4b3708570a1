/*
 * Runs LocalAdvertising frame by frame and checks the events it raises, their order and its hold
 * on Clock.TimeScale. The constructor turns the events into strings in one list, then loads a
 * world. The tests show a card, step frames through its count-down and compare the whole list, so
 * a repeated or misplaced event fails as surely as a missing one. xunit builds a new instance for
 * each test, so the list starts empty.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Timing;
using Tindermoss.Tests.Game;

namespace Tindermoss.Tests.Engine.Services;

[Collection("Runtime")]
public sealed class LocalAdvertisingTests : RuntimeTest
{
    private readonly LocalAdvertising ads = new();
    private readonly List<string> events = [];

    public LocalAdvertisingTests()
    {
        ads.RewardedVideoOpened += () => events.Add("opened");
        ads.RewardedVideoClosed += () => events.Add("closed");
        ads.RewardedVideoRewarded += placement => events.Add("rewarded " + placement);
        ads.RewardedVideoShowFailed += reason => events.Add("failed");
        ads.InterstitialOpened += () => events.Add("interstitial opened");
        ads.InterstitialClosed += () => events.Add("interstitial closed");
        Load("World", static () => { });
    }

    [Theory]
    [InlineData(false, "rewarded " + LocalAdvertising.Placement)]
    [InlineData(true, "failed")]
    public void A_video_stills_the_world_for_its_count_down_then_reports_how_it_went(bool fails, string outcome)
    {
        ads.VideosFail = fails;
        ads.ShowRewardedVideo();
        // A second request while a video is up must be ignored: the list below still holds one
        // "opened".
        ads.ShowRewardedVideo();
        Assert.Equal(["opened"], events);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.Equal(AdKind.RewardedVideo, ads.Showing);

        // Stops two frames short of the end, which at 60 frames a second leaves about 0.033
        // seconds, inside the range checked below.
        Frames((int)(LocalAdvertising.VideoSeconds * Clock.TargetFrameRate) - 2);
        Assert.Equal(["opened"], events);
        Assert.InRange(ads.SecondsLeft, 0.01f, 0.1f);

        Frames(3);
        Assert.Equal(["opened", outcome, "closed"], events);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Null(ads.Showing);
    }

    [Fact]
    public void An_interstitial_is_shorter_and_must_be_loaded_again_after_it_is_shown()
    {
        ads.LoadInterstitial();
        Assert.True(ads.IsInterstitialReady);
        ads.ShowInterstitial();
        Assert.False(ads.IsInterstitialReady);

        Frames((int)(LocalAdvertising.InterstitialSeconds * Clock.TargetFrameRate) + 1);
        Assert.Equal(["interstitial opened", "interstitial closed"], events);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_world_change_during_the_card_still_ends_it_and_frees_the_world()
    {
        ads.ShowRewardedVideo();
        Frames(10);
        Load("NextWorld", static () => { });
        // Ten frames of the count-down have already passed, so a full count from here runs beyond
        // its end.
        Frames((int)(LocalAdvertising.VideoSeconds * Clock.TargetFrameRate));
        Assert.Equal(["opened", "rewarded " + LocalAdvertising.Placement, "closed"], events);
        Assert.Equal(1f, Clock.TimeScale);
    }
}
