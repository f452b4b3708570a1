/*
 * Checks two linked barrack quests: a guided hire of a harvester, and a wait for the first stored
 * loot that starts when the hire completes. LoadBarrack builds the barrack, its window and both
 * quest behaviours around the quests held in fields; OpenWindow then opens the window through a
 * building. The tests change gold, levels or stored loot, click the buttons, and read the locks,
 * the pen and the finger. A second LoadBarrack replaces the scene objects but keeps the same
 * quests, which is how a return to the scene is tested.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Upgrades;
using Xunit;
using static Tindermoss.Tests.Game.Harvest.BarrackYard;

namespace Tindermoss.Tests.Game.Quests.Upgrades;

[Collection("Runtime")]
public sealed class BarrackLessonTests : RuntimeTest
{
    private readonly Quest hire = new() { id = "Hire" };
    private readonly Quest loot = new() { id = "Loot" };
    private BarrackUI ui = null!;
    private Button exit = null!;
    private SceneObject pen = null!, finger = null!;

    public BarrackLessonTests() => Open();

    /// <summary>
    /// Looked up through ui at each use, so after another LoadBarrack these give the new scene's
    /// buttons. They work only once ui and its upgrade row and capacity panel are set.
    /// </summary>
    private Button Buy => ui.harvesterUpgrades[0].upgradeButton!;
    private Button Capacity => ui.capacityUI!.upgradeButton!;

    /// <summary>
    /// A button without a WidgetGroup counts as unlocked; one is locked only if it has a group
    /// whose Interactable is false.
    /// </summary>
    private static bool Unlocked(Button button) => button.SceneObject.GetBehaviour<WidgetGroup>()?.Interactable ?? true;

    /// <summary>
    /// Order matters here: Build makes the barrack that is then found by name, and the upgrade row
    /// and capacity panel must be in ui before the Hire object reads Buy and Capacity.
    /// </summary>
    private void LoadBarrack()
    {
        Load("Highlands", () =>
        {
            Build("Barrack");
            var canvas = new SceneObject("BarrackCanvas");
            var barrack = canvas.Scene.FindObject("Barrack")!.GetBehaviour<HarvesterBarrack>()!;
            var window = new SceneObject("BarrackWindow", canvas.Transform);
            ui = canvas.AddBehaviour<BarrackUI>(u => u.window = window);
            var row = new SceneObject("Row", window.Transform);
            ui.harvesterUpgrades.Add(row.AddBehaviour<HarvesterUpgradeUI>(r => r.upgradeButton = row.AddBehaviour<Button>()));
            var panel = new SceneObject("Capacity", window.Transform);
            ui.capacityUI = panel.AddBehaviour<BarrackCapacityUI>(c => c.upgradeButton = panel.AddBehaviour<Button>());
            exit = new SceneObject("Exit", window.Transform).AddBehaviour<Button>();
            window.SetActive(false);
            // The pen and finger are created active, so the tests that find them off rely on the
            // lesson to switch them off.
            pen = new SceneObject("Pen");
            finger = new SceneObject("Finger", window.Transform);
            new SceneObject("Hire").AddBehaviour<BrindlecrestUpgradeHarvester>(q =>
            {
                q.quest = hire;
                q.barrack = barrack;
                q.barrackWindow = ui;
                q.upgradeHarvesterButton = Buy;
                q.upgradeCapacityButton = Capacity;
                q.exitBarrackButton = exit;
                q.movementBlock = pen;
                q.finger = finger;
            });
            new SceneObject("Loot").AddBehaviour<BrindlecrestGatherResourcesAwait>(q =>
            {
                q.quest = loot;
                // Links the quests: completing the hire starts the loot wait without a call from
                // the test.
                q.startAfterQuest = hire;
                q.barrack = barrack;
            });
        });
        Frames(2);
    }

    /// <summary>
    /// Adds a new BarrackBuilding at each call. The closing frame lets the lesson notice the open
    /// window before the test checks it.
    /// </summary>
    private void OpenWindow()
    {
        var building = Barrack("Barrack").SceneObject.AddBehaviour<BarrackBuilding>(b => b.barrack = Barrack("Barrack"));
        Assert.True(ui.TryOpenOrDropResources(building));
        Frames(1);
    }

    /// <summary>
    /// The exit is locked only while the hire can be paid for, so a hero without gold is not
    /// trapped. The click on Buy moves the finger and swaps the locks at once, with no frame
    /// between, but the pen stays until he leaves.
    /// </summary>
    [Fact]
    public void The_guided_hire_pens_the_hero_only_while_he_can_pay_moves_to_the_exit_on_the_click_and_frees_every_button_on_leaving()
    {
        LoadBarrack();
        hire.SetQuestStarted();
        OpenWindow();
        // Too little gold: the hand waits and the way out stays open.
        Assert.False(pen.ActiveSelf);
        Assert.True(Unlocked(exit));
        Assert.False(Unlocked(Capacity));

        ProgressionData.SetExpandable("Gold", 500);
        // Changing the stored gold is followed by an explicit refresh of the window, then a frame
        // for the lesson to react.
        ui.RefreshData();
        Frames(1);
        Assert.True(pen.ActiveSelf);
        Assert.True(finger.ActiveSelf);
        Assert.False(Unlocked(exit));
        Assert.Same(Buy.Transform, finger.Transform.Parent);

        Buy.Click();
        Assert.Same(exit.Transform, finger.Transform.Parent);
        Assert.True(Unlocked(exit));
        Assert.False(Unlocked(Buy));
        Assert.False(Unlocked(Capacity));
        Frames(1);
        Assert.True(pen.ActiveSelf);
        Assert.False(hire.GetQuestCompleted());

        exit.Click();
        Assert.True(hire.GetQuestCompleted());
        Assert.False(pen.ActiveSelf);
        Assert.False(finger.ActiveSelf);
        Assert.All(new[] { Buy, Capacity, exit }, b => Assert.True(Unlocked(b)));
        // The loot wait starts from the hire and ends with the first loot stored.
        Assert.True(loot.GetQuestStarted());
        Frames(1);
        Barrack("Barrack").zones[0].SetCurrentlyStored(3);
        // The new amount is announced by hand, and the loot quest completes within that call, with
        // no frame after it.
        Barrack("Barrack").RaiseStorageUpdated();
        Assert.True(loot.GetQuestCompleted());
    }

    /// <summary>
    /// Both quests begin with their goal already met. A saved level of 1 stands for the hired
    /// harvester, so the hire must complete with no click.
    /// </summary>
    [Fact]
    public void A_harvester_hired_already_goes_to_the_exit_and_loot_already_stored_ends_the_wait_at_once()
    {
        LoadBarrack();
        Preferences.SetInt(Barrack("Barrack").zones[0].LevelTag, 1);
        hire.SetQuestStarted();
        Frames(1);
        // The window is shut, so the lesson ends as if left by its button.
        Assert.True(hire.GetQuestCompleted());
        Assert.False(pen.ActiveSelf);

        loot.SetQuestStarted();
        // No storage update is raised, so the wait must find the 2 stored loot by itself after the
        // scene is loaded again.
        Barrack("Barrack").zones[0].SetCurrentlyStored(2);
        LoadBarrack();
        Frames(2);
        Assert.True(loot.GetQuestCompleted());
    }
}
