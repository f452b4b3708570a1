using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Quests.Woodcutter;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Takes the hero to the woodcutter's lane, frees it, and photographs his scene from the barricade to the open way.</summary>
public static class WoodcutterShots
{
    private const float LongestWait = 30f;
    /// <summary>Up the lane among its skeletons, the barricade in sight beyond them.</summary>
    private static readonly Vector3 InTheLane = new(25f, 0f, 121.5f);

    public static void Write(GameHost game, Action<string> shoot)
    {
        var world = WorldHolder.World ?? throw new InvalidOperationException("No world for the woodcutter's scene.");
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First();
        EcsUnitUtils.TeleportUnit(hero, InTheLane with { Y = MossgateShore.Ground.Height(InTheLane.X, InTheLane.Z) });
        game.StepSeconds(2.5f);
        shoot("woodcutter-lane-held");

        var zone = Filter.Create<Filter<WoodcutterZoneComponent>>(world).First();
        var tag = zone.Get<ZoneComponent>().zoneTag;
        // The skeletons are sent off rather than fought, so the pictures do not wait on the fight.
        var held = new List<Entity>();
        foreach (var unit in Filter.Create<Filter<UnitComponent, UnitZoneAttachmentComponent>>(world))
        {
            if (unit.Get<UnitZoneAttachmentComponent>().zoneTag == tag) held.Add(unit);
        }
        foreach (var unit in held) EcsUnitUtils.DeSpawnUnit(unit, 0f);
        var barrier = zone.Get<WoodcutterZoneComponent>().woodcutterBarrier!;
        var woodcutter = Filter.Create<Filter<WoodcutterUnitTag, UnitComponent>>(world).First();
        // What the lane's last skeleton falling does to the zone.
        zone.Add<ClearedZoneTag>();
        game.StepSeconds(4.5f);
        shoot("woodcutter-walks-up");
        game.StepUntil(() => !barrier.ActiveSelf, LongestWait, "the barricade to break");
        game.StepSeconds(0.25f);
        shoot("woodcutter-barricade-breaks");
        game.StepSeconds(1.5f);
        shoot("woodcutter-leaves");
        game.StepUntil(() => !woodcutter.IsAlive, LongestWait, "the woodcutter to go");
        game.StepSeconds(2.5f);
        shoot("woodcutter-way-open");
    }
}
