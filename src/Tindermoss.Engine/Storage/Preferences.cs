using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Storage;

/// <summary>
/// The key-value store of the player's progress. Every value is its own key, typed as a whole number, a float or a
/// text; a read of the wrong type gives the caller's default. Flushed after the last pause or quit callback, and
/// between frames at most ten seconds after a change.
/// </summary>
public static class Preferences
{
    public const float FlushDelaySeconds = 10f;
    private static PreferenceStore store = new(new MemorySaveMedium());
    // Unscaled, so a slowed or frozen game still saves on time.
    private static double? dirtySince;

    static Preferences()
    {
        Statics.Register(() => { dirtySince = null; WritesHeld = false; });
    }

    public static PreferenceStore Store => store;

    /// <summary>
    /// While set, writes and deletions are dropped: a scene on its way out after the save was replaced wholesale
    /// cannot put its own values back into it.
    /// </summary>
    public static bool WritesHeld { get; set; }

    /// <summary>Opens a store over a medium, reading what it holds.</summary>
    public static void Open(ISaveMedium medium)
    {
        store = new PreferenceStore(medium);
        store.Load();
        dirtySince = null;
    }

    public static int GetInt(string key, int defaultValue = 0) => store.TryGet(key, out PreferenceValue value) && value.Kind == ValueKind.Int ? value.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) => store.TryGet(key, out PreferenceValue value) && value.Kind == ValueKind.Float ? value.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") => store.TryGet(key, out PreferenceValue value) && value.Kind == ValueKind.Text ? value.Text! : defaultValue;

    public static void SetInt(string key, int value) => Write(key, PreferenceValue.Of(value));

    public static void SetFloat(string key, float value) => Write(key, PreferenceValue.Of(value));

    public static void SetString(string key, string value) => Write(key, PreferenceValue.Of(value));

    public static bool HasKey(string key) => store.TryGet(key, out _);

    public static void DeleteKey(string key)
    {
        if (!WritesHeld && store.Remove(key)) MarkDirty();
    }

    public static void DeleteAll()
    {
        if (WritesHeld) return;
        store.Clear();
        MarkDirty();
    }

    /// <summary>Writes the store to its medium now.</summary>
    public static void Save()
    {
        dirtySince = null;
        store.Flush();
    }

    private static void Write(string key, PreferenceValue value)
    {
        if (WritesHeld) return;
        store.Set(key, value);
        MarkDirty();
    }

    private static void MarkDirty() => dirtySince ??= Clock.UnscaledTime;

    internal static void FlushIfDue()
    {
        if (dirtySince is { } since && Clock.UnscaledTime - since >= FlushDelaySeconds) Save();
    }
}
