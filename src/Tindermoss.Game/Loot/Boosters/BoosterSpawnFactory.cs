/*
 * Takes a booster from the pool, switches its collider off, asks for its lifetime to be counted
 * down and throws it nearby, for callers such as BoosterSpawnSystem.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>Throws boosters out into the world, each lying there ten seconds.</summary>
public sealed class BoosterSpawnFactory
{
    private const float Lifetime = 10f;

    public SceneObject SpawnBooster(Template template, Vector3 position)
    {
        var booster = ObjectPool.Take(template, position, Quaternion.Identity);
        // Switched off before the throw starts, so the collider is already inactive when the
        // booster begins to move.
        if (booster.GetBehaviour<Collider>() is { } trigger) trigger.Enabled = false;
        // Without a world no lifetime message is sent, yet the booster is still thrown and
        // returned.
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new PickupLifetimeComponent { pickup = booster, timer = Lifetime });
        ThrowNearbyAnimation.ThrowRandom(booster, 2f, 2f, 0.6f, 1f);
        return booster;
    }
}

/// <summary>Binds one booster factory for the scene.</summary>
public sealed class BoosterSpawnFactoryInstaller : Installer
{
    public override void InstallBindings(Container container) => container.Bind(new BoosterSpawnFactory());
}
