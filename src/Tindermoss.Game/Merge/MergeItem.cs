using Tindermoss.Engine.Ui;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Merge;

/// <summary>One piece of mergeable equipment; the bag saves it by its store key, so item names are unique.</summary>
public sealed class MergeItem(string name, EquipmentType type, Sprite? icon = null)
{
    public const string StoreKeyPrefix = "Item_";

    public string Name { get; } = name;

    public EquipmentType type { get; } = type;

    public Sprite? icon { get; } = icon;

    public string StoreKey => StoreKeyPrefix + Name;

    public override string ToString() => Name;
}

/// <summary>One family of items: a chain where two equal items become the next, an item's level being its index.</summary>
public sealed class MergeType
{
    public Sprite? itemValueIcon;

    public EquipmentType type = EquipmentType.Sword;

    public List<MergeItem> typedItems = [];
}

/// <summary>Two cells that hold the same item, for the lesson that shows a merge.</summary>
public readonly record struct MergePair(MergeCellData? first, MergeCellData? second)
{
    public bool IsEmpty => first is null || second is null;
}
