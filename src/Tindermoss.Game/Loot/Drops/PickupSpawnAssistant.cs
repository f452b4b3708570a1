using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>Takes pickups from the pool and gives each object its one pickup entity.</summary>
public static class PickupSpawnAssistant
{
    /// <summary>Pickup templates are built upright, so taking one unrotated keeps the template's own rotation.</summary>
    public static SceneObject SpawnPickup(Template template, Vector3 position, int goldAmount)
    {
        var pickup = ObjectPool.Take(template, position, Quaternion.Identity);
        var reference = CreatePickupEntity(pickup);
        if (reference.entity.IsAlive) reference.entity.GetOrAdd<CoinPickupComponent>().amount = goldAmount;
        return pickup;
    }

    /// <summary>The same entity on every call; a pickup entity made while no world runs stays null until the next call.</summary>
    public static PickupEntityReference CreatePickupEntity(SceneObject target)
    {
        var reference = target.GetBehaviour<PickupEntityReference>() ?? target.AddBehaviour<PickupEntityReference>();
        if (reference.installed && reference.entity.IsAlive) return reference;
        if (!WorldHolder.TryGet(out var world)) return reference;
        reference.entity = world.NewEntity();
        reference.installed = true;
        return reference;
    }
}
