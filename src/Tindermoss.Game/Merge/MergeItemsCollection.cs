/*
 * Answers which family an item belongs to and where it stands in that family's chain. The item
 * lookup is built from the family list on its first read and then kept, so the list must be filled
 * before anyone asks for a level. Finding by store key and picking at random read the list
 * directly.
 */
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Logging;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Merge;

/// <summary>The catalogue of item families: levels, their texts, and random items that grow with the world reached.</summary>
public sealed class MergeItemsCollection
{
    private const float WorldShare = 0.2f;
    private const int PickSpan = 2;
    public const string UnknownLevelText = "?";
    public const string TopLevelText = "M";

    private readonly Dictionary<MergeItem, MergeType> allItems = [];

    public List<MergeType> types = [];


    public IReadOnlyDictionary<MergeItem, MergeType> AllItems
    {
        get
        {
            if (allItems.Count == 0) Build();
            return allItems;
        }
    }

    /// <summary>
    /// An item outside the catalogue reads as 0, the same as the first item of a chain.
    /// </summary>
    public int GetItemLevel(MergeItem item) =>
        AllItems.TryGetValue(item, out var family) ? family.typedItems.IndexOf(item) : 0;

    public bool CheckItemLastLevel(MergeItem item) => CheckItemLastLevel(item, out _);

    public bool CheckItemLastLevel(MergeItem item, out int index)
    {
        // Throws for an item outside the catalogue, which is why the level text checks for the key
        // first.
        var family = AllItems[item];
        index = family.typedItems.IndexOf(item);
        return index + 1 == family.typedItems.Count;
    }

    public string GetItemLevelUI(MergeItem item)
    {
        if (!AllItems.ContainsKey(item)) return UnknownLevelText;
        return CheckItemLastLevel(item, out var index) ? TopLevelText : (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public MergeType? FamilyOf(MergeItem item) => AllItems.TryGetValue(item, out var family) ? family : null;

    public MergeItem? FindByStoreKey(string key)
    {
        foreach (var family in types)
        {
            foreach (var item in family.typedItems)
            {
                if (item.StoreKey == key) return item;
            }
        }
        return null;
    }

    /// <summary>A random family's item, from a window of two levels that climbs a fifth of the family per world.</summary>
    public MergeItem GetWorldDependentlyRandomItem()
    {
        var family = types[GameRandom.Rules.Range(0, types.Count)];
        var size = family.typedItems.Count;
        // With 10 items in world 3 the cap is 6 and the low end 4, so index 4 or 5 is picked; from
        // world 5 on the cap stays at 10 and the pick at 8 or 9.
        var cap = Math.Min(size, (int)(size * WorldShare * ProgressionData.LastReachedWorld));
        var low = Math.Max(cap - PickSpan, 0);
        var index = GameRandom.Rules.Range(low, cap);
        return family.typedItems[index];
    }

    private void Build()
    {
        foreach (var family in types)
        {
            foreach (var item in family.typedItems)
            {
                // An item listed again keeps its first family, and the build stops there, leaving
                // later items out of the lookup.
                if (!allItems.TryAdd(item, family))
                {
                    Log.Error($"Merge item {item.StoreKey} is listed twice in the catalogue");
                    return;
                }
            }
        }
    }
}
