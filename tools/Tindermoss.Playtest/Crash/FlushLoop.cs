using System.Globalization;
using Tindermoss.Engine.Storage;

namespace Tindermoss.Playtest.Crash;

/// <summary>
/// The child of `crash`: flushes a large save over and over, each one whole only if every value carries the same
/// round, until it is killed.
/// </summary>
public static class FlushLoop
{
    public const string Ready = "flushing";
    public const string RoundKey = "round";
    public const int Values = 1500;

    public static string ValueKey(int index) => "value" + index.ToString(CultureInfo.InvariantCulture);

    public static string ValueOf(int round) => "round " + round.ToString(CultureInfo.InvariantCulture) + new string('.', 60);

    public static int Run(string folder)
    {
        Preferences.Open(new FileSaveMedium(folder));
        var round = Preferences.GetInt(RoundKey);
        var announced = false;
        while (true)
        {
            round++;
            Preferences.SetInt(RoundKey, round);
            for (var i = 0; i < Values; i++) Preferences.SetString(ValueKey(i), ValueOf(round));
            Preferences.Save();
            if (announced) continue;
            announced = true;
            Console.WriteLine(Ready);
        }
    }
}
