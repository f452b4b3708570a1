using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Merge;

/// <summary>The panel's picture of the selected item with its level.</summary>
public sealed class MergeItemInfo : Behaviour
{
    public MergeItemsCollection itemsCollection = null!;
    public MergeItemDrawer itemDrawer = null!;

    public void UpdateItemData(MergeItem item) => itemDrawer.SetContent(item.icon, itemsCollection.GetItemLevelUI(item));
}
