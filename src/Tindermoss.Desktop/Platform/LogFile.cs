using Tindermoss.Engine.Logging;

namespace Tindermoss.Desktop.Platform;

/// <summary>Keeps this run's log beside the save, and shows errors on the console.</summary>
public static class LogFile
{
    /// <summary>A run that logs more than this keeps only the console for the rest.</summary>
    private const long MaxBytes = 4 * 1024 * 1024;

    public static void Start(string folder)
    {
        StreamWriter? writer = null;
        try
        {
            Directory.CreateDirectory(folder);
            writer = new StreamWriter(Path.Combine(folder, "last-run.log"), append: false) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
        Log.AddSink(entry =>
        {
            if (entry.Level == LogLevel.Error) Console.Error.WriteLine(entry.Message);
            if (writer is null) return;
            writer.WriteLine($"{(entry.Level == LogLevel.Error ? "error" : "info")}: {entry.Message}");
            if (writer.BaseStream.Length <= MaxBytes) return;
            writer.Dispose();
            writer = null;
        });
    }
}
