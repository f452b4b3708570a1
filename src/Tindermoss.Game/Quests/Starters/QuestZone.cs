using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Quests.Starters;

/// <summary>A quest that lives only while the hero stays in the volume: leaving, or going unseen for a moment, sets it back to fresh.</summary>
public sealed class QuestZone : Behaviour
{
    /// <summary>How long the zone waits without word of the hero inside before it gives the quest up.</summary>
    public const float StayGrace = 0.5f;

    public Quest quest = null!;
    public float disableTimer = 1f;
    public bool playerInTrigger;

    private int heroBodiesInside;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!HeroVolume.IsHero(other)) return;
        heroBodiesInside++;
        if (quest.GetQuestCompleted() || quest.GetQuestStarted()) return;
        quest.SetQuestStarted();
        playerInTrigger = true;
    }

    protected override void OnStep()
    {
        if (heroBodiesInside == 0) return;
        playerInTrigger = true;
        disableTimer = StayGrace;
    }

    protected override void OnFrame()
    {
        if (!playerInTrigger) return;
        if (disableTimer > 0f) disableTimer -= Clock.FrameTime;
        if (disableTimer <= 0f) Dispose();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!HeroVolume.IsHero(other)) return;
        heroBodiesInside = Math.Max(0, heroBodiesInside - 1);
        Dispose();
    }

    /// <summary>A zone's quest must never be found half done at the next launch.</summary>
    protected override void OnQuitting()
    {
        if (quest.GetQuestStarted() && !quest.GetQuestCompleted()) quest.SetQuestDisposed();
    }

    private void Dispose()
    {
        if (!playerInTrigger) return;
        if (!quest.GetQuestCompleted()) quest.SetQuestDisposed();
        playerInTrigger = false;
    }
}
