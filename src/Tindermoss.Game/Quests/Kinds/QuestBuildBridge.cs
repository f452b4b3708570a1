using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests.Tasks;

namespace Tindermoss.Game.Quests.Kinds;

/// <summary>The crossing's quest: a panel and a marker on the bridge until the bridge is paid for.</summary>
public sealed class QuestBuildBridge : QuestEntryBase
{
    public const string Message = "Build a bridge";

    public SceneObject? bridgeTarget;

    protected override void QuestStarted()
    {
        TaskUtils.SendDisplayRequest(quest, Message, 1);
        TaskUtils.SendMarkerRequest(quest.id, bridgeTarget, quest.mainQuest);
    }

    protected override void QuestCompleted()
    {
        TaskUtils.SendDisposeTaskDisplayRequest(quest.id, true);
        TaskUtils.SendDisposeMarkerRequest(quest.id);
    }

    protected override void QuestDisposed()
    {
        TaskUtils.SendDisposeTaskDisplayRequest(quest.id, false);
        TaskUtils.SendDisposeMarkerRequest(quest.id);
    }
}
