using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;

namespace Tindermoss.Game.Merge;

/// <summary>
/// Holds the fallen's merge drops back in a world until the bag's lesson is done, so the lesson always meets the
/// bag it lines its buys and merges up in; the lesson lets them fall again when it ends.
/// </summary>
public sealed class MergeDropsAfterLesson : Behaviour
{
    public Quest lesson = null!;

    protected override void OnStarted()
    {
        if (!lesson.GetQuestCompleted()) MergeItemSpawnSystem.MergeItemDropEnabled = false;
    }
}
