/*
 * Checks what the game does when the player leaves and returns: reminders are scheduled on losing
 * focus and withdrawn on regaining it, and the advertising network is paused and resumed. The
 * constructor installs a hand-moved clock, an empty preference store and a local notification
 * service before any world is loaded. OpenWorld then starts the reminder behaviour, and the tests
 * switch focus and read the ids it left in Preferences. Whether the half-hour nudge is sent
 * depends on the stored first launch and on how the app was opened.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Notifications;
using Tindermoss.Game.Offers;
using Tindermoss.Tests.Game.Offers;

namespace Tindermoss.Tests.Game.Notifications;

[Collection("Runtime")]
public sealed class RemindersTests : RuntimeTest, IDisposable
{
    private static readonly DateTimeOffset FirstLaunch = new(2025, 6, 1, 9, 0, 0, TimeSpan.Zero);
    private readonly SettableClock clock = new() { Now = FirstLaunch };
    private readonly LocalNotifications reminders = new();

    public RemindersTests()
    {
        Clock.WallClock = clock;
        Preferences.Open(new MemorySaveMedium());
        Runtime.Services.Bind<INotifications>(reminders);
    }

    /// <summary>
    /// The explicit implementation is what an interface call reaches. The plain Dispose() inside
    /// binds to the inherited method, so this does not call itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        Clock.WallClock = TimeProvider.System;
        Dispose();
    }

    [Fact]
    public void Leaving_schedules_a_pair_and_coming_back_takes_the_last_pair_away()
    {
        OpenWorld();
        var firstLaunch = Preferences.GetString(NotificationsAndroid.FirstLaunchTime);
        // The first launch is stored as the text of a binary DateTime; it is brought to UTC before
        // comparing, as the stored form may be local.
        Assert.Equal(FirstLaunch.UtcDateTime, DateTime.FromBinary(long.Parse(firstLaunch)).ToUniversalTime());
        Assert.Equal(NotificationsAndroid.NotificationChannel.Id, Assert.Single(reminders.Channels).Name);

        Runtime.SetFocus(false);
        // The ids have to be read while away, to ask about the same two reminders after the
        // return.
        var day = Preferences.GetInt(NotificationsAndroid.MinesFullId1DTag);
        var halfHour = Preferences.GetInt(NotificationsAndroid.MinesFullId1HTag);
        Assert.Equal(ReminderStatus.Scheduled, reminders.StatusOf(halfHour));
        // One hour is past the half-hour reminder but short of the day one, so exactly one is
        // delivered. On return that one is hidden and the other cancelled.
        clock.Now += TimeSpan.FromHours(1);
        var delivered = Assert.Single(reminders.DeliverDue(clock.Now.UtcDateTime));
        Assert.Equal((NotificationsAndroid.Title, NotificationsAndroid.Text), (delivered.Title, delivered.Text));

        Runtime.SetFocus(true);
        Assert.Equal(ReminderStatus.Unknown, reminders.StatusOf(day));
        Assert.Equal(ReminderStatus.Unknown, reminders.StatusOf(halfHour));
        Assert.Contains("Delivered notification found - Hiding", infos);
        Assert.Contains("Undelivered notification found - Cancelling", infos);

        // Loading the world again must keep the first launch; overwriting it would make the player
        // new each time.
        OpenWorld();
        Assert.Equal(firstLaunch, Preferences.GetString(NotificationsAndroid.FirstLaunchTime));
    }

    /// <summary>
    /// The limit lies between 11 and 13 hours after the first launch. The day reminder is scheduled
    /// in all four cases.
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(13, false)]
    [InlineData(36, false)]
    [InlineData(37, false)]
    public void The_half_hour_nudge_is_only_for_the_first_half_day(int hoursSinceFirstLaunch, bool nudged)
    {
        OpenWorld();
        clock.Now += TimeSpan.FromHours(hoursSinceFirstLaunch);
        Runtime.SetFocus(false);
        Assert.True(Preferences.HasKey(NotificationsAndroid.MinesFullId1DTag));
        Assert.Equal(nudged, Preferences.HasKey(NotificationsAndroid.MinesFullId1HTag));
    }

    [Theory]
    [InlineData("ar-SA", "")]
    [InlineData("tr-TR", "9223372036854775807")]
    [InlineData("de-DE", "not a date")]
    public void A_first_launch_under_another_culture_or_an_absurd_one_never_breaks_the_nudge(string culture, string stored)
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
            OpenWorld();
            if (stored.Length > 0) Preferences.SetString(NotificationsAndroid.FirstLaunchTime, stored);
            // With a broken value stored, 40 hours would normally be too late for the nudge, so
            // its presence proves the fallback. Without one, 13 hours must rule it out, which
            // shows the date was read correctly under that culture.
            clock.Now += TimeSpan.FromHours(stored.Length > 0 ? 40 : 13);
            Runtime.SetFocus(false);
            // A first launch that cannot be read keeps the player new, as with no first launch at all.
            Assert.Equal(stored.Length > 0, Preferences.HasKey(NotificationsAndroid.MinesFullId1HTag));
        }
        finally
        {
            // Restored even when an assertion fails, so that the culture does not reach other code
            // on this thread.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_player_who_came_from_a_reminder_is_never_nudged_again_and_one_who_said_no_gets_nothing()
    {
        var analytics = new LocalAnalytics();
        Runtime.Services.Bind<IAnalytics>(analytics);
        // Set before the world opens, because the behaviour looks at it as it starts.
        reminders.OpenedFrom = new Reminder(NotificationsAndroid.Title, NotificationsAndroid.Text, FirstLaunch.UtcDateTime);
        OpenWorld();
        Assert.Equal("App opened from 'All barracks are full.' notification", Assert.Single(analytics.Events).Name);
        Runtime.SetFocus(false);
        Assert.False(Preferences.HasKey(NotificationsAndroid.MinesFullId1HTag));
        Runtime.SetFocus(true);

        // The key left by the previous departure is removed, so finding none afterwards proves
        // that nothing new was scheduled.
        Preferences.DeleteKey(NotificationsAndroid.MinesFullId1DTag);
        NotificationsAndroid.NotificationsEnabled = false;
        Runtime.SetFocus(false);
        Assert.False(Preferences.HasKey(NotificationsAndroid.MinesFullId1DTag));
        // Two days ahead is beyond both reminders, so anything still scheduled would turn up here.
        Assert.Empty(reminders.DeliverDue(clock.Now.UtcDateTime.AddDays(2)));
    }

    [Fact]
    public void The_network_starts_once_with_the_application_key_and_hears_every_pause()
    {
        var ads = new LocalAdvertising();
        Runtime.Services.Bind<IAdvertising>(ads);
        Load("World", static () => new SceneObject("Life").AddBehaviour<ApplicationLifeStates>());
        Assert.Equal((true, "7a0d93fb2", true), (ads.IsInitialised, ads.ApplicationKey, ads.FollowsNetworkState));
        Runtime.SetFocus(false);
        Assert.True(ads.IsPaused);

        // The next world creates no life-state object of its own, yet the return of focus must
        // still resume the network.
        Load("Next", static () => { });
        Runtime.SetFocus(true);
        Assert.False(ads.IsPaused);
    }

    private void OpenWorld()
    {
        Load("World", static () => new SceneObject("Reminders").AddBehaviour<NotificationsAndroid>());
        // Gives the behaviour frames to start before a test changes the focus.
        Frames(2);
    }
}
