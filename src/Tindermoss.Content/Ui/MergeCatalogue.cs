using Tindermoss.Content.Art;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;

namespace Tindermoss.Content.Ui;

/// <summary>The bag's catalogue, read once from its table: seven families of ten items, in table order.</summary>
public static class MergeCatalogue
{
    private const string TableName = "Tables/MergeItems.csv";

    private static readonly Lazy<MergeItemsCollection> shared = new(Load);

    /// <summary>The same items in every world, so a cell saved in one loads in the next.</summary>
    public static MergeItemsCollection Items => shared.Value;

    /// <summary>The family names in catalogue order, with their equipment kinds.</summary>
    public static IReadOnlyList<(string family, EquipmentType type)> Families { get; private set; } = [];

    public static MergeItemsCollection Load()
    {
        using var stream = typeof(MergeCatalogue).Assembly.GetManifestResourceStream(TableName)
            ?? throw new InvalidOperationException($"No table {TableName} is embedded.");
        using var reader = new StreamReader(stream);
        var catalogue = new MergeItemsCollection();
        var families = new List<(string, EquipmentType)>();
        var byFamily = new Dictionary<string, MergeType>();
        foreach (var line in reader.ReadToEnd().Split('\n').Skip(1))
        {
            var cells = line.Trim().Split(',');
            if (cells.Length < 6) continue;
            var type = Enum.Parse<EquipmentType>(cells[2]);
            if (!byFamily.TryGetValue(cells[1], out var family))
            {
                family = new MergeType { type = type, itemValueIcon = Pictures.Get(cells[5]) };
                byFamily.Add(cells[1], family);
                catalogue.types.Add(family);
                families.Add((cells[1], type));
            }
            family.typedItems.Add(new MergeItem(cells[0], type, Pictures.Get(cells[4])));
        }
        Families = families;
        return catalogue;
    }
}
