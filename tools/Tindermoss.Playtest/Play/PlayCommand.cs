using System.Diagnostics;
using Tindermoss.Engine.Storage;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>`play`: the bot plays from a fresh or prepared save as far as the game goes, printing a row for every step it takes.</summary>
public static class PlayCommand
{
    public const string Usage = "play [--seed N] [--relaunch] [--contrary] [--until STEP] [--from WORLD[:VILLAGES] | --load DIR] [--save DIR] [--difficulty Hard|Nightmare] [--lazy]";

    /// <summary>The options, or null with the reason when they do not parse.</summary>
    public static PlayOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new PlayOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--relaunch": options = options with { Relaunch = true }; continue;
                case "--contrary": options = options with { Contrary = true }; continue;
                case "--lazy": options = options with { Lazy = true }; continue;
                case "--difficulty" when value is not null && Difficulty.Parse(value) is { } difficulty: options = options with { Difficulty = difficulty }; break;
                case "--seed" when int.TryParse(value, out var seed): options = options with { Seed = seed }; break;
                case "--until" when value is not null: options = options with { Until = value }; break;
                case "--save" when value is not null: options = options with { SaveFolder = value }; break;
                case "--from" when value is not null && PreparedSave.Parse(value) is { } from: options = options with { From = from }; break;
                case "--load" when value is not null:
                    if (LoadedSave.From(value, out var why) is not { } loaded)
                    {
                        error = $"play cannot load {value}: {why}; usage: {Usage}";
                        return null;
                    }
                    options = options with { Load = loaded };
                    break;
                default:
                    error = $"play does not understand {args[i]}{(value is null ? "" : " " + value)}; usage: {Usage}";
                    return null;
            }
            i++;
        }
        // A prepared save is written over the one loaded, so the two together would play neither.
        if (options is { From: not null, Load: not null })
        {
            error = $"play takes --from or --load, not both; usage: {Usage}";
            return null;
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
        Console.WriteLine(PlayRow.Header);
        var play = new Playthrough(options, Console.WriteLine);
        try
        {
            using var host = play.Run();
            if (options.SaveFolder is { } folder) Keep(host.Save, folder);
        }
        catch (GameHostException failure)
        {
            PrintQuests(play);
            PrintFeatures(play);
            Console.Error.WriteLine($"play failed: {failure.Message}");
            if (play.Ending.Length > 0) Console.Error.WriteLine($"by then: {play.Ending}.");
            Console.Error.WriteLine($"{play.Deaths} deaths, {play.Revivals} revivals, {play.PopupsClosed} popups closed, {play.BottlesDrunk} bottles drunk of {play.BottleTaps} taps by then.");
            if (failure.InnerException is { } cause) Console.Error.WriteLine(cause);
            return 1;
        }
        PrintQuests(play);
        Console.WriteLine($"ends: {play.Ending}.");
        Console.WriteLine($"gold: the purse gained {play.GoldGained}; the hero took {play.Loot} and paid {play.GoldSpent}, {play.PaidInPassing} of it to pay triggers passed on the way.");
        Console.WriteLine($"{play.Deaths} deaths, {play.Revivals} revivals, {play.PopupsClosed} popups closed, {play.BottlesDrunk} bottles drunk of {play.BottleTaps} taps, {play.PowerAttacks} power attacks, {play.MarkSteps} frames stepping out of burning marks, {play.Relaunches} relaunches, {watch.Elapsed.TotalSeconds:0.0} s of real time.");
        PrintFeatures(play);
        if (play.ContraryTraps.Count > 0)
        {
            Console.Error.WriteLine($"play failed: the contrary player was left with nothing to follow {play.ContraryTraps.Count} times: {string.Join("; ", play.ContraryTraps)}.");
            return 1;
        }
        // A run cut short by --until, started by --from or --load, played contrarily or lazily, or at a harder
        // difficulty, where the story's timed moments may pass while the hero lies dead, cannot be asked to have met
        // everything; of those left, one that was never relaunched is held to a whole campaign's pace.
        if (options is not { Until: null, From: null, Load: null, Contrary: false, Lazy: false, Difficulty: null }) return 0;
        var failed = false;
        // An offer's wait starts again with each launch, so a run relaunched every few minutes may never be offered one.
        if (play.Features.Ledger.Unmet.Where(f => !(options.Relaunch && f.StartsWith(FeatureLedger.Offers, StringComparison.Ordinal))).ToList() is { Count: > 0 } unmet)
        {
            Console.Error.WriteLine($"play failed: {unmet.Count} features were never met: {string.Join("; ", unmet)}.");
            failed = true;
        }
        // Each relaunch stands the hero back on a save point and walks him out again, time one sitting never spends.
        if (!options.Relaunch && Pacing.Faults(play.Rows, play.Quests.Rows) is { Count: > 0 } faults)
        {
            Console.Error.WriteLine($"play failed: the run lost its pace: {string.Join("; ", faults)}.");
            failed = true;
        }
        return failed ? 1 : 0;
    }

    private static void PrintFeatures(Playthrough play)
    {
        Console.WriteLine();
        Console.WriteLine("features:");
        foreach (var line in play.Features.Ledger.Lines()) Console.WriteLine(line);
    }

    /// <summary>The quests' table: each step the run saw, with its game time, the purse then and the deaths so far.</summary>
    private static void PrintQuests(Playthrough play)
    {
        Console.WriteLine();
        Console.WriteLine($"quests ({play.Quests.Rows.Count} steps):");
        Console.WriteLine(PlayRow.Header.Replace("step  ", "quest ", StringComparison.Ordinal));
        foreach (var row in play.Quests.Rows) Console.WriteLine(row);
        Console.WriteLine();
        Console.WriteLine($"deaths ({play.Falls.Count}):");
        foreach (var row in play.Falls) Console.WriteLine(row);
        Console.WriteLine();
    }

    /// <summary>Writes the save where the game would keep it under a data folder, as a player's own would lie.</summary>
    private static void Keep(MemorySaveMedium save, string dataFolder)
    {
        if (save.Contents is not { } contents) throw new GameHostException("The game never wrote its save.");
        var medium = new FileSaveMedium(Desktop.Platform.SaveFolder.In(dataFolder));
        if (!medium.Write(contents, out var why)) throw new GameHostException($"The save could not be left in {dataFolder}: {why}");
        Console.WriteLine($"save: {medium.MainPath}");
    }
}
