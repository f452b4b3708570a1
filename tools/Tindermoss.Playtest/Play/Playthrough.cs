using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// Runs the bot from a fresh save through the zones as far as the game lets it, writing a row for every cleared
/// zone, relaunching after each one when asked and checking that the progress survived, and at the end checking
/// that the purse gained exactly the gold the hero picked up. A missed goal throws.
/// </summary>
public sealed class Playthrough(PlayOptions options, Action<string>? report = null)
{
    private const float BootSeconds = 60f;
    private const float ZoneSeconds = 600f;
    private const float LootSettleSeconds = 15f;
    private const float ReachChecks = 5;

    private GameHost host = null!;
    private Sight sight = null!;
    private LootLedger ledger = null!;
    private Bot bot = null!;
    private Finger finger = null!;
    private bool heroWasDead;

    public List<PlayRow> Rows { get; } = [];

    /// <summary>Why the run ended where it did.</summary>
    public string Ending { get; private set; } = "";

    public int Deaths { get; private set; }

    public int Relaunches { get; private set; }

    public int PowerAttacks => bot.PowerAttacks;

    public int Revivals => bot.Revivals;

    public int GoldGained { get; private set; }

    public LootLedgerSummary Loot { get; private set; }

    /// <summary>Plays, then leaves the host so a caller can look at the save; the caller disposes it.</summary>
    public GameHost Run()
    {
        host = GameHost.Start(options.Seed);
        try
        {
            Play();
            host.Quit();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    private void Play()
    {
        sight = new Sight();
        ledger = new LootLedger();
        finger = new Finger(host);
        bot = new Bot(sight, ledger, finger);
        host.StepUntil(() => sight.Ready, BootSeconds, "the hero to stand on the shore");
        var startGold = ProgressionData.GetMainExpandable;
        var unreachableTries = 0;
        while (true)
        {
            var target = sight.Zones.FirstOrDefault(z => z.Clearable && !z.Cleared);
            if (target is null)
            {
                Ending = "every zone is cleared";
                break;
            }
            if (!Route.Reachable(sight.HeroPosition, target.Position))
            {
                // Give the grid and the hero a moment: he may stand in a doorway or the land may still be catching up.
                if (++unreachableTries < ReachChecks)
                {
                    Frames(1f);
                    continue;
                }
                OpenReachableChests();
                Ending = $"{target.Name} cannot be reached: " + (Blocker() ?? "no walkable way leads there yet");
                Add($"{target.Name} out of reach");
                break;
            }
            unreachableTries = 0;
            bot.Target = target;
            var limit = host.FramesRun + (long)(ZoneSeconds * Clock.TargetFrameRate);
            while (!target.Cleared)
            {
                if (host.FramesRun > limit) throw new GameHostException($"{target.Name} was not cleared after {ZoneSeconds} s; the bot was {bot.Doing} at {sight.HeroPosition}.");
                Frame();
            }
            Add(target.IsBoss ? $"{target.Name} cleared, the boss is dead" : $"{target.Name} cleared");
            GatherLoot();
            if (options.Relaunch) RelaunchAndCheck();
            if (options.Until == target.Name)
            {
                Ending = $"stopped after {target.Name} as asked";
                break;
            }
        }
        if (options.Until is { } until && !Rows.Any(r => r.Step.StartsWith(until + " cleared", StringComparison.Ordinal)))
            throw new GameHostException($"{until} was never cleared: {Ending}.");
        GoldGained = ProgressionData.GetMainExpandable - startGold;
        Loot = new LootLedgerSummary(ledger.RingsTaken, ledger.RingGold, ledger.BagGoldLost, ledger.BagGoldTaken, ledger.TaskGold);
        if (GoldGained != ledger.Expected)
            throw new GameHostException($"The purse gained {GoldGained} gold but the hero picked up {ledger.Expected}: {Loot}.");
    }

    private void Add(string step)
    {
        Rows.Add(new PlayRow(step, GameSeconds, ProgressionData.GetMainExpandable, Deaths));
        report?.Invoke(Rows[^1].ToString());
    }

    /// <summary>Before giving up on the way ahead, opens every chest the hero can still walk to.</summary>
    private void OpenReachableChests()
    {
        bot.Target = null;
        while (sight.ClosedChests.FirstOrDefault(c => Route.Reachable(sight.HeroPosition, c.Transform.Position)) is { } chest)
        {
            bot.Errand = chest;
            var limit = host.FramesRun + (long)(ZoneSeconds * Clock.TargetFrameRate);
            while (!chest.IsOpenedOnce)
            {
                if (host.FramesRun > limit) throw new GameHostException($"{chest.SceneObject.Name} was not reached after {ZoneSeconds} s; the bot was {bot.Doing} at {sight.HeroPosition}.");
                Frame();
            }
            bot.Errand = null;
            Add($"{chest.SceneObject.Name} opened");
            GatherLoot();
        }
        if (options.Relaunch && Rows.Count > 0) RelaunchAndCheck();
    }

    /// <summary>The shut gate or broken bridge the hero can walk up to but not over, if one stands in the way.</summary>
    private string? Blocker()
    {
        var hero = sight.HeroPosition;
        foreach (var place in MossgateShore.Places)
        {
            var (near, far, why) = place.Kind switch
            {
                PlaceKind.Gate => (place.Approach, 2f * place.Position - place.Approach, "is shut"),
                PlaceKind.Bridge => (place.Position - new Vector3(0, 0, place.Size.Z / 2f + 1f), place.Position + new Vector3(0, 0, place.Size.Z / 2f + 1f), "is broken"),
                _ => (default, default, ""),
            };
            if (why.Length > 0 && Route.Reachable(hero, near) && !Route.Reachable(hero, far)) return $"{place.Name} {why}";
        }
        return null;
    }

    private float GameSeconds => host.FramesRun / (float)Clock.TargetFrameRate;

    /// <summary>Stays on after a clearing until the gold lying about is picked up, or a while has passed.</summary>
    private void GatherLoot()
    {
        var limit = host.FramesRun + (long)(LootSettleSeconds * Clock.TargetFrameRate);
        var quiet = 0;
        while (host.FramesRun < limit && quiet < Clock.TargetFrameRate)
        {
            Frame();
            quiet = ledger.Lying.Count == 0 ? quiet + 1 : 0;
        }
    }

    private void RelaunchAndCheck()
    {
        var before = Progress.Read(sight);
        bot.Target = null;
        finger.Lift();
        host.Relaunch();
        Relaunches++;
        ledger.Relaunched();
        host.StepUntil(() => sight.Ready, BootSeconds, "the hero to stand in the world after the relaunch");
        // The hero is placed by the first runs of the world, so let it settle before looking.
        Frames(0.5f);
        var after = Progress.Read(sight);
        if (before.Differences(after) is { Length: > 0 } why) throw new GameHostException($"After the relaunch {why}.");
    }

    private void Frames(float seconds)
    {
        var until = host.FramesRun + (long)(seconds * Clock.TargetFrameRate);
        while (host.FramesRun < until) Frame();
    }

    /// <summary>One frame: the bot decides, the finger acts, the game runs, and the bot looks at the result.</summary>
    private void Frame()
    {
        bot.Decide();
        finger.BeforeFrame();
        host.Step();
        ledger.Watch();
        if (!sight.Ready) return;
        var dead = sight.HeroDead;
        if (dead && !heroWasDead) Deaths++;
        heroWasDead = dead;
    }
}
