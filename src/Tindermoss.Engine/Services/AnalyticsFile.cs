using System.Text;
using System.Text.Json;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Services;

/// <summary>
/// Appends analytics events as JSON lines to a file in a folder; past its size cap the file becomes the one older
/// file, replacing the previous one, and a fresh file starts.
/// </summary>
public sealed class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const long DefaultCapBytes = 1024 * 1024;

    private readonly long capBytes;
    private bool failed;

    public AnalyticsFile(string folder, long capBytes = DefaultCapBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capBytes);
        Path = System.IO.Path.Combine(folder, FileName);
        OlderPath = System.IO.Path.Combine(folder, OlderFileName);
        this.capBytes = capBytes;
    }

    public string Path { get; }

    public string OlderPath { get; }

    public void Append(AnalyticsEvent entry)
    {
        if (failed) return;
        var line = ToJson(entry) + "\n";
        try
        {
            var current = new FileInfo(Path);
            if (current.Exists && current.Length > 0 && current.Length + Encoding.UTF8.GetByteCount(line) > capBytes)
                File.Move(Path, OlderPath, overwrite: true);
            File.AppendAllText(Path, line, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Analytics must never stop the game: say it once and stop writing for this run.
            failed = true;
            Log.Error($"Analytics: cannot write {Path}: {e.Message}");
        }
    }

    public static string ToJson(AnalyticsEvent entry)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", new DateTimeOffset(Clock.Now));
            json.WriteString("kind", entry.Kind);
            json.WriteString("name", entry.Name);
            if (entry.Status is { } status) json.WriteString("status", status.ToString());
            if (entry.Value is { } value) json.WriteNumber("value", value);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
