/*
 * Tests the bag's storage and the outcome of every kind of drop. A test fills cells with Put,
 * opens the bag, drags, and then compares the cell contents, the stored text and where the picture
 * ended up. Items are compared by reference, which works because the catalogue holds the same
 * instances as the swords and shields arrays. Drags build on one another within a test, so their
 * order matters.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Merge;

namespace Tindermoss.Tests.Game.Merge;

[Collection("Runtime")]
public sealed class BagTests : BagArena
{
    [Fact]
    public void A_new_bag_writes_every_cell_empty_and_stored_items_come_back_on_their_cells()
    {
        Put(2, swords[1]);
        // No item in the catalogue has this key. The cell must come up empty, and its unknown text
        // is overwritten with Empt.
        Preferences.SetString("Cell3", "Item_Lost");
        Open();

        Assert.Equal(["Empt", "Empt", swords[1].StoreKey, "Empt"], Enumerable.Range(0, Cells).Select(i => Stored($"Cell{i}")));
        Assert.Same(swords[1], Cell(2).content);
        Assert.True(Cell(3).IsEmpty);
        Assert.Equal(CellPoint(2), Cell(2).cellDrawer!.Widget.ScreenRect.Center);
        Assert.Equal(1, bag.itemsAmount);
        Assert.False(MergeItemsInventory.IsBagFull);
    }

    [Fact]
    public void A_cell_that_goes_before_it_has_loaded_keeps_its_stored_item()
    {
        Put(0, swords[0]);
        Load("Bag", () => { });
        Load("Bag", () => { });
        // The bag of the first load was destroyed within its two frames of waiting.
        Open(() => Runtime.SetFocus(false));
        Runtime.SetFocus(true);
        Load("Elsewhere", () => { });

        // Focus was lost before the bag ran its first frame, and later the whole scene was
        // replaced. If a cell saved itself at such a moment without having read its item, Empt
        // would stand here.
        Assert.Equal(swords[0].StoreKey, Stored("Cell0"));
    }

    [Fact]
    public void Drops_move_merge_push_aside_or_do_nothing()
    {
        Put(0, swords[0]);
        Put(1, swords[0]);
        Put(2, shields[1]);
        Open();

        // Dropped where it came from, the item stays and its picture goes back to the centre.
        Drag(CellPoint(0), CellPoint(0));
        Assert.Same(swords[0], Cell(0).content);
        Assert.Equal(CellPoint(0), Cell(0).cellDrawer!.Widget.ScreenRect.Center);

        var selected = new List<CellContentDrawer>();
        // Subscribed after the first drag, so the list holds just what the merge selects: the
        // picture in the target cell, once.
        MergeItemSelection.ItemSelected += selected.Add;
        Drag(CellPoint(0), CellPoint(1));
        Assert.True(Cell(0).IsEmpty);
        Assert.Equal("Empt", Stored("Cell0"));
        Assert.Same(swords[1], Cell(1).content);
        Assert.Equal(swords[1].StoreKey, Stored("Cell1"));
        Assert.Equal([Cell(1).cellDrawer!], selected);

        // Equal levels of different kinds do not merge: the shield is pushed to the nearest empty cell.
        Drag(CellPoint(1), CellPoint(2));
        // Cell 0 was free as well, but it lies 300 pixels from the drop and cell 3 only 150.
        Assert.Equal([null, null, swords[1], shields[1]], bag.cells.Select(c => c.content));
        Assert.Equal(CellPoint(3), Cell(3).cellDrawer!.Widget.ScreenRect.Center);

        Drag(CellPoint(2), CellPoint(0));
        Assert.Same(swords[1], Cell(0).content);
        Assert.Equal(CellPoint(0), Cell(0).cellDrawer!.Widget.ScreenRect.Center);
        Assert.Equal([swords[1].StoreKey, "Empt", "Empt", shields[1].StoreKey], Enumerable.Range(0, Cells).Select(i => Stored($"Cell{i}")));
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void A_top_level_item_on_its_twin_is_pushed_aside_and_a_full_bag_changes_nothing()
    {
        // shields[1] is the highest shield, so the pair has nothing to merge into and is treated
        // like two different items.
        Put(0, shields[1]);
        Put(1, shields[1]);
        Open();

        Drag(CellPoint(0), CellPoint(1));
        Assert.Same(shields[1], Cell(1).content);
        Assert.Same(shields[1], Cell(2).content);
        Assert.True(Cell(0).IsEmpty);

        // The first bag left its shields stored in cells 1 and 2. Filling 0 and 3 in the callback
        // makes the second bag full from its start.
        Open(() =>
        {
            Put(0, swords[0]);
            Put(3, swords[2]);
        });
        Assert.True(MergeItemsInventory.IsBagFull);
        // With no cell free the shield cannot be pushed aside, so the sword has to return to where
        // it was picked up.
        Drag(CellPoint(0), CellPoint(1));
        Assert.Equal([swords[0], shields[1], shields[1], swords[2]], bag.cells.Select(c => c.content));
        Assert.Equal(CellPoint(0), Cell(0).cellDrawer!.Widget.ScreenRect.Center);
        Assert.Contains("No EmptySlots found", infos);
    }

    [Fact]
    public void The_trash_destroys_the_dragged_item_and_frees_a_full_bag()
    {
        for (var i = 0; i < Cells; i++) Put(i, swords[0]);
        Open();
        Assert.True(MergeItemsInventory.IsBagFull);

        Drag(CellPoint(3), TrashPoint);
        Assert.True(Cell(3).IsEmpty);
        Assert.Equal("Empt", Stored("Cell3"));
        // The full flag is static and must follow the loss of an item at once, without the bag
        // being opened again.
        Assert.False(MergeItemsInventory.IsBagFull);
        Assert.Equal(3, bag.itemsAmount);
    }

    [Fact]
    public void An_item_dropped_into_a_cell_a_merge_emptied_can_be_dragged_on_to_the_trash()
    {
        Put(0, swords[0]);
        Put(1, swords[0]);
        Put(2, shields[0]);
        Open();

        // The merge empties cell 0 while the bag runs. The shield then moves in and must be bound
        // to that cell properly, or the drag to the trash would start with the wrong picture or
        // clear the wrong cell.
        Drag(CellPoint(0), CellPoint(1));
        Drag(CellPoint(2), CellPoint(0));
        Assert.Same(shields[0], Cell(0).content);
        Assert.Equal(CellPoint(0), Cell(0).cellDrawer!.Widget.ScreenRect.Center);

        Drag(CellPoint(0), TrashPoint);
        Assert.Equal([null, swords[1], null, null], bag.cells.Select(c => c.content));
        Assert.Equal([swords[1].StoreKey, "Empt"], new[] { Stored("Cell1"), Stored("Cell0") });
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void A_picture_hidden_while_a_drag_ended_can_be_picked_up_once_shown_again()
    {
        Put(0, swords[0]);
        Open();
        var picture = Cell(0).cellDrawer!.SceneObject;

        // Raised by hand to act as a drag of some other picture. This one is hidden before the end
        // is announced, so it must not go on waiting for that end once it is shown again.
        MergeContentDrag.RaiseDragStateChanged(true);
        picture.SetActive(false);
        MergeContentDrag.RaiseDragStateChanged(false);
        picture.SetActive(true);
        Frames(1);

        Drag(CellPoint(0), CellPoint(1));
        Assert.Equal([null, swords[0], null, null], bag.cells.Select(c => c.content));
    }
}
