using Tindermoss.Engine.Resources;
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Content.Settings;

/// <summary>The parameter sheets built into the game, registered as text assets and as the table asset that lists them.</summary>
public static class GameSheets
{
    /// <summary>In the order their values win when two sheets hold the same key.</summary>
    public static readonly string[] SheetIds = ["Resources", "Equipment", "Units", "World", "Boosters", "Quests", "Merchants", "Harvest"];

    public static void Register()
    {
        foreach (var id in SheetIds) BuiltinResources.RegisterText(id, () => Read(id));
        BuiltinResources.Register(TableLoader.AssetName, BuildTable);
    }

    /// <summary>The asset carries the merged sheets too, so numbers read before any loading screen are right.</summary>
    private static GlobalTableData BuildTable()
    {
        var table = new GlobalTableData { sheetConfiguration = { sheetIds = [.. SheetIds] } };
        foreach (var id in SheetIds)
        {
            CsvConverter.Convert(Read(id), out var sheet);
            foreach (var (key, value) in sheet) table.parameters.TryAdd(key, value);
        }
        return table;
    }

    private static string Read(string id)
    {
        var name = $"Tables/{id}.csv";
        using var stream = typeof(GameSheets).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"No sheet {name} is embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
