/*
 * Sends the hero to unlockedPoint and completes the quest when the interaction trigger placed
 * there reports him. Begin serves both a new and a resumed quest: it hooks the trigger at once and
 * asks for the marker and panel a frame later. Giving the quest up or destroying this behaviour
 * takes the trigger off again through Unhook.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Services.Analytics;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Quests.Kinds;

/// <summary>A quest done by walking to a place: a marker leads there and the hero's arrival completes it.</summary>
public sealed class QuestReachPlace : QuestEntryBase
{
    public bool hideMessage;
    public string message = "REACH PLACE";
    public SceneObject? unlockedPoint;

    private QuestInteractionTrigger? trigger;

    protected override void QuestStarted() => Begin();

    protected override void QuestAlreadyStarted() => Begin();

    protected override void QuestCompleted()
    {
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        if (!hideMessage) TaskUtils.SendDisposeTaskDisplayRequest(quest.id, true);
        ProgressionEvents.QuestCompleted(SceneObject.Name);
    }

    protected override void QuestDisposed()
    {
        Unhook();
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        if (!hideMessage) TaskUtils.SendDisposeTaskDisplayRequest(quest.id, false);
    }

    protected override void OnDestroyed()
    {
        // The trigger sits on unlockedPoint rather than on this object, so it has to be removed
        // explicitly.
        Unhook();
        base.OnDestroyed();
    }

    private void Begin()
    {
        _ = ShowLater();
        // Without a point the panel is still requested, but no arrival can be reported.
        if (unlockedPoint is null) return;
        Unhook();
        trigger = unlockedPoint.AddBehaviour<QuestInteractionTrigger>();
        trigger.InteractionStarted += Reached;
    }

    private async Sequence ShowLater()
    {
        await Wait.NextFrame();
        if (!this.Exists()) return;
        TaskUtils.SendMarkerRequest(quest.id, unlockedPoint, quest.mainQuest);
        if (!hideMessage) TaskUtils.SendDisplayRequest(quest, message, 1);
    }

    private void Reached(UnitViewModel hero) => _ = CompleteLater();

    private async Sequence CompleteLater()
    {
        // The wait lets the trigger's event finish, including its handler that switches the ball
        // off, before the quest is completed.
        await Wait.NextFrame();
        if (this.Exists() && !quest.GetQuestCompleted()) quest.SetQuestCompleted();
    }

    // A quest given up and started again gets a fresh trigger, so the old one must not call it any more.
    private void Unhook()
    {
        if (trigger is null) return;
        trigger.InteractionStarted -= Reached;
        if (trigger.Exists()) Remove(trigger);
        trigger = null;
    }
}
