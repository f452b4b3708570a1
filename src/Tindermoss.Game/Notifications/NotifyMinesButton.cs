using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Notifications;

/// <summary>The reminders question's "notify me" button, which only notes that it was pressed.</summary>
public sealed class NotifyMinesButton : Behaviour
{
    public Button button = null!;

    protected override void OnStarted() => button.AddListener(static () => Log.Info("NotifyMines"));
}
