using System.Globalization;

namespace Tindermoss.Game.Data.Tables;

/// <summary>
/// Reads one sheet: a header row of column names, then rows whose first cell names the row. Every other cell becomes
/// the number under "row_column". There is no quoting, so a quoted number is just text and is skipped.
/// </summary>
public static class CsvConverter
{
    private const string RowBreak = "\\n";

    public static void Convert(string text, out Dictionary<string, float> map)
    {
        map = [];
        var rows = SplitRows(text);
        if (rows.Length == 0) return;
        var header = rows[0].Split(',');
        for (var r = 1; r < rows.Length; r++)
        {
            var cells = rows[r].Split(',');
            for (var c = 1; c < cells.Length && c < header.Length; c++)
            {
                if (!float.TryParse(cells[c], NumberStyles.Any, CultureInfo.InvariantCulture, out var value)) continue;
                map.TryAdd(cells[0] + "_" + header[c], value);
            }
        }
    }

    /// <summary>The sheet's non-empty lines.</summary>
    public static string[] Convert(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Every kind of line ending, mixed or not, ends a row; so does a written "\n".</summary>
    private static string[] SplitRows(string text) =>
        text.Replace("\r\n", RowBreak).Replace("\n\r", RowBreak).Replace("\n", RowBreak).Replace("\r", RowBreak)
            .Split(RowBreak);
}
