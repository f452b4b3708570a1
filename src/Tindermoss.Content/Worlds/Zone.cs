using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A fighting ground in its own clearing, published with a spawn box over its middle: a danger zone strewn with
/// the raiders' leavings, a clearable field, or the boss's ring of stones.
/// </summary>
public sealed class Zone(string name, PlaceKind kind, Vector2 center, float radius) : ISite
{
    private const float SpawnShare = 1.2f;

    public void Shape(Land land)
    {
        land.Region.Clearing(center, radius);
        if (kind == PlaceKind.BossZone) land.Shore.Level(center, radius);
    }

    public void Place(Land land)
    {
        var span = radius * SpawnShare;
        land.Publish(name, kind, land.On(center), new Vector3(span, 3f, span));
        var holder = land.Holder(name);
        if (holder is null) return;
        if (kind == PlaceKind.BossZone)
        {
            land.Put((p, s) => Landmarks.BossArena(p, s, radius * 0.8f), holder, center, 0f);
            return;
        }
        // Wreckage from the raid: broken crates, a toppled barrel, split fence rails and bleached stones.
        var random = Tindermoss.Engine.Timing.GameRandom.FromSeed(land.Seed + name.Length * 31);
        for (var i = 0; i < 7; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var r = radius * random.Range(0.55f, 0.9f);
            var at = center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * r;
            if (land.Shore.PathDistance(at.X, at.Y) < 1.5f) continue;
            Func<Transform?, int, SceneObject> pick = (i % 4) switch { 0 => Props.Crate, 1 => Props.Barrel, 2 => Props.Fence, _ => Rocks.Boulder };
            land.Put(pick, holder, at, random.Range(0f, 360f), i);
        }
    }
}
