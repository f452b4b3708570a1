using System.Numerics;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>The barrack's guided hire: the marker stays on a built barrack until a warrior is hired there.</summary>
public sealed partial class Playthrough
{
    // The hire's price is only shown in the barrack's window, so until the hero has looked it is not known.
    private int hireCost = -1;
    private int hireVisits;
    // A look to learn the price, a visit to hire, and a spare: a lesson still asking after that is a fault of the game.
    private const int MaxHireVisits = 3;

    /// <summary>
    /// When the marker points at a built barrack, earns the hire's price in a zone that refills, then walks in so the
    /// window's hire is pressed (by <see cref="ShutWindows"/>) and the lesson lets the hero go.
    /// </summary>
    private bool HireForLesson()
    {
        if (fixtures.MarkedGoal is not { } goal) return false;
        var hero = sight.HeroPosition;
        var barrack = fixtures.Payables().FirstOrDefault(p => p.Built && p.Fixable is BarrackBuilding && Vector3.Distance(Flat(p.Position), Flat(goal)) < MarkerOnPlace);
        if (barrack is null || !Route.Reachable(hero, barrack.Position)) return false;
        if (++hireVisits > MaxHireVisits) throw new GameHostException($"The marker still points at {barrack.Name} after {MaxHireVisits} visits to hire there.");
        if (hireCost > ProgressionData.GetMainExpandable && !EarnForHire(barrack)) return false;
        var spent = Spending(() =>
        {
            WalkTo(barrack.Position, $"walking into {barrack.Name} to hire", () => fixtures.BarrackWindow is not null);
            Await(() => fixtures.BarrackWindow is not null, WindowSeconds, $"the window of {barrack.Name}");
            Frames(0.3f);
            hireCost = fixtures.BarrackWindow?.harvesterUpgrades.FirstOrDefault()?.GetCost() ?? hireCost;
            // The hire, then the cross once the lesson shows it; both are pressed as any left-open window is shut.
            var limit = host.FramesRun + (long)(WindowSeconds * 2 * Clock.TargetFrameRate);
            while (fixtures.BarrackWindow is not null && host.FramesRun < limit)
            {
                ShutWindows();
                Frame();
            }
            WalkTo(Doorstep(barrack, hero), $"leaving {barrack.Name}");
        });
        bot.Walk = null;
        if (spent > 0) Done("harvester hired", $"{barrack.Name}: hired for {spent}");
        else Add($"{barrack.Name}: the hire costs {hireCost}");
        if (fixtures.BarrackWindow is not null) throw new GameHostException($"The window of {barrack.Name} did not close; the bot was {bot.Doing}.");
        return true;
    }

    /// <summary>Fights in the nearest zone that refills until the purse holds the hire's price.</summary>
    private bool EarnForHire(Payable barrack)
    {
        var hero = sight.HeroPosition;
        var zone = sight.Zones.Where(z => !z.Clearable).OrderBy(z => Vector3.Distance(z.Position, hero)).FirstOrDefault(z => Route.Reachable(hero, z.Position));
        if (zone is null) return false;
        var gold = ProgressionData.GetMainExpandable;
        bot.Target = zone;
        var limit = host.FramesRun + (long)(EarnSeconds * Clock.TargetFrameRate);
        while (ProgressionData.GetMainExpandable < hireCost && host.FramesRun < limit) Frame();
        bot.Target = null;
        GatherLoot();
        Add($"earned {ProgressionData.GetMainExpandable - gold} in {zone.Name} for the hire at {barrack.Name}");
        return true;
    }
}
