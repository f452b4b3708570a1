namespace Tindermoss.Engine.Storage;

/// <summary>The save as a JSON file in a folder, beside its backup.</summary>
public sealed class FileSaveMedium(string folder) : ISaveMedium
{
    public string MainPath => Path.Combine(folder, "save.json");

    public string BackupPath => Path.Combine(folder, "save.backup.json");

    public byte[]? Read() => File.Exists(MainPath) ? File.ReadAllBytes(MainPath) : null;

    public byte[]? ReadBackup() => File.Exists(BackupPath) ? File.ReadAllBytes(BackupPath) : null;

    public void SetAside(string reason) => File.Move(MainPath, MainPath + ".unreadable", overwrite: true);

    public bool Write(byte[] contents, out string? error)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(MainPath, contents);
            error = null;
            return true;
        }
        catch (IOException exception)
        {
            error = exception.Message;
            return false;
        }
    }
}
