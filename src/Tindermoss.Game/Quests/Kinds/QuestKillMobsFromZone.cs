using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Services.Analytics;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Quests.Kinds;

/// <summary>
/// A fight in one zone: either a number of its enemies to kill, or the whole zone to clear. The panel counts the
/// kills, and a cleared zone stays cleared once the quest is done.
/// </summary>
public sealed class QuestKillMobsFromZone : QuestEntryBase
{
    public ZoneViewModel? zoneToBeCleared;
    public bool hideMessage;
    public bool customMessage;
    public string customMessageText = "defeat_message";
    public string enemyName = "skeletons";
    public bool hideAmount;
    public float afterClearedDelay;
    public bool clearZoneCompletely;
    public int amountToKill;
    public bool dontSetTargetOnEnemy = true;
    public SceneObject? questMarketTarget;
    /// <summary>Kills this behaviour has counted since the scene loaded; a death of the hero leaves it as it is.</summary>
    public int killedCount;
    public bool installed;

    private bool listening;

    public int ZoneMaxAmount => zoneToBeCleared is { } view && view.zoneEntity.Has<ZoneComponent>() ? view.zoneEntity.Get<ZoneComponent>().maxEnemies : 0;

    public int AmountToKill => clearZoneCompletely ? ZoneMaxAmount : amountToKill;

    // Which of the two messages an editor would show for this quest; the game reads neither.
    public bool HideDefaultMessageSettings => !customMessage || hideMessage;

    public bool HideCustomMessageSettings => customMessage || hideMessage;

    /// <summary>The panel's text: the custom one, or "Kill", the number unless hidden, and the enemies' name.</summary>
    public string TaskText => customMessage
        ? customMessageText
        : "Kill " + (hideAmount ? "" : AmountToKill.ToString(CultureInfo.InvariantCulture) + " ") + enemyName;

    protected override void QuestStarted() => _ = SetUp();

    protected override void QuestAlreadyStarted() => _ = SetUpLater();

    protected override void QuestCompleted()
    {
        MarkCleared();
        ProgressionEvents.QuestCompleted(SceneObject.Name);
    }

    protected override void QuestAlreadyCompleted() => _ = MarkClearedLater();

    protected override void QuestDisposed()
    {
        StopListening();
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        if (!hideMessage) TaskUtils.SendDisposeTaskDisplayRequest(quest.id, false);
    }

    protected override void OnDestroyed()
    {
        StopListening();
        if (installed) UnitPlayerRespawnDeathSystem.PlayerDied -= HeroDied;
        installed = false;
        base.OnDestroyed();
    }

    private async Sequence SetUpLater()
    {
        await Wait.NextFrame();
        if (this.Exists()) await SetUp();
    }

    private async Sequence SetUp()
    {
        await Wait.NextFrame();
        if (!this.Exists() || zoneToBeCleared is null) return;
        // The zone's entity is bound to its view by the zone systems; a quest started at load may be first.
        await Wait.Until(() => !this.Exists() || zoneToBeCleared.zoneEntity.IsAlive);
        if (!this.Exists()) return;
        var zone = zoneToBeCleared.zoneEntity;
        StopListening();
        listening = true;
        var alreadyCleared = false;
        if (clearZoneCompletely)
        {
            zoneToBeCleared.OnZoneCleared += EndTask;
            if (!zone.Has<ZoneClearableTag>()) zone.Add<ZoneClearableTag>();
            killedCount = 0;
            alreadyCleared = IsCleared(zone);
            if (!alreadyCleared) RefillIfEmpty(zone);
        }
        zoneToBeCleared.EnemyKilled += EnemyKilled;

        // A zone cleared already gets no marker: its dispose would be read before the request in the same frame and the marker would stay for good.
        if (!dontSetTargetOnEnemy && !alreadyCleared) TaskUtils.SendMarkerRequest(quest.id, questMarketTarget, quest.mainQuest);
        if (!hideMessage) TaskUtils.SendDisplayRequest(quest, TaskText, AmountToKill, alreadyCleared ? AmountToKill : killedCount);
        if (!installed)
        {
            UnitPlayerRespawnDeathSystem.PlayerDied += HeroDied;
            installed = true;
        }
        // Nothing is left to kill in a zone cleared before the quest came to it, so the quest is done at once.
        if (alreadyCleared) EndTask();
    }

    private void EnemyKilled(int remaining)
    {
        int progress;
        if (clearZoneCompletely) progress = ZoneMaxAmount - remaining;
        else
        {
            killedCount++;
            progress = killedCount;
            if (killedCount == amountToKill) EndTask();
        }
        if (!hideMessage) TaskUtils.SendUpdateTaskProgress(quest.id, progress);
    }

    private void EndTask() => _ = FinishTask();

    // Not tied to the quest zone: a quest given up while this runs is still stored as completed when it ends.
    private async Sequence FinishTask()
    {
        if (!dontSetTargetOnEnemy) TaskUtils.SendDisposeMarkerRequest(quest.id);
        await Wait.Seconds(afterClearedDelay);
        if (!this.Exists()) return;
        if (installed) UnitPlayerRespawnDeathSystem.PlayerDied -= HeroDied;
        installed = false;
        quest.SetQuestCompleted();
    }

    // A death keeps the count; only a quest without a panel of its own reports anything, and that shows nowhere.
    private void HeroDied()
    {
        if (hideMessage) TaskUtils.SendUpdateTaskProgress(quest.id, 0);
    }

    private void StopListening()
    {
        if (!listening || zoneToBeCleared is null) return;
        zoneToBeCleared.OnZoneCleared -= EndTask;
        zoneToBeCleared.EnemyKilled -= EnemyKilled;
        listening = false;
    }

    private async Sequence MarkClearedLater()
    {
        await Wait.NextFrame();
        if (this.Exists()) MarkCleared();
    }

    private void MarkCleared()
    {
        if (!clearZoneCompletely || zoneToBeCleared is null || !zoneToBeCleared.zoneEntity.IsAlive) return;
        if (!zoneToBeCleared.zoneEntity.Has<ClearedZoneTag>()) zoneToBeCleared.zoneEntity.Add<ClearedZoneTag>();
    }

    private static bool IsCleared(Tindermoss.Engine.Ecs.Entity zone) =>
        zone.Has<ClearedZoneTag>() || VillageZoneConquestProgression.GetVillageClearedStatus(zone.Get<ZoneComponent>().zoneTag);

    /// <summary>
    /// A zone fought empty before it became clearable would never see the last death that clears it; it is filled
    /// once more, as on the hero's first visit.
    /// </summary>
    private static void RefillIfEmpty(Tindermoss.Engine.Ecs.Entity zone)
    {
        if (!zone.Has<ZoneComponent>() || zone.Get<ZoneComponent>().spawnedEnemies > 0 || !zone.Has<ZoneSpawnEnemiesFlag>()) return;
        zone.Get<ZoneSpawnEnemiesFlag>().initialized = false;
        if (zone.Has<ZoneSpawnEnemiesBlockComponent>()) zone.Remove<ZoneSpawnEnemiesBlockComponent>();
    }
}
