using System.Diagnostics;
using System.Globalization;
using Tindermoss.Engine.Storage;
using Tindermoss.Playtest.Crash;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Playtest.Monkey;

/// <summary>
/// `monkey`: random play over many seeds, each for a span of game time, reporting every logged error and any purse
/// that went below nothing, and leaving each run's last save where the game would read it.
/// </summary>
public static class MonkeyCommand
{
    public const string Usage = "monkey [--seeds N] [--first SEED] [--minutes M] [--from WORLD[:VILLAGES]] [--jobs J] [--save DIR]";

    /// <summary>The options, or null with the reason when they do not parse.</summary>
    public static MonkeyOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new MonkeyOptions();
        error = null;
        for (var i = 0; i < args.Count; i += 2)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            var number = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : (int?)null;
            switch (args[i])
            {
                case "--seeds" when number > 0: options = options with { Seeds = n }; break;
                case "--first" when number is not null: options = options with { First = n }; break;
                case "--minutes" when number > 0: options = options with { Minutes = n }; break;
                case "--jobs" when number > 0: options = options with { Jobs = n }; break;
                case "--save" when value is not null: options = options with { SaveFolder = value }; break;
                case "--from" when value is not null && PreparedSave.Parse(value) is not null: options = options with { From = value }; break;
                default:
                    error = $"monkey does not understand {args[i]}{(value is null ? "" : " " + value)}; usage: {Usage}";
                    return null;
            }
        }
        return options;
    }

    public static int Run(IReadOnlyList<string> args)
    {
        if (Parse(args, out var error) is not { } options)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        var watch = Stopwatch.StartNew();
        var failed = options.Jobs > 1 && options.Seeds > 1 ? RunInChildren(options) : RunHere(options);
        var hours = options.Seeds * options.Minutes / 60.0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"monkey: {options.Seeds} seeds, {hours:0.0} game hours, {failed} failed, {watch.Elapsed.TotalSeconds:0} s of real time."));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Plays one seed; the line it prints says how the run went.</summary>
    public static MonkeyRun Play(int seed, int minutes, string? saveFolder, string? from = null)
    {
        var monkey = new Monkey(seed);
        GameHost? host = null;
        string? failure = null;
        try
        {
            host = GameHost.Start(seed, boot: Boot(from));
            monkey.Play(minutes * 60.0, host);
        }
        catch (GameHostException exception)
        {
            failure = exception.Message;
        }
        var run = new MonkeyRun(monkey, host?.FramesRun ?? 0, failure, host?.Save.Contents is { } save && saveFolder is not null ? Keep(save, saveFolder, seed) : null);
        try
        {
            host?.Dispose();
        }
        catch (GameHostException exception)
        {
            run = run with { Failure = run.Failure ?? exception.Message };
        }
        return run;
    }

    private static int RunHere(MonkeyOptions options)
    {
        var failed = 0;
        for (var seed = options.First; seed < options.First + options.Seeds; seed++)
        {
            var run = Play(seed, options.Minutes, options.SaveFolder, options.From);
            Console.WriteLine(run.ToString());
            if (!run.Passed) failed++;
        }
        return failed;
    }

    /// <summary>The game's state is one per process, so seeds run side by side each in a process of its own.</summary>
    private static int RunInChildren(MonkeyOptions options)
    {
        var failed = 0;
        var output = new object();
        var seeds = Enumerable.Range(options.First, options.Seeds);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = options.Jobs }, seed =>
        {
            var start = CrashCommand.ThisProgram();
            foreach (var arg in new[] { "monkey", "--first", Text(seed), "--seeds", "1", "--minutes", Text(options.Minutes) }) start.ArgumentList.Add(arg);
            if (options.From is { } from)
            {
                start.ArgumentList.Add("--from");
                start.ArgumentList.Add(from);
            }
            if (options.SaveFolder is { } folder)
            {
                start.ArgumentList.Add("--save");
                start.ArgumentList.Add(folder);
            }
            start.RedirectStandardOutput = true;
            using var child = Process.Start(start)!;
            var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            child.WaitForExit();
            lock (output)
            {
                foreach (var line in lines.Where(l => !l.StartsWith("monkey:", StringComparison.Ordinal))) Console.WriteLine(line);
                if (child.ExitCode != 0) failed++;
            }
        });
        return failed;
    }

    /// <summary>The prepared save is written at the first start only, so relaunches go on from what was played.</summary>
    private static Action Boot(string? from)
    {
        if (from is null || PreparedSave.Parse(from) is not { } prepared) return Content.Launch.Boot;
        var first = true;
        return () =>
        {
            if (first) prepared.Write();
            first = false;
            Content.Launch.Boot();
        };
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Keep(byte[] save, string folder, int seed)
    {
        var medium = new FileSaveMedium(Desktop.Platform.SaveFolder.In(Path.Combine(folder, "seed-" + Text(seed))));
        return medium.Write(save, out var why) ? medium.MainPath : $"not kept ({why})";
    }
}

/// <summary>How `monkey` plays: which seeds, for how many game minutes each, from which save, how many at once, and where saves go.</summary>
public sealed record MonkeyOptions(int Seeds = 20, int First = 1, int Minutes = 30, int Jobs = 1, string? SaveFolder = null, string? From = null);

/// <summary>One seed's run: what the monkey did, the game time it lasted, the error that ended it, and its save.</summary>
public sealed record MonkeyRun(Monkey Monkey, long Frames, string? Failure, string? SavePath)
{
    public bool Passed => Failure is null && Monkey.LowestPurse >= 0;

    public override string ToString()
    {
        var minutes = Frames / (double)Engine.Timing.Clock.TargetFrameRate / 60.0;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"seed {Monkey.Seed}: {minutes:0.0} game minutes, {Monkey.Actions} actions, {Monkey.ButtonsTapped} buttons tapped, {Monkey.Relaunches} relaunches, lowest purse {Monkey.LowestPurse}");
        if (SavePath is not null) line += $"; save {SavePath}";
        return Failure is null ? line + (Passed ? "; no error" : "; the purse went negative") : line + "; error: " + Failure;
    }
}
