using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The detours a player takes off his quest's way: a booster glowing in its clearing a short walk away, and the
/// marker of a quest off the main line, as a villager crying for help.
/// </summary>
public sealed partial class Playthrough
{
    // A booster this near the hero, as the crow flies, is worth the detour.
    private const float BoosterDetour = 40f;
    private const float BoosterSeconds = 60f;
    private const float SideSceneSeconds = 8f;

    private readonly HashSet<string> boostersTried = [];

    /// <summary>Walks to the nearest booster lying near, until its touch volume goes off; false when none lies near.</summary>
    private bool PickBooster()
    {
        var hero = sight.HeroPosition;
        var booster = Runtime.ActiveScene.FindAll<BoosterTypeContainer>(includeInactive: false)
            .Where(b => Touchable(b) && Vector3.Distance(Flat(b.Transform.Position), Flat(hero)) < BoosterDetour && !boostersTried.Contains(Key(b)))
            .OrderBy(b => Vector3.Distance(b.Transform.Position, hero))
            .FirstOrDefault(b => Route.Reachable(hero, b.Transform.Position));
        if (booster is null) return false;
        boostersTried.Add(Key(booster));
        var kind = booster.type;
        var limit = host.FramesRun + (long)(BoosterSeconds * Clock.TargetFrameRate);
        bot.Walk = (booster.Transform.Position, $"walking to the {kind} booster");
        while (booster.Exists() && Touchable(booster))
        {
            if (host.FramesRun > limit) throw new GameHostException($"The {kind} booster at {Where(booster.Transform.Position)} was not picked up after {BoosterSeconds} s; the bot was {bot.Doing} at {sight.HeroPosition}.");
            ShutWindows();
            Frame();
        }
        bot.Walk = null;
        Add($"picked up the {kind} booster");
        return true;
    }

    private static bool Touchable(BoosterTypeContainer booster) =>
        booster.SceneObject.ActiveInHierarchy && booster.SceneObject.GetBehaviourInChildren<Collider>() is { Enabled: true };

    // Pooled boosters share names, so the spot tells them apart.
    private static string Key(BoosterTypeContainer booster) => $"{booster.SceneObject.Name}{Where(booster.Transform.Position)}";

    /// <summary>
    /// Walks to a side quest's marker, once per spot, until the marker leaves it, and lets its scene play out; a
    /// villager trapped behind a wall is walked up to as near as the ground allows, which his quest's ball reaches.
    /// </summary>
    private bool FollowSideMarker()
    {
        var hero = sight.HeroPosition;
        // A marker on a zone still held by enemies is a fight, which the zones' own order takes up.
        var goal = fixtures.SideGoals().Where(g => !markersFollowed.Contains(Cell(g))
                && !sight.Zones.Any(z => !z.Cleared && Vector3.Distance(Flat(z.Position), Flat(g)) < MarkerOnZone)
                // A marker on a sign that still takes gold is a purchase, which paying and earning take up.
                && !fixtures.Payables().Any(p => (!p.Built || p.Upgrades) && Vector3.Distance(Flat(p.Position), Flat(g)) < MarkerOnPlace)).OrderBy(g => Vector3.Distance(g, hero))
            .Select(g => (marker: g, stand: Approach(hero, g))).FirstOrDefault(g => g.stand is not null);
        if (goal.stand is not { } stand) return false;
        var at = goal.marker;
        markersFollowed.Add(Cell(at));
        WalkTo(stand, $"following the side marker to {Where(at)}", () => !fixtures.SideGoals().Any(g => Vector3.Distance(g, at) < 1f));
        bot.Walk = null;
        // The quest's own scene takes the camera for a few seconds.
        Frames(SideSceneSeconds);
        Add($"followed the side marker to {Where(at)}");
        return true;
    }

}
