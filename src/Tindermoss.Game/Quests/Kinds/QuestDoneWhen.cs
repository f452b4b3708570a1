using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Services.Analytics;

namespace Tindermoss.Game.Quests.Kinds;

/// <summary>
/// A quest done once something in the world holds, such as a plot bought, a harvester hired or a stall paid gold:
/// a panel and a marker on its target until then.
/// </summary>
public sealed class QuestDoneWhen : QuestEntryBase
{
    public string message = "";
    public SceneObject? target;
    /// <summary>Asked every frame while the quest runs; what it reads is the world's business, not the quest's.</summary>
    public Func<bool> done = static () => false;

    private bool running;

    protected override void QuestStarted() => _ = ShowLater();

    protected override void QuestAlreadyStarted() => _ = ShowLater();

    protected override void QuestCompleted()
    {
        running = false;
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        TaskUtils.SendDisposeTaskDisplayRequest(quest.id, true);
        ProgressionEvents.QuestCompleted(SceneObject.Name);
    }

    protected override void QuestDisposed()
    {
        running = false;
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        TaskUtils.SendDisposeTaskDisplayRequest(quest.id, false);
    }

    // Asked each frame rather than told: what was done before the quest came to it (a plot bought early) ends it at once.
    protected override void OnFrame()
    {
        if (!running || quest.GetQuestCompleted() || !done()) return;
        running = false;
        quest.SetQuestCompleted();
    }

    // A frame later, like the other kinds, so the panel and marker systems of a freshly loaded world are there.
    private async Sequence ShowLater()
    {
        await Wait.NextFrame();
        if (!this.Exists() || quest.GetQuestCompleted()) return;
        TaskUtils.SendMarkerRequest(quest.id, target, quest.mainQuest);
        TaskUtils.SendDisplayRequest(quest, message, 1);
        running = true;
    }
}
