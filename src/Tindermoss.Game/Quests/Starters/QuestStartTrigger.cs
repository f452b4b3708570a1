using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests.Starters;

/// <summary>Starts its quest when the hero walks into the volume, unless it has been started or completed before.</summary>
public sealed class QuestStartTrigger : Behaviour
{
    public Quest quest = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!HeroVolume.IsHero(other) || quest.GetQuestCompleted() || quest.GetQuestStarted()) return;
        quest.SetQuestStarted();
        Log.Info($"{quest.id} started");
    }
}
