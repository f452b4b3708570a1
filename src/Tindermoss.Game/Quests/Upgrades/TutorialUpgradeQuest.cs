using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Services.Analytics;

namespace Tindermoss.Game.Quests.Upgrades;

/// <summary>
/// The base of the tutorials that send the player to a building to spend gold: a marker on the building's trigger,
/// a one-step task panel, and a HUD button that pulses while the step waits.
/// </summary>
public abstract class TutorialUpgradeQuest : QuestEntryBase
{
    /// <summary>No task panel, and so no reward; the marker is shown all the same.</summary>
    public bool hideMessage;
    public SceneObject? buildTrigger;
    public PulseButtonViewModel? pulseButtonViewModel;

    protected override void QuestStarted() => Prepare();

    protected override void QuestAlreadyStarted() => _ = NextFrame(Prepare, whileStarted: true);

    protected override void QuestAlreadyCompleted() => SetPulse(false);

    /// <summary>Sets the step up for the player; subclasses add their own wiring.</summary>
    protected virtual void Prepare() => PrepareQuestView();

    protected void PrepareQuestView()
    {
        buildTrigger?.SetActive(true);
        SetPulse(true);
    }

    /// <param name="learned">The step is already done: the marker's system takes removals before new markers, so a
    /// marker asked for and withdrawn in one frame would outlive the lesson, and none is asked for.</param>
    protected void SendDisplayRequest(string text, bool learned = false)
    {
        if (!learned) TaskUtils.SendMarkerRequest(quest.id, buildTrigger, quest.mainQuest);
        if (!hideMessage) TaskUtils.SendDisplayRequest(quest, text, 1);
    }

    /// <summary>The panel, told its one step is done, closes itself and pays the reward.</summary>
    protected void SendDisposeDisplayRequest()
    {
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        if (!hideMessage) TaskUtils.SendUpdateTaskProgress(quest.id, 1);
    }

    protected void SendCompletionReport() => ProgressionEvents.QuestCompleted(SceneObject.Name);

    protected void SetPulse(bool on)
    {
        if (pulseButtonViewModel is not null) pulseButtonViewModel.Enabled = on;
    }

    /// <summary>
    /// Runs a step one frame later, when the quest is still where it was: a quest started or completed in the
    /// meantime must not be undone by a step meant for its old state.
    /// </summary>
    protected async Sequence NextFrame(Action step, bool whileStarted)
    {
        await Wait.NextFrame();
        if (!this.Exists() || quest.GetQuestCompleted()) return;
        if (quest.GetQuestStarted() == whileStarted) step();
    }

    protected static void Show(SceneObject? target, bool on) => target?.SetActive(on);
}
