using Tindermoss.Engine;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Game.Progress;

/// <summary>The player's resources and his place in the chain of worlds, one save key each.</summary>
public static class ProgressionData
{
    private const string CurrentWorldKey = "PlayerCurrentWorldStored";
    private const string LastWorldKey = "PlayerLastWorld";
    private const string ZoneKey = "PlayerCurrentZoneStored";

    // Tags whose stored amount this run has already read or written; only the first read can meet a damaged save.
    private static readonly HashSet<string> vouched = new(StringComparer.Ordinal);

    static ProgressionData() => Statics.Register(static () =>
    {
        ExpandableUpdated = null;
        vouched.Clear();
    });

    /// <summary>After every write of an amount, with the new amount and the resource's tag.</summary>
    public static event Action<int, string>? ExpandableUpdated;

    /// <summary>
    /// The amount owned; before the first write, the table's starting amount under tag + "_Default". A negative
    /// amount found in the save at the first read of a run is set to nothing, as no play leaves one behind.
    /// </summary>
    public static int GetExpandable(string tag)
    {
        var starting = (int)TableLoader.GetValue(tag + "_Default");
        var amount = Preferences.GetInt(tag, starting);
        if (!vouched.Add(tag) || amount >= 0) return amount;
        Log.Info($"The save held {amount} {tag}; it starts at 0.");
        Preferences.SetInt(tag, 0);
        return 0;
    }

    /// <summary>Amounts are not clamped: a debt is stored as it is, for the rest of the run.</summary>
    public static void SetExpandable(string tag, int value)
    {
        vouched.Add(tag);
        Preferences.SetInt(tag, value);
        ExpandableUpdated?.Invoke(value, tag);
    }

    /// <summary>A change past the largest or smallest amount stops there instead of wrapping round.</summary>
    public static void ChangeExpandable(string tag, int by) => SetExpandable(tag, (int)Math.Clamp((long)GetExpandable(tag) + by, int.MinValue, int.MaxValue));

    public static string MainExpandableTag => SettingsReference.GetSettings().mainExpandable!.tag;

    public static int GetMainExpandable => GetExpandable(MainExpandableTag);

    public static void ChangeMainExpandable(int by) => ChangeExpandable(MainExpandableTag, by);

    /// <summary>The highest world the hero has entered, from 0.</summary>
    public static int LastReachedWorld
    {
        get => Preferences.GetInt(CurrentWorldKey);
        set => Preferences.SetInt(CurrentWorldKey, value);
    }

    /// <summary>The world scene loaded last, from 0.</summary>
    public static int LastOpenedWorld
    {
        get => Preferences.GetInt(LastWorldKey);
        set => Preferences.SetInt(LastWorldKey, value);
    }

    /// <summary>The furthest spawn point reached in the last reached world.</summary>
    public static int PlayerZone
    {
        get => Preferences.GetInt(ZoneKey);
        set => Preferences.SetInt(ZoneKey, value);
    }

    /// <summary>Only ever raises the stored spawn point.</summary>
    public static void StoreSpawnPoint(int id)
    {
        if (PlayerZone < id) PlayerZone = id;
    }

    public static int GetProgressionLevel(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetProgressionLevel(string key, int level) => Preferences.SetInt(key, level);
}
