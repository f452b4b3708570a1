using Tindermoss.Desktop.Platform;
using Tindermoss.Desktop.Window;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Storage;

namespace Tindermoss.Desktop;

/// <summary>Starts the game in its window.</summary>
public static class Program
{
    public static int Main()
    {
        using var window = GameWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        var folder = SaveFolder.Resolve();
        using var instance = SingleInstance.TryAcquire(folder);
        if (instance is null)
        {
            Console.Error.WriteLine("Tindermoss is already running.");
            return 1;
        }
        Log.AddSink(entry => (entry.Level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(entry.Message));
        Preferences.Open(new FileSaveMedium(folder));
        Content.Launch.Boot();
        using var signals = new QuitSignals();
        window.Run(signals);
        return 0;
    }
}
