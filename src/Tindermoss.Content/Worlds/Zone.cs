using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A fighting ground in its own clearing, published with a spawn box over its middle: a danger zone strewn with
/// the raiders' leavings (the dead's unless a world gives its own), a clearable field, or the boss's ring of stones.
/// </summary>
public sealed class Zone(string name, PlaceKind kind, Vector2 center, float radius, Func<Transform?, int, SceneObject>[]? leavings = null) : ISite
{
    private const float SpawnShare = 1.2f;
    private const int Leavings = 12;
    private const float ArenaFloor = 0.2f;

    private static readonly float[] HouseAngles = [-40f, 35f];
    private Roof[] roofs = [];
    private ArenaStone stone = ArenaStone.Shore;
    private Func<Transform?, int, SceneObject>[] rimMarks = [Raiders.SkullBanner];
    private Func<Transform?, int, SceneObject>[] floorLitter = [Raiders.BoneHeap];
    private float litterScale = 1.7f;

    /// <summary>A boss ring in its world's stone, marked at the rim and littered on the floor by what its boss leads.</summary>
    public Zone Arena(ArenaStone look, Func<Transform?, int, SceneObject>[] rim, Func<Transform?, int, SceneObject>[] floor, float scale)
    {
        (stone, rimMarks, floorLitter, litterScale) = (look, rim, floor, scale);
        return this;
    }

    /// <summary>Raided cottages at the back of the zone, restored with the rest of it when it is cleared.</summary>
    public Zone Houses(params Roof[] roofOfEach) { roofs = roofOfEach; return this; }

    private Vector2 HouseSpot(int i)
    {
        var a = HouseAngles[i % HouseAngles.Length] * MathF.PI / 180f;
        return center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius * 0.62f;
    }

    public void Shape(Land land)
    {
        land.Region.Clearing(center, radius);
        for (var i = 0; i < roofs.Length; i++) land.KeepClear(HouseSpot(i), 3f);
        if (kind != PlaceKind.BossZone) return;
        land.Shore.Level(center, radius);
        land.KeepClear(center, radius * 0.8f);
    }

    public void Place(Land land)
    {
        var span = radius * SpawnShare;
        land.Publish(name, kind, land.On(center), new Vector3(span, 3f, span));
        var holder = land.Holder(name);
        if (holder is null) return;
        if (kind == PlaceKind.BossZone)
        {
            land.Put((p, s) => Landmarks.BossArena(p, s, radius * 0.8f, stone), holder, center, 0f);
            // Marks between the standing stones, leavings strewn on the floor.
            for (var i = 0; i < 6; i++)
            {
                var a = (i + 0.5f) * MathF.Tau / 6f;
                var rim = center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius * 0.86f;
                if (MathF.Cos(a) > -0.6f) land.Put(rimMarks[i % rimMarks.Length], holder, rim, a * 180f / MathF.PI + 180f, 200 + i);
                var bones = land.Put(floorLitter[i % floorLitter.Length], holder, center + new Vector2(MathF.Sin(a + 0.4f), MathF.Cos(a + 0.4f)) * radius * 0.4f, a * 57f, 210 + i)!;
                // Up on the arena's paving, and big enough to read from the camera.
                bones.Transform.LocalPosition += new Vector3(0, ArenaFloor, 0);
                bones.Transform.LocalScale = new Vector3(litterScale);
            }
            return;
        }
        // The dead's camp: a burnt-out fire in the middle, banners at the rim, graves, bones and wreckage between.
        var random = Tindermoss.Engine.Timing.GameRandom.FromSeed(land.Seed + name.Length * 31);
        for (var i = 0; i < roofs.Length && i < HouseAngles.Length; i++)
        {
            var roof = roofs[i];
            land.Put((p, s) => Models.Houses.House(p, s, HouseShape.Cottage, roof), holder, HouseSpot(i), HouseAngles[i], 100 + i);
        }
        var middle = center + new Vector2(radius * 0.3f, -radius * 0.25f);
        if (land.Shore.PathDistance(middle.X, middle.Y) > 1.5f) land.Put(Raiders.BurntFire, holder, middle, 0f);
        Func<Transform?, int, SceneObject>[] strewn = leavings ?? [Raiders.SkullBanner, Raiders.Gravestone, Raiders.BoneHeap, Raiders.Gravestone, Props.Crate, Raiders.BoneHeap, Props.Fence, Raiders.SkullBanner, Props.Barrel, Raiders.Gravestone];
        for (var i = 0; i < Leavings; i++)
        {
            var a = i * MathF.Tau / Leavings + random.Range(-0.25f, 0.25f);
            var r = radius * random.Range(0.45f, 0.85f);
            var at = center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * r;
            if (land.Shore.PathDistance(at.X, at.Y) < 1.5f || !land.IsClear(at.X, at.Y)) continue;
            var pick = strewn[i % strewn.Length];
            // Banners and graves face the way in, the rest lie as they fell.
            var yaw = pick == Raiders.SkullBanner || pick == Raiders.Gravestone ? random.Range(-25f, 25f) : random.Range(0f, 360f);
            land.Put(pick, holder, at, yaw, i);
        }
    }
}
