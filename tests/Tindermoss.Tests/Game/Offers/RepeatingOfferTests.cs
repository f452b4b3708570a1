/*
 * Checks when the repeating offers open their windows and what taking one buys, with the blood
 * moon offer as the main subject. Each test opens an OfferScene, calls the offer's methods as its
 * buttons would and runs frames up to just before and just after a moment that matters. The
 * constructor's handlers note the moon's events in order and count the resets, so a test can tell
 * both what happened and when.
 */
using Tindermoss.Engine.Services;
using Tindermoss.Game.Loot.BloodMoon;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Quests.Tutorials;

namespace Tindermoss.Tests.Game.Offers;

/// <summary>
/// The engine's runtime, the tutorial flag and the moon's events are static, so the shared
/// collection keeps these classes from running at the same time.
/// </summary>
[Collection("Runtime")]
public sealed class RepeatingOfferTests : RuntimeTest
{
    private readonly List<string> moon = [];
    private int resets;

    public RepeatingOfferTests()
    {
        BloodMoonHandle.BloodMoonStarted += () => moon.Add("started");
        BloodMoonHandle.BloodMoonStartedWithBonus += () => moon.Add("bonus");
        BloodMoonHandle.BloodMoonEnded += () => moon.Add("ended");
        BloodMoonAd.ResetBloodMoonAd += () => resets++;
    }

    [Fact]
    public void The_offer_waits_for_the_tutorial_then_comes_a_period_after_each_close()
    {
        var world = OfferScene.Open();
        // Three whole periods go by without a window, since the tutorial is not passed yet.
        OfferScene.Seconds(OfferScene.Period * 3);
        Assert.False(world.Moon.WindowOpened);

        TutorialPassed.Passed = true;
        OfferScene.Seconds(OfferScene.Period - 0.1f);
        Assert.False(world.Moon.WindowOpened);
        // Nothing at 9.9 s after the tutorial and a window at 10.1 s: the thirty seconds before it
        // did not count.
        OfferScene.Seconds(0.2f);
        Assert.True(world.Moon.adUi.ActiveSelf);
        Assert.True(world.Moon.rewardedButton.Interactable);

        // The time the window stays open does not count towards the next one.
        OfferScene.Seconds(30f);
        world.Moon.Interstitial();
        Assert.False(world.Moon.adUi.ActiveSelf);
        // The advertisement's card stills the world, the offer's clock with it.
        OfferScene.Seconds(LocalAdvertising.InterstitialSeconds + OfferScene.Period - 0.2f);
        Assert.False(world.Moon.WindowOpened);

        // With no video to be had the window still comes on time, but its video button cannot be
        // pressed.
        world.Ads.VideosAvailable = false;
        OfferScene.Seconds(0.4f);
        Assert.True(world.Moon.WindowOpened);
        Assert.False(world.Moon.rewardedButton.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_video_buys_a_long_moon_with_bonus_at_once_and_the_boost_when_the_card_ends_even_if_it_fails(bool fails)
    {
        var world = OfferScene.Open();
        world.Ads.VideosFail = fails;
        world.Moon.Rewarded();
        // No frame has run yet, so both events must come from within the call to Rewarded, before
        // the card is over.
        Assert.Equal(["started", "bonus"], moon);
        Assert.Equal(0, resets);

        OfferScene.Seconds(LocalAdvertising.VideoSeconds + 0.1f);
        Assert.Equal(1, resets);
        Assert.True(BloodMoonHandle.Enable);
        // The 0.1 s already run past the card and this full duration together carry the moon just
        // over its end.
        OfferScene.Seconds(BloodMoonAd.DefaultDuration);
        Assert.Equal(["started", "bonus", "ended"], moon);
    }

    [Fact]
    public void The_interstitial_buys_a_short_moon_without_bonus_or_boost()
    {
        var world = OfferScene.Open();
        world.Moon.Interstitial();
        OfferScene.Seconds(LocalAdvertising.InterstitialSeconds + 0.1f);
        Assert.Equal(["started"], moon);
        Assert.Equal(0, resets);
        // The moon stood still with the world while the card showed, so none of it was lost to the card.
        OfferScene.Seconds(BloodMoonAd.DefaultInterstitialDuration - 0.3f);
        Assert.Equal(["started"], moon);
        OfferScene.Seconds(0.4f);
        Assert.Equal(["started", "ended"], moon);
    }

    [Fact]
    public void Taking_double_damage_pushes_the_moon_back_a_full_period()
    {
        TutorialPassed.Passed = true;
        var world = OfferScene.Open(damagePeriod: 1f);
        OfferScene.Seconds(1.1f);
        Assert.True(world.Damage.WindowOpened);
        world.Damage.DoubleDamageButton();
        Assert.False(world.Damage.adUi.ActiveSelf);
        Assert.True(world.Damage.secondWindow.ActiveSelf);

        // At most 9.1 of the moon's 10 seconds are gone by now, so its offer has not come up by
        // itself.
        OfferScene.Seconds(OfferScene.Period - 2f);
        world.Damage.Rewarded();
        Assert.False(world.Damage.secondWindow.ActiveSelf);
        // Read with no frame in between, so the timer can be compared with the period exactly.
        Assert.Equal(OfferScene.Period, world.Moon.ShowDelayTimer);
        Assert.Empty(moon);
    }
}
