/*
 * Checks that LocalNotifications keeps reminders in a file in its folder, so that a new instance
 * on the same folder carries on where another stopped. Reminders are sent, delivered by passing a
 * time to DeliverDue, cancelled, and then looked up by id through a fresh instance. Times are
 * fixed offsets from Noon, so no test waits on the real clock.
 */
using Tindermoss.Engine.Services;

namespace Tindermoss.Tests.Engine.Services;

public sealed class LocalNotificationsTests : IDisposable
{
    private static readonly DateTime Noon = new(2025, 6, 1, 12, 0, 0);
    private readonly string folder = Directory.CreateTempSubdirectory("reminders").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Reminders_outlive_the_game_and_only_those_due_are_delivered()
    {
        var first = new LocalNotifications(folder);
        var soon = first.Send(new Reminder("Soon", "a", Noon.AddMinutes(30)), "Channel");
        var later = first.Send(new Reminder("Later", "b", Noon.AddDays(1)), "Channel");

        var reopened = new LocalNotifications(folder);
        var delivered = new List<string>();
        reopened.Delivered += r => delivered.Add(r.Title);
        Assert.Empty(reopened.DeliverDue(Noon));
        Assert.Equal(["Soon"], reopened.DeliverDue(Noon.AddHours(1)).Select(r => r.Title));
        // Delivery happens once: an hour later Soon is still past its time but does not come back.
        Assert.Empty(reopened.DeliverDue(Noon.AddHours(2)));
        Assert.Equal(["Soon"], delivered);
        Assert.Equal(ReminderStatus.Delivered, reopened.StatusOf(soon));
        Assert.Equal(ReminderStatus.Scheduled, reopened.StatusOf(later));

        // Each cancel acts only on a reminder in its own state.
        reopened.CancelScheduled(soon);
        reopened.CancelDelivered(later);
        Assert.Equal(ReminderStatus.Delivered, reopened.StatusOf(soon));
        reopened.CancelDelivered(soon);
        reopened.CancelScheduled(later);

        // A third instance reads the folder again, which shows that the cancels reached the file.
        var third = new LocalNotifications(folder);
        Assert.Equal(ReminderStatus.Unknown, third.StatusOf(soon));
        Assert.Equal(ReminderStatus.Unknown, third.StatusOf(later));
        // Ids keep rising after the reminders are gone, so an old id does not come to mean a new
        // reminder.
        Assert.True(third.Send(new Reminder("Next", "c", Noon), "Channel") > later);
    }

    [Fact]
    public void A_broken_file_loses_only_the_pending_reminders()
    {
        File.WriteAllText(Path.Combine(folder, LocalNotifications.FileName), "{ not json");
        var reminders = new LocalNotifications(folder);
        Assert.Empty(reminders.DeliverDue(Noon));
        var id = reminders.Send(new Reminder("Fresh", "d", Noon), "Channel");
        Assert.Equal(ReminderStatus.Scheduled, new LocalNotifications(folder).StatusOf(id));
    }
}
