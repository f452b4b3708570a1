/*
 * Makes a temporary root with a save folder inside it and gathers error messages from the log
 * until Dispose, which must run so that the sink and the folder do not outlive the test.
 */
using Tindermoss.Engine.Logging;

namespace Tindermoss.Tests.Engine.Storage;

/// <summary>A fresh folder for a save file, and the errors logged while a test uses it.</summary>
internal sealed class SaveFolderFixture : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tindermoss-save-").FullName;
    /// <summary>
    /// Kept in a field because Dispose must hand the same delegate to RemoveSink.
    /// </summary>
    private readonly Action<LogEntry> sink;

    public SaveFolderFixture()
    {
        Folder = Path.Combine(root, "Tindermoss");
        Directory.CreateDirectory(Folder);
        sink = entry =>
        {
            if (entry.Level == LogLevel.Error) Errors.Add(entry.Message);
        };
        Log.AddSink(sink);
    }

    public string Folder { get; }

    /// <summary>
    /// Lets a test place things beside the save folder, outside it.
    /// </summary>
    public string Root => root;

    public List<string> Errors { get; } = [];

    public string MainPath => Path.Combine(Folder, "save.json");

    public string BackupPath => Path.Combine(Folder, "save.backup.json");

    public string[] SetAsideFiles() => Directory.GetFiles(Folder, "save.unreadable-*");

    public void Dispose()
    {
        Log.RemoveSink(sink);
        Directory.Delete(root, recursive: true);
    }
}
