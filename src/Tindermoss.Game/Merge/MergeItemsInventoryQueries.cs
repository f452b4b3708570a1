using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Merge;

/// <summary>What the merge lesson and the locked areas ask of the bag.</summary>
public sealed partial class MergeItemsInventory : IAreaKeyRing
{
    public List<MergeCellData> GetAllCellsList() => [.. cells, .. equipmentSlots];

    public List<MergeCellData> GetCellsWithSameItem(MergeItem item) =>
        GetAllCellsList().Where(c => ReferenceEquals(c.content, item)).ToList();

    /// <summary>Callers ask only when some item is held twice; otherwise there is no answer.</summary>
    public MergeItem? GetRandomMergeableContentFromCells()
    {
        var candidates = cells.Where(c => c.content is { } item && GetCellsWithSameItem(item).Count >= 2).ToList();
        return candidates.Count == 0 ? null : candidates[GameRandom.Rules.Range(0, candidates.Count)].content;
    }

    public MergePair TryGetAvailableMergePair(MergeItem? item)
    {
        if (item is null) return default;
        var holders = GetCellsWithSameItem(item);
        if (holders.Count < 2) return default;
        holders.Shuffle();
        return new MergePair(holders[0], holders[1]);
    }

    public MergePair TryGetRandomItemMergePair() => TryGetAvailableMergePair(GetRandomMergeableContentFromCells());

    public MergeCellData? GetRandomCellWithContent()
    {
        var filled = cells.Where(c => !c.IsEmpty).ToList();
        return filled.Count == 0 ? null : filled[GameRandom.Rules.Range(0, filled.Count)];
    }

    public MergeCellData? GetEquipmentCellDataByType(EquipmentType type) =>
        equipmentSlots.FirstOrDefault(s => s is EquipmentMergeCellData slot && slot.slotItemType == type);

    /// <summary>Only the bag's cells count; what the hero wears is not given away.</summary>
    public bool CheckItemExist(MergeItem item) => cells.Any(c => c.content?.StoreKey == item.StoreKey);

    public Sprite? GetItemIcon(string itemKey) => itemsCollection.FindByStoreKey(itemKey)?.icon;

    /// <summary>An unknown key reads as level 0, as a missing item would.</summary>
    public int GetItemLevel(string itemKey) =>
        itemsCollection.FindByStoreKey(itemKey) is { } item ? itemsCollection.GetItemLevel(item) : 0;

    public bool CheckItemExist(string itemKey) => cells.Any(c => c.content?.StoreKey == itemKey);
}
