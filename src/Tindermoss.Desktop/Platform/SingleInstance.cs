using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tindermoss.Desktop.Platform;

/// <summary>Makes sure only one copy of the game runs over one save, with a lock the system drops when a copy dies.</summary>
public static partial class SingleInstance
{
    private const string LockName = "running.lock";
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;

    /// <summary>A held lock, or nothing when another copy holds it. A folder that cannot be made gives a lock of nothing, so the game still plays.</summary>
    public static IDisposable? TryAcquire(string folder)
    {
        FileStream stream;
        try
        {
            Directory.CreateDirectory(folder);
            stream = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The save will report the folder once; a missing lock must not stop the game.
            return new NoLock();
        }
        if (OperatingSystem.IsWindows() || HoldsExclusiveLock(stream.SafeFileHandle)) return stream;
        stream.Dispose();
        return null;
    }

    // The runtime's own lock for FileShare.None can be switched off by an environment variable, so take the lock
    // explicitly; on the same open file it is a no-op when the runtime already holds it.
    private static bool HoldsExclusiveLock(SafeFileHandle handle) =>
        flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    private sealed class NoLock : IDisposable
    {
        public void Dispose() { }
    }
}
