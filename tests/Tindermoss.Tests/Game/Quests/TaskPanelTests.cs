/*
 * Runs quest task panels in a small scene with an ECS host, a camera rig and a HUD, and checks
 * their counts, removal and rewards. The constructor prepares settings, tables and scene, so each
 * test starts with a world and no gold. A test sends show, progress or removal requests, runs
 * frames for them to be handled, and then reads the outcome through Live, Count, Gold and Coins.
 * An ended panel also removes itself a second later, and several tests turn on how that delayed
 * removal meets an earlier one.
 */
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Tasks;
using Xunit;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class TaskPanelTests : RuntimeTest
{
    private readonly Quest bandits = new() { id = "KillBandits" };
    private EcsTindermossStartup host = null!;
    private SceneObject hud = null!;

    /// <summary>
    /// Settings and table values are put in place before Load, because the host and panels are
    /// created there. The fraction in 150.9 is deliberate input: the first test expects a reward of
    /// 150, so the value is cut down, not rounded. The closing frame lets the scene run once before
    /// a test sends requests.
    /// </summary>
    public TaskPanelTests()
    {
        Preferences.Open(new MemorySaveMedium());
        Clock.SetTargetFrameRate(60);
        var gold = new Expandable { tag = "Gold" };
        BuiltinResources.Register("GameSettings", () => new GameSettings
        {
            mainExpandable = gold,
            allExpandable = [gold],
            questTaskDisplay = TaskPanels.Panel,
            uiGoldAnimCoin = TaskPanels.RewardCoin,
        });
        TableLoader.currentSettings = new GlobalTableData { parameters = { ["Gold_Default"] = 0, ["KillBandits_Gold"] = 150.9f } };
        Load("Shore", () =>
        {
            host = new SceneObject("Host").AddBehaviour<EcsTindermossStartup>();
            var rig = new SceneObject("Camera").AddBehaviour<CameraRig>();
            new SceneObject("CameraOperations").AddBehaviour<VirtualCameraOperationsInstaller>(i => i.virtualCamera = rig);
            hud = new SceneObject("Hud");
            hud.AddBehaviour<InterfaceRoot>();
            hud.AddBehaviour<Widget>(w => w.Stretch());
            TaskPanels.Build(hud);
        });
        Frames(1);
    }

    /// <summary>
    /// Builds its filter anew at each call, so the list reflects the entities that hold a panel at
    /// that moment. A panel whose entity has gone is missing here even if its object is still
    /// active.
    /// </summary>
    private List<QuestTaskDisplayViewModel> Live()
    {
        var panels = new List<QuestTaskDisplayViewModel>();
        foreach (var entity in Filter.Create<Filter<QuestTaskDisplayComponent>>(host.World!)) panels.Add(entity.Get<QuestTaskDisplayComponent>().viewModel);
        return panels;
    }

    /// <summary>
    /// The 60 matches the frame rate set in the constructor; change both together, or the waits no
    /// longer last the seconds they name.
    /// </summary>
    private static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f));

    private static string Count(QuestTaskDisplayViewModel panel) => panel.progressBarTextContainer!.textUi!.Text;

    private static int Gold => ProgressionData.GetExpandable("Gold");

    /// <summary>
    /// Coins are found by object name among the HUD's direct children, and destroyed ones are left
    /// out.
    /// </summary>
    private int Coins => hud.Transform.Children.Count(c => c.Owner.Name == "RewardCoin" && c.Owner.Exists());

    /// <summary>
    /// Adds the request to the world directly, so a test can give the reward itself instead of
    /// relying on a table entry for the quest. The id doubles as the displayed text.
    /// </summary>
    private static void Show(string id, int steps, int reward = 0, int solved = 0) =>
        WorldHolder.World!.NewEntity().Add(new QuestTaskDisplayRequest { questTag = id, text = id, stepsRequired = steps, reward = reward, stepsSolved = solved });

    /// <summary>
    /// The reward comes from the KillBandits_Gold table value, as the request names none. Progress
    /// of 5 overshoots the goal of 3 and is capped there, and a further step changes nothing.
    /// </summary>
    [Fact]
    public void A_paid_task_follows_its_quest_ends_at_its_step_count_and_pays_once_when_the_quest_removes_it_first()
    {
        TaskUtils.SendDisplayRequest(bandits, "Defeat the bandits", 3, stepsSolved: 1);
        Frames(1);
        var panel = Assert.Single(Live());
        Assert.Equal(("KillBandits", 150, " 1 / 3"), (panel.questTag, panel.rewardAmount, Count(panel)));
        Assert.Equal("150", panel.rewardAmountContainer!.textUi!.Text);
        Assert.True(panel.reward!.ActiveSelf);

        TaskUtils.SendUpdateTaskProgress(bandits.id, 5);
        Frames(1);
        Assert.Equal(" 3 / 3", Count(panel));
        TaskUtils.SendUpdateTaskProgress(bandits.id, 1);
        Frames(1);
        Assert.Equal(" 3 / 3", Count(panel));

        // The quest takes its ended panel away before the panel's own removal, a second after it ended, comes due.
        TaskUtils.SendDisposeTaskDisplayRequest(bandits.id, completed: true);
        Frames(1);
        Assert.Empty(Live());
        Assert.Equal(150, Gold);
        Assert.InRange(Coins, 8, 14);
        // Only the bar is hidden at first; the panel's object is checked as inactive after the
        // coins have gone.
        Assert.False(panel.progressBar!.ActiveSelf);

        // Three seconds reach past the panel's own removal; were that to pay as well, the gold
        // would be 300.
        Seconds(3f);
        Assert.Equal(150, Gold);
        Assert.Equal(0, Coins);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Empty(errors);
    }

    /// <summary>
    /// One row pays, and each of the others takes away one condition: completion, then the reward.
    /// A reward of zero also hides the reward part of the panel.
    /// </summary>
    [Theory]
    [InlineData(150, true, 150)]
    [InlineData(150, false, 0)]
    [InlineData(0, true, 0)]
    public void Only_a_paid_panel_removed_as_completed_pays_and_throws_coins(int reward, bool completed, int paid)
    {
        Show("Chest", 4, reward);
        Frames(1);
        var panel = Assert.Single(Live());
        Assert.Equal(reward != 0, panel.reward!.ActiveSelf);

        TaskUtils.SendDisposeTaskDisplayRequest("Chest", completed);
        Frames(2);

        Assert.Empty(Live());
        Assert.Equal(paid, Gold);
        Assert.Equal(paid != 0, Coins > 0);
    }

    /// <summary>
    /// With zero steps the goal is met at once, so canceled is set after the first frame. The waits
    /// bracket the one-second delay, at 0.9 s and 1.1 s, and the 40 gold shows that the removal
    /// counted as completed.
    /// </summary>
    [Fact]
    public void A_panel_of_no_steps_ends_as_it_appears_and_removes_itself_as_completed_a_second_later()
    {
        Show("Reach", 0, reward: 40);
        Frames(1);
        Assert.True(Assert.Single(Live()).canceled);

        Seconds(0.9f);
        Assert.Single(Live());
        Seconds(0.2f);
        Assert.Empty(Live());
        Assert.Equal(40, Gold);
    }

    [Fact]
    public void Panels_of_one_id_move_and_leave_together_including_one_shown_in_the_same_run()
    {
        Show("Wood", 5);
        Show("Wood", 5);
        Show("Stone", 5);
        Frames(1);
        TaskUtils.SendUpdateTaskProgress("Wood", 2);
        Frames(1);
        Assert.Equal([" 2 / 5", " 2 / 5", " 0 / 5"], Live().Select(Count));

        // Shown and removed within one frame: the removal must also catch the panel whose request
        // is handled in that same run. Progress for an id without panels must do nothing.
        Show("Wood", 5);
        TaskUtils.SendDisposeTaskDisplayRequest("Wood", completed: false);
        TaskUtils.SendUpdateTaskProgress("Nobody", 3);
        Frames(1);

        Assert.Equal(["Stone"], Live().Select(p => p.questTag));
    }

    /// <summary>
    /// Bridge ends and is removed unpaid in one frame, which leaves its delayed removal pending.
    /// Sword takes over the same view model about 0.8 s later. If the pending removal read the id
    /// from the panel when it came due, it would remove Sword and pay its 90 gold.
    /// </summary>
    [Fact]
    public void A_self_removal_keeps_the_id_it_ended_with_when_its_object_is_reused_by_another_quest()
    {
        Show("Bridge", 1);
        Frames(1);
        var ended = Assert.Single(Live());
        TaskUtils.SendUpdateTaskProgress("Bridge", 1);
        TaskUtils.SendDisposeTaskDisplayRequest("Bridge", completed: false);
        Frames(1);

        Seconds(0.8f);
        Show("Sword", 3, reward: 90);
        Frames(1);
        var reused = Assert.Single(Live());
        Assert.Same(ended, reused);

        // Brings the time since Bridge ended to about 1.3 s, past the moment its delayed removal
        // comes due.
        Seconds(0.5f);
        Assert.Equal(["Sword"], Live().Select(p => p.questTag));
        Assert.Equal(0, Gold);
    }
}
