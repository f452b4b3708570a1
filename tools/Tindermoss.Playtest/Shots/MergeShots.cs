/*
 * Opens the bag window in a running game, puts the same item into two empty cells and resolves a
 * drop between them, stepping game time before each picture. The window is closed again at the
 * end.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Merge;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Lays two equal items side by side in the bag and photographs them merging into the next.</summary>
public static class MergeShots
{
    private const float Settle = 1.2f;
    private const float MidMerge = 0.15f;
    private const float AfterMerge = 0.9f;

    public static void Write(GameHost game, Action<string> shoot)
    {
        var scene = Runtime.ActiveScene;
        var bag = scene.Find<MergeItemsInventory>(includeInactive: true)!;
        var bagWindow = scene.FindObject("BagWindow")!;
        bagWindow.SetActive(true);
        game.StepSeconds(Settle);
        var empty = bag.cells.Where(c => c.IsEmpty).Take(2).ToList();
        // Without two empty cells, or a first family holding at least two items, no picture is
        // taken and the window just closes.
        if (empty.Count == 2 && bag.itemsCollection.types.FirstOrDefault() is { typedItems.Count: > 1 } family)
        {
            foreach (var cell in empty) cell.NewContent(family.typedItems[0], firstly: true);
            game.StepSeconds(Settle);
            shoot("merge-pair");
            // As dropping the first onto the second does.
            scene.FindAll<MergeDropResolver>().First(r => r.cellData == empty[1]).ResolveItemDrop(empty[0]);
            // The joining picture falls about 0.15 s after the drop, the finished one about 1.05 s
            // after it.
            game.StepSeconds(MidMerge);
            shoot("merge-joining");
            game.StepSeconds(AfterMerge);
            shoot("merge-done");
        }
        bagWindow.SetActive(false);
        game.StepSeconds(Settle);
    }
}
