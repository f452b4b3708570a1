using System.Diagnostics;
using Tindermoss.Engine.Logging;

namespace Tindermoss.Desktop.Platform;

/// <summary>Hands a reminder to the desktop's own notifier when one is installed; without one the window alone shows it.</summary>
public static class DesktopNotifier
{
    private const string Program = "notify-send";
    private const string AppName = "Tindermoss";

    private static readonly Lazy<string?> path = new(() => Find(Program));

    public static bool IsAvailable => path.Value is not null;

    public static void Show(string title, string text)
    {
        if (path.Value is not { } program) return;
        // No shell, and the texts go as separate arguments, so nothing in them is ever read as a command.
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in (string[])["--app-name", AppName, "--", title, text]) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Info($"Reminders: the desktop notifier could not be run: {e.Message}");
        }
    }

    /// <summary>The full path of a program on PATH, or nothing.</summary>
    public static string? Find(string name)
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries) ?? [];
        return folders.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
    }
}
