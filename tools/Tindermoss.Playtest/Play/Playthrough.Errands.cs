using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>The bot's errands besides fighting: paying, upgrading, the map, the world gate, the rebirth and the marker.</summary>
public sealed partial class Playthrough
{
    private const float ErrandSeconds = 240f;
    // Standing in a pay trigger this long with the purse still means the purse is empty or the place is paid.
    private const float PaymentStillSeconds = 4f;
    private const float WindowSeconds = 3f;
    // Closing a popup may open its map, and travelling by it takes a fade out and in.
    private const float PopupSeconds = 20f;
    private const float WindowSettleSeconds = 1f;
    private const float TeleportSeconds = 15f;
    private const float GateSeconds = 60f;
    private const float Arrived = 1.2f;
    // The map is worth opening when a freed village lies this much nearer the goal than the hero does.
    private const float MapSaving = 35f;
    private const int MaxUpgradeTaps = 60;
    // A marker this near a zone's middle is that zone's task.
    private const float MarkerOnZone = 2f;
    private const float MarkerOnGate = 3f;

    // The purse each place was left with when it could not be paid off or upgraded further; visited again once it holds more.
    private readonly Dictionary<string, int> leftWith = [];
    private readonly HashSet<(int, int)> markersFollowed = [];
    // Where the hero last stood outside each place on his way in: open ground he is known to reach it from.
    private readonly Dictionary<string, Vector3> doorsteps = [];
    private const float DoorstepDistance = 5f;
    private const float BesideReach = 5f;
    private bool reborn;
    private bool spending;

    /// <summary>Pays at the next place that can be paid for and walked to: chunks in their buying order, then the one last earned for, then nearest first.</summary>
    private bool Pay(Payable? only = null)
    {
        var gold = ProgressionData.GetMainExpandable;
        if (gold <= 0) return false;
        var hero = sight.HeroPosition;
        var place = fixtures.Payables()
            .Where(p => (only is null || p.Name == only.Name) && !p.Built && !LazyRefuses(p) && !(leftWith.TryGetValue(p.Name, out var left) && left >= gold))
            // Gold earned for one place goes there, and is not spread over the places nearer by.
            .OrderBy(p => p.ChunkOrder ?? int.MaxValue).ThenBy(p => p.Name != earnedFor).ThenBy(p => Vector3.Distance(p.Position, hero))
            .FirstOrDefault(p => Route.Reachable(hero, p.Position));
        if (place is null) return false;
        var spent = Spending(() =>
        {
            TeleportToward(place.Position);
            WalkTo(place.Position, $"walking to {place.Name} to pay", into: place);
            StandAndPay(place);
        });
        var owed = place.Fixable.amountToBuild;
        if (place.Built)
        {
            Bought();
            Add(place.ChunkOrder is { } order ? $"{place.Name} bought, chunk {order}" : $"{place.Name} built for {spent}");
        }
        else
        {
            leftWith[place.Name] = ProgressionData.GetMainExpandable;
            Add($"{place.Name} paid {spent}, {owed} owed");
        }
        bot.Walk = null;
        if (place.Built && place.IsBridge) CrossBridge(place);
        return true;
    }

    /// <summary>Stays in the trigger while the purse keeps falling; the game takes a bite a tick.</summary>
    private void StandAndPay(Payable place)
    {
        var still = 0f;
        var last = ProgressionData.GetMainExpandable;
        var limit = host.FramesRun + (long)(ErrandSeconds * Clock.TargetFrameRate);
        while (!place.Built && still < PaymentStillSeconds)
        {
            if (host.FramesRun > limit) throw new GameHostException($"{place.Name} was not paid after {ErrandSeconds} s; the bot was {bot.Doing} at {sight.HeroPosition}.");
            Frame();
            var now = ProgressionData.GetMainExpandable;
            still = now == last ? still + Clock.FrameTime : 0f;
            last = now;
        }
        // A finished place plays its show first; the last bite lands after it.
        Frames(1f);
    }

    /// <summary>Once paid, the bridge leads on: the bot walks to its far end.</summary>
    private void CrossBridge(Payable bridge)
    {
        var far = PreparedSave.PlacesOf(ProgressionData.LastOpenedWorld).FirstOrDefault(p => p.Name == bridge.Fixable.SceneObject.Name) is { } place
            ? place.Position + new Vector3(0, 0, place.Size.Z / 2f + 2f)
            : bridge.Position + new Vector3(0, 0, 20f);
        Await(() => Route.Reachable(sight.HeroPosition, far), WindowSeconds * 3, $"the way over {bridge.Name} to open");
        WalkTo(far, $"crossing {bridge.Name}");
        bot.Walk = null;
        Add($"{bridge.Name} crossed");
    }

    /// <summary>Walks into a built workshop or pet house, presses upgrade in its window while the purse pays, and walks out.</summary>
    private bool Upgrade(Payable? only = null)
    {
        var gold = ProgressionData.GetMainExpandable;
        var hero = sight.HeroPosition;
        // An open window belongs to the place the hero stands in, whatever the purse.
        var open = fixtures.UpgradeWindow is not null;
        if (open) hero = sight.HeroPosition;
        var place = fixtures.Payables()
            .Where(p => (only is null || p.Name == only.Name) && p.Built && p.Upgrades && (open || !LazyRefuses(p)) && (open || !(leftWith.TryGetValue(p.Name, out var left) && left >= gold)))
            .OrderBy(p => Vector3.Distance(p.Position, hero))
            .FirstOrDefault(p => Route.Reachable(hero, p.Position));
        if (place is null) return false;
        var steps = 0;
        var spent = Spending(() =>
        {
            // Just built, the hero stands inside: he shuts the window and steps out, to come in again as a visitor.
            if (Vector3.Distance(Flat(hero), Flat(place.Position)) < 4f)
            {
                var outside = Doorstep(place, hero);
                bot.Walk = (outside, $"stepping out of {place.Name}");
                // A guided lesson keeps the window shut to leaving until its step is bought, so it is bought here.
                if (fixtures.UpgradeWindow is { } guided && Fixtures.Shown(guided.exitButton) is null) steps += PressUpgrade(place);
                CloseUpgradeWindow(place);
                WalkTo(outside, $"stepping out of {place.Name}");
            }
            TeleportToward(place.Position);
            // A mine on the way opens its own window to a hero lingering in its doorway; that one is shut in passing.
            WalkTo(place.Position, $"walking into {place.Name}", () => fixtures.UpgradeWindowOf(place) is not null, into: place);
            var doorstep = Doorstep(place, sight.HeroPosition);
            Await(() => fixtures.UpgradeWindowOf(place) is not null, WindowSeconds, $"the upgrade window of {place.Name}");
            steps += PressUpgrade(place);
            bot.Walk = (doorstep, $"leaving {place.Name}");
            CloseUpgradeWindow(place);
            WalkTo(doorstep, $"leaving {place.Name}");
        });
        bot.Walk = null;
        leftWith[place.Name] = ProgressionData.GetMainExpandable;
        if (steps > 0) Bought();
        Add(steps == 0 ? $"{place.Name}: no upgrade affordable" : $"{place.Name} upgraded {steps} step{(steps == 1 ? "" : "s")} for {spent}");
        return true;
    }

    private int PressUpgrade(Payable place)
    {
        bot.Walk = (place.Position, $"upgrading at {place.Name}");
        bot.Paused = true;
        var steps = 0;
        // The window draws its values a frame after it opens.
        Frames(0.3f);
        while (fixtures.UpgradeWindow is { } window && Fixtures.Shown(window.upgradeButton) is { } button && window.GetCost() <= ProgressionData.GetMainExpandable
            && !LazyStops(steps, place, window) && !PopupInTheWay() && (stepsAllowed is not { } cap || steps < cap))
        {
            if (++steps > MaxUpgradeTaps) throw new GameHostException($"The upgrade button of {place.Name} was pressed {MaxUpgradeTaps} times and still shows.");
            var before = ProgressionData.GetMainExpandable;
            Press(button);
            // A step that finishes a lesson pays the lesson's reward in the same frame, so the purse may rise instead.
            Await(() => ProgressionData.GetMainExpandable != before, WindowSeconds, $"a tap on the upgrade button of {place.Name} to buy a step (the tap lands on {Fixtures.TopWidgetAt(button.ScreenRect.Center)?.SceneObject.Name ?? "nothing"})");
            Frames(0.2f);
        }
        if (PopupInTheWay())
        {
            // A story popup can open over the window and catch every tap; the bot deals with it as anywhere else,
            // which may take the hero away by the popup's map, and this visit ends there.
            bot.Paused = false;
            Await(() => !PopupInTheWay(), PopupSeconds, $"the popup over the window of {place.Name} to be dealt with");
            return steps;
        }
        // The button still up but dim is a step the purse cannot meet: that is what to earn.
        // The window sells only to a purse holding more than the price.
        if (fixtures.UpgradeWindow is { upgradeButton.SceneObject.ActiveInHierarchy: true } left) nextCost[place.Name] = left.GetCost() + 1;
        else
        {
            nextCost.Remove(place.Name);
            if (fixtures.UpgradeWindow is not null) soldOut.Add(place.Name);
        }
        bot.Paused = false;
        return steps;
    }

    private bool PopupInTheWay() => sight.PopupEnd is not null || sight.MapVillage is not null;

    /// <summary>The window covers the stick's ground, so it is shut by its own button before the hero walks.</summary>
    private void CloseUpgradeWindow(Payable place)
    {
        if (fixtures.UpgradeWindow is not { } window) return;
        // A guided lesson shows the way out only once its step is bought.
        var limit = host.FramesRun + (long)(WindowSeconds * Clock.TargetFrameRate);
        while (Fixtures.Shown(window.exitButton) is null && host.FramesRun < limit) Frame();
        if (Fixtures.Shown(window.exitButton) is not { } exit) throw new GameHostException($"The upgrade window of {place.Name} shows no way to close it.");
        // Standing in the trigger opens the window again, so the hero walks off as soon as the tap is done.
        Press(exit);
        var over = Fixtures.TopWidgetAt(exit.ScreenRect.Center);
        Await(() => fixtures.UpgradeWindow is null, WindowSeconds, $"the upgrade window of {place.Name} to close (the tap landed on {over?.SceneObject.Name ?? "nothing"} under {over?.Transform.Parent?.Owner.Name})");
    }

    /// <summary>Where the hero stands just outside a trigger: where he stood on his way in, or else a step out on his side.</summary>
    private Vector3 Doorstep(Payable place, Vector3 from)
    {
        if (doorsteps.TryGetValue(place.Name, out var known)) return known;
        var away = Flat(from - place.Position);
        away = away.LengthSquared() < 0.01f ? Vector3.UnitZ : Vector3.Normalize(away);
        return place.Position + away * 6f;
    }

    /// <summary>Opens the map and presses a freed village's button when that village lies well nearer the goal.</summary>
    private void TeleportToward(Vector3 goal)
    {
        var hero = sight.HeroPosition;
        var best = sight.Zones.Where(z => z.Cleared && z.SpawnPoint > 0)
            .Select(z => (z.Name, z.SpawnPoint, at: PlayerSpawnPositions.GetPositionAtSaveIndex(z.SpawnPoint)))
            .OrderBy(v => Vector3.Distance(v.at, goal)).FirstOrDefault();
        if (best.Name is null || Vector3.Distance(best.at, goal) + MapSaving > Vector3.Distance(hero, goal)) return;
        if (!Route.Reachable(best.at, goal) || fixtures.MapButton is not { } open) return;
        bot.Paused = true;
        Press(open);
        // A map that does not open, as the tap met a card over its button, leaves the hero to walk.
        var limit = host.FramesRun + (long)(WindowSeconds * Clock.TargetFrameRate);
        while (!fixtures.MapVillages().Any() && host.FramesRun < limit) Frame();
        if (!fixtures.MapVillages().Any())
        {
            bot.Paused = false;
            Add($"the map did not open (the tap met {Fixtures.TopWidgetAt(open.ScreenRect.Center)?.SceneObject.Name ?? "nothing"}), walking");
            return;
        }
        var (button, to) = fixtures.MapVillages().OrderBy(v => Vector3.Distance(v.to, best.at)).First();
        Press(button);
        Await(() => sight.HeroSeen && Vector3.Distance(Flat(sight.HeroPosition), Flat(to)) < 3f, TeleportSeconds, $"the map to take the hero to {best.Name}");
        Frames(0.5f);
        bot.Paused = false;
        Add($"map to {best.Name}");
    }

    /// <summary>Walks into the open world gate and waits to stand in the next world.</summary>
    private bool ThroughGate()
    {
        if (fixtures.OpenGate is not { } gate || !Route.Reachable(sight.HeroPosition, gate.Transform.Position)) return false;
        var from = Runtime.ActiveScene;
        var next = gate.sceneTeleportTo!.Name;
        var limit = host.FramesRun + (long)(GateSeconds * Clock.TargetFrameRate);
        bot.Walk = (gate.Transform.Position, $"walking into {gate.SceneObject.Name}");
        while (ReferenceEquals(Runtime.ActiveScene, from) || !sight.Ready)
        {
            if (host.FramesRun > limit) throw new GameHostException($"The gate to {next} did not take the hero after {GateSeconds} s; the bot was {bot.Doing} at {(sight.Ready ? sight.HeroPosition : "no hero")}.");
            Frame();
        }
        bot.Walk = null;
        leftWith.Clear();
        nextCost.Clear();
        markersFollowed.Clear();
        doorsteps.Clear();
        Frames(1f);
        Add($"through the gate to {Runtime.ActiveScene.Name}");
        return true;
    }

    /// <summary>Takes the rebirth offered after the last boss and checks that the new game keeps nothing of the old.</summary>
    private bool Rebirth()
    {
        if (reborn) return false;
        if (fixtures.RebirthTake is null && fixtures.RebirthOpen is { } open) Press(open);
        if (fixtures.RebirthTake is not { } take) return false;
        var from = Runtime.ActiveScene;
        GoldWiped = ProgressionData.GetMainExpandable;
        // Coins still flying to the hero land in the purse until the old world is gone, and are wiped with it.
        var picked = ledger.Expected;
        var gone = false;
        Press(take);
        Await(() =>
        {
            if (!gone && !ReferenceEquals(Runtime.ActiveScene, from)) (gone, GoldWiped) = (true, GoldWiped + ledger.Expected - picked);
            return gone && sight.Ready;
        }, GateSeconds, "the reborn game's first world");
        reborn = true;
        Frames(1f);
        var kept = new List<string>();
        if (ProgressionData.GetMainExpandable != 0) kept.Add($"{ProgressionData.GetMainExpandable} gold");
        if (sight.Zones.Where(z => z.Cleared).Select(z => z.Name).ToList() is { Count: > 0 } cleared) kept.Add($"{string.Join(", ", cleared)} cleared");
        if (ProgressionData.LastOpenedWorld != 0) kept.Add($"world {ProgressionData.LastOpenedWorld + 1} open");
        if (kept.Count > 0) throw new GameHostException($"The rebirth kept {string.Join("; ", kept)}.");
        Add($"rebirth taken, {Runtime.ActiveScene.Name} begins again");
        Ending = "the rebirth is taken";
        stopped = true;
        return true;
    }

    /// <summary>
    /// Walks to where the quest marker points, once per spot, when nothing else is to be done; a marker on a zone that
    /// is not cleared is a task to fight there.
    /// </summary>
    private bool FollowMarker()
    {
        if (fixtures.MarkedGoal is not { } goal) return false;
        if (sight.Zones.FirstOrDefault(z => !z.Cleared && Vector3.Distance(Flat(z.Position), Flat(goal)) < MarkerOnZone) is { } zone)
            return !HeldBack(zone) && FightForTask(zone, goal);
        // A marker on the open gate is followed through it, waiting for the next world to stand before anything else.
        if (fixtures.OpenGate is { } gate && Vector3.Distance(Flat(gate.Transform.Position), Flat(goal)) < MarkerOnGate && ThroughGate()) return true;
        var hero = sight.HeroPosition;
        if (Vector3.Distance(Flat(goal), Flat(hero)) < 3f || !markersFollowed.Add(Cell(goal)) || !Route.Reachable(hero, goal)) return false;
        WalkTo(goal, $"following the marker to {Where(goal)}", () => fixtures.MarkedGoal is not { } now || Vector3.Distance(now, goal) > 1f);
        bot.Walk = null;
        Add($"followed the marker to {Where(goal)}");
        return true;
    }

    /// <summary>Fights in the marked zone until its task is done and the marker leaves it, as a kill count's panel fills.</summary>
    private bool FightForTask(ZoneSight zone, Vector3 goal)
    {
        if (!Route.Reachable(sight.HeroPosition, zone.Position)) return false;
        bot.Target = zone;
        var limit = host.FramesRun + (long)(ZoneSeconds * Clock.TargetFrameRate);
        var deathsBefore = Deaths;
        while (fixtures.MarkedGoal is { } now && Vector3.Distance(now, goal) < 1f && !zone.Cleared)
        {
            if (host.FramesRun > limit) throw new GameHostException($"The task in {zone.Name} was not done after {ZoneSeconds} s; the bot was {bot.Doing} at {sight.HeroPosition}.");
            // A task's foes beat him as a zone's do, so he grows and spends after a fall just as when clearing one.
            if (Deaths - deathsBefore >= LossesBeforeGrowing && GrowStronger(zone)) return true;
            if (Deaths > deathsBefore && ArmAfterLoss(zone)) return true;
            Frame();
        }
        bot.Target = null;
        Add($"task done in {zone.Name}");
        GatherLoot();
        return true;
    }

    /// <summary>Walks until on the spot or the condition holds; throws with what the bot was doing when it takes too long.</summary>
    private void WalkTo(Vector3 at, string why, Func<bool>? done = null, Payable? into = null)
    {
        bot.Walk = (at, why);
        var limit = host.FramesRun + (long)(ErrandSeconds * Clock.TargetFrameRate);
        while (Vector3.Distance(Flat(sight.HeroPosition), Flat(at)) > Arrived && done?.Invoke() != true)
        {
            // The last boss can fall to a hero only passing by, and his rebirth window then covers the stick and the
            // map: the errand is dropped and the window taken first.
            if (fixtures.RebirthTake is not null) throw new RebirthOffered();
            if (into is not null && Vector3.Distance(Flat(sight.HeroPosition), Flat(into.Position)) > DoorstepDistance) doorsteps[into.Name] = sight.HeroPosition;
            if (host.FramesRun > limit) throw new GameHostException($"{why} took more than {ErrandSeconds} s; the bot was {bot.Doing} at {sight.HeroPosition}.");
            ShutWindows();
            Frame();
        }
    }

    /// <summary>
    /// A place just built opens its window round the hero standing in it, and the window covers the stick: it is shut
    /// by its own button, so the hero can walk on. A mine bought in passing opens one too, where no workshop may be built.
    /// </summary>
    private void ShutWindows()
    {
        // The barrack's first lesson keeps its cross locked while the purse can hire a warrior.
        if (fixtures.BarrackWindow is not null && fixtures.BarrackExit is null && fixtures.BarrackHire is { } hire) Spending(() => Press(hire));
        if (fixtures.BarrackExit is { } cross) Press(Fixtures.OfferCrossOver(cross) ?? cross);
        if (fixtures.UpgradeWindow is null) return;
        var hero = sight.HeroPosition;
        if (fixtures.Payables().Where(p => p.Built && (p.Upgrades || p.Fixable is MineFixableBuilding)).MinBy(p => Vector3.Distance(p.Position, hero)) is not { } place) return;
        var walk = bot.Walk;
        // A window still opening shows its way out a moment later, and takes no tap before then.
        var settled = host.FramesRun + (long)(WindowSettleSeconds * Clock.TargetFrameRate);
        while (fixtures.UpgradeWindow is { } opening && Fixtures.Shown(opening.exitButton) is null && host.FramesRun < settled) Frame();
        if (fixtures.UpgradeWindow is null) return;
        // A guided lesson keeps the window shut to leaving until its step is bought.
        if (fixtures.UpgradeWindow is { } guided && Fixtures.Shown(guided.exitButton) is null) Spending(() => PressUpgrade(place));
        bot.Walk = walk;
        CloseUpgradeWindow(place);
    }

    /// <summary>Taps a button through the finger and lets the tap play out; the bot keeps its hands off meanwhile.</summary>
    private void Press(Widget button)
    {
        var paused = bot.Paused;
        bot.Paused = true;
        // A tap the bot began the frame before, such as the power attack, is let finish: the finger takes one at a time.
        while (finger.Busy) Frame();
        finger.Lift();
        finger.Tap(button);
        while (finger.Busy) Frame();
        Frame();
        bot.Paused = paused;
    }

    /// <summary>Runs frames until the condition holds; throws with what was awaited after the timeout in game seconds.</summary>
    private void Await(Func<bool> condition, float seconds, string what)
    {
        var limit = host.FramesRun + (long)(seconds * Clock.TargetFrameRate);
        while (!condition())
        {
            if (host.FramesRun > limit) throw new GameHostException($"Still waiting after {seconds} s for {what}; the bot was {bot.Doing}.");
            Frame();
        }
    }

    /// <summary>Runs an errand and returns the gold it cost, leaving out what the hero picked up meanwhile.</summary>
    private int Spending(Action errand)
    {
        var before = ProgressionData.GetMainExpandable;
        var picked = ledger.Expected;
        var outer = !spending;
        spending = true;
        var spent = 0;
        try { errand(); }
        finally
        {
            spending = !outer;
            // Counted even when the errand is dropped half way, as for the rebirth.
            spent = before + (ledger.Expected - picked) - ProgressionData.GetMainExpandable;
            // An errand run within another is counted by the outer one.
            if (outer) GoldSpent += spent;
        }
        return spent;
    }

    /// <summary>The quests begun and not finished, and where the marker points, for saying why the run stopped.</summary>
    private string QuestsUnderway()
    {
        var open = Runtime.ActiveScene.FindAll<QuestEntryBase>().Select(e => e.quest).Where(q => q is not null && q.GetQuestStarted() && !q.GetQuestCompleted())
            .Select(q => $"{q.id} at step {q.GetQuestStep()}").Distinct().ToList();
        var marker = fixtures.MarkedGoal is { } goal ? $"the marker points to {Where(goal)}" : "no marker is up";
        return $"; {(open.Count == 0 ? "no quest is underway" : "underway: " + string.Join(", ", open))}; {marker}";
    }

    /// <summary>The solid things the hero stands against, for saying what a stuck hero is wedged on.</summary>
    private string Beside()
    {
        var hero = Flat(sight.HeroPosition);
        var near = Runtime.ActiveScene.FindAll<Collider>()
            .Where(c => c.Enabled && !c.IsTrigger && c.SceneObject.ActiveInHierarchy && Vector3.Distance(Flat(c.Transform.Position), hero) < BesideReach)
            .Select(c => $"{c.Transform.Parent?.Owner.Name ?? ""}/{c.SceneObject.Name} at {Where(c.Transform.Position)}").Distinct().ToList();
        return near.Count == 0 ? "" : $", beside {string.Join(", ", near)}";
    }

    private static string Where(Vector3 at) => $"({at.X:0}, {at.Z:0})";

    /// <summary>Thrown out of an errand when the rebirth window comes up over it.</summary>
    private sealed class RebirthOffered : Exception;

    private static (int, int) Cell(Vector3 p) => ((int)MathF.Floor(p.X / 2f), (int)MathF.Floor(p.Z / 2f));

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
