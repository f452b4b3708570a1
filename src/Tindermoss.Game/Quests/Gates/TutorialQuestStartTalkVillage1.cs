/*
 * Runs a roadside talk from spawn to plea. While the quest waits unstarted, WaitForHero skips a
 * village that is already cleared; otherwise it spawns the villager, starts the cry loop and arms
 * the trigger. The hero entering that trigger starts Talk, which ends the cries through
 * talkStarted, speaks the plea and completes the quest. If the zone is cleared in the meantime,
 * the villager is despawned.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Services.Analytics;
using Tindermoss.Game.Units;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Quests.Gates;

/// <summary>
/// Before the first village is freed, a villager on the road cries for help; when the hero reaches him he begs him
/// to save the town. The quest is only ever completed, never started.
/// </summary>
public sealed class TutorialQuestStartTalkVillage1 : QuestEntryBase
{
    public const string HelpText = "HELP! HELP!";
    public const string PleaText = "PLEASE! SAVE OUR TOWN!";
    public const float CrySeconds = 1f;
    public const float CryPause = 0.4f;
    public const float BeforePlea = 1.5f;
    public const float PleaSeconds = 2f;

    public Collider? startQuestTrigger;
    public ZoneViewModel? zoneViewModel;
    public UnitBlueprint stickmanUnit = null!;
    public Transform stickManSpawnPosition = null!;
    public bool talkStarted;
    public Entity villagerInDanger;

    protected override void AwaitingPlayerToStartQuest() => _ = WaitForHero();

    protected override void QuestCompleted()
    {
        SetTrigger(false);
        ProgressionEvents.QuestCompleted(SceneObject.Name);
    }

    protected override void QuestAlreadyCompleted() => SetTrigger(false);

    protected override void OnDestroyed()
    {
        if (zoneViewModel is not null) zoneViewModel.OnZoneCleared -= VillageFreed;
        base.OnDestroyed();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Talk switches the collider off as it begins, so a second entry stops here and cannot
        // start the talk again.
        if (startQuestTrigger is not { Enabled: true } || !HeroVolume.IsHero(other) || other.SceneObject.GetBehaviour<UnitViewModel>() is null) return;
        _ = Talk();
    }

    private async Sequence WaitForHero()
    {
        await Wait.NextFrame();
        if (!this.Exists()) return;
        // A village freed on an earlier visit has nobody left to save; the quest simply stays unstarted.
        if (zoneViewModel is not null && zoneViewModel.zoneEntity.Has<ClearedZoneTag>())
        {
            SetTrigger(false);
            return;
        }
        QuestVillager.SpawnNow(stickmanUnit, stickManSpawnPosition.Position, entity => villagerInDanger = entity);
        // The spawn hands its entity over through a callback, and CryForHelp ends at its first
        // check if villagerInDanger is not alive, hence the frame in between.
        await Wait.NextFrame();
        if (!this.Exists()) return;
        _ = CryForHelp();
        SetTrigger(true);
        if (zoneViewModel is not null) zoneViewModel.OnZoneCleared += VillageFreed;
    }

    private async Sequence CryForHelp()
    {
        while (!talkStarted && QuestVillager.Lives(villagerInDanger) && this.Exists())
        {
            QuestVillager.Say(villagerInDanger, HelpText, CrySeconds);
            await Wait.Seconds(CrySeconds + CryPause);
        }
    }

    private async Sequence Talk()
    {
        talkStarted = true;
        SetTrigger(false);
        // The cry loop looks at talkStarted every 1 + 0.4 = 1.4 s, so waiting 1.5 s lets the last
        // cry run out before the plea.
        await Wait.Seconds(BeforePlea);
        QuestVillager.Say(villagerInDanger, PleaText, PleaSeconds);
        await Wait.Seconds(PleaSeconds);
        if (this.Exists()) quest.SetQuestCompleted();
    }

    /// <summary>
    /// Despawning him does not stop a Talk under way: a plea still to come is dropped, yet the
    /// quest completes.
    /// </summary>
    private void VillageFreed() => QuestVillager.Despawn(villagerInDanger);

    private void SetTrigger(bool on)
    {
        if (startQuestTrigger is not null) startQuestTrigger.Enabled = on;
    }
}
