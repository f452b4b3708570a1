using System.Diagnostics;
using System.Globalization;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Storage;

namespace Tindermoss.Playtest.Crash;

/// <summary>
/// `crash`: kills a process that keeps flushing the save at random moments, and after every kill reads the save as
/// the next start would, which must find a whole one, never older than the last it found.
/// </summary>
public static class CrashCommand
{
    public const string Usage = "crash [--kills N] [--seed N]";
    public const int DefaultKills = 200;
    // A flush of the loop's save takes a few milliseconds, so kills this far apart land in every part of one.
    private const int MaxDelayMs = 60;

    public static int Run(IReadOnlyList<string> args)
    {
        var kills = DefaultKills;
        var seed = Environment.TickCount;
        for (var i = 0; i + 1 < args.Count; i += 2)
        {
            var ok = int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value > 0;
            if (args[i] == "--kills" && ok) kills = value;
            else if (args[i] == "--seed" && ok) seed = value;
            else return Fail($"crash does not understand {args[i]} {args[i + 1]}; usage: {Usage}");
        }
        if (args.Count % 2 == 1) return Fail($"crash does not understand {args[^1]}; usage: {Usage}");
        var folder = Directory.CreateTempSubdirectory("tindermoss-crash-").FullName;
        try
        {
            var result = Kill(folder, kills, seed);
            Console.WriteLine(result.ToString());
            return result.Failures.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs the kills over a save folder; every failure names the kill it followed.</summary>
    public static CrashResult Kill(string folder, int kills, int seed, Func<ProcessStartInfo>? child = null)
    {
        var random = new Random(seed);
        var result = new CrashResult(seed);
        var lastRound = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            using (var process = Start(child ?? ThisProgram, folder))
            {
                if (process.StandardOutput.ReadLine() != FlushLoop.Ready)
                {
                    result.Failures.Add($"kill {kill}: the writer never started ({process.StandardError.ReadToEnd().Trim()})");
                    return result;
                }
                Thread.Sleep(random.Next(MaxDelayMs));
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
            result.Kills++;
            if (Check(folder, kill, ref lastRound) is { } failure) result.Failures.Add(failure);
        }
        result.LastRound = lastRound;
        return result;
    }

    private static string? Check(string folder, int kill, ref int lastRound)
    {
        var errors = new List<string>();
        Action<LogEntry> sink = e => { if (e.Level == LogLevel.Error) errors.Add(e.Message); };
        Log.AddSink(sink);
        var store = new PreferenceStore(new FileSaveMedium(folder));
        try
        {
            store.Load();
        }
        finally
        {
            Log.RemoveSink(sink);
        }
        if (errors.Count > 0) return $"kill {kill}: {string.Join("; ", errors)}";
        if (!store.TryGet(FlushLoop.RoundKey, out var round)) return $"kill {kill}: the save holds no round";
        var expected = FlushLoop.ValueOf(round.Int);
        var torn = Enumerable.Range(0, FlushLoop.Values).Count(i => !store.TryGet(FlushLoop.ValueKey(i), out var v) || v.Text != expected);
        if (torn > 0) return $"kill {kill}: round {round.Int} has {torn} values of another round or none";
        if (round.Int < lastRound) return $"kill {kill}: round {round.Int} is older than round {lastRound} read before";
        lastRound = round.Int;
        return null;
    }

    private static Process Start(Func<ProcessStartInfo> child, string folder)
    {
        var start = child();
        start.ArgumentList.Add(FlushCommand);
        start.ArgumentList.Add(folder);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        return Process.Start(start) ?? throw new InvalidOperationException("The writer could not be started.");
    }

    /// <summary>The command that runs the child in this program.</summary>
    public const string FlushCommand = "flush-loop";

    /// <summary>This very program, whether it runs from its own launcher or through the dotnet host.</summary>
    public static ProcessStartInfo ThisProgram()
    {
        var assembly = typeof(CrashCommand).Assembly.Location;
        var launcher = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        if (File.Exists(launcher)) return new ProcessStartInfo(launcher);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        start.ArgumentList.Add(assembly);
        return start;
    }

    private static int Fail(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}

/// <summary>What a run of kills found: how many, the newest round read back, and every save that was not whole.</summary>
public sealed class CrashResult(int seed)
{
    public int Seed { get; } = seed;

    public int Kills { get; set; }

    public int LastRound { get; set; }

    public List<string> Failures { get; } = [];

    public override string ToString() => Failures.Count == 0
        ? $"crash: {Kills} kills (seed {Seed}), every start read a whole save; the last was round {LastRound}."
        : $"crash: {Failures.Count} of {Kills} kills (seed {Seed}) left a save that was not whole:\n" + string.Join("\n", Failures);
}
