/*
 * Shows a payment as rings thrown out of a transform that become icons flying to the counter.
 * DropItemsAmount starts one independent Spawn sequence per ring, which waits a random delay and
 * posts a spawn request. The request's ItemSpawn callback receives the ring and starts Scatter,
 * which throws it twice, puts an icon in its place and returns it to the pool.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Game.Loot.Chests;

/// <summary>A burst of rings out of a building that then fly into the counter; it shows a payment and pays nothing.</summary>
public static class HeapItemDropAnimation
{
    public static void DropItemsAmount(int amount, Transform spawnFrom, Expandable item, float distance)
    {
        // With a maximum of 15, an amount of 0 still gives 1 ring and 40 gives 15. The inner Max
        // keeps the upper bound from falling below 1, where Math.Clamp would throw.
        var count = Math.Clamp(amount, 1, Math.Max(1, LootSettings.Game.dropAnimationMax));
        for (var i = 0; i < count; i++) SendSpawnRequest(spawnFrom, item, distance);
    }

    public static void SendSpawnRequest(Transform spawnFrom, Expandable item, float distance) => _ = Spawn(spawnFrom, item, distance);

    private static async Sequence Spawn(Transform spawnFrom, Expandable item, float distance)
    {
        var delay = LootSettings.Game.minMaxDropAnimationDelay;
        await Wait.Seconds(GameRandom.Rules.Range(delay.X, delay.Y));
        // The world or the source can be gone after the delay; the ring is then never asked for.
        if (!WorldHolder.TryGet(out var world) || !spawnFrom.Exists()) return;
        world.SendMessage(new ExpandableItemAnimationSpawnRequest
        {
            value = new ExpandableAnimationItem { type = item, spawnFrom = spawnFrom, ItemSpawn = ring => _ = Scatter(ring, spawnFrom, item, distance) },
        });
    }

    private static async Sequence Scatter(SceneObject ring, Transform spawnFrom, Expandable item, float distance)
    {
        await Wait.Seconds(GameRandom.Rules.Range(0.05f, 0.2f));
        if (!ring.Exists() || !spawnFrom.Exists()) return;
        // Spread and distance are given in the source's own axes, so the throw turns with the
        // building.
        var scatter = spawnFrom.TransformDirection(LootSettings.Game.MineDropSpread + new Vector3(0, 0, distance));
        ThrowNearbyAnimation.ThrowAtPointWithSpread(ring, scatter, 1f, 0.5f);
        await Wait.Seconds(0.5f);
        ThrowNearbyAnimation.ThrowAtPointWithSpread(ring, scatter / 3f, 0.4f, 0.3f);
        await Wait.Seconds(0.6f + GameRandom.Rules.Range(0f, 0.6f));
        if (!ring.Exists() || !WorldHolder.TryGet(out var world)) return;
        // The icon starts where the ring lies, so it is made before the ring goes back to the
        // pool.
        EnvironmentPickupsSystem.SpawnExpandableUi(world.NewEntity(), item, ring.Transform.Position, false, icon => EnvironmentPickupsSystem.FlyToCashView(icon, item));
        ObjectPool.Return(ring);
    }
}
