using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Merge;

/// <summary>A bag cell as a drop target: an item dropped here moves in, merges with its equal, or pushes the other item aside.</summary>
public class MergeDropResolver : Behaviour, IDropHandler
{
    public MergeCellData cellData = null!;

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (cellData.widget is { } rect && !rect.ScreenRect.Contains(pointer.Position)) return;
        if (MergeContentDrag.CurrentDragData is not { IsEmpty: false } previous) return;
        ResolveItemDrop(previous);
        previous.Refresh();
        MergeContentDrag.FinishDrop();
    }

    public virtual void ResolveItemDrop(MergeCellData previousCellData)
    {
        if (previousCellData == cellData) return;
        if (cellData.IsEmpty) MoveFrom(previousCellData);
        else TryMergeItems(previousCellData);
    }

    protected void MoveFrom(MergeCellData previous)
    {
        var drawer = previous.cellDrawer;
        cellData.content = previous.content;
        previous.content = null;
        previous.cellDrawer = null;
        drawer?.ChangeCell(cellData);
        previous.SaveItem();
        cellData.SaveItem();
    }

    /// <summary>Equal kind and level merge, even two different items; a top-level item never merges.</summary>
    protected void TryMergeItems(MergeCellData previous)
    {
        var bag = cellData.allCellsContent!;
        var catalogue = bag.itemsCollection;
        var dragged = previous.content!;
        var here = cellData.content!;
        var same = dragged.type == here.type && catalogue.GetItemLevel(dragged) == catalogue.GetItemLevel(here);
        if (same && !catalogue.CheckItemLastLevel(dragged)) MergeItems(previous, bag);
        else PushItemsApart(previous, bag);
    }

    private void MergeItems(MergeCellData previous, MergeItemsInventory bag)
    {
        var dragged = previous.content!;
        previous.content = null;
        previous.SaveItem();
        var next = bag.MergeFactory.TryGetNext(dragged);
        bag.UpdateCellDrawer(previous);
        cellData.MergeAnimation(dragged);
        cellData.NewContent(next, firstly: false);
        bag.RaiseItemsMerged(cellData);
    }

    private void PushItemsApart(MergeCellData previous, MergeItemsInventory bag)
    {
        var to = bag.GetNearestEmptyCell(cellData);
        if (to == cellData) return;
        var pushed = cellData.cellDrawer;
        to.content = cellData.content;
        cellData.content = null;
        cellData.cellDrawer = null;
        pushed?.ChangeCell(to);
        to.SaveItem();
        MoveFrom(previous);
    }
}

/// <summary>An equipment slot as a drop target: it takes only items of its own kind, and dresses the hero after every drop.</summary>
public sealed class MergeEquipmentSlotDropResolver : MergeDropResolver
{
    public override void ResolveItemDrop(MergeCellData previousCellData)
    {
        var slot = (EquipmentMergeCellData)cellData;
        if (previousCellData.content!.type == slot.slotItemType && previousCellData != cellData)
        {
            if (cellData.IsEmpty) MoveFrom(previousCellData);
            else TryMergeItems(previousCellData);
        }
        cellData.Refresh();
    }
}

/// <summary>The trash can: an item dropped here is gone, and nothing is paid for it.</summary>
public sealed class MergeTrashCanDropResolver : Behaviour, IDropHandler
{
    public void OnDrop(PointerEvent pointer)
    {
        if (MergeContentDrag.CurrentDragData is not { IsEmpty: false } previous) return;
        previous.SetContent(null);
        previous.Refresh();
        MergeContentDrag.FinishDrop();
    }
}
