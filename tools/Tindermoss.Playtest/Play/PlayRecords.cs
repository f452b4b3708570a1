using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>One line of the play table: a step, when it came in game time, the gold then and the deaths so far.</summary>
public sealed record PlayRow(string Step, float GameSeconds, int Gold, int Deaths)
{
    public static readonly string Header = $"{"step",-48} {"time",7} {"gold",8} {"deaths",7}";

    public override string ToString() => $"{Step,-48} {Clock(GameSeconds),7} {Gold,8} {Deaths,7}";

    private static string Clock(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";
}

/// <summary>The gold the hero picked up and lost, and was paid for tasks, as the bot counted it.</summary>
public readonly record struct LootLedgerSummary(int Rings, int RingGold, int BagGoldLost, int BagGoldTaken, int TaskGold = 0)
{
    public override string ToString() => $"{Rings} rings worth {RingGold}, {BagGoldLost} lost in bags and {BagGoldTaken} taken back, {TaskGold} paid for tasks";
}

/// <summary>How a playthrough is asked for; <see cref="Until"/> stops it after the first step whose row starts so.</summary>
public sealed record PlayOptions(int Seed = GameHost.DefaultSeed, bool Relaunch = false, string? Until = null, string? SaveFolder = null, PreparedSave? From = null,
    LoadedSave? Load = null, bool Contrary = false, string? Difficulty = null, bool Lazy = false);
