using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Desktop.Platform;

/// <summary>While the game is paused, delivers the reminders that fall due: to the desktop's notifier and onto the dimmed window.</summary>
public sealed class ReminderDelivery
{
    private const double CheckSeconds = 1.0;

    private double nextCheck;

    /// <summary>The latest reminder delivered during this pause, shown on the dimmed window until the player returns.</summary>
    public Reminder? Shown { get; private set; }

    /// <param name="now">Seconds of real time, so the checks stay a second apart however the turns are paced.</param>
    public void WhilePaused(double now)
    {
        if (now < nextCheck) return;
        nextCheck = now + CheckSeconds;
        if (Runtime.Services.Resolve<INotifications>() is not LocalNotifications reminders) return;
        foreach (var reminder in reminders.DeliverDue(Clock.Now))
        {
            Shown = reminder;
            DesktopNotifier.Show(reminder.Title, reminder.Text);
        }
    }

    public void Resumed()
    {
        Shown = null;
        nextCheck = 0;
    }
}
