using System.Numerics;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>The bot keeps its gold for what the quest asks to be bought, and earns it in a zone that refills when short.</summary>
public sealed partial class Playthrough
{
    // A marker this near a pay trigger asks for that place to be bought or upgraded.
    private const float MarkerOnPlace = 2.5f;
    // An errand to earn gold ends after this long even if short; the purse is then spent and the errand repeated.
    private const float EarnSeconds = 240f;
    // Losing a zone this often sends the bot to earn and upgrade before it tries again, a few times at most.
    private const int LossesBeforeGrowing = 3;
    // Counted afresh in each world, as each asks for strength of its own.
    private const int MaxGrowings = 6;
    private const float GrowEarnSeconds = 120f;
    private const int MaxUpgradeVisits = 8;
    private const int LossesWhileEarning = 2;
    private const float ReviveSeconds = 30f;
    // No workshop step costs less than this, so a purse below it is not worth a walk before a boss.
    private const int CheapestStep = 11;
    // Earning for a workshop after a fall to a boss stops after this long, so the walk to the boss is not put off for long.
    private const float BossEarnSeconds = 90f;

    private int growings;
    private int armedAfter;
    // The place the last errand earned gold for, paid before any other.
    private string? earnedFor;
    private int grownIn;

    // Zones the hero fell in while earning, where he earns no more while another is left.
    private readonly HashSet<string> fellWhileEarning = [];

    // Bosses the bot has earned for a workshop after falling to, so it does so once a boss.
    private readonly HashSet<string> bossesEarnedFor = [];

    // The price of the next upgrade each workshop showed when the purse could not meet it.
    private readonly Dictionary<string, int> nextCost = [];

    // Workshops whose window showed no step to buy: each stands in one world, whose level it caps.
    private readonly HashSet<string> soldOut = [];

    /// <summary>The place the quest's marker stands on, if the hero can walk to it and it still takes gold.</summary>
    private Payable? MarkedPlace()
    {
        if (fixtures.MarkedGoal is not { } goal) return null;
        var hero = sight.HeroPosition;
        return fixtures.Payables()
            .Where(p => (!p.Built || p.Upgrades) && Vector3.Distance(Flat(p.Position), Flat(goal)) < MarkerOnPlace)
            .FirstOrDefault(p => Route.Reachable(hero, p.Position));
    }

    /// <summary>The broken bridge the hero can walk up to when the next zone lies beyond it; its quest has no marker until he stands there.</summary>
    private Payable? BridgeInTheWay()
    {
        var hero = sight.HeroPosition;
        if (sight.Zones.FirstOrDefault(z => z.Clearable && !z.Cleared) is not { } next || Route.Reachable(hero, next.Position)) return null;
        return fixtures.Payables().FirstOrDefault(p => p.IsBridge && !p.Built && Route.Reachable(hero, p.Position));
    }

    /// <summary>
    /// When the purse fell short at the asked place, fights in the nearest zone that refills its enemies until it
    /// holds the price (or what is owed), then leaves the paying to the next turn of the loop.
    /// </summary>
    private bool EarnFor(Payable place)
    {
        var gold = ProgressionData.GetMainExpandable;
        // Earned for only once the purse ran dry there, or is empty from the start.
        var left = leftWith.GetValueOrDefault(place.Name, -1);
        if (gold > 0 && left < gold) return false;
        var need = place.Built ? nextCost.GetValueOrDefault(place.Name, gold + 1) : place.Fixable.amountToBuild;
        if (need <= gold) return false;
        if (EarningZone() is not { } zone) return false;
        bot.Target = zone;
        var limit = host.FramesRun + (long)(EarnSeconds * Clock.TargetFrameRate);
        var deaths = Deaths;
        var treats = 0;
        while (ProgressionData.GetMainExpandable < need && host.FramesRun < limit && Deaths == deaths)
        {
            Frame();
            var before = ProgressionData.GetMainExpandable;
            if (Deaths > deaths || !TreatOnTheWay(need)) continue;
            treats += before - ProgressionData.GetMainExpandable;
            TeleportToward(zone.Position);
            bot.Target = zone;
        }
        bot.Target = null;
        if (Deaths > deaths)
        {
            // A zone he falls in earns less than one he walks further to, so the errand goes on elsewhere.
            fellWhileEarning.Add(zone.Name);
            Await(() => sight.Ready && !sight.HeroDead, ReviveSeconds, "the hero to stand again after his fall");
            Add($"fell in {zone.Name} earning for {place.Name}, earning elsewhere");
            return true;
        }
        GatherLoot();
        // A step bought on the way counts as earned, as the errand brought that gold too.
        var now = ProgressionData.GetMainExpandable + treats;
        if (now <= left) throw new GameHostException($"{EarnSeconds} s in {zone.Name} brought no gold for {place.Name}; the bot was {bot.Doing} at {sight.HeroPosition}.");
        earnedFor = place.Name;
        Add($"earned {now - gold} in {zone.Name} for {place.Name}");
        return true;
    }

    /// <summary>The nearest zone that refills, leaving out those he fell in while earning while any other is left.</summary>
    private ZoneSight? EarningZone()
    {
        var hero = sight.HeroPosition;
        return sight.Zones.Where(z => !z.Clearable).OrderBy(z => fellWhileEarning.Contains(z.Name)).ThenBy(z => Vector3.Distance(z.Position, hero))
            .FirstOrDefault(z => Route.Reachable(hero, z.Position));
    }

    /// <summary>
    /// After losing a zone again and again, earns for a while in a zone that refills and spends the purse at the
    /// workshops, then leaves the zone to the next turn of the loop; false once it has done so often enough.
    /// </summary>
    private bool GrowStronger(ZoneSight lost)
    {
        if (grownIn != ProgressionData.LastOpenedWorld) (growings, grownIn) = (0, ProgressionData.LastOpenedWorld);
        if (growings >= GrowingsAllowed) return false;
        growings++;
        bot.Target = null;
        Add($"lost {lost.Name} {LossesBeforeGrowing} times, growing stronger");
        // The last loss may still lie on the screen: the death window hides the map's button until he is revived.
        // A first fall brings a story popup after the revival, with its own map, which the bot clears before using the map.
        Await(() => sight.Ready && !sight.HeroDead, ReviveSeconds, "the hero to stand again after his loss");
        Frames(1f);
        Await(() => sight.Ready && sight.PopupEnd is null && sight.MapVillage is null, ReviveSeconds, "the popups after his loss to be closed");
        var hero = sight.HeroPosition;
        // The land lists its zones from the easiest, and a zone near the lost one is as hard as it: the first one pays best.
        if (sight.Zones.Where(z => !z.Clearable).FirstOrDefault(z => Route.Reachable(hero, z.Position)) is { } zone)
        {
            TeleportToward(zone.Position);
            var gold = ProgressionData.GetMainExpandable;
            bot.Target = zone;
            // Falling here too loses bags of gold, so a zone too hard to earn in is left early.
            var until = host.FramesRun + (long)(GrowEarnSeconds * Clock.TargetFrameRate);
            var deaths = Deaths;
            var next = CheapestUnbuilt();
            while (host.FramesRun < until && Deaths - deaths < LossesWhileEarning)
            {
                Frame();
                // A workshop the purse can build already is built on the way rather than after the whole stint,
                // as a player buys what he can as soon as he can.
                if (next is null || ProgressionData.GetMainExpandable < next.Fixable.amountToBuild) continue;
                bot.Target = null;
                GatherLoot();
                Add($"earned {ProgressionData.GetMainExpandable - gold} in {zone.Name} for {next.Name}");
                Pay(next);
                gold = ProgressionData.GetMainExpandable;
                next = CheapestUnbuilt();
                TeleportToward(zone.Position);
                bot.Target = zone;
            }
            bot.Target = null;
            GatherLoot();
            Add($"earned {ProgressionData.GetMainExpandable - gold} in {zone.Name}");
        }
        // The workshops were left with a smaller purse, so each is worth a visit again.
        leftWith.Clear();
        // A workshop not yet built is the cheapest strength of all, so one the purse can finish is paid before any
        // upgrade; part of a price buys nothing yet, where the same gold buys steps now.
        foreach (var workshop in fixtures.Payables().Where(p => p.Upgrades && !p.Built).ToList())
        {
            if (ProgressionData.GetMainExpandable >= workshop.Fixable.amountToBuild) Pay(workshop);
        }
        for (var visit = 0; visit < MaxUpgradeVisits && Upgrade(); visit++) { }
        return true;
    }

    private Payable? CheapestUnbuilt()
    {
        var hero = sight.HeroPosition;
        return fixtures.Payables().Where(p => p.Upgrades && !p.Built && Route.Reachable(hero, p.Position)).MinBy(p => p.Fixable.amountToBuild);
    }

    /// <summary>
    /// A player spends his purse on strength before he walks into a boss: a workshop he can build outright, else a
    /// built one whose next step he can meet; true when he went to one, so the loop looks again before the fight.
    /// </summary>
    private bool Arm()
    {
        if (options.Lazy) return false;
        var gold = ProgressionData.GetMainExpandable;
        if (gold < CheapestStep) return false;
        var hero = sight.HeroPosition;
        var workshops = fixtures.Payables().Where(p => p.Upgrades && Route.Reachable(hero, p.Position)).ToList();
        if (workshops.Where(p => !p.Built && p.Fixable.amountToBuild <= gold).MinBy(p => p.Fixable.amountToBuild) is { } unbuilt) return Pay(unbuilt);
        // A workshop left with this purse or more, or whose next step costs more, has nothing to sell him now.
        var built = workshops.Where(p => p.Built && !soldOut.Contains(p.Name) && nextCost.GetValueOrDefault(p.Name, 0) <= gold && !(leftWith.TryGetValue(p.Name, out var left) && left >= gold))
            .MinBy(p => Vector3.Distance(p.Position, hero));
        return built is not null && Upgrade(built);
    }

    /// <summary>
    /// A first fall to a boss with a purse too thin for any workshop sends him to earn for the cheapest one not yet
    /// built, once a boss: falling twice more before growing costs more minutes than earning now.
    /// </summary>
    private bool EarnAfterBossLoss(ZoneSight boss)
    {
        if (options.Lazy || !bossesEarnedFor.Add(boss.Name)) return false;
        bot.Target = null;
        Await(() => sight.Ready && !sight.HeroDead, ReviveSeconds, "the hero to stand again after his fall");
        Frames(1f);
        Await(() => sight.Ready && sight.PopupEnd is null && sight.MapVillage is null, ReviveSeconds, "the popups after his fall to be closed");
        if (Arm()) return true;
        var gold = ProgressionData.GetMainExpandable;
        var hero = sight.HeroPosition;
        var workshop = fixtures.Payables().Where(p => p.Upgrades && !p.Built && p.Fixable.amountToBuild > gold && Route.Reachable(hero, p.Position))
            .MinBy(p => p.Fixable.amountToBuild);
        // As when growing, the land's first refilling zone is the easiest, where he earns without falling again.
        if (workshop is null || sight.Zones.Where(z => !z.Clearable).FirstOrDefault(z => Route.Reachable(hero, z.Position)) is not { } zone)
        {
            bot.Target = boss;
            return false;
        }
        TeleportToward(zone.Position);
        var need = workshop.Fixable.amountToBuild;
        bot.Target = zone;
        var limit = host.FramesRun + (long)(BossEarnSeconds * Clock.TargetFrameRate);
        var deaths = Deaths;
        while (ProgressionData.GetMainExpandable < need && host.FramesRun < limit && Deaths == deaths)
        {
            Frame();
            if (Deaths > deaths || !TreatOnTheWay(need)) continue;
            TeleportToward(zone.Position);
            bot.Target = zone;
        }
        bot.Target = null;
        GatherLoot();
        earnedFor = workshop.Name;
        Add($"earned {ProgressionData.GetMainExpandable - gold} in {zone.Name} for {workshop.Name} after falling to {boss.Name}");
        Pay(workshop);
        return true;
    }

    /// <summary>
    /// A fall in a village with gold in the purse sends him to spend it on strength before he tries again, once a
    /// fall: a new land's enemies hit harder than his old workshops were made for. A boss is left to
    /// <see cref="GrowStronger"/>, as a step or two bought after each fall only sends him back to fall again.
    /// </summary>
    private bool ArmAfterLoss(ZoneSight zone)
    {
        if (Deaths == armedAfter || options.Lazy || ProgressionData.GetMainExpandable < CheapestStep) return false;
        armedAfter = Deaths;
        bot.Target = null;
        Await(() => sight.Ready && !sight.HeroDead, ReviveSeconds, "the hero to stand again after his fall");
        Frames(1f);
        Await(() => sight.Ready && sight.PopupEnd is null && sight.MapVillage is null, ReviveSeconds, "the popups after his fall to be closed");
        if (Arm()) return true;
        bot.Target = zone;
        return false;
    }

    /// <summary>
    /// Once the way out of a world is open, a workshop or mine still unbuilt there is finished before the hero leaves:
    /// a workshop's strength is the cheapest there is, a mine digs for him while he is away.
    /// </summary>
    private bool FinishWorkshops()
    {
        if (fixtures.OpenGate is null || options.Until is not null) return false;
        var hero = sight.HeroPosition;
        var workshop = fixtures.Payables().Where(p => (p.Upgrades || p.Fixable is MineFixableBuilding) && !p.Built).OrderBy(p => Vector3.Distance(p.Position, hero))
            .FirstOrDefault(p => Route.Reachable(hero, p.Position));
        return workshop is not null && (Pay(workshop) || EarnFor(workshop));
    }

    /// <summary>
    /// Gold just earned for a place not yet built goes there before the marker's place can take it, else the errand
    /// was for nothing and the first place waits for another one.
    /// </summary>
    private bool PayEarnedFor()
    {
        if (earnedFor is not { } name || fixtures.Payables().FirstOrDefault(p => p.Name == name && !p.Built) is not { } place) return false;
        earnedFor = null;
        return Pay(place);
    }

    /// <summary>With nothing else to do, earns for the next place on the way to pay: a chunk in its order, else the nearest.</summary>
    private bool EarnForNextPlace()
    {
        var hero = sight.HeroPosition;
        var place = fixtures.Payables().Where(p => !p.Built)
            .OrderBy(p => p.ChunkOrder ?? int.MaxValue).ThenBy(p => Vector3.Distance(p.Position, hero))
            .FirstOrDefault(p => Route.Reachable(hero, p.Position));
        return place is not null && EarnFor(place);
    }
}
