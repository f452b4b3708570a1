/*
 * Completes its quest once the barrack reports HaveLootToDrop, which Watch checks at once and
 * StorageUpdated checks again on each storage event. A quest found already started takes the same
 * path one frame later.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Harvest;

namespace Tindermoss.Game.Quests.Upgrades;

/// <summary>Waits, without panel or marker, until the barrack holds its first loot for the player to bank.</summary>
public sealed class BrindlecrestGatherResourcesAwait : QuestEntryBase
{
    public HarvesterBarrack? barrack;

    private bool listening;

    protected override void QuestStarted() => Watch();

    protected override void QuestAlreadyStarted() => _ = WatchNextFrame();

    protected override void OnDestroyed()
    {
        Unsubscribe();
        base.OnDestroyed();
    }

    private async Sequence WatchNextFrame()
    {
        await Wait.NextFrame();
        // The object may be gone or the quest completed after the wait.
        if (this.Exists() && quest.GetQuestStarted() && !quest.GetQuestCompleted()) Watch();
    }

    private void Watch()
    {
        if (barrack is null) return;
        if (barrack.HaveLootToDrop) quest.SetQuestCompleted();
        else if (!listening)
        {
            // The flag keeps a repeated Watch from adding the handler twice.
            barrack.StorageUpdated += StorageUpdated;
            listening = true;
        }
    }

    private void StorageUpdated()
    {
        if (barrack is not { HaveLootToDrop: true } || quest.GetQuestCompleted()) return;
        // Comes before completion, so a storage change set off by completing can't re-enter this
        // handler.
        Unsubscribe();
        quest.SetQuestCompleted();
    }

    private void Unsubscribe()
    {
        if (!listening || barrack is null) return;
        barrack.StorageUpdated -= StorageUpdated;
        listening = false;
    }
}
