using Tindermoss.Content.Scenes;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Upgrades;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// `--lazy`: a player who upgrades only when a lesson makes him, one step at a time, builds no workshop the marker
/// does not point at and buys nothing in the bag's shop beyond its lesson and the key a quest asks for. Such a player
/// must not beat the last boss: the run succeeds once the hero has lost to him often enough, and fails if he wins.
/// </summary>
public sealed partial class Playthrough
{
    private const int LazyLossesToGiveUp = 5;

    private int lastBossLosses;
    private int lastBossDeathsSeen;
    private long lastBossSeenAt = -2;

    /// <summary>The lazy bot leaves alone any workshop the quest marker is not on.</summary>
    private bool LazyRefuses(Payable place) => options.Lazy && place.Upgrades && MarkedPlace()?.Name != place.Name;

    /// <summary>
    /// The lazy bot buys steps while the marker asks for them, and in a window no lesson asks for only the one step
    /// a guided window will not let him leave without.
    /// </summary>
    private bool LazyStops(int steps, Payable place, UIEquipmentUpgradeWindow window) =>
        options.Lazy && LazyRefuses(place) && (steps >= 1 || Fixtures.Shown(window.exitButton) is not null);

    private int GrowingsAllowed => options.Difficulty is null ? MaxGrowings : MaxGrowings * Difficulty.GrowingsFactor;

    private static bool IsLastBoss(ZoneSight zone) => zone.IsBoss && ProgressionData.LastOpenedWorld == WhitecapReachScene.WorldId;

    /// <summary>Counts the lazy hero's falls while he fights the last boss; true, ending the run, once he has fallen often enough.</summary>
    private bool LazyGaveUp(ZoneSight target)
    {
        if (!options.Lazy || !IsLastBoss(target)) return false;
        // Only falls in the boss's own fight count, frame after frame of it; an errand between is not the boss's doing.
        if (lastBossSeenAt == host.FramesRun - 1) lastBossLosses += Deaths - lastBossDeathsSeen;
        (lastBossSeenAt, lastBossDeathsSeen) = (host.FramesRun, Deaths);
        if (lastBossLosses < LazyLossesToGiveUp) return false;
        bot.Target = null;
        Add($"lost {target.Name} {lastBossLosses} times without upgrading, as a lazy player should");
        Ending = $"the lazy hero cannot beat {target.Name}: {lastBossLosses} losses in a row";
        stopped = true;
        return true;
    }

    /// <summary>A run at a difficulty must have beaten the last boss, and a lazy one must have given up on him.</summary>
    private void CheckEnding()
    {
        Difficulty.CheckFinished(options, reborn, Ending);
        if (options.Lazy && options.Until is null && lastBossLosses < LazyLossesToGiveUp)
            throw new GameHostException($"The lazy hero never fell to the last boss {LazyLossesToGiveUp} times: {Ending}.");
    }

    /// <summary>A lazy hero who beats the last boss shows the game too easy.</summary>
    private void CheckLazyLost(ZoneSight cleared)
    {
        if (options.Lazy && IsLastBoss(cleared))
            throw new GameHostException($"The lazy hero beat {cleared.Name} after {lastBossLosses} losses, upgrading only when a lesson made him.");
    }
}
