using System.Numerics;

namespace Tindermoss.Playtest.Play;

/// <summary>Where the hero fell and what dealt him the last blow, so a run shows which fights cost it most.</summary>
public sealed partial class Playthrough
{
    private const string MarkBlow = "a burning mark";

    private float healthWas;
    private string lastBlow = "nothing seen";
    private string doingAtBlow = "";

    /// <summary>Each death: the zone it came in, the blow that last hurt him and what the bot was doing then, the game time, the gold then and the deaths so far.</summary>
    public List<PlayRow> Falls { get; } = [];

    /// <summary>Whether a mark about to burn reaches the hero before the frame runs, as its strike lands in the frame.</summary>
    private bool HeroInMark() => sight.HeroSeen && !sight.HeroDead && sight.Marks.Burns(sight.HeroPosition);

    /// <summary>Called after each frame with the hero in sight: names the last blow, and writes a fall down once.</summary>
    private void WatchBlows(bool wasInMark, bool fell)
    {
        var health = sight.HeroHealthShare;
        if (health < healthWas) (lastBlow, doingAtBlow) = (wasInMark ? MarkBlow : sight.NearestFoe(sight.HeroPosition) ?? "nothing seen", bot.Doing);
        healthWas = health;
        if (!fell) return;
        Falls.Add(new PlayRow($"in {FallenIn()}, to {lastBlow}, {doingAtBlow}", GameSeconds, Game.Progress.ProgressionData.GetMainExpandable, Deaths));
    }

    private string FallenIn()
    {
        if (bot.Target is { } target) return target.Name;
        var hero = sight.HeroPosition;
        return sight.Zones.MinBy(z => Vector3.Distance(z.Position, hero))?.Name ?? "the open";
    }
}
