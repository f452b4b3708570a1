using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Merge;

namespace Tindermoss.Playtest.Play;

/// <summary>The contrary player's bag: he bins what the merge lesson had him buy while it runs, and sells and bins what it left.</summary>
public sealed partial class Playthrough
{
    /// <summary>Once the merge lesson is done, sells one of what it had the hero buy and drops another in the bin.</summary>
    private bool ThrowAwayLessonItems()
    {
        if (IdleSight.Bag is not { IsStarted: true } bag || IdleSight.BagButton is not { } open || IdleSight.TrashCan is not { } bin) return false;
        var lessonOver = Runtime.ActiveScene.Find<Game.Quests.MergeTutorial.MergeTutorialQuest>(includeInactive: true) is { quest: { } quest } && quest.GetQuestCompleted();
        var items = bag.cells.Where(c => c.content is not null).ToList();
        if (!lessonOver || items.Count == 0 || !Once("throw away lesson items", $"selling and binning the lesson's {string.Join(", ", items.Select(c => c.content!.Name))}")) return false;
        bot.Paused = true;
        OpenBag(open);
        SellFromBag(items[0]);
        if (items.Skip(1).FirstOrDefault(c => c.content is not null) is { } binned && !Bin(binned, bin))
            Add($"the bin took nothing (the drop met {Fixtures.TopWidgetAt(bin.ScreenRect.Center)?.SceneObject.Name ?? "nothing"})");
        Await(() => IdleSight.BagClose is not null, WindowSeconds, "the bag's cross");
        Press(IdleSight.BagClose!);
        Await(() => !IdleSight.BagOpen, WindowSeconds, "the bag to close");
        bot.Paused = false;
        return true;
    }

    /// <summary>While the merge lesson runs, drops one of the items it had the hero buy into the bin.</summary>
    private bool BinDuringTheLesson()
    {
        if (!IdleSight.LessonRunning || IdleSight.Bag is not { IsStarted: true } bag || IdleSight.BagButton is not { } open || IdleSight.TrashCan is not { } bin) return false;
        if (bag.cells.FirstOrDefault(c => c.content is not null) is not { } cell || !Once("bin during the merge lesson", $"binning {cell.content!.Name} during the merge lesson")) return false;
        bot.Paused = true;
        OpenBag(open);
        if (!Bin(cell, bin)) Add($"the bin took nothing during the merge lesson (the drop met {Fixtures.TopWidgetAt(bin.ScreenRect.Center)?.SceneObject.Name ?? "nothing"})");
        // The lesson lights the bag's cross only once its steps are made, so they are made before the bag is shut.
        for (var actions = 0; actions < BagActionsPerVisit && IdleSight.Shop is { } shop && NextBagAction(bag, shop) is { } action; actions++)
        {
            if (!IdleSight.BagOpen) OpenBag(open);
            action();
        }
        Await(() => IdleSight.BagClose is not null, WindowSeconds, "the bag's cross after the lesson's bin");
        Press(IdleSight.BagClose!);
        Await(() => !IdleSight.BagOpen, WindowSeconds, "the bag to close");
        bot.Paused = false;
        return true;
    }

    private bool Bin(MergeCellData cell, Engine.Ui.Widget bin)
    {
        var item = cell.content!;
        Uncover(cell.cellDrawer!.Widget, BagWindow);
        finger.Lift();
        finger.Drag(cell.cellDrawer!.Widget.ScreenRect.Center, bin.ScreenRect.Center);
        while (finger.Busy) Frame();
        var limit = host.FramesRun + (long)(WindowSeconds * Clock.TargetFrameRate);
        while (ReferenceEquals(cell.content, item) && host.FramesRun < limit) Frame();
        if (ReferenceEquals(cell.content, item)) return false;
        Frames(ItemSettleSeconds);
        Add($"binned {item.Name}");
        return true;
    }
}
