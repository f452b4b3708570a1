namespace Tindermoss.Game.Data.Tables;

/// <summary>Which built-in sheets make the parameter table, in the order their values win.</summary>
public sealed class CsvSheetConfiguration
{
    private const string SheetServiceAddress = "https://sheets.invalid";

    /// <summary>The document the designers export the sheets from.</summary>
    public string googleSheetDocId = "";

    public List<string> sheetIds = [];

    /// <summary>Where a sheet would be exported from; the game itself reads only the built-in copies.</summary>
    public string Url(string sheetId) => $"{SheetServiceAddress}/spreadsheets/d/{googleSheetDocId}/export?format=csv&gid={sheetId}";
}
