/*
 * Plays the merge lesson from its first purchase to the exit, with taps and drags at screen points
 * over the bag and shop of BagArena. Start stores the gold and the quest's state, opens the scene
 * and hands the lesson its buttons, its pointing hands and the list of items to sell. Tests then
 * act and read which hand shows, which button is dimmed, which steps were logged and what progress
 * was saved. Saved steps and bag contents that a test resumes from are set before Start, because
 * the lesson picks them up as it opens.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.MergeTutorial;
using Tindermoss.Tests.Game.Merge;

namespace Tindermoss.Tests.Game.Quests.MergeTutorial;

/// <summary>The lesson over the four-cell bag with its sword slot: two swords and two shields to buy, two merges, one slot to fill.</summary>
[Collection("Runtime")]
public sealed class MergeTutorialTests : BagArena
{
    /// <summary>
    /// Start places the buttons at these points and the tests tap them there, so both must use the
    /// same fields. The buttons are 60 high and their centres 150 apart, so they do not overlap.
    /// </summary>
    private static readonly Vector2 OpenPoint = new(1100, 600);
    private static readonly Vector2 ExitPoint = new(1100, 450);

    private readonly Quest quest = new() { id = "MergeLesson" };
    private MergeTutorialQuest lesson = null!;
    private Button open = null!;
    private Button exit = null!;

    /// <summary>
    /// The items the shop must sell, in order. The number of purchases made is the index of the
    /// next one: after two, List[2] is the first shield.
    /// </summary>
    private MergeItem[] List => [swords[0], swords[0], shields[0], shields[0]];

    private void Start(bool started, int gold = 1000)
    {
        // Gold and the started flag are written before the scene opens, so the lesson already
        // finds them at its start-up.
        ProgressionData.SetExpandable("Gold", gold);
        if (started) quest.SetQuestStarted();
        Open(() =>
        {
            var root = bag.SceneObject.Scene.FindObject("Canvas")!;
            open = Button(root, "Open", OpenPoint);
            exit = Button(root, "Exit", ExitPoint);
            lesson = new SceneObject("Lesson").AddBehaviour<MergeTutorialQuest>(q =>
            {
                q.quest = quest;
                q.mergeButton = open;
                q.exitButton = exit;
                q.openButtonFinger = new SceneObject("OpenHand", root.Transform);
                q.buyButtonFinger = new SceneObject("BuyHand", root.Transform);
                q.exitButtonFinger = new SceneObject("ExitHand", root.Transform);
                q.dragAnimationFinger = new SceneObject("DragHand", root.Transform);
                q.itemRandomnessIntervention = [.. List];
                q.mergeCells = bag;
                q.mergeShop = shop;
            });
        });
    }

    private static Button Button(SceneObject root, string name, Vector2 at) =>
        new SceneObject(name, root.Transform).AddBehaviour<Button>(b => b.Anchor(Vector2.Zero, new Vector2(100, 60), at, new Vector2(0.5f, 0.5f)));

    private bool ExitDimmed => CanvasDim.IsDimmed(exit.SceneObject);

    private bool BuyDimmed => CanvasDim.IsDimmed(shop.buyButton.SceneObject);

    /// <summary>
    /// Finds a cell by reference to the item it holds, passing over the first skip matches. With
    /// sword, sword, shield, shield in the bag, skip 1 for the shield gives cell 3. First throws
    /// when there are too few copies.
    /// </summary>
    private int CellOf(MergeItem item, int skip = 0) =>
        bag.cells.Select((c, i) => (c, i)).Where(p => ReferenceEquals(p.c.content, item)).Skip(skip).First().i;

    /// <summary>
    /// Drags the first copy onto the second, so two copies must be in the bag or CellOf throws
    /// before the drag begins.
    /// </summary>
    private void Merge(MergeItem item) => Drag(CellPoint(CellOf(item)), CellPoint(CellOf(item, 1)));

    [Fact]
    public void A_fresh_lesson_buys_the_list_in_order_merges_its_pairs_wears_and_leaves()
    {
        // A sword level bought with gold does not excuse wearing the merged sword.
        Preferences.SetInt("SwordLevelID", 2);
        Start(started: false);
        // A lesson that is waiting for its quest hides the bag button and holds back world drops.
        // The button comes with the start of the quest, the drops only with its completion.
        Assert.False(open.SceneObject.ActiveSelf);
        Assert.False(MergeItemSpawnSystem.MergeItemDropEnabled);

        quest.SetQuestStarted();
        Frames(2);
        Assert.True(open.SceneObject.ActiveSelf);
        Assert.True(lesson.openButtonFinger.ActiveSelf);
        Assert.True(ExitDimmed);
        Tap(OpenPoint);
        Assert.False(lesson.openButtonFinger.ActiveSelf);

        var bought = new List<MergeItem>();
        for (var i = 0; i < 4; i++)
        {
            Assert.True(lesson.buyButtonFinger.ActiveSelf);
            // The purchase is found by comparing cells: it is the one that was empty here and is
            // filled afterwards. Single also fails if a tap bought nothing or filled two cells.
            var before = bag.cells.Select(c => c.content).ToList();
            Tap(BuyPoint);
            Frames(1);
            bought.Add(bag.cells.Select(c => c.content).Where((item, at) => before[at] is null && item is not null).Single()!);
        }
        Assert.Equal(List, bought);
        // The fourth purchase moves straight on to the first merge. Comparing the whole filtered
        // log also shows that no step was asked twice.
        Assert.Equal(["Buy step 1", "Buy step 2", "Buy step 3", "Buy step 4", "Merge step 1"], infos.Where(l => l.Contains("step")));
        Assert.True(BuyDimmed);
        Assert.True(lesson.dragAnimationFinger.ActiveSelf);

        Frames(25);
        Merge(swords[0]);
        Merge(shields[0]);
        Assert.Contains("Merge step 2", infos);
        Assert.True(ExitDimmed);

        // Merging the two swords[0] gave swords[1], and wearing it is the last step. Only then is
        // the exit freed, and the quest completes on the tap there, not on the wearing.
        Drag(CellPoint(CellOf(swords[1])), SlotPoint);
        Assert.Same(swords[1], slot.content);
        Assert.False(ExitDimmed);
        Assert.True(lesson.exitButtonFinger.ActiveSelf);
        Tap(ExitPoint);
        Assert.True(quest.GetQuestCompleted());
        Assert.True(MergeItemSpawnSystem.MergeItemDropEnabled);
        Assert.False(BuyDimmed);
        Assert.False(lesson.exitButtonFinger.ActiveSelf);
    }

    /// <summary>Stored as it was when the game closed; a step still pending at the close, the last one too, is asked again.</summary>
    [Theory]
    [InlineData(1, 0, "Buy step 2")]
    [InlineData(3, 0, "Buy step 4")]
    [InlineData(4, 0, "Merge step 1")]
    [InlineData(4, 1, "Merge step 2")]
    public void A_load_asks_again_for_the_step_that_was_pending(int buy, int merge, string asked)
    {
        // Both values count finished steps, so the step asked is one higher: Buy 3 asks for "Buy
        // step 4", and Buy 4 with Merge 1 asks for "Merge step 2".
        MergeTutorialProgress.Buy = buy;
        MergeTutorialProgress.Merge = merge;
        // A pair lies in the bag in each row, because a merge step that finds no pair is passed
        // over instead of being asked.
        Put(0, swords[0]);
        Put(1, swords[0]);
        Start(started: true);
        Frames(2);
        Tap(OpenPoint);

        Assert.Equal(asked, infos.Last(l => l.Contains("step")));
        // While purchases remain, the shop is narrowed to the pending item alone: with Buy 3 that
        // is List[3], the second shield.
        if (buy < 4) Assert.Same(List[buy], shop.randomItemIntervention.Single());
        else Assert.True(lesson.dragAnimationFinger.ActiveSelf);
    }

    [Fact]
    public void Without_gold_for_the_purchase_the_exit_opens_until_the_gold_is_there()
    {
        Start(started: true, gold: 0);
        Frames(2);
        Tap(OpenPoint);
        Assert.True(lesson.buyButtonFinger.ActiveSelf);
        Assert.False(ExitDimmed);

        // The lesson notices the new gold on its own within a frame, without another tap or a
        // reopened bag.
        ProgressionData.SetExpandable("Gold", 1000);
        Frames(1);
        Assert.True(ExitDimmed);
    }

    [Fact]
    public void Merging_early_and_throwing_away_pass_the_merges_they_made_impossible()
    {
        MergeTutorialProgress.Buy = 2;
        Put(0, swords[0]);
        Put(1, swords[0]);
        Start(started: true);
        Frames(2);
        Tap(OpenPoint);
        // The swords merged before the shields are bought: one pair is left for two merge steps.
        Merge(swords[0]);
        Tap(BuyPoint);
        Frames(1);
        Tap(BuyPoint);
        Frames(26);
        Assert.Equal("Merge step 1", infos.Last(l => l.Contains("step")));

        // One shield is left and no pair, so neither merge step can be done. Both are passed and
        // Merge goes to 2, though only one merge was made. The lesson then points at the wearing
        // and is not complete.
        Drag(CellPoint(CellOf(shields[0], 1)), TrashPoint);
        Assert.Contains("Items not found!", infos);
        Assert.True(lesson.dragAnimationFinger.ActiveSelf);
        Assert.Equal(2, MergeTutorialProgress.Merge);
        Assert.False(quest.GetQuestCompleted());
    }

    [Fact]
    public void A_wear_step_with_nothing_to_wear_opens_the_shop_for_that_kind_and_without_gold_the_exit()
    {
        MergeTutorialProgress.Buy = 4;
        MergeTutorialProgress.Merge = 2;
        // A merged shield is the only item, so there is no sword for the slot. The lesson falls
        // back to selling swords[0], and the exit stays open while that cannot be paid.
        Put(0, shields[1]);
        Start(started: true, gold: 0);
        Frames(2);
        Tap(OpenPoint);

        Assert.True(lesson.buyButtonFinger.ActiveSelf);
        Assert.False(lesson.exitButtonFinger.ActiveSelf);
        Assert.Same(swords[0], shop.randomItemIntervention.Single());
        Assert.False(ExitDimmed);

        ProgressionData.SetExpandable("Gold", 1000);
        Frames(1);
        Assert.True(ExitDimmed);
        Tap(BuyPoint);
        Frames(2);
        // One purchase is enough here: an unmerged sword also serves for wearing, so the shop is
        // dimmed again and the drag hand returns.
        Assert.False(lesson.buyButtonFinger.ActiveSelf);
        Assert.True(BuyDimmed);
        Assert.True(lesson.dragAnimationFinger.ActiveSelf);
    }

    [Fact]
    public void A_completed_lesson_shows_the_bag_button_and_leaves_world_drops_alone()
    {
        // The completed flag is enough without the started one. The lesson then runs none of its
        // steps, which is why the purchase count stays at 0.
        quest.SetQuestCompleted();
        Start(started: false);
        Assert.True(open.SceneObject.ActiveSelf);
        Assert.True(MergeItemSpawnSystem.MergeItemDropEnabled);
        Assert.Equal(0, Preferences.GetInt(MergeTutorialProgress.BuyKey));
    }
}
