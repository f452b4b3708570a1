using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Merge;

/// <summary>Lets the player tap an item's picture to select it, or drag it to another cell, a slot or the trash can.</summary>
public sealed class MergeContentDrag : Behaviour, IPointerClickHandler, IDragBeginHandler, IDragHandler, IDragEndHandler
{
    static MergeContentDrag() => Statics.Register(static () =>
    {
        CurrentDragData = null;
        DragStateChanged = null;
    });

    /// <summary>The cell whose item is being dragged; one drag at a time.</summary>
    public static MergeCellData? CurrentDragData { get; set; }

    public static event Action<bool>? DragStateChanged;

    public CellContentDrawer cellContentDrawer = null!;

    public static void RaiseDragStateChanged(bool dragging) => DragStateChanged?.Invoke(dragging);

    /// <summary>Ends whatever drag a drop has just resolved.</summary>
    public static void FinishDrop()
    {
        CurrentDragData = null;
        DragStateChanged?.Invoke(false);
        MergeItemsInventory.RaiseInventorySpaceUpdated();
    }

    // An empty slot's picture only marks the slot: it can be neither picked nor moved.
    private bool HoldsItem => cellContentDrawer.cellContent is { IsEmpty: false };

    public void OnPointerClick(PointerEvent pointer)
    {
        if (HoldsItem) MergeItemSelection.RaiseItemSelected(cellContentDrawer);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!HoldsItem) return;
        CurrentDragData = cellContentDrawer.cellContent;
        DragStateChanged?.Invoke(true);
        cellContentDrawer.IsDragged = true;
        Reparent(cellContentDrawer.bag.DragRoot);
        Follow(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!cellContentDrawer.IsDragged) return;
        MergeItemSelection.RaiseItemDeselected();
        Follow(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!cellContentDrawer.IsDragged) return;
        MergeItemSelection.RaiseItemDeselected();
        CurrentDragData = null;
        DragStateChanged?.Invoke(false);
        cellContentDrawer.IsDragged = false;
        if (!this.Exists()) return;
        Reparent(cellContentDrawer.bag.RootWhenNotDrag);
        cellContentDrawer.LeanToRoot();
    }

    private void Follow(PointerEvent pointer)
    {
        var root = cellContentDrawer.Transform.Parent?.Owner.GetBehaviour<Widget>();
        var origin = root?.ScreenRect.Min ?? default;
        cellContentDrawer.JumpTo((pointer.Position - origin) / Interface.Scale);
    }

    /// <summary>Keeps the picture where it is on screen while it changes roots.</summary>
    private void Reparent(Widget root)
    {
        var point = cellContentDrawer.bag.ReferencePoint(cellContentDrawer.Widget, root.Transform);
        cellContentDrawer.Transform.SetParent(root.Transform);
        cellContentDrawer.JumpTo(point);
    }
}
