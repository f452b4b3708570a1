using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Merge;

/// <summary>One cell of the bag: holds at most one item and keeps it saved under the cell's own name.</summary>
public class MergeCellData : Behaviour
{
    public const string EmptySlotKey = "Empt";

    public CellContentDrawer? cellDrawer;
    public MergeItemsInventory? allCellsContent;
    public MergeItem? content;

    /// <summary>The cell's rectangle, which drops are tested against and pictures fly to.</summary>
    public Widget? widget;

    /// <summary>Until its stored item is read, the cell would only overwrite it with nothing.</summary>
    public bool IsLoaded { get; private set; }

    public string CellKey => Name;

    public bool IsEmpty => content is null;

    public void SaveItem()
    {
        if (!IsLoaded) return;
        Preferences.SetString(CellKey, content?.StoreKey ?? EmptySlotKey);
    }

    public MergeItem? GetStoredData()
    {
        var stored = Preferences.GetString(CellKey, EmptySlotKey);
        if (stored == EmptySlotKey)
        {
            SaveItem();
            return null;
        }
        return allCellsContent!.itemsCollection.FindByStoreKey(stored);
    }

    public virtual void Initialize(MergeItemsInventory bag)
    {
        allCellsContent = bag;
        IsLoaded = true;
        SetContent(GetStoredData());
        Refresh();
    }

    public virtual void SetContent(MergeItem? item)
    {
        var changed = !ReferenceEquals(item, content);
        content = item;
        SaveItem();
        if (changed) allCellsContent?.UpdateCellDrawer(this);
    }

    public void NewContent(MergeItem item, bool firstly)
    {
        content = item;
        SaveItem();
        allCellsContent!.UpdateCellDrawer(this);
        _ = cellDrawer!.AppearAnimation(firstly);
    }

    /// <summary>Equipment slots dress the hero here.</summary>
    public virtual void Refresh() { }

    /// <summary>Plays the consumed item over the cell; the new item shows and is selected when it ends.</summary>
    public void MergeAnimation(MergeItem currentItem)
    {
        var drawer = cellDrawer;
        var bag = allCellsContent!;
        void End()
        {
            if (!drawer.Exists()) return;
            drawer!.SetVisibility(true);
            drawer.Punch();
            MergeItemSelection.RaiseItemSelected(drawer);
        }
        if (bag.mergeAnimationTemplate is not { } template || bag.animateRoot is null)
        {
            End();
            return;
        }
        drawer?.SetVisibility(false);
        var animation = template.Instantiate(bag.animateRoot.Transform);
        if (animation.GetBehaviour<Widget>() is { } shown && widget is not null) shown.Position = bag.ReferencePoint(widget, animation.Transform.Parent);
        if (animation.GetBehaviour<IMergeAnimation>() is { } play) play.Animate(currentItem, End);
        else End();
    }

    protected override void OnPaused(bool paused)
    {
        if (paused) SaveItem();
    }

    protected override void OnQuitting() => SaveItem();

    protected override void OnDestroyed() => SaveItem();
}

/// <summary>A short show of a merge over its cell, which calls back when the new item may appear and then removes itself.</summary>
public interface IMergeAnimation
{
    void Animate(MergeItem item, Action endAction);
}
