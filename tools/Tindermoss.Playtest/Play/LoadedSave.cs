using Tindermoss.Engine.Storage;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// A save read from a folder on disk, such as one `monkey` or `play --save` left, copied into memory so the run
/// plays on from it and the files stay as they were.
/// </summary>
public sealed record LoadedSave(string Folder, byte[] Contents, byte[]? Backup)
{
    /// <summary>
    /// Reads the save from a data folder, from the game's own folder inside it, or from a folder that holds the save
    /// itself; null with the reason when none of them holds one.
    /// </summary>
    public static LoadedSave? From(string folder, out string? error)
    {
        error = null;
        foreach (var candidate in new[] { Desktop.Platform.SaveFolder.In(folder), folder })
        {
            var medium = new FileSaveMedium(candidate);
            if (medium.Read() is { Length: > 0 } contents) return new LoadedSave(candidate, contents, medium.ReadBackup());
        }
        error = $"no save in {folder} or {Desktop.Platform.SaveFolder.In(folder)}";
        return null;
    }

    /// <summary>A fresh copy for one run, so nothing the game writes reaches the folder.</summary>
    public MemorySaveMedium Medium() => new() { Contents = (byte[])Contents.Clone(), Backup = (byte[]?)Backup?.Clone() };

    public override string ToString() => $"the save in {Folder}";
}
