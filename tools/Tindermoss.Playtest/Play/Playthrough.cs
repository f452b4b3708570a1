using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// Runs the bot from a fresh or prepared save as far as the game lets it, writing a row for every step: it clears
/// the zones it can reach, pays for what it can reach and afford, upgrades at built workshops, follows the quest
/// marker, walks through an open world gate and takes the rebirth at the end. After each cleared zone it relaunches
/// when asked and checks that the progress survived, and at the end it checks that the purse holds exactly the gold
/// the hero picked up, less what he paid. A missed goal throws.
/// </summary>
public sealed partial class Playthrough(PlayOptions options, Action<string>? report = null)
{
    private const float BootSeconds = 60f;
    private const float ZoneSeconds = 600f;
    private const float LootSettleSeconds = 15f;
    private const float ReachChecks = 5;
    private const string OutOfReach = " out of reach";
    private const int GateLookFrames = 10;

    private GameHost host = null!;
    private Sight sight = null!;
    private Fixtures fixtures = null!;
    private LootLedger ledger = null!;
    private Bot bot = null!;
    private Finger finger = null!;
    private readonly OfferSight offers = new();
    private bool heroWasDead;
    private int bottlesWere;
    private bool stopped;
    private Scene? gateLookedIn;

    public List<PlayRow> Rows { get; } = [];

    /// <summary>Every quest step the run saw, in order.</summary>
    public QuestLog Quests { get; } = new();

    /// <summary>The features of the game the run met, and those it did not.</summary>
    public FeatureWatch Features { get; } = new();

    /// <summary>Why the run ended where it did.</summary>
    public string Ending { get; private set; } = "";

    public int Deaths { get; private set; }

    public int Relaunches { get; private set; }

    public int PowerAttacks => bot?.PowerAttacks ?? 0;

    public int Revivals => bot?.Revivals ?? 0;

    public int MarkSteps => bot?.MarksLeft ?? 0;

    public int PopupsClosed => bot?.PopupsClosed ?? 0;

    public int BottleTaps => bot?.BottleTaps ?? 0;

    public int BottlesDrunk { get; private set; }

    public int GoldGained { get; private set; }

    /// <summary>Gold paid at buildings, chunks, the bridge and the upgrade window.</summary>
    public int GoldSpent { get; private set; }

    /// <summary>Gold taken by pay triggers the hero walked through without going there to pay.</summary>
    public int PaidInPassing { get; private set; }

    public LootLedgerSummary Loot { get; private set; }

    /// <summary>The purse the rebirth took away with the old game.</summary>
    public int GoldWiped { get; private set; }

    /// <summary>Plays, then leaves the host so a caller can look at the save; the caller disposes it.</summary>
    public GameHost Run()
    {
        host = GameHost.Start(options.Seed, save: options.Load?.Medium(), boot: Difficulty.Boot(options));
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
        fixtures = new Fixtures();
        ledger = new LootLedger();
        finger = new Finger(host);
        bot = new Bot(sight, ledger, finger);
        host.StepUntil(() => sight.Ready, BootSeconds, "the hero to stand in the world");
        // The hero is placed by the world's first runs, and a prepared purse is read then.
        Frames(0.5f);
        Difficulty.CheckStarted(options);
        var startGold = ProgressionData.GetMainExpandable;
        var unreachableTries = 0;
        while (!stopped)
        {
            var framesBefore = host.FramesRun;
            // The quest panels come first: what the marker asks to be bought, earned for when short, then its other tasks.
            var asked = MarkedPlace() ?? BridgeInTheWay();
            // The rebirth window comes up over the HUD once the last boss is down, so it is taken before any errand;
            // a window a just-built place opened covers the stick, so it is dealt with before the hero walks off to fight.
            if (Rebirth() || Contrarily(asked) || Errand(() => (fixtures.UpgradeWindow is not null && Upgrade()) || IdleErrand() || PickBooster() || ClearNextZone() || PayEarnedFor()
                || (asked is not null && (Pay(asked) || Upgrade(asked) || EarnFor(asked)))
                || HireForLesson() || FollowSideMarker() || FinishWorkshops() || FollowMarker() || (asked is null && (Pay() || Upgrade())) || HuntKeyBeforeLeaving() || FollowMapHand() || ThroughGate()))
            {
                CheckErrandRan(framesBefore);
                unreachableTries = 0;
                continue;
            }
            if (stopped) break;
            // Give the grid and the hero a moment: he may stand in a doorway or the land may still be catching up.
            if (++unreachableTries < ReachChecks)
            {
                Frames(1f);
                continue;
            }
            // A chest's gold may pay for the way on, so the bot looks again after opening any.
            if (OpenReachableChests() || EarnForNextPlace())
            {
                unreachableTries = 0;
                continue;
            }
            Ending = Unreached();
            break;
        }
        CheckIdleErrands(ending: true);
        CheckEnding();
        if (options.Until is { } until && !Rows.Any(r => r.Step.StartsWith(until, StringComparison.Ordinal) && !r.Step.EndsWith(OutOfReach, StringComparison.Ordinal)))
            throw new GameHostException($"{until} was never reached: {Ending}.");
        if (stopped && Ending.Length == 0) Ending = $"stopped after {options.Until} as asked";
        GoldGained = ProgressionData.GetMainExpandable - startGold;
        Loot = new LootLedgerSummary(ledger.RingsTaken, ledger.RingGold, ledger.BagGoldLost, ledger.BagGoldTaken, ledger.TaskGold);
        if (GoldGained != ledger.Expected - GoldSpent - GoldWiped)
            throw new GameHostException($"The purse gained {GoldGained} gold but the hero picked up {ledger.Expected} and paid {GoldSpent} ({PaidInPassing} of it in passing), and the rebirth wiped {GoldWiped}: {Loot}.");
    }

    /// <summary>Runs the loop's errands; one dropped for the rebirth window counts as done, so the window is taken next.</summary>
    private bool Errand(Func<bool> errands)
    {
        try { return errands(); }
        catch (RebirthOffered)
        {
            (bot.Walk, bot.Target, bot.Errand, bot.Paused) = (null, null, null, false);
            Add("dropped the errand for the rebirth window");
            return true;
        }
    }

    /// <summary>Clears the first zone of the land's order that can be cleared and walked to; false when none can.</summary>
    private bool ClearNextZone()
    {
        var target = sight.Zones.FirstOrDefault(z => z.Clearable && !z.Cleared && !HeldBack(z) && Route.Reachable(sight.HeroPosition, z.Position));
        if (target is null) return false;
        if (target.IsBoss && Arm()) return true;
        bot.Target = target;
        var limit = host.FramesRun + (long)(ZoneSeconds * Clock.TargetFrameRate);
        var deathsBefore = Deaths;
        // A hero too weak to outhit a boss's healing neither wins nor falls: half the time allowed sends him to grow.
        var stalled = host.FramesRun + (long)(ZoneSeconds / 2f * Clock.TargetFrameRate);
        while (!target.Cleared)
        {
            if (host.FramesRun > limit) throw new GameHostException($"{target.Name} was not cleared after {ZoneSeconds} s; the bot was {bot.Doing} at {sight.HeroPosition}{Beside()}.");
            if (LazyGaveUp(target)) return true;
            if ((Deaths - deathsBefore >= LossesBeforeGrowing || host.FramesRun > stalled) && GrowStronger(target)) return true;
            if (Deaths > deathsBefore && (target.IsBoss ? EarnAfterBossLoss(target) : ArmAfterLoss(target))) return true;
            Frame();
        }
        bot.Target = null;
        CheckLazyLost(target);
        Add(target.IsBoss ? $"{target.Name} cleared, the boss is dead" : $"{target.Name} cleared");
        GatherLoot();
        if (options.Relaunch) RelaunchAndCheck();
        return true;
    }

    /// <summary>
    /// The last world's boss ends the game, so a player buys what he can reach first (the land's pieces, its mine and
    /// workshops) and opens its locked place, with the lesser tasks they lead to; the boss is fought once none is left.
    /// </summary>
    private bool HeldBack(ZoneSight zone) =>
        zone.IsBoss && InLastWorld
        && (fixtures.Payables().Any(p => !p.Built && !LazyRefuses(p) && Route.Reachable(sight.HeroPosition, p.Position)) || KeyToHunt() is not null);

    private static bool InLastWorld => ProgressionData.LastOpenedWorld == Content.Scenes.WhitecapReachScene.WorldId;

    /// <summary>Why nothing more could be done: the next zone out of reach behind a gate or bridge, or nothing left.</summary>
    private string Unreached()
    {
        if (sight.Zones.FirstOrDefault(z => z.Clearable && !z.Cleared) is not { } target) return "every zone is cleared and nothing more can be bought";
        Add(target.Name + OutOfReach);
        return $"{target.Name} cannot be reached: " + (Blocker() ?? "no walkable way leads there yet") + QuestsUnderway();
    }

    private void Add(string step)
    {
        Rows.Add(new PlayRow(step, GameSeconds, ProgressionData.GetMainExpandable, Deaths));
        lastRowFrame = host.FramesRun;
        report?.Invoke(Rows[^1].ToString());
        if (options.Until is { } until && step.StartsWith(until, StringComparison.Ordinal)) stopped = true;
    }

    /// <summary>Before giving up on the way ahead, opens every chest the hero can still walk to; false when none was left.</summary>
    private bool OpenReachableChests()
    {
        bot.Target = null;
        var opened = false;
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
            opened = true;
        }
        if (opened && options.Relaunch) RelaunchAndCheck();
        return opened;
    }

    /// <summary>The shut gate or broken bridge the hero can walk up to but not over, if one stands in the way.</summary>
    private string? Blocker()
    {
        var hero = sight.HeroPosition;
        foreach (var place in PreparedSave.PlacesOf(ProgressionData.LastOpenedWorld))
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

    private static bool Paying => WorldHolder.TryGet(out var world) && !Filter.Create<Filter<ObjectIsFixing>>(world).IsEmpty;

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
        CheckBounds();
        offers.Decline(finger);
        // The gate is looked for now and then, not every frame; a new world drops the last one's at once.
        if (host.FramesRun % GateLookFrames == 0 || !ReferenceEquals(gateLookedIn, Runtime.ActiveScene))
        {
            gateLookedIn = Runtime.ActiveScene;
            bot.OpenGate = fixtures.OpenGate?.Transform.Position;
        }
        bot.Decide();
        finger.BeforeFrame();
        var purse = ProgressionData.GetMainExpandable;
        var picked = ledger.Expected;
        var paying = Paying;
        var inMark = HeroInMark();
        host.Step();
        ledger.Watch();
        // A pay trigger takes its bites from a hero who only passes through it on his way to a fight; what the purse
        // lost in such a frame beyond the ledger's count went into that place.
        if (!spending && (paying || Paying) && purse + (ledger.Expected - picked) - ProgressionData.GetMainExpandable is > 0 and var bite)
        {
            GoldSpent += bite;
            PaidInPassing += bite;
        }
        WatchHarvest();
        Quests.Watch(GameSeconds, ProgressionData.GetMainExpandable, Deaths);
        Features.Watch();
        // The death window hides the HUD, so a death is seen by the hero alone.
        if (!sight.HeroSeen) return;
        var bottles = sight.BottlesLeft;
        if (bottles < bottlesWere) BottlesDrunk += bottlesWere - bottles;
        bottlesWere = bottles;
        var dead = sight.HeroDead;
        if (dead && !heroWasDead) Deaths++;
        WatchBlows(inMark, dead && !heroWasDead);
        heroWasDead = dead;
    }
}
