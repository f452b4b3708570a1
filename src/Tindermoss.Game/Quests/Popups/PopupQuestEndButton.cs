using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Hud;

namespace Tindermoss.Game.Quests.Popups;

/// <summary>The end button of a popup window: closes the popup and completes the quest the window belongs to.</summary>
public sealed class PopupQuestEndButton : Behaviour
{
    public Button button = null!;
    public Quest showPopupOnDeathQuest = null!;

    protected override void OnStarted() => button.AddListener(End);

    protected override void OnDestroyed() => button.RemoveListener(End);

    // The quest's state is not asked: a second click completes it again, as the completion event is meant to repeat.
    private void End()
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new DisposePopupRequest());
        showPopupOnDeathQuest.SetQuestCompleted();
    }
}
