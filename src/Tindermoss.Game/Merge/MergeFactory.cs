/*
 * Finds the next rank by position in the catalogue's list for the item's kind, and hands the same
 * item back when it is unknown or last.
 */
using Tindermoss.Engine.Logging;

namespace Tindermoss.Game.Merge;

/// <summary>Answers what two equal items become.</summary>
public sealed class MergeFactory(MergeItemsCollection allItemsCollection)
{
    public MergeItemsCollection AllItemsCollection => allItemsCollection;

    public MergeItem TryGetNext(MergeItem item)
    {
        if (!CheckItemExist(item)) return item;
        var index = FindItemIndex(item);
        if (!CheckItemNotLast(item, index)) return item;
        // In a list of five, index 2 gives the item at 3, while index 4 has already returned
        // itself.
        return TryGetItemTypedList(item)[index + 1];
    }

    public bool CheckItemExist(MergeItem item)
    {
        if (allItemsCollection.AllItems.ContainsKey(item)) return true;
        Log.Info("Item not found " + item.StoreKey);
        return false;
    }

    public int FindItemIndex(MergeItem item) => TryGetItemTypedList(item).IndexOf(item);

    public bool CheckItemNotLast(MergeItem item, int index)
    {
        if (index + 1 < TryGetItemTypedList(item).Count) return true;
        Log.Info("Item marked as last");
        return false;
    }

    /// <summary>
    /// The item must be a key of the catalogue, which is why TryGetNext calls CheckItemExist first.
    /// </summary>
    public List<MergeItem> TryGetItemTypedList(MergeItem item) => allItemsCollection.AllItems[item].typedItems;
}
