/*
 * Covers the shore's chained sword and armor lessons and the guided sword upgrade in a workshop
 * window. The shore tests load both lessons through LoadShore, drive them by completing the marsh
 * quest and assigning equipment data, and watch the quest states and the workshop triggers. The
 * guided tests build a small window through LoadGuided, show it with Open and let frames run so
 * the lesson can react to the upgrade button. Equipment levels are static, so a test may set them
 * before the scene loads to imitate a saved game.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Upgrades;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Upgrades;
using Xunit;

namespace Tindermoss.Tests.Game.Quests.Upgrades;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which these need because the runtime, the
/// preferences and the equipment levels are static.
/// </summary>
[Collection("Runtime")]
public sealed class UpgradeLessonTests : RuntimeTest
{
    private readonly Quest marsh = new() { id = "Marsh" };
    private readonly Quest sword = new() { id = "UpgradeSword" };
    private readonly Quest armor = new() { id = "UpgradeArmor" };
    /// <summary>
    /// Filled by the build callback in LoadShore, so they are null until it has run.
    /// </summary>
    private SceneObject swordTrigger = null!, armorTrigger = null!;

    /// <summary>
    /// Saves go to memory, and the store is opened after the base constructor has reset the
    /// statics.
    /// </summary>
    public UpgradeLessonTests() => Preferences.Open(new MemorySaveMedium());

    private void LoadShore()
    {
        Load("Shore", () =>
        {
            (swordTrigger, armorTrigger) = UpgradeLessons.Place(marsh, sword, armor);
        });
        Frames(2);
    }

    /// <summary>
    /// Replaces the whole data object, since the lessons respond to the assignment. Any type other
    /// than Sword is written to ArmorData, so callers pass only Sword or Armor.
    /// </summary>
    private static void Level(EquipmentType type, int level)
    {
        var data = new PlayerEquipmentData(type.ToString(), level, 0);
        if (type == EquipmentType.Sword) PlayerEquipmentProgression.SwordData = data;
        else PlayerEquipmentProgression.ArmorData = data;
    }

    [Fact]
    public void The_sword_then_the_armor_lesson_each_wait_for_a_full_level_and_leave_both_workshops_open()
    {
        LoadShore();
        Assert.False(swordTrigger.ActiveSelf);
        Assert.False(armorTrigger.ActiveSelf);

        marsh.SetQuestCompleted();
        Assert.True(swordTrigger.ActiveSelf);
        Assert.False(armorTrigger.ActiveSelf);
        // Level 0 with a non-zero third value is still level 0, so the lesson must stay open.
        PlayerEquipmentProgression.SwordData = new PlayerEquipmentData("Sword", 0, 3);
        Assert.False(sword.GetQuestCompleted());

        Level(EquipmentType.Sword, 1);
        // No frame runs between the assignment and these checks: the sword lesson completes, the
        // armor lesson starts and the triggers swap within the assignment itself.
        Assert.True(sword.GetQuestCompleted());
        Assert.True(armor.GetQuestStarted());
        Assert.True(armorTrigger.ActiveSelf);
        Assert.False(swordTrigger.ActiveSelf);

        // The helmet speaks through the armor's event; only the armor's own level counts.
        PlayerEquipmentProgression.HelmetData = new PlayerEquipmentData("Helmet", 2, 0);
        Assert.False(armor.GetQuestCompleted());
        Level(EquipmentType.Armor, 1);
        Assert.True(armor.GetQuestCompleted());
        Assert.True(swordTrigger.ActiveSelf);
        Assert.True(armorTrigger.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lesson_whose_level_is_already_there_moves_on_whether_it_starts_now_or_at_start_up(bool atStartUp)
    {
        // Both levels are in place before the scene exists, so no later level change can complete
        // the lessons. They have to look at the current level when they start.
        Level(EquipmentType.Sword, 1);
        Level(EquipmentType.Armor, 2);
        // The two cases differ only in whether the marsh quest is complete before the lessons load
        // or is completed while they are already waiting.
        if (atStartUp) marsh.SetQuestCompleted();
        LoadShore();
        if (!atStartUp) marsh.SetQuestCompleted();
        Frames(2);

        Assert.True(sword.GetQuestCompleted());
        Assert.True(armor.GetQuestCompleted());
        Assert.True(swordTrigger.ActiveSelf);
        Assert.True(armorTrigger.ActiveSelf);
    }

    [Fact]
    public void A_lesson_started_in_the_start_up_frame_keeps_its_workshop_shown_past_the_delayed_hiding()
    {
        // Completed before the load, so the sword lesson starts during start-up, when the triggers
        // are also being hidden. The extra frames give a late hiding time to undo the showing,
        // which must not happen.
        marsh.SetQuestCompleted();
        LoadShore();
        Frames(3);
        Assert.True(sword.GetQuestStarted());
        Assert.True(swordTrigger.ActiveSelf);
        Assert.False(armorTrigger.ActiveSelf);
    }

    /// <summary>
    /// Handles to the parts of the guided scene that the tests operate or inspect, all filled while
    /// LoadGuided builds it.
    /// </summary>
    private sealed class GuidedWorkshop
    {
        public BrindlecrestUpgradeSword lesson = null!;
        public EquipmentUpgradeWindowViewModel window = null!;
        public Button upgrade = null!, exit = null!;
        public SceneObject pen = null!, finger = null!;

        /// <summary>
        /// An exit button without a WidgetGroup counts as open, so this also works before the
        /// lesson has had any reason to block the button.
        /// </summary>
        public bool ExitOpen => exit.SceneObject.GetBehaviour<WidgetGroup>()?.Interactable ?? true;
    }

    /// <summary>
    /// Builds a workshop whose lesson needs level 1 and leaves its window shut. Quest state and
    /// levels set before the call are what the lesson finds when it starts.
    /// </summary>
    private GuidedWorkshop LoadGuided(Quest quest)
    {
        var w = new GuidedWorkshop();
        Load("Highlands", () =>
        {
            var canvas = new SceneObject("Canvas");
            var root = new SceneObject("Window", canvas.Transform);
            var ui = root.AddBehaviour<UIEquipmentUpgradeWindow>();
            w.upgrade = new SceneObject("Upgrade", root.Transform).AddBehaviour<Button>();
            w.exit = new SceneObject("Exit", root.Transform).AddBehaviour<Button>();
            ui.upgradeButton = w.upgrade;
            ui.exitButton = w.exit;
            w.window = canvas.AddBehaviour<EquipmentUpgradeWindowViewModel>(v => { v.window = ui; v.rootWindow = root; });
            // Switched off only after its buttons are attached. The finger is parented under it
            // too, while the pen stands on its own.
            root.SetActive(false);
            w.pen = new SceneObject("Pen");
            w.finger = new SceneObject("Finger", root.Transform);
            var view = new SceneObject("View").Transform;
            w.lesson = new SceneObject("Lesson").AddBehaviour<BrindlecrestUpgradeSword>(q =>
            {
                q.quest = quest;
                q.requiredLevel = 1;
                q.upgradeWindow = w.window;
                q.upgradeButton = w.upgrade;
                q.exitButton = w.exit;
                q.finger = w.finger;
                q.movementBlock = w.pen;
                q.worldDemonstrateTarget = view;
            });
        });
        Frames(2);
        return w;
    }

    /// <summary>
    /// Shows the window as the sword's workshop. The button's Interactable flag stands for having
    /// enough gold, and the one frame lets the lesson notice both changes.
    /// </summary>
    private static void Open(GuidedWorkshop w, bool canPay)
    {
        w.window.window!.equipmentGUIPreset = new EquipmentGUIPreset { equipmentType = EquipmentType.Sword };
        w.window.rootWindow!.SetActive(true);
        w.upgrade.Interactable = canPay;
        Frames(1);
    }

    [Fact]
    public void The_guided_upgrade_holds_the_hero_only_while_he_can_pay_then_points_at_the_exit_and_opens_a_chunk()
    {
        var w = LoadGuided(sword);
        sword.SetQuestStarted();
        Frames(1);
        // A started lesson alone must not trap the hero; the window is still shut.
        Assert.False(w.pen.ActiveSelf);
        Assert.True(w.ExitOpen);

        Open(w, canPay: false);
        Assert.False(w.pen.ActiveSelf);
        Assert.True(w.ExitOpen);
        Assert.False(w.finger.ActiveSelf);

        // Once the upgrade can be paid for, the pen goes up, the exit is blocked and the finger
        // moves onto the upgrade button.
        w.upgrade.Interactable = true;
        Frames(1);
        Assert.True(w.pen.ActiveSelf);
        Assert.False(w.ExitOpen);
        Assert.True(w.finger.ActiveSelf);
        Assert.Same(w.upgrade.Transform, w.finger.Transform.Parent);

        // The gold ran out mid-lesson: the way out opens again.
        w.upgrade.Interactable = false;
        Frames(1);
        Assert.False(w.pen.ActiveSelf);
        Assert.True(w.ExitOpen);

        w.upgrade.Interactable = true;
        Frames(1);
        // Reaching the level does not finish this lesson. The exit opens and the finger moves to
        // it, but the hero stays penned until he clicks it.
        Level(EquipmentType.Sword, 1);
        Frames(1);
        Assert.False(sword.GetQuestCompleted());
        Assert.True(w.ExitOpen);
        Assert.True(w.pen.ActiveSelf);
        Assert.Same(w.exit.Transform, w.finger.Transform.Parent);

        // Counted as a difference, because the click ends the quest at once while the chunk comes
        // later: the count is unchanged right after the click and one higher within 70 frames.
        var chunksBefore = WorldChunks.ChunksBuilt;
        w.exit.Click();
        Assert.True(sword.GetQuestCompleted());
        Assert.False(w.pen.ActiveSelf);
        Assert.False(w.finger.ActiveSelf);
        Assert.Equal(chunksBefore, WorldChunks.ChunksBuilt);
        Frames(70);
        Assert.Equal(chunksBefore + 1, WorldChunks.ChunksBuilt);
    }

    [Fact]
    public void A_reload_after_the_sword_was_bought_but_before_the_exit_lets_the_hero_go_and_still_opens_the_chunk()
    {
        // Started and levelled before loading, as a save would leave it. With no window open there
        // is no exit to click, so the lesson must complete by itself.
        sword.SetQuestStarted();
        Level(EquipmentType.Sword, 1);
        var w = LoadGuided(sword);
        Frames(1);
        // The window is shut: nobody is penned in, and the lesson ends as if left by its button.
        Assert.False(w.pen.ActiveSelf);
        Assert.True(sword.GetQuestCompleted());
        Frames(70);
        // An exact count, which relies on the counter starting at zero for this test.
        Assert.Equal(1, WorldChunks.ChunksBuilt);
    }
}
