using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests.Tasks;

namespace Tindermoss.Game.Quests.Starters;

/// <summary>Moves a started quest's marker to a new goal when the hero walks into the volume.</summary>
public sealed class QuestReplaceMarkerTrigger : Behaviour
{
    public Quest quest = null!;
    public SceneObject? newPosition;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!HeroVolume.IsHero(other) || !quest.GetQuestStarted() || quest.GetQuestCompleted()) return;
        // Removals are handled before new markers in one run, so the new marker survives the old one's removal.
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        TaskUtils.SendMarkerRequest(quest.id, newPosition, quest.mainQuest);
    }
}
