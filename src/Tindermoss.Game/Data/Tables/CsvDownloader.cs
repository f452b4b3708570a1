/*
 * Builds one dictionary of numbers from a list of sheet ids. Each sheet's text is awaited in list
 * order, parsed by CsvConverter into a map of its own and copied into the shared result.
 * GlobalTableData swaps its whole table for the returned dictionary.
 */
using System.Globalization;
using System.Text;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Sequences;

namespace Tindermoss.Game.Data.Tables;

/// <summary>Reads every built-in sheet of a configuration, one after another, and merges them; an earlier sheet's value wins.</summary>
public static class CsvDownloader
{
    public static async Sequence<Dictionary<string, float>> LoadExisting(CsvSheetConfiguration configuration)
    {
        Log.Info("Loading existing in progress");
        var result = new Dictionary<string, float>();
        var report = new StringBuilder("Loading existing complete: \n");
        foreach (var sheetId in configuration.sheetIds)
        {
            var text = await BuiltinResources.LoadTextAsync(sheetId);
            // A missing sheet is noted in the report and skipped, so the rest still load; if none
            // is found, the caller gets an empty dictionary.
            if (text is null)
            {
                report.Append("\nPage ").Append(sheetId).Append(" not found");
                continue;
            }
            report.Append("\nPage ").Append(sheetId).Append(" loaded successful");
            CsvConverter.Convert(text, out var sheet);
            foreach (var (key, value) in sheet) result.TryAdd(key, value);
        }
        report.Append('\n').AppendFormat(CultureInfo.InvariantCulture, "Set {0} elements", result.Count);
        Log.Info(report.ToString());
        return result;
    }
}
