using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Sequences;

namespace Tindermoss.Game.Data.Tables;

/// <summary>The parameter table: every tunable number of the game under its "row_column" key.</summary>
public sealed class GlobalTableData
{
    public CsvSheetConfiguration sheetConfiguration = new();

    /// <summary>The values the asset was built with; replaced whole when the sheets are read again.</summary>
    public Dictionary<string, float> parameters = [];

    public IReadOnlyDictionary<string, float> Parameters => parameters;

    /// <summary>A missing key is a content fault: it is logged and reads as 0 so play goes on.</summary>
    public float GetValue(string key)
    {
        if (parameters.Count == 0)
        {
            Log.Error("Dictionary is empty, can't get '" + key + "'", this);
            return 0f;
        }
        if (parameters.TryGetValue(key, out var value)) return value;
        Log.Error("Can't find parameter keyword '" + key + "'", this);
        return 0f;
    }

    public List<float> GetValueList(string key, int from, int to)
    {
        var values = new List<float>();
        for (var i = from; i < to; i++) values.Add(GetValue(key + i));
        return values;
    }

    public List<int> GetValueListInt(string key, int from, int to) => GetValueList(key, from, to).ConvertAll(static v => (int)v);

    public async Sequence UpdateDataFromDisk() => parameters = await CsvDownloader.LoadExisting(sheetConfiguration);
}
