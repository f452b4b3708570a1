using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The contrary player, to prove the game never traps one: he clears zones before their quests, dies during camera
/// scenes and lessons, spends his purse elsewhere before each guided step, sells and throws away what a lesson had
/// him buy, and after each gate goes back to an earlier world and returns. Each act is done once per moment.
/// </summary>
public sealed partial class Playthrough
{
    private const float DyingSeconds = 45f;
    private const float FollowSeconds = 15f;
    private const float ShowEndSeconds = 20f;
    private const int SpendPlacesAtMost = 4;
    private const int LossesBeforeGivingUpAZone = 4;

    private readonly Contrary contrary = new();

    /// <summary>Each time a contrary act left the player no task or marker to follow.</summary>
    public IReadOnlyList<string> ContraryTraps => contrary.Traps;

    /// <summary>The first contrary act the moment calls for; false when none does.</summary>
    private bool Contrarily(Payable? asked)
    {
        if (!options.Contrary || !(BackToAnEarlierWorld() || DieDuringAShow() || SpendBeforeGuidedStep(asked) || BinDuringTheLesson() || ThrowAwayLessonItems() || ClearBeforeItsQuest())) return false;
        LeftSomethingToFollow();
        return true;
    }

    /// <summary>After a contrary act the player must still be shown a task or a marker, until the last boss is down.</summary>
    private void LeftSomethingToFollow()
    {
        var limit = host.FramesRun + (long)(FollowSeconds * Clock.TargetFrameRate);
        while (!Followable && host.FramesRun < limit) Frame();
        if (Followable || fixtures.RebirthOpen is not null || fixtures.RebirthTake is not null) return;
        var row = $"nothing to follow after {contrary.Acts[^1]}{QuestsUnderway()}";
        contrary.Traps.Add(row);
        Add(row);
    }

    private bool Followable => fixtures.MarkedGoal is not null
        || Runtime.ActiveScene.FindAll<Game.Quests.Tasks.QuestTaskDisplayViewModel>().Any(t => t.SceneObject.ActiveInHierarchy);

    private bool Once(string moment, string row)
    {
        if (!contrary.Done.Add(moment)) return false;
        contrary.Acts.Add(row);
        Add("contrary: " + row);
        return true;
    }

    /// <summary>Walks into a zone that a quest will only ask for later, and clears it now.</summary>
    private bool ClearBeforeItsQuest()
    {
        var awaiting = Contrary.ZonesAwaitingQuest();
        var zone = sight.Zones.LastOrDefault(z => z.Clearable && !z.Cleared && awaiting.Contains(z.Name) && Route.Reachable(sight.HeroPosition, z.Position));
        if (zone is null || !Once("clear " + zone.Name, $"clearing {zone.Name} before its quest")) return false;
        bot.Target = zone;
        var limit = host.FramesRun + (long)(ZoneSeconds * Clock.TargetFrameRate);
        var deaths = Deaths;
        while (!zone.Cleared && host.FramesRun < limit && Deaths - deaths < LossesBeforeGivingUpAZone) Frame();
        bot.Target = null;
        Add(zone.Cleared ? $"{zone.Name} cleared before its quest" : $"{zone.Name} too hard before its quest, left");
        GatherLoot();
        return true;
    }

    /// <summary>While the camera shows a place or a lesson runs, walks into the nearest enemies until the hero falls.</summary>
    private bool DieDuringAShow()
    {
        var moment = Contrary.CameraScene ? $"camera scene after {sight.Zones.Count(z => z.Cleared)} zones in world {ProgressionData.LastOpenedWorld}"
            : Contrary.Lesson is { } lesson ? "lesson " + lesson : null;
        if (moment is null || !sight.Ready || sight.HeroDead) return false;
        var hero = sight.HeroPosition;
        // The land lists its zones from the easiest, so the last one with enemies that he can walk to kills soonest.
        var zone = sight.Zones.Where(z => sight.Enemies(z.Name).Any()).LastOrDefault(z => Route.Reachable(hero, z.Position));
        if (zone is null || !Once(moment, $"dying in {zone.Name} during the {moment}")) return false;
        var deaths = Deaths;
        bot.Target = zone;
        bot.Reckless = true;
        var limit = host.FramesRun + (long)(DyingSeconds * Clock.TargetFrameRate);
        while (Deaths == deaths && host.FramesRun < limit) Frame();
        bot.Target = null;
        bot.Reckless = false;
        Add(Deaths > deaths ? $"died in {zone.Name} during the {moment}" : $"survived {zone.Name} during the {moment}");
        Await(() => sight.Ready && !sight.HeroDead, ReviveSeconds, "the hero to stand again after dying on purpose");
        // A show cut by a death must still hand the camera back to the hero.
        Await(() => !Contrary.CameraScene, ShowEndSeconds, $"the camera to come back to the hero after the {moment}");
        GatherLoot();
        return true;
    }

    /// <summary>Before a guided purchase, upgrade or the merge lesson, pays the whole purse into other places first.</summary>
    private bool SpendBeforeGuidedStep(Payable? asked)
    {
        var step = asked is not null && (Contrary.Lesson is not null || !asked.Built) ? asked.Name : IdleSight.LessonRunning ? "the merge lesson" : null;
        if (step is null || ProgressionData.GetMainExpandable <= 0 || !Once("spend before " + step, $"spending the purse of {ProgressionData.GetMainExpandable} elsewhere before {step}")) return false;
        var hero = sight.HeroPosition;
        var others = fixtures.Payables().Where(p => p.Name != asked?.Name && (!p.Built || p.Upgrades))
            .OrderBy(p => Vector3.Distance(p.Position, hero)).Where(p => Route.Reachable(hero, p.Position)).Take(SpendPlacesAtMost).ToList();
        foreach (var place in others)
        {
            if (ProgressionData.GetMainExpandable <= 0) break;
            if (place.Built) Upgrade(place);
            else Pay(place);
        }
        Add($"{ProgressionData.GetMainExpandable} gold left for {step}");
        return true;
    }

    /// <summary>After a gate, travels by the world panel back to the world before and then returns.</summary>
    private bool BackToAnEarlierWorld()
    {
        var world = ProgressionData.LastOpenedWorld;
        if (world == 0 || !sight.Ready || sight.HeroDead || Contrary.WorldPanelButton is null) return false;
        if (!Once("back from world " + world, $"going back from world {world} to world {world - 1}")) return false;
        TravelTo(world - 1);
        TravelTo(world);
        return true;
    }

    private void TravelTo(int world)
    {
        var from = Runtime.ActiveScene;
        bot.Paused = true;
        Await(() => Contrary.WorldPanelButton is not null, WindowSeconds, "the world panel's button");
        Press(Contrary.WorldPanelButton!);
        Await(() => Contrary.WorldButton(world) is not null, WindowSeconds, $"the world panel's button for world {world}");
        Press(Contrary.WorldButton(world)!);
        bot.Paused = false;
        Await(() => !ReferenceEquals(Runtime.ActiveScene, from) && sight.Ready, GateSeconds, $"world {world} to stand");
        leftWith.Clear();
        nextCost.Clear();
        markersFollowed.Clear();
        doorsteps.Clear();
        Frames(1f);
        Add($"travelled to {Runtime.ActiveScene.Name}");
    }
}
