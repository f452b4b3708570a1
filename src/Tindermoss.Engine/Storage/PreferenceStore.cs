using System.Globalization;
using System.Text;
using System.Text.Json;
using Tindermoss.Engine.Logging;

namespace Tindermoss.Engine.Storage;

public enum ValueKind { Int, Float, Text }

/// <summary>One stored value with its type.</summary>
public readonly record struct PreferenceValue(ValueKind Kind, int Int, float Float, string? Text)
{
    public static PreferenceValue Of(int value) => new(ValueKind.Int, value, 0f, null);

    public static PreferenceValue Of(float value) => new(ValueKind.Float, 0, value, null);

    public static PreferenceValue Of(string value) => new(ValueKind.Text, 0, 0f, value);
}

/// <summary>Where a save lives: a file beside its backup, or memory in tests.</summary>
public interface ISaveMedium
{
    /// <summary>The saved bytes, or nothing when there is no save; a medium that finds its main copy unreadable falls back on its own.</summary>
    byte[]? Read();

    /// <summary>The previous save, to fall back on when the newest cannot be read.</summary>
    byte[]? ReadBackup();

    /// <summary>Sets aside a copy that could not be read, so it is never overwritten.</summary>
    void SetAside(string reason);

    /// <summary>Writes the whole save; false with a message when it could not.</summary>
    bool Write(byte[] contents, out string? error);
}

/// <summary>The values of the store and their JSON form: one object per type, so a whole number stays whole.</summary>
public sealed class PreferenceStore(ISaveMedium medium)
{
    private const int FormatVersion = 1;
    private static readonly string[] Sections = ["ints", "floats", "texts"];
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private bool writeFailureReported;

    public ISaveMedium Medium { get; } = medium;

    public int Count => values.Count;

    public IReadOnlyDictionary<string, PreferenceValue> Values => values;

    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);

    public void Set(string key, PreferenceValue value) => values[key] = value;

    public bool Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();

    /// <summary>Reads the medium; an unreadable save is set aside and the backup is used.</summary>
    public void Load()
    {
        values.Clear();
        var main = Medium.Read();
        if (main is null)
        {
            // Only a save that was set aside and never written again leaves a backup without a main file.
            if (Medium.ReadBackup() is { } previous && TryParse(previous, out var restored, out _))
            {
                Replace(restored);
                Log.Info("The save was restored from its backup.");
            }
            return;
        }
        if (TryParse(main, out var parsed, out var problem))
        {
            Replace(parsed);
            return;
        }
        Medium.SetAside(problem);
        var backup = Medium.ReadBackup();
        if (backup is null)
        {
            Log.Error($"The save could not be read ({problem}); it was set aside and the game starts afresh.");
        }
        else if (TryParse(backup, out parsed, out var backupProblem))
        {
            Replace(parsed);
            Log.Error($"The save could not be read ({problem}); it was set aside and the backup is used.");
        }
        else
        {
            Log.Error($"The save could not be read ({problem}), nor could its backup ({backupProblem}); the game starts afresh.");
        }
    }

    public void Flush()
    {
        if (Medium.Write(Serialize(), out var error))
        {
            writeFailureReported = false;
            return;
        }
        if (writeFailureReported) return;
        writeFailureReported = true;
        Log.Error($"Progress cannot be saved: {error}. The game plays on.");
    }

    public byte[] Serialize()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", FormatVersion);
            WriteSection(json, "ints", ValueKind.Int);
            WriteSection(json, "floats", ValueKind.Float);
            WriteSection(json, "texts", ValueKind.Text);
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    public static bool TryParse(byte[] contents, out Dictionary<string, PreferenceValue> parsed, out string problem)
    {
        parsed = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        problem = "";
        if (contents.Length == 0)
        {
            problem = "the file is empty";
            return false;
        }
        try
        {
            using var document = JsonDocument.Parse(contents);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number)
            {
                problem = "the file is not a save";
                return false;
            }
            foreach (var section in Sections)
            {
                if (root.TryGetProperty(section, out var element) && element.ValueKind != JsonValueKind.Object)
                {
                    problem = $"its \"{section}\" are not a set of named values";
                    return false;
                }
            }
            ReadSection(root, "ints", parsed, e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? PreferenceValue.Of(i) : null);
            ReadSection(root, "floats", parsed, e => e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f) && float.IsFinite(f) ? PreferenceValue.Of(f) : null);
            ReadSection(root, "texts", parsed, e => e.ValueKind == JsonValueKind.String ? PreferenceValue.Of(e.GetString()!) : null);
            return true;
        }
        catch (JsonException exception)
        {
            problem = "the file is damaged: " + exception.Message;
            return false;
        }
        catch (DecoderFallbackException)
        {
            problem = "the file is not text";
            return false;
        }
    }

    private void Replace(Dictionary<string, PreferenceValue> parsed)
    {
        values.Clear();
        foreach (var (key, value) in parsed) values[key] = value;
    }

    private void WriteSection(Utf8JsonWriter json, string name, ValueKind kind)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (value.Kind != kind) continue;
            switch (kind)
            {
                case ValueKind.Int: json.WriteNumber(key, value.Int); break;
                case ValueKind.Float:
                    if (float.IsFinite(value.Float)) json.WriteNumber(key, value.Float);
                    break;
                default: json.WriteString(key, value.Text); break;
            }
        }
        json.WriteEndObject();
    }

    private static void ReadSection(JsonElement root, string name, Dictionary<string, PreferenceValue> into, Func<JsonElement, PreferenceValue?> read)
    {
        if (!root.TryGetProperty(name, out var section)) return;
        foreach (var property in section.EnumerateObject())
        {
            if (read(property.Value) is { } value) into.TryAdd(property.Name, value);
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{values.Count} values");
}

/// <summary>A save kept in memory, for tests and for a game that cannot write its folder.</summary>
public sealed class MemorySaveMedium : ISaveMedium
{
    public byte[]? Contents { get; set; }

    public byte[]? Backup { get; set; }

    public int Writes { get; private set; }

    /// <summary>While set, every write fails with this reason, as a full disk or a locked folder would.</summary>
    public string? Refusal { get; set; }

    /// <summary>The copies set aside as unreadable, oldest first.</summary>
    public List<byte[]> SetAsideCopies { get; } = [];

    public byte[]? Read() => Contents;

    public byte[]? ReadBackup() => Backup;

    public void SetAside(string reason)
    {
        if (Contents is not null) SetAsideCopies.Add(Contents);
        Contents = null;
    }

    public bool Write(byte[] contents, out string? error)
    {
        error = Refusal;
        if (error is not null) return false;
        Backup = Contents;
        Contents = contents;
        Writes++;
        return true;
    }
}
