using Tindermoss.Engine.Logging;

namespace Tindermoss.Desktop.Platform;

/// <summary>Keeps this run's log beside the save, and shows errors on the console.</summary>
public static class LogFile
{
    public const string FileName = "last-run.log";
    public const string Dropped = "The log could not be written and goes to the console only from now on";

    /// <summary>A run that logs more than this keeps only the console for the rest.</summary>
    private const long MaxBytes = 4 * 1024 * 1024;

    /// <summary>Starts the log in the folder; the sink is returned for a caller that stops logging there before exit.</summary>
    public static Action<LogEntry> Start(string folder)
    {
        StreamWriter? writer = null;
        try
        {
            Directory.CreateDirectory(folder);
            writer = new StreamWriter(Path.Combine(folder, FileName), append: false) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
        void Sink(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error) Console.Error.WriteLine(entry.Message);
            if (writer is null) return;
            try
            {
                writer.WriteLine($"{(entry.Level == LogLevel.Error ? "error" : "info")}: {entry.Message}");
                if (writer.BaseStream.Length <= MaxBytes) return;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game over its own diary; the save reports its own failure.
                Console.Error.WriteLine($"{Dropped} ({exception.Message}).");
            }
            Close(writer);
            writer = null;
        }
        Log.AddSink(Sink);
        return Sink;
    }

    private static void Close(StreamWriter writer)
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // Disposing flushes what is left, which a full disk refuses as well.
        }
    }
}
