using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Notifications;

/// <summary>One answer of the reminders question: a click stores whether the player wants reminders.</summary>
public sealed class AllowNotificationsButton : Behaviour
{
    public Button button = null!;
    public bool newState;

    protected override void OnStarted() => button.AddListener(() => NotificationsAndroid.NotificationsEnabled = newState);
}
