/*
 * Starts up in a fixed order: the single-copy lock is taken first and, being declared first, is
 * released last, after the signals and the window; a failure of either gives exit code 1.
 */
using Tindermoss.Desktop.Platform;
using Tindermoss.Desktop.Window;

namespace Tindermoss.Desktop;

/// <summary>Starts the game in its window.</summary>
public static class Program
{
    public static int Main()
    {
        using var instance = DesktopLaunch.Prepare();
        if (instance is null) return 1;
        using var window = GameWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        Content.Launch.Boot();
        using var signals = new QuitSignals();
        window.Run(signals);
        return 0;
    }
}
