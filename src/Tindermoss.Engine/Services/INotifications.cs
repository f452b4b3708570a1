namespace Tindermoss.Engine.Services;

/// <summary>Where a reminder stands: unknown ids read as <see cref="Unknown"/>.</summary>
public enum ReminderStatus { Unknown = 0, Scheduled = 1, Delivered = 2 }

/// <summary>A group of reminders the player can silence together.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance = 3);

/// <summary>A reminder to show at a moment of local time.</summary>
public sealed record Reminder(string Title, string Text, DateTime FireTime);

/// <summary>The device's local reminders: sent on a channel, then scheduled, delivered or cancelled by their id.</summary>
public interface INotifications
{
    void RegisterChannel(ReminderChannel channel);

    /// <summary>Schedules the reminder and returns its id.</summary>
    int Send(Reminder reminder, string channelId);

    ReminderStatus StatusOf(int id);

    /// <summary>Takes a delivered reminder off the screen.</summary>
    void CancelDelivered(int id);

    void CancelScheduled(int id);

    /// <summary>The reminder the player opened the game from, or nothing when it was opened otherwise.</summary>
    Reminder? OpenedFrom { get; }
}
