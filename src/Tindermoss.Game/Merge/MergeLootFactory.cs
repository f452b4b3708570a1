/*
 * Takes a ring from the pool, puts the item's icon on it and ties the item to the ring's pickup
 * entity; the caller does the throwing.
 */
using System.Numerics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Drops;

namespace Tindermoss.Game.Merge;

/// <summary>Makes merge rings on the ground: a random item of the world reached, its picture on the ring.</summary>
public sealed class MergeLootFactory(MergeItemsCollection mergeItems, Template? lootTemplate)
{
    public MergeItemsCollection mergeItems = mergeItems;
    public Template? lootTemplate = lootTemplate;

    public SceneObject? CreateRandomLoot(Vector3 position)
    {
        // Without a ring template or a family there is nothing to drop, and the spawn system skips
        // a null ring.
        if (lootTemplate is null || mergeItems.types.Count == 0) return null;
        var item = mergeItems.GetWorldDependentlyRandomItem();
        var ring = ObjectPool.Take(lootTemplate, position, Quaternion.Identity);
        (ring.GetBehaviour<ImageLoot>() ?? ring.AddBehaviour<ImageLoot>()).Initialize(item.icon);
        var reference = PickupSpawnAssistant.CreatePickupEntity(ring);
        // The bag reads the item back from this component when the hero touches the ring.
        if (reference.entity.IsAlive) reference.entity.GetOrAdd<MergeLootComponent>().value = item;
        return ring;
    }
}
