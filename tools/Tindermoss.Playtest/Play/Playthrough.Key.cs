using System.Numerics;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// Before the hero leaves the second world by its open gate, he opens its locked area: he earns in a zone that
/// refills, buys in the bag and merges toward the key, and walks in once the key lies in the bag.
/// </summary>
public sealed partial class Playthrough
{
    // Rounds of earning and buying; the shop's prices rise with each item, so a key not found by then is a fault.
    private const int KeyRounds = 30;
    // Each round earns for this many items at the shop's current price, so a few buys follow every fight.
    private const int ItemsPerEarning = 4;
    private const float KeyEarnSeconds = 90f;
    private const float ApproachReach = 9f;
    private const int ApproachSteps = 12;

    private bool huntingKey;
    private readonly List<string> keySteps = [];
    private readonly HashSet<int> keysHunted = [];

    /// <summary>
    /// Runs once a world: when the gate out of the second world is open, or when only the last world's boss is left,
    /// and the world's locked area is still shut.
    /// </summary>
    private bool HuntKeyBeforeLeaving()
    {
        var leaving = ProgressionData.LastOpenedWorld == LastIdleWorld ? fixtures.OpenGate is not null
            : InLastWorld && sight.Zones.Where(z => z.Clearable && !z.Cleared).All(z => z.IsBoss);
        if (!leaving || KeyToHunt() is not { } area || IdleSight.Bag is not { } bag) return false;
        keysHunted.Add(ProgressionData.LastOpenedWorld);
        huntingKey = true;
        var buys = MergeShop.GetUpgradeTicks();
        try
        {
            for (var round = 0; round < KeyRounds && !bag.CheckItemExist(area.item); round++)
            {
                if (MergeShop.CurrentCost > ProgressionData.GetMainExpandable) EarnForKey(area.item);
                var bought = MergeShop.GetUpgradeTicks();
                var gold = ProgressionData.GetMainExpandable;
                WorkTheBag();
                if (keySteps.Count > 0) Add($"for {area.item}: {string.Join(", ", keySteps)}");
                keySteps.Clear();
                if (MergeShop.GetUpgradeTicks() == bought && ProgressionData.GetMainExpandable == gold && !bag.CheckItemExist(area.item))
                    throw new GameHostException($"The bag bought and sold nothing on the search for {area.item}, with {gold} gold and the shop asking {MergeShop.CurrentCost}.");
            }
        }
        finally
        {
            huntingKey = false;
        }
        if (!bag.CheckItemExist(area.item))
            throw new GameHostException($"{KeyRounds} rounds of earning and buying ({MergeShop.GetUpgradeTicks() - buys} items) never made {area.item} for {area.areaName}.");
        Add($"made {area.item} for {area.areaName} from {MergeShop.GetUpgradeTicks() - buys} items bought");
        Unlock();
        return true;
    }

    /// <summary>The world's shut locked area the hero can walk up to, while its key is still to be searched for.</summary>
    private Game.LockedAreas.LockedAreaTrigger? KeyToHunt()
    {
        if (keysHunted.Contains(ProgressionData.LastOpenedWorld) || options.Until is not null || ProgressionData.LastOpenedWorld < LastIdleWorld) return null;
        if (IdleSight.Bag is not { IsStarted: true } || IdleSight.Shop is null) return null;
        // The merge lesson lines up its own buys and merges, so the search waits for it to end.
        if (!idleDone.Contains("sold at") || IdleSight.LessonRunning) return null;
        var hero = sight.HeroPosition;
        return IdleSight.LockedAreas.FirstOrDefault(a => Approach(hero, a.Transform.Position) is not null);
    }

    /// <summary>
    /// The walkable ground nearest a spot that stands in an obstacle, as a locked gate's trigger does, within a few
    /// steps of it; the spot itself when it can be walked to.
    /// </summary>
    private static Vector3? Approach(Vector3 hero, Vector3 spot)
    {
        if (Route.Reachable(hero, spot)) return spot;
        for (var radius = 1.5f; radius <= ApproachReach; radius += 1.5f)
        {
            for (var step = 0; step < ApproachSteps; step++)
            {
                var angle = step * MathF.Tau / ApproachSteps;
                var near = spot + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius;
                if (Route.Reachable(hero, near)) return near;
            }
        }
        return null;
    }

    /// <summary>Notes a buy, sale or merge made while the key is searched for, for the round's row.</summary>
    private void Tally(string step)
    {
        if (huntingKey) keySteps.Add(step);
    }

    /// <summary>Fights in the refilling zone nearest the hero until the purse holds a few of the shop's items.</summary>
    private void EarnForKey(string key)
    {
        var hero = sight.HeroPosition;
        var zone = sight.Zones.Where(z => !z.Clearable).OrderBy(z => Vector3.Distance(z.Position, hero))
            .FirstOrDefault(z => Route.Reachable(hero, z.Position))
            ?? throw new GameHostException($"No zone that refills can be walked to, to earn for {key}.");
        var gold = ProgressionData.GetMainExpandable;
        var need = MergeShop.CurrentCost * ItemsPerEarning;
        TeleportToward(zone.Position);
        bot.Target = zone;
        var limit = host.FramesRun + (long)(KeyEarnSeconds * Clock.TargetFrameRate);
        while (ProgressionData.GetMainExpandable < need && host.FramesRun < limit) Frame();
        bot.Target = null;
        GatherLoot();
        Add($"earned {ProgressionData.GetMainExpandable - gold} in {zone.Name} for {key}");
        StepOutOfTheFight();
    }

    /// <summary>
    /// The bag's window covers the stick, so it is opened in the nearest freed village and not where enemies keep
    /// coming, whose blows would bring the death window up over a drag.
    /// </summary>
    private void StepOutOfTheFight()
    {
        var hero = sight.HeroPosition;
        var village = sight.Zones.Where(z => z.Cleared && z.SpawnPoint > 0).Select(z => PlayerSpawnPositions.GetPositionAtSaveIndex(z.SpawnPoint))
            .OrderBy(at => Vector3.Distance(at, hero)).Cast<Vector3?>().FirstOrDefault(at => Route.Reachable(hero, at!.Value));
        if (village is not { } safe) return;
        TeleportToward(safe);
        WalkTo(safe, "stepping out of the fight to open the bag");
        bot.Walk = null;
    }
}
