using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Notifications;

/// <summary>
/// Reminds an absent player that his barracks have filled: a day later and, early on, half an hour later. Coming
/// back takes the last pair away again; a player who said no to reminders gets none.
/// </summary>
public sealed class NotificationsAndroid : Behaviour
{
    public const string MinesFullId1HTag = "MinesAreFullNotification1Hour";
    public const string MinesFullId1DTag = "MinesAreFullNotification1Day";
    public const string OpenedByNotificationTag = "OpenedByNotification";
    public const string FirstLaunchTime = "FirstLaunchDate";
    public const string EnabledKey = "NotificationsEnabled";
    public const string Title = "All barracks are full.";
    public const string Text = "Collect your reward!";
    /// <summary>After this many hours since the first launch a player is no longer new and the half-hour nudge stops.</summary>
    public const double NewPlayerHours = 12;
    public static readonly TimeSpan DayDelay = TimeSpan.FromDays(1);
    public static readonly TimeSpan ShortDelay = TimeSpan.FromMinutes(30);

    /// <summary>The one channel every reminder goes out on.</summary>
    public static class NotificationChannel
    {
        public const string Id = "TindermossNotifications";
        public static readonly ReminderChannel Channel = new(Id, Id, "Generic notifications");
    }

    private static INotifications? Service => Runtime.Services.Resolve<INotifications>();

    public static bool NotificationsEnabled
    {
        get => Preferences.GetInt(EnabledKey, 1) == 1;
        set => Preferences.SetInt(EnabledKey, value ? 1 : 0);
    }

    /// <summary>Takes back the last stored pair: a delivered one leaves the screen, a pending one is cancelled.</summary>
    public static void CancelScheduledNotification()
    {
        if (Service is not { } service) return;
        foreach (var key in new[] { MinesFullId1DTag, MinesFullId1HTag })
        {
            if (!Preferences.HasKey(key)) continue;
            var id = Preferences.GetInt(key);
            switch (service.StatusOf(id))
            {
                case ReminderStatus.Delivered:
                    Log.Info("Delivered notification found - Hiding");
                    service.CancelDelivered(id);
                    break;
                case ReminderStatus.Scheduled:
                    Log.Info("Undelivered notification found - Cancelling");
                    service.CancelScheduled(id);
                    break;
            }
        }
    }

    /// <summary>Whether the player is past his first half day, counted in total hours since the first launch.</summary>
    public static bool PastFirstHalfDay()
    {
        if (!Preferences.HasKey(FirstLaunchTime)) return false;
        // Written invariantly, so it must be read so; an edited number outside the calendar counts as no first launch.
        if (!long.TryParse(Preferences.GetString(FirstLaunchTime), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var stored)) return false;
        DateTime first;
        try
        {
            first = DateTime.FromBinary(stored).ToLocalTime();
        }
        catch (ArgumentException)
        {
            return false;
        }
        return (Clock.Now - first).TotalHours > NewPlayerHours;
    }

    protected override void OnStarted() => _ = Begin();

    protected override void OnPaused(bool paused)
    {
        if (!paused || Service is not { } service || !NotificationsEnabled) return;
        Schedule(service, MinesFullId1DTag, DayDelay);
        if (!Preferences.HasKey(OpenedByNotificationTag) && !PastFirstHalfDay()) Schedule(service, MinesFullId1HTag, ShortDelay);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) CancelScheduledNotification();
    }

    private static void Schedule(INotifications service, string key, TimeSpan delay) =>
        Preferences.SetInt(key, service.Send(new Reminder(Title, Text, Clock.Now + delay), NotificationChannel.Id));

    private static async Sequence Begin()
    {
        if (!Preferences.HasKey(FirstLaunchTime))
        {
            Preferences.SetString(FirstLaunchTime, DateTime.SpecifyKind(Clock.Now, DateTimeKind.Local).ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));
            Log.Info("Player entered first time");
        }
        Service?.RegisterChannel(NotificationChannel.Channel);
        await Wait.NextFrame();
        if (Service?.OpenedFrom is not { } opener) return;
        Log.Info("Player opened game with notification");
        Runtime.Services.Resolve<IAnalytics>()?.Design("App opened from '" + opener.Title + "' notification");
        Preferences.SetInt(OpenedByNotificationTag, 1);
    }
}
