/*
 * Takes rings from the object pool and dresses them for a resource kind. The public routes all end
 * in CreateLootRing and differ in the template they pass; CreateLoot alone goes on to write the
 * kind and amount to the ring's pickup entity. An unset template gives null instead of a ring, so
 * callers have to check the result.
 */
using System.Numerics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Loot.Purse;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>Makes loot rings from the pool, showing their resource.</summary>
public sealed class ExpandableDropFactory
{
    public SceneObject? CreateLoot(Expandable kind, Vector3 position, int amount)
    {
        var ring = CreateDropGo(kind, position);
        if (ring is null) return null;
        var reference = PickupSpawnAssistant.CreatePickupEntity(ring);
        // A reused ring may still carry its earlier entity, so GetOrAdd overwrites the old loot.
        if (reference.entity.IsAlive) reference.entity.GetOrAdd<ExpandableLootComponent>().value = new ExpandableLoot(kind, Vector3.Zero, amount);
        return ring;
    }

    public SceneObject? CreateDropGo(Expandable kind, Vector3 position) => CreateLootRing(kind, position, LootSettings.Game.lootRing);

    public SceneObject? CreateAnimationDrop(Expandable kind, Vector3 position) => CreateLootRing(kind, position, LootSettings.Game.lootRingAnim);

    public SceneObject? CreateLootRing(Expandable kind, Vector3 position, Template? template)
    {
        if (template is null) return null;
        var ring = ObjectPool.Take(template, position, Quaternion.Identity);
        var image = ring.GetBehaviour<ImageLoot>() ?? ring.AddBehaviour<ImageLoot>();
        image.Initialize(kind);
        return ring;
    }
}
