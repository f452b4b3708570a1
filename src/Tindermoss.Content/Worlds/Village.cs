using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A village and save point: a levelled clearing with a fountain in its square, houses round the north of it in
/// their raided look, a well, a stall and lamps, and optionally a gate across its way out and the workshops it
/// keeps. Publishes "{name}" (the clearable village with its spawn box), "{name}/SpawnPoint", "{name}/Fountain",
/// "{name}Gate" and "{buildPrefix}Building_{trade}", the prefix keeping later worlds' build keys apart from the first's.
/// </summary>
public sealed class Village(string name, Vector2 center, int savePoint, float radius = 13f, VillageKit? kit = null, string buildPrefix = "") : ISite
{
    private readonly VillageKit kit = kit ?? VillageKit.Coast;
    private const float HouseRing = 0.64f;
    private const float RingTurn = 9f;
    private const float WorkshopFront = 3f;
    private const float WorkshopClearing = 5.5f;
    private const float PlazaRadius = 4.6f;
    // A house closer than this to a road's bearing would stand in it, or leave a gap too narrow to walk.
    private const float RoadClearance = 30f;
    // Houses stand round the north of the square, so none stands between the camera and the hero in it.
    private static readonly float[] HouseAngles = [-78f, -30f, 18f, 64f, 108f, -112f];
    private static readonly HouseShape[] Shapes = [HouseShape.Cottage, HouseShape.TwoStorey, HouseShape.LongHouse];

    private Roof[] roofs = [];
    private (Vector2 offset, float yaw, int runs)? gate;
    private float? road;
    private readonly List<(Workshop kind, Vector2 offset, float yaw)> workshops = [];

    public string Name => name;

    public Vector2 Center => center;

    public Village Houses(params Roof[] roofOfEach) { roofs = roofOfEach; return this; }

    /// <summary>A gate at an offset from the square, turned by yaw, with palisade runs reaching out on both sides.</summary>
    public Village Gate(Vector2 offset, float yaw = 0f, int runs = 3) { gate = (offset, yaw, runs); return this; }

    /// <summary>A way out of the square on a bearing in degrees east of north; the house that would stand across it is left out.</summary>
    public Village Road(float bearing) { road = bearing; return this; }

    public Village Workshop(Workshop kind, Vector2 offset, float yaw = 0f) { workshops.Add((kind, offset, yaw)); return this; }

    public void Shape(Land land)
    {
        land.Region.Clearing(center, radius);
        land.Shore.Level(center, radius * 0.8f);
        land.KeepClear(center, PlazaRadius + 0.5f);
        foreach (var angle in HouseAngles.Take(roofs.Length).Where(a => !OnRoad(a))) land.KeepClear(HouseSpot(angle), 3.2f);
        foreach (var (_, offset, _) in workshops)
        {
            land.KeepClear(center + offset, 4f);
            land.Region.Clearing(center + offset, WorkshopClearing);
            land.Shore.Level(center + offset, WorkshopClearing * 0.7f);
        }
    }

    public void Place(Land land)
    {
        var holder = land.Holder(name);
        var size = new Vector3(radius * 1.1f, 4f, radius * 0.9f);
        var spawn = center + new Vector2(0, -3.4f);
        land.Publish(name, PlaceKind.Village, land.On(center + new Vector2(0, -1.5f)), size, savePoint, approach: spawn);
        land.Publish($"{name}/Fountain", PlaceKind.Fountain, land.On(center), approach: spawn);
        land.Publish($"{name}/SpawnPoint", PlaceKind.SavePoint, land.On(spawn), number: savePoint);
        land.Put(kit.Fountain, holder, center, 0f, savePoint);
        land.Put((p, s) => VillageProps.Plaza(p, s, PlazaRadius), holder, center, 0f, savePoint);
        for (var i = 0; i < roofs.Length && i < HouseAngles.Length; i++)
        {
            var angle = HouseAngles[i];
            if (OnRoad(angle)) continue;
            var at = HouseSpot(angle);
            // Tall houses only at the back, where they cannot hide the square.
            var shape = MathF.Abs(angle) > 90f ? HouseShape.Cottage : Shapes[(i + savePoint) % Shapes.Length];
            var roof = roofs[i];
            land.Put((p, s) => kit.House(p, s, shape, roof), holder, at, angle + (savePoint - 2) * RingTurn, savePoint * 10 + i);
        }
        land.Put(kit.Well, holder, center + new Vector2(-radius * 0.36f, -radius * 0.55f), 15f, savePoint);
        land.Put(kit.Stall, holder, center + new Vector2(radius * 0.38f, -radius * 0.55f), -15f, savePoint);
        foreach (var side in new[] { -1f, 1f }) land.Put(kit.Lamp, holder, center + new Vector2(side * 3.4f, -2.6f), side < 0 ? 180f : 0f);
        if (gate is { } g) PlaceGate(land, g.offset, g.yaw, g.runs);
        foreach (var (kind, offset, yaw) in workshops) Building.Put(land, holder, $"{buildPrefix}Building_{kind}", PlaceKind.Building, center + offset, yaw,
            (p, s) => Workshops.Building(p, s, kind), (int)kind, priced: true, front: WorkshopFront);
    }

    private float Turned(float angle) => angle + (savePoint - 2) * RingTurn;

    private bool OnRoad(float angle) => road is { } bearing && MathF.Abs(Turned(angle) - bearing) < RoadClearance;

    private Vector2 HouseSpot(float angle)
    {
        // Each village turns its ring a little, so no two squares are the same picture.
        var a = Turned(angle) * MathF.PI / 180f;
        return center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius * HouseRing;
    }

    private void PlaceGate(Land land, Vector2 offset, float yaw, int runs)
    {
        var holder = land.Holder($"{name}Gate");
        var at = center + offset;
        land.Publish($"{name}Gate", PlaceKind.Gate, land.On(at), new Vector3(Palisades.GateWidth, 3f, 1f), approach: Land.InFront(at, yaw, 2f));
        land.Put(kit.Gate, holder, at, yaw);
        var a = yaw * MathF.PI / 180f;
        var along = new Vector2(MathF.Cos(a), -MathF.Sin(a));
        for (var i = 0; i < runs; i++)
        {
            var reach = Palisades.GateWidth / 2f + 0.65f + i * Palisades.RunLength;
            land.Put(kit.Palisade, holder, at + along * reach, yaw, i);
            land.Put(kit.Palisade, holder, at - along * (reach + Palisades.RunLength), yaw, i + runs);
        }
    }
}
