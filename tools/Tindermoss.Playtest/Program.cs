/*
 * Turns the command line into one run of a playtest command and hands that command's result back
 * as the process exit code. The first argument picks the command, and the rest are its folder,
 * length or options. Arguments that fit no command and exceptions that escape one both end in the
 * same failure path, which writes to standard error and returns 1.
 */
using Tindermoss.Playtest.Bench;
using Tindermoss.Playtest.Crash;
using Tindermoss.Playtest.Monkey;
using Tindermoss.Playtest.Play;
using Tindermoss.Playtest.Shots;
using Tindermoss.Playtest.Sounds;

namespace Tindermoss.Playtest;

/// <summary>Runs the game without a window for the bot, pictures and the benchmark.</summary>
public static class Program
{
    private static readonly string Usage = $"usage: Tindermoss.Playtest shots DIR [figures|models|sight|windows|moments] | sounds DIR | {BenchCommand.Usage} | {HearCommand.Usage} | {FightCommand.Usage} | {PlayCommand.Usage} | {CrashCommand.Usage} | {MonkeyCommand.Usage}";

    public static int Main(string[] args)
    {
        try
        {
            // An arm without a .. slice matches only its exact argument count, so "shots" with no
            // folder falls through to the usage text. Lengths are parsed with the invariant
            // culture, so "fight 2.5" means two and a half on any machine; "fight abc" fails its
            // guard and also ends in the usage text.
            return args switch
            {
                ["shots", var folder] => ShotsCommand.Run(folder),
                ["shots", var folder, "figures"] => ShotsCommand.RunFigures(folder),
                ["shots", var folder, "models"] => ShotsCommand.RunModels(folder),
                ["shots", var folder, "sight"] => SightShots.Run(folder),
                ["shots", var folder, "windows"] => ShotsCommand.RunWindows(folder),
                ["shots", var folder, "moments"] => ShotsCommand.RunMoments(folder),
                ["shots", var folder, "secretpath"] => ShotsCommand.RunSecretPath(folder),
                ["sounds", var folder] => SoundsCommand.Run(folder),
                ["hear", var raw, var seconds] when float.TryParse(seconds, System.Globalization.CultureInfo.InvariantCulture, out var length) => HearCommand.Run(raw, length),
                ["hear", var raw, var seconds, var wav] when float.TryParse(seconds, System.Globalization.CultureInfo.InvariantCulture, out var length) => HearCommand.Run(raw, length, wav),
                ["fight", var seconds] when float.TryParse(seconds, System.Globalization.CultureInfo.InvariantCulture, out var length) => FightCommand.Run(length),
                ["fight", var seconds, var wav] when float.TryParse(seconds, System.Globalization.CultureInfo.InvariantCulture, out var length) => FightCommand.Run(length, wav),
                ["bench", .. var parts] => BenchCommand.Run(parts),
                ["play", .. var options] => PlayCommand.Run(options),
                ["crash", .. var options] => CrashCommand.Run(options),
                ["monkey", .. var options] => MonkeyCommand.Run(options),
                [CrashCommand.FlushCommand, var folder] => FlushLoop.Run(folder),
                _ => Fail(Usage),
            };
        }
        catch (Exception exception)
        {
            // The full text keeps the stack trace and inner exceptions, which the message alone
            // would drop.
            return Fail(exception.ToString());
        }
    }

    /// <summary>
    /// Returns the exit code so that a switch arm or the catch can report and return in one
    /// expression.
    /// </summary>
    private static int Fail(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}
