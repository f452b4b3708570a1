using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;

namespace Tindermoss.Desktop.Platform;

/// <summary>What the desktop build sets up before the game boots: one running copy, the save file and the outside services.</summary>
public static class DesktopLaunch
{
    public const string AlreadyRunning = "Tindermoss is already running.";

    /// <summary>The single-copy lock to hold until exit, or nothing when another copy runs, which has then been said on stderr.</summary>
    public static IDisposable? Prepare()
    {
        var folder = SaveFolder.Resolve();
        var instance = SingleInstance.TryAcquire(folder);
        if (instance is null)
        {
            Console.Error.WriteLine(AlreadyRunning);
            return null;
        }
        LogFile.Start(folder);
        var medium = new FileSaveMedium(folder);
        Preferences.Open(medium);
        Log.Info($"The save is {medium.MainPath}");
        LocalServices.Register(Runtime.Services, folder);
        return instance;
    }
}
