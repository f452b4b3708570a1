using System.Numerics;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Progress;

namespace Tindermoss.Playtest.Play;

/// <summary>A long save for one price is broken by a cheap workshop step on the way, as a player would.</summary>
public sealed partial class Playthrough
{
    // A save this long since anything was bought is broken by one cheap workshop step on the way.
    private const float TreatAfterSeconds = 100f;
    // A step is cheap beside the price saved for when it costs no more than this share of it, so the save barely slows.
    private const float TreatShare = 0.2f;
    private const int TreatVisits = 3;

    // When the bot last bought a place or a step, and when it last went for a treat, each in frames.
    private long lastBought;
    private long treatedAt;
    // Caps the steps one visit to a workshop buys; none when unset.
    private int? stepsAllowed;

    /// <summary>Notes a purchase, which restarts the wait before a treat.</summary>
    private void Bought() => lastBought = host.FramesRun;

    /// <summary>
    /// Long into a save with nothing bought, buys one step at the nearest workshop whose next step is cheap beside
    /// <paramref name="need"/>; true when it went, so the caller walks back to earn.
    /// </summary>
    private bool TreatOnTheWay(int need)
    {
        var wait = (long)(TreatAfterSeconds * Clock.TargetFrameRate);
        if (options.Lazy || host.FramesRun - Math.Max(lastBought, treatedAt) < wait) return false;
        treatedAt = host.FramesRun;
        var tried = new HashSet<string>();
        // A price seen earlier may be stale, as a world can cap a workshop, so a visit that buys nothing tries the next one.
        for (var visit = 0; visit < TreatVisits && lastBought < treatedAt; visit++)
        {
            var gold = ProgressionData.GetMainExpandable;
            var hero = sight.HeroPosition;
            var workshop = fixtures.Payables()
                .Where(p => p.Upgrades && p.Built && !soldOut.Contains(p.Name) && !tried.Contains(p.Name)
                    && nextCost.TryGetValue(p.Name, out var cost) && cost <= gold && cost <= need * TreatShare)
                .OrderBy(p => Vector3.Distance(p.Position, hero))
                .FirstOrDefault(p => Route.Reachable(hero, p.Position));
            if (workshop is null) break;
            tried.Add(workshop.Name);
            bot.Target = null;
            GatherLoot();
            stepsAllowed = 1;
            try { Upgrade(workshop); }
            finally { stepsAllowed = null; }
        }
        return tried.Count > 0;
    }
}
