/*
 * Covers two offers that pay through a rewarded video: one shown after the hero dies, one shown
 * after time away. The death test runs in a CombatArena and follows the fall, the delayed window
 * and the revival. The welcome test loads a small world with OpenWorld, uses Away to simulate
 * absences on a SettableClock, and watches a minute counter fall until the offer opens. Both call
 * Rewarded directly instead of tapping the button. SettableClock is also what the reminder tests
 * use to move time.
 */
using System.Globalization;
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests.Tutorials;
using Tindermoss.Game.Units;
using Tindermoss.Tests.Game.Units.Combat;

namespace Tindermoss.Tests.Game.Offers;

[Collection("Runtime")]
public sealed class DeathAndWelcomeOfferTests : RuntimeTest
{
    [Fact]
    public void The_death_offer_opens_after_the_fall_and_revives_where_the_hero_fell_even_without_a_video()
    {
        var ads = new LocalAdvertising { VideosAvailable = false };
        Runtime.Services.Bind<IAdvertising>(ads);
        DeathAd offer = null!;
        var arena = CombatArena.Open(() =>
        {
            var save = new SceneObject("SavePoint");
            // The save point is well away from the place of the fall, so a revival at the wrong
            // one of the two would be noticed.
            save.Transform.Position = new Vector3(0, 0, 12);
            PlayerSpawnPositions.Positions = [save.Transform];
            var window = OfferScene.Window("DeathWindow");
            var rewarded = new SceneObject("Advertising").AddBehaviour<RewardedAd>();
            offer = new SceneObject("DeathAd").AddBehaviour<DeathAd>(d =>
            {
                d.adUi = window;
                // Inactive children are searched too, since the offer's window is closed at this
                // point.
                d.rewardedButton = window.GetBehaviourInChildren<Button>(includeInactive: true);
                d.rewardedControl = rewarded;
            });
        });
        var resets = 0;
        var boosts = 0;
        BloodMoonAd.ResetBloodMoonAd += () => resets++;
        BoosterDurationSystem.BoostStarted += () => boosts++;
        var fell = new Vector3(3, 0, 3);
        var hero = arena.Hero(fell, health: 8f);
        // A loss of 50 against 8 health is certain to kill.
        arena.World.SendMessage(new Tindermoss.Game.Units.Health.UnitHealthChangedRequest { unitEntity = hero, change = -50f });

        // The blood moon is reset before the window shows. The window is still closed at 1.4
        // seconds and open at 1.6, which leaves the fall time to play.
        CombatArena.Seconds(1.4f);
        Assert.Equal(1, resets);
        Assert.False(offer.adUi!.ActiveSelf);
        CombatArena.Seconds(0.2f);
        Assert.True(offer.adUi.ActiveSelf);
        Assert.False(offer.rewardedButton!.Interactable);

        // Called directly because the button is dead without a video; the reward path has to work
        // even so.
        offer.Rewarded();
        CombatArena.Seconds(0.5f);
        Assert.False(offer.adUi.ActiveSelf);
        Assert.False(hero.Has<UnitDeadTag>());
        // Height is dropped from the comparison, so only the place on the ground has to match.
        Assert.Equal(fell, hero.Get<UnitComponent>().CachedTransform.Position with { Y = 0 });
        // No video could be shown, and the boost is paid all the same.
        Assert.Equal(1, boosts);
    }

    [Fact]
    public void Time_away_wears_the_welcome_counter_down_by_whole_minutes_once_for_each_absence()
    {
        var clock = new SettableClock { Now = new DateTimeOffset(2025, 6, 1, 9, 0, 0, TimeSpan.Zero) };
        Clock.WallClock = clock;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Preferences.Open(new MemorySaveMedium());
        var ads = new LocalAdvertising();
        Runtime.Services.Bind<IAdvertising>(ads);
        try
        {
            var offer = OpenWorld();
            Assert.Equal(DoubleHarvest.DefaultCounter, DoubleHarvest.TimeLeftToShow);

            Away(clock, TimeSpan.FromMinutes(85));
            // The counter starts at 20 and may go below zero: 85 minutes away leave -65. The offer
            // stays closed because the tutorial has not been passed.
            Assert.Equal(20 - 85, DoubleHarvest.TimeLeftToShow);
            Assert.False(offer.adUi.ActiveSelf);

            // A world change checks again, but this absence has been counted.
            offer = OpenWorld();
            Assert.Equal(20 - 85, DoubleHarvest.TimeLeftToShow);

            TutorialPassed.Passed = true;
            // Another 120 minutes take the counter far below zero; with the tutorial passed, the
            // offer opens and the counter starts again from its reset value.
            Away(clock, TimeSpan.FromHours(2));
            Assert.Equal(DoubleHarvest.DefaultResetMinutes, DoubleHarvest.TimeLeftToShow);
            Assert.True(offer.adUi.ActiveSelf);
            Assert.True(offer.rewardedButton.Interactable);

            var resets = 0;
            Tindermoss.Game.Harvest.DoubleHarvest.DropResourcesX2 += CountDoubling;
            BloodMoonAd.ResetBloodMoonAd += () => resets++;
            offer.Rewarded();
            Assert.False(offer.adUi.ActiveSelf);
            // The blood moon is reset at once, but the doubling waits for the video to end.
            Assert.Equal((0, 1), (doublings, resets));
            // The video's length in frames, plus two to spare for the reward to arrive.
            Frames((int)(LocalAdvertising.VideoSeconds * Clock.TargetFrameRate) + 2);
            Assert.Equal(1, doublings);
        }
        finally
        {
            // The event is static, so the handler is removed here even after a failure. Removing
            // it is harmless if it was never added.
            Tindermoss.Game.Harvest.DoubleHarvest.DropResourcesX2 -= CountDoubling;
            Clock.WallClock = TimeProvider.System;
        }
    }

    private int doublings;

    /// <summary>
    /// A named method rather than a lambda, so that the same handler can be taken off the event
    /// again.
    /// </summary>
    private void CountDoubling() => doublings++;

    /// <summary>
    /// Each call builds a new world and returns its new offer, so a reference from an earlier call
    /// must be replaced. The counter is not reset here, which lets a test carry it from one world
    /// to the next.
    /// </summary>
    private DoubleHarvest OpenWorld()
    {
        DoubleHarvest offer = null!;
        Load("World", () =>
        {
            new SceneObject("Absence").AddBehaviour<PlayerAbsenceTime>();
            var rewarded = new SceneObject("Advertising").AddBehaviour<RewardedAd>();
            var window = OfferScene.Window("Welcome");
            offer = new SceneObject("DoubleHarvest").AddBehaviour<DoubleHarvest>(d =>
            {
                d.adUi = window;
                d.rewardedButton = window.GetBehaviourInChildren<Button>(includeInactive: true)!;
                d.rewardedControl = rewarded;
            });
        });
        Frames(2);
        return offer;
    }

    /// <summary>
    /// Focus is lost before the clock moves and regained after it; in any other order the absence
    /// would measure as zero.
    /// </summary>
    private static void Away(SettableClock clock, TimeSpan time)
    {
        Runtime.SetFocus(false);
        clock.Now += time;
        Runtime.SetFocus(true);
    }
}

/// <summary>A wall clock the test moves by hand.</summary>
internal sealed class SettableClock : TimeProvider
{
    public DateTimeOffset Now;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// Fixed to UTC so that local times derived from this clock do not depend on the machine's time
    /// zone.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
