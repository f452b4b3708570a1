/*
 * Checks QuestKillMobsFromZone in its two ways of working: counting a number of kills, and
 * clearing a zone completely. Open builds the arena with the zone, the HUD and the quest object; a
 * test starts the quest, enters the zone, kills through Kill and reads the panel's text and count.
 * The hooks passed to Open put in saved progress, other settings or a second zone. Calls to Settle
 * between the steps let the systems act on what was asked.
 */
using System.Numerics;
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Zones;
using Tindermoss.Tests.Game.Zones;
using Xunit;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class KillQuestTests : RuntimeTest
{
    private readonly Quest quest = new() { id = "Hamlet" };
    private ZoneArena arena = null!;
    private ZoneViewModel zone = null!;
    private QuestKillMobsFromZone kill = null!;

    public KillQuestTests()
    {
        var gold = new Expandable { tag = "Gold" };
        BuiltinResources.Register("GameSettings", () => new GameSettings
        {
            mainExpandable = gold, allExpandable = [gold],
            questTaskDisplay = TaskPanels.Panel, uiGoldAnimCoin = TaskPanels.RewardCoin,
        });
        // Both entries are zero; the second is the quest's id followed by _Gold.
        TableLoader.currentSettings = new GlobalTableData { parameters = { ["Gold_Default"] = 0, ["Hamlet_Gold"] = 0 } };
    }

    /// <summary>
    /// The hooks run at set points: before and extra ahead of the zone and the quest, so that both
    /// find what was put there, and set last, so that it overrides the defaults given just above
    /// it.
    /// </summary>
    private void Open(bool clearing, int max, Action? before = null, Action<QuestKillMobsFromZone>? set = null, Action<ZoneArena>? extra = null)
    {
        arena = ZoneArena.Open(a =>
        {
            before?.Invoke();
            extra?.Invoke(a);
            zone = a.Zone("Hamlet", Vector3.Zero, max, max, z => { if (clearing) ZoneArena.Village(z, 1); });
            var hud = new SceneObject("Hud");
            hud.AddBehaviour<InterfaceRoot>();
            hud.AddBehaviour<Widget>(w => w.Stretch());
            TaskPanels.Build(hud);
            kill = new SceneObject("KillQuest").AddBehaviour<QuestKillMobsFromZone>(q =>
            {
                q.quest = quest;
                q.zoneToBeCleared = zone;
                q.clearZoneCompletely = clearing;
                // A counting quest goes by this number; a clearing one goes by the zone's own
                // size.
                q.amountToKill = 3;
                set?.Invoke(q);
            });
        });
        ZoneArena.Settle(1);
    }

    /// <summary>
    /// The first task panel in the world, or null when no task is shown.
    /// </summary>
    private QuestTaskDisplayViewModel? Panel()
    {
        foreach (var entity in Filter.Create<Filter<QuestTaskDisplayComponent>>(arena.World)) return entity.Get<QuestTaskDisplayComponent>().viewModel;
        return null;
    }

    private static string Text(QuestTaskDisplayViewModel panel) => panel.labelTextContainer!.textUi!.Text;

    private static string Count(QuestTaskDisplayViewModel panel) => panel.progressBarTextContainer!.textUi!.Text;

    /// <summary>
    /// Asks for the death of up to count units now in the zone, fewer when fewer are left, then
    /// settles so that the deaths are carried out and counted.
    /// </summary>
    private void Kill(int count)
    {
        foreach (var unit in arena.UnitsOf("Hamlet").Take(count)) unit.Add(new UnitDeathRequest());
        ZoneArena.Settle(2);
    }

    /// <summary>Raises the hero's death as the death system does, without a whole hero to kill.</summary>
    private static void HeroDies()
    {
        // The handlers sit in a non-public static field, so they are read by reflection with no
        // instance. The call throws when nobody has subscribed, so an arena has to be open first.
        var field = typeof(UnitPlayerRespawnDeathSystem).GetField(nameof(UnitPlayerRespawnDeathSystem.PlayerDied),
            System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!;
        ((Action)field.GetValue(null)!).Invoke();
    }

    [Theory]
    [InlineData(false, false, 5, "Kill 5 skeletons")]
    [InlineData(true, false, 5, "Kill skeletons")]
    [InlineData(false, true, 5, "defeat_message")]
    public void The_panels_text_follows_the_message_settings(bool hideAmount, bool custom, int amount, string text)
    {
        var quest = new QuestKillMobsFromZone { hideAmount = hideAmount, customMessage = custom, amountToKill = amount };
        Assert.Equal(text, quest.TaskText);
    }

    [Fact]
    public void A_counting_quest_counts_kills_keeps_its_count_through_the_heros_death_and_completes_once()
    {
        // Six mobs for a goal of three leave enough to overshoot it.
        Open(clearing: false, max: 6);
        var completions = 0;
        quest.OnQuestCompleted += () => completions++;
        quest.SetQuestStarted();
        ZoneArena.Settle(3);
        zone.EnterZone();
        ZoneArena.Settle();
        var panel = Assert.IsType<QuestTaskDisplayViewModel>(Panel());
        Assert.Equal(("Kill 3 skeletons", " 0 / 3"), (Text(panel), Count(panel)));

        Kill(2);
        Assert.Equal(" 2 / 3", Count(panel));
        // The hero's death sets nothing back: neither the count nor the panel.
        HeroDies();
        ZoneArena.Settle(2);
        Assert.Equal((2, " 2 / 3"), (kill.killedCount, Count(panel)));

        // Takes the count from 2 past the goal to 5 in one go. Completion must still be raised
        // only once, and the kills beyond the goal are counted too.
        Kill(3);
        ZoneArena.Settle(3);
        Assert.True(quest.GetQuestCompleted());
        Assert.Equal(1, completions);
        Assert.Equal(5, kill.killedCount);
    }

    [Fact]
    public void A_clearing_quest_shows_the_zones_count_and_leaves_the_zone_cleared()
    {
        Open(clearing: true, max: 6);
        quest.SetQuestStarted();
        ZoneArena.Settle(3);
        zone.EnterZone();
        ZoneArena.Settle();
        Kill(4);
        var panel = Assert.IsType<QuestTaskDisplayViewModel>(Panel());
        // The total is the zone's six and not the three in amountToKill.
        Assert.Equal(" 4 / 6", Count(panel));

        Kill(2);
        ZoneArena.Settle(2);
        Assert.True(quest.GetQuestCompleted());
        Assert.True(zone.zoneEntity.Has<ClearedZoneTag>());
    }

    [Fact]
    public void A_clearing_quest_for_a_zone_cleared_before_ends_at_once_and_pays_a_full_panel()
    {
        // The mark of a cleared village is Village followed by the zone's name, and it has to be
        // stored before the zone is built. The quest then ends without a fight, and its panel must
        // read full, not empty.
        Open(clearing: true, max: 4, before: () => Preferences.SetInt("VillageHamlet", 1));
        quest.SetQuestStarted();
        ZoneArena.Settle(10);
        Assert.True(quest.GetQuestCompleted());
        Assert.Equal(" 4 / 4", Count(Assert.IsType<QuestTaskDisplayViewModel>(Panel())));
    }

    [Fact]
    public void A_zone_fought_empty_before_it_became_clearable_is_filled_again_and_can_then_be_cleared()
    {
        // The zone is built as an ordinary one and only the quest asks for clearing, so it becomes
        // clearable no earlier than the quest's start.
        Open(clearing: false, max: 2, set: q => q.clearZoneCompletely = true);
        // As a danger zone: entered, filled, fought empty, and held by its respawn pause.
        zone.EnterZone();
        ZoneArena.Settle();
        Kill(2);
        Assert.Empty(arena.UnitsOf("Hamlet"));

        quest.SetQuestStarted();
        ZoneArena.Settle(8);
        // Back to its full two, as an empty zone would leave nothing to kill and the quest could
        // not end.
        Assert.Equal(2, arena.UnitsOf("Hamlet").Count);
        Kill(2);
        ZoneArena.Settle(2);
        Assert.True(quest.GetQuestCompleted());
    }

    [Fact]
    public void The_second_zone_is_clearable_while_the_quest_runs_and_cleared_with_it()
    {
        ZoneViewModel farm = null!;
        // The farm is made by the extra hook and tied to the same quest by its own behaviour.
        Open(clearing: false, max: 2, extra: a =>
        {
            farm = a.Zone("Farm", new Vector3(20, 0, 0), 2, 2);
            new SceneObject("Farmstead").AddBehaviour<QuestKillMobsDisableAdditionalZone>(q => { q.quest = quest; q.zoneViewModel = farm; });
        });
        quest.SetQuestStarted();
        ZoneArena.Settle(2);
        Assert.Equal((true, false), (farm.zoneEntity.Has<ZoneClearableTag>(), farm.zoneEntity.Has<ClearedZoneTag>()));
        // Completed directly, without a kill in either zone, so the farm's cleared tag can only
        // come from the quest.
        quest.SetQuestCompleted();
        ZoneArena.Settle(2);
        Assert.Equal((true, true), (farm.zoneEntity.Has<ZoneClearableTag>(), farm.zoneEntity.Has<ClearedZoneTag>()));
    }
}
