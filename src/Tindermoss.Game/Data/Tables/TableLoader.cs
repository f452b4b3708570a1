using Tindermoss.Engine;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Sequences;

namespace Tindermoss.Game.Data.Tables;

/// <summary>The one way the game reads a tunable number: a working copy of the built-in table, kept for the whole run.</summary>
public static class TableLoader
{
    public const string AssetName = "GlobalUnitsData_Table";

    public static GlobalTableData? currentSettings;

    static TableLoader() => Statics.Register(static () => currentSettings = null);

    public static GlobalTableData GetData()
    {
        if (currentSettings is not null) return currentSettings;
        currentSettings = BuiltinResources.Load<GlobalTableData>(AssetName);
        if (currentSettings is null)
        {
            Log.Error($"No built-in table named {AssetName}; every number reads as 0.");
            currentSettings = new GlobalTableData();
        }
        return currentSettings;
    }

    public static float GetValue(string key) => GetData().GetValue(key);

    public static Sequence UpdateDataFromDisk() => GetData().UpdateDataFromDisk();
}
