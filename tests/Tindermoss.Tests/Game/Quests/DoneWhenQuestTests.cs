/*
 * Checks a QuestDoneWhen, which starts after another quest, shows a task and a marker, and
 * completes when its condition holds. Open builds an arena holding that quest, a HUD for the task
 * panel and a hero; the tests then flip the bought field, or complete the quest before it, and run
 * a few frames. Panels and Markers read the result from the world's entities. The constructor
 * supplies the settings and the table before an arena is opened.
 */
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units;
using Tindermoss.Tests.Game.Zones;
using Xunit;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class DoneWhenQuestTests : RuntimeTest
{
    private readonly Quest before = new() { id = "FreeHamlet" };
    private readonly Quest quest = new() { id = "BuyPlot", mainQuest = true };
    private ZoneArena arena = null!;
    private SceneObject sign = null!;
    /// <summary>
    /// The quest's condition reads this field through its lambda, so a test can change the answer
    /// at any moment after Open.
    /// </summary>
    private bool bought;

    public DoneWhenQuestTests()
    {
        var gold = new Expandable { tag = "Gold" };
        BuiltinResources.Register("GameSettings", () => new GameSettings
        {
            mainExpandable = gold, allExpandable = [gold], questMarker = MarkerTemplate.Template,
            questTaskDisplay = TaskPanels.Panel, uiGoldAnimCoin = TaskPanels.RewardCoin,
        });
        // The quest's entry is its id followed by _Gold.
        TableLoader.currentSettings = new GlobalTableData { parameters = { ["Gold_Default"] = 0, ["BuyPlot_Gold"] = 0 } };
    }

    /// <summary>
    /// The saved action runs before the quest object is made, so progress written there is already
    /// in place when the quest first looks, as after a relaunch.
    /// </summary>
    private void Open(Action? saved = null)
    {
        arena = ZoneArena.Open(_ =>
        {
            saved?.Invoke();
            new SceneObject("MainCamera").AddBehaviour<Camera>(c => c.IsMain = true);
            var hud = new SceneObject("Hud");
            hud.AddBehaviour<InterfaceRoot>();
            hud.AddBehaviour<Widget>(w => w.Stretch());
            TaskPanels.Build(hud);
            sign = new SceneObject("PlotSign");
            new SceneObject("BuyPlot").AddBehaviour<QuestDoneWhen>(q =>
            {
                q.quest = quest;
                q.startAfterQuest = before;
                q.message = "Buy the plot";
                q.target = sign;
                q.done = () => bought;
            });
        });
        Frames(1);
        // Markers are drawn round the hero, so there must be one.
        var view = new SceneObject("HeroView");
        arena.Hero().Add(new UnitComponent { cachedViewmodel = view.AddBehaviour<UnitViewModel>(v => v.cachedTransform = view.Transform) });
        Frames(2);
    }

    /// <summary>
    /// Texts of the task panels now in the world, empty when no task is shown.
    /// </summary>
    private List<string> Panels()
    {
        var texts = new List<string>();
        foreach (var entity in Filter.Create<Filter<QuestTaskDisplayComponent>>(arena.World))
            texts.Add(entity.Get<QuestTaskDisplayComponent>().viewModel.labelTextContainer!.textUi!.Text);
        return texts;
    }

    /// <summary>
    /// The marked objects themselves, so that a test can tell which one is pointed at.
    /// </summary>
    private List<SceneObject?> Markers()
    {
        var targets = new List<SceneObject?>();
        foreach (var entity in Filter.Create<Filter<QuestMarkerComponent>>(arena.World)) targets.Add(entity.Get<QuestMarkerComponent>().target);
        return targets;
    }

    [Fact]
    public void It_waits_for_the_quest_before_then_marks_its_target_until_the_condition_holds()
    {
        Open();
        // The condition holds already, yet the quest must stay unstarted while the one before it
        // is open.
        bought = true;
        Frames(3);
        Assert.False(quest.GetQuestStarted() || quest.GetQuestCompleted());
        Assert.Empty(Panels());

        // Taken back before the quest starts, or it would complete at once and there would be no
        // marker to see.
        bought = false;
        before.SetQuestCompleted();
        Frames(3);
        Assert.Equal(["Buy the plot"], Panels());
        Assert.Equal([sign], Markers());
        Assert.False(quest.GetQuestCompleted());

        bought = true;
        Frames(3);
        Assert.True(quest.GetQuestCompleted());
        Assert.Empty(Markers());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_was_done_before_the_quest_came_to_it_ends_it_at_once_also_after_a_relaunch(bool startedOnAnEarlierRun)
    {
        bought = true;
        Open(() =>
        {
            // Here the quest before is left incomplete, so the quest has to go on from its own
            // saved start. In the other case that start is missing and comes from the completed
            // quest before it.
            if (startedOnAnEarlierRun) QuestProgression.SetQuestStarted(quest.id, true);
            else QuestProgression.SetQuestCompleteStatus(before.id, true);
        });
        Frames(3);
        Assert.True(quest.GetQuestCompleted());
        Assert.Empty(Markers());
    }
}
