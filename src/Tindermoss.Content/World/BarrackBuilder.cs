using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// A world's barrack in a few lines: the paid building on its land model, one harvester slot per resource, the
/// label over its roof, and the hunting grounds that tie a built chunk to the zone its harvesters fight in.
/// </summary>
public static class BarrackBuilder
{
    private const float DoorDistance = 4f;
    private const float LabelHeight = 5.4f;
    private const float SignHeight = 1.8f;
    // The hero pays standing at the door; the hire price stands to the door's side so his own bar never covers it.
    private const float SignAside = 2.6f;
    // How far the pay trigger reaches back from the door point: into the wall, so a hero pushing against the door
    // stands inside it whichever way the barrack turns.
    private const float TriggerIntoWall = 0.8f;

    /// <summary>
    /// Builds the barrack of the place <paramref name="name"/>, keyed by that name, with a slot for each of
    /// <paramref name="resources"/> (by tag) in that order; the model is found under the land's holder of the place.
    /// A barrack on a chunk, its sign and pay trigger included, shows only once that chunk is built.
    /// </summary>
    public static HarvesterBarrack Build(Transform root, IReadOnlyList<Place> places, string name, Transform? land, int costMultiplier, params string[] resources)
    {
        var place = Places.Named(places, name);
        var model = land?.Find(place.Name)?.Children.FirstOrDefault();
        var owner = new SceneObject(place.Name, root);
        owner.Transform.Position = place.Position;
        var door = Point(owner.Transform, "HarvestersSpawn", model?.Find(Barracks.DoorAnchor)?.Position ?? place.Approach);
        var lootFrom = Point(owner.Transform, "LootFrom", model?.Find(Barracks.LootAnchor)?.Position ?? place.Approach + Vector3.UnitY);
        var top = Point(owner.Transform, "LabelPoint", model?.Find(Barracks.LabelAnchor)?.Position ?? place.Position + new Vector3(0, LabelHeight, 0));

        var barrack = owner.AddBehaviour<HarvesterBarrack>(b =>
        {
            b.harvestersSpawnPoint = door;
            b.spawnLootFrom = lootFrom;
            b.barrackCostMultiplier = costMultiplier;
            b.harvesterBlueprint = UnitTemplates.Harvester;
            b.zones = [.. resources.Select(tag => new HarvesterZone { resource = Kind(tag) })];
        });
        var building = owner.AddBehaviour<BarrackBuilding>(b =>
        {
            b.barrack = barrack;
            b.buildKey = place.Name;
            b.rawBuild = PaidBuildings.Look(model, ZoneBuildingLook.NonClearedLook);
            b.fullBuild = PaidBuildings.Look(model, ZoneBuildingLook.ClearedLook);
            b.icon = PaidBuildings.Sign(owner.Transform, PaidBuildings.Marker(owner.Transform, BesideDoor(place, door.Position)));
            b.initializeOnStart = true;
        });
        barrack.fixTrigger = PaidBuildings.PayTrigger<FixTrigger>(owner.Transform, AgainstDoor(place, door.Position), building);
        BarrackLabel.Build(owner.Transform, top, barrack);
        SiteGround.WaitForChunk(places, place, owner);
        return barrack;
    }

    /// <summary>
    /// Lets the harvesters of <paramref name="resource"/> hunt <paramref name="zone"/> once the chunk
    /// <paramref name="chunkId"/> is built; the tag stands on its own object so it is active before the chunk is.
    /// </summary>
    public static HarvestZoneTag HuntingGround(Transform root, string chunkId, string resource, ZoneViewModel? zone) =>
        new SceneObject("HuntingGround_" + chunkId + "_" + resource, root).AddBehaviour<HarvestZoneTag>(t =>
        {
            t.chunkId = chunkId;
            t.resource = Kind(resource);
            t.zone = zone;
        });

    /// <summary>The zone view of a zone built under <paramref name="zones"/>, by its place's name.</summary>
    public static ZoneViewModel? Zone(Transform zones, string name) => zones.Find(name)?.Owner.GetBehaviourInChildren<ZoneViewModel>(includeInactive: true);

    private static Vector3 BesideDoor(Place place, Vector3 door)
    {
        var outward = door - place.Position;
        outward.Y = 0f;
        var aside = outward.LengthSquared() < 0.01f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(outward, Vector3.UnitY));
        return place.Approach + aside * SignAside + new Vector3(0, SignHeight, 0);
    }

    private static Vector3 AgainstDoor(Place place, Vector3 door)
    {
        var inward = place.Position - door;
        inward.Y = 0f;
        return inward.LengthSquared() < 0.01f ? door : door + Vector3.Normalize(inward) * TriggerIntoWall;
    }

    private static Expandable Kind(string tag) =>
        SettingsReference.GetSettings().allExpandable.FirstOrDefault(e => e.tag == tag)
        ?? throw new InvalidOperationException($"No resource '{tag}' for a barrack slot.");

    private static Transform Point(Transform parent, string name, Vector3 at)
    {
        var point = new SceneObject(name, parent).Transform;
        point.Position = at;
        return point;
    }
}
