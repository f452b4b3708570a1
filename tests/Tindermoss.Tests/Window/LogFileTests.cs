/*
 * Points the log file at a device that refuses every write, and checks that the console hears of
 * it once while later entries still go through.
 */
using Tindermoss.Desktop.Platform;
using Tindermoss.Engine;
using Tindermoss.Engine.Logging;

namespace Tindermoss.Tests.Window;

[Collection("Runtime")]
public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tindermoss-log-").FullName;

    public LogFileTests() => Statics.ResetAll();

    public void Dispose()
    {
        Statics.ResetAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_full_disk_under_the_log_says_so_once_on_the_console_and_logging_goes_on()
    {
        // The kernel's always-full device refuses every write with "no space left", as a full disk does.
        if (!File.Exists("/dev/full")) return;
        File.CreateSymbolicLink(Path.Combine(folder, LogFile.FileName), "/dev/full");
        var console = Console.Error;
        var seen = new StringWriter();
        // Set before LogFile.Start so that its first complaint is caught too.
        Console.SetError(seen);
        Action<LogEntry>? sink = null;
        try
        {
            sink = LogFile.Start(folder);
            Log.Info("The save is here");
            Log.Error("a later error");
            Log.Info("and more");
        }
        finally
        {
            // Sinks are shared by the process, so this one is removed before the console is
            // restored.
            if (sink is not null) Log.RemoveSink(sink);
            Console.SetError(console);
        }

        var lines = seen.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Three entries were logged, yet exactly one line may report the loss.
        Assert.Single(lines, l => l.StartsWith(LogFile.Dropped, StringComparison.Ordinal));
        // Matches a whole line, so the error must reach the console without any prefix.
        Assert.Contains("a later error", lines);
    }
}
