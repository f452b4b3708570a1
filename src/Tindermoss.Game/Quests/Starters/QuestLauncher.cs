using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;

namespace Tindermoss.Game.Quests.Starters;

/// <summary>Starts its quest one frame after the scene starts, when it is switched on, and can then remove itself.</summary>
public sealed class QuestLauncher : Behaviour
{
    public Quest quest = null!;
    public bool destroy;
    public bool active;

    protected override void OnStarted() => _ = Launch();

    private async Sequence Launch()
    {
        // One frame, so every quest behaviour of the scene has read its state before the start reaches it.
        await Wait.NextFrame();
        if (!this.Exists() || !active) return;
        if (!quest.GetQuestCompleted() && !quest.GetQuestStarted()) quest.SetQuestStarted();
        if (destroy) SceneObject.Destroy(SceneObject);
    }
}
