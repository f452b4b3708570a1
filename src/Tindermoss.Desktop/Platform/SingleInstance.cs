namespace Tindermoss.Desktop.Platform;

/// <summary>Makes sure only one copy of the game runs over one save.</summary>
public static class SingleInstance
{
    /// <summary>A held lock, or nothing when another copy holds it.</summary>
    public static IDisposable? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
