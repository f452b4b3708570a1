using System.Globalization;

namespace Tindermoss.Engine.Storage;

/// <summary>The save as a JSON file in a folder, beside the previous save kept as its backup.</summary>
public sealed class FileSaveMedium(string folder) : ISaveMedium
{
    private const string MainName = "save.json";
    private const string BackupName = "save.backup.json";
    private const string TemporaryName = "save.json.writing";
    private const string SetAsidePrefix = "save.unreadable-";

    public string Folder { get; } = folder;

    public string MainPath => Path.Combine(Folder, MainName);

    public string BackupPath => Path.Combine(Folder, BackupName);

    public byte[]? Read() => ReadIfPresent(MainPath);

    public byte[]? ReadBackup() => ReadIfPresent(BackupPath);

    /// <summary>Moves the unreadable save to a name of its own; earlier ones set aside stay as they are.</summary>
    public void SetAside(string reason)
    {
        if (!File.Exists(MainPath)) return;
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var attempt = 0; ; attempt++)
        {
            var name = attempt == 0 ? $"{SetAsidePrefix}{stamp}.json" : $"{SetAsidePrefix}{stamp}-{attempt}.json";
            var target = Path.Combine(Folder, name);
            if (File.Exists(target)) continue;
            try
            {
                File.Move(MainPath, target, overwrite: false);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A folder that refuses the move will refuse the next write too, so the file stays untouched.
            }
            return;
        }
    }

    /// <summary>
    /// Writes a whole new file and forces it to disk before it takes the main name, so a crash at any moment leaves
    /// either the old save or the new one in place, never half of one.
    /// </summary>
    public bool Write(byte[] contents, out string? error)
    {
        var temporary = Path.Combine(Folder, TemporaryName);
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            // Replace keeps the old main under the backup name and swaps the new file in with one rename.
            if (File.Exists(MainPath)) File.Replace(temporary, MainPath, BackupPath, ignoreMetadataErrors: true);
            else File.Move(temporary, MainPath);
            error = null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = $"{Folder} cannot be written ({exception.Message})";
            return false;
        }
    }

    private static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A save that exists but cannot be opened reads as empty, which the store treats as damaged.
            return [];
        }
    }
}
