/*
 * Translates trigger contacts into ECS data for other systems to act on. Contacts with rings
 * become components on the pickup's own entity, where they meet the loot stored there; bags,
 * boosters and chests are sent as separate world messages instead. The methods check that both
 * sides of the contact still exist before they post, and the world messages also need a running
 * world.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Loot.TreasureBag;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Turns the collectors' trigger contacts into requests; a vanished sender or trigger posts nothing.</summary>
public static class PhysicsEvents
{
    /// <summary>Raised for a merge ring taken from the world, with the ring's scene object.</summary>
    public static event Action<SceneObject>? PickupItemFromWorld;

    public static void RegisterPlayerPickupInteractionRequest(SceneObject? sender, Collider? trigger)
    {
        // GetOrAdd keeps one request per pickup: a second contact before the first is read
        // replaces the sender and doesn't queue another payout.
        if (!Gone(sender, trigger) && PickupEntity(trigger!) is { IsAlive: true } entity)
            entity.GetOrAdd<PlayerPickupInteractionRequest>() = new PlayerPickupInteractionRequest { senderObject = sender!, transform = trigger!.Transform };
    }

    public static void RegisterMergeItemInteractionRequest(SceneObject? sender, Collider? trigger)
    {
        RegisterPlayerPickupInteractionRequest(sender, trigger);
        // Raised after the request, and on its own condition: it needs only the two objects to
        // exist, so it fires even when no world is running and no request could be stored.
        if (!Gone(sender, trigger)) PickupItemFromWorld?.Invoke(trigger!.SceneObject);
    }

    public static void RegisterHarvesterPickupInteractionRequest(SceneObject? sender, Collider? trigger)
    {
        if (Gone(sender, trigger) || PickupEntity(trigger!) is not { IsAlive: true } entity) return;
        // A collector without a HarvesterLoad has no container to receive the amount, so the
        // contact is ignored.
        if (sender!.GetBehaviour<HarvesterLoad>() is not { } load) return;
        entity.GetOrAdd<HarvesterPickupInteractionRequest>() = new HarvesterPickupInteractionRequest
        {
            pickupsContainer = load.container, senderObject = sender, transform = trigger!.Transform,
        };
    }

    public static void RegisterTreasureBagCollectedRequest(SceneObject? sender, Collider? trigger)
    {
        if (Gone(sender, trigger) || !WorldHolder.TryGet(out var world)) return;
        // A trigger object without the bag behaviour still posts a request, with an amount of 0.
        var amount = trigger!.SceneObject.GetBehaviour<TreasureBag.TreasureBag>()?.Amount ?? 0;
        world.SendMessage(new TreasureBagCollectedRequest { senderObject = sender!, treasureBagTransform = trigger.Transform, goldAmount = amount });
    }

    public static void RegisterBoosterCollectedRequest(SceneObject? sender, Collider? trigger)
    {
        if (Gone(sender, trigger) || !WorldHolder.TryGet(out var world)) return;
        // Unlike the bag's amount, the type has no fallback: the trigger's object must carry a
        // BoosterTypeContainer. It is read before anything is sent.
        var type = trigger!.SceneObject.GetBehaviour<BoosterTypeContainer>()!.type;
        // Sent whatever the type is, ahead of the request for that type. A new BoosterType needs
        // its own case below, or its pickup will post this event alone.
        world.SendMessage(new BoosterPickedUpEvent());
        switch (type)
        {
            case BoosterType.PlayerAttack: PlayerAttackBoosterCollected(world, sender!, trigger); break;
            case BoosterType.PlayerSpeed: PlayerSpeedBoosterCollected(world, sender!, trigger); break;
            case BoosterType.PlayerShield: PlayerShieldBoosterCollected(world, sender!, trigger); break;
            case BoosterType.PlayerHealth: PlayerHealthBoosterCollected(world, sender!, trigger); break;
        }
    }

    public static void PlayerAttackBoosterCollected(World world, SceneObject sender, Collider trigger) =>
        world.SendMessage(new PlayerAttackBoosterCollectedRequest { senderObject = sender, boosterTransform = trigger.Transform });

    public static void PlayerSpeedBoosterCollected(World world, SceneObject sender, Collider trigger) =>
        world.SendMessage(new PlayerSpeedBoosterCollectedRequest { senderObject = sender, boosterTransform = trigger.Transform });

    public static void PlayerShieldBoosterCollected(World world, SceneObject sender, Collider trigger) =>
        world.SendMessage(new PlayerShieldBoosterCollectedRequest { senderObject = sender, boosterTransform = trigger.Transform });

    public static void PlayerHealthBoosterCollected(World world, SceneObject sender, Collider trigger) =>
        world.SendMessage(new PlayerHealthBoosterCollectedRequest { senderObject = sender, boosterTransform = trigger.Transform });

    /// <summary>Nothing calls it: chests open on contact.</summary>
    public static void RegisterGoldChestCollectedRequest(SceneObject? sender, Collider? trigger)
    {
        if (Gone(sender, trigger) || !WorldHolder.TryGet(out var world)) return;
        var amount = trigger!.SceneObject.GetBehaviour<Pickup>()?.Amount ?? 0;
        world.SendMessage(new Chests.GoldChestCollectedRequest { senderObject = sender!, goldChestTransform = trigger.Transform, goldAmount = amount });
    }

    /// <summary>
    /// Covers null as well as objects that no longer exist. The callers' use of sender! and
    /// trigger! rests on this having returned false first.
    /// </summary>
    private static bool Gone(SceneObject? sender, Collider? trigger) => !sender.Exists() || !trigger.Exists();

    /// <summary>
    /// Makes the entity on first contact if the object has none. While no world is running the
    /// result may not be alive, which is why callers test IsAlive before adding to it.
    /// </summary>
    private static Entity PickupEntity(Collider trigger) => PickupSpawnAssistant.CreatePickupEntity(trigger.SceneObject).entity;
}

/// <summary>The load a harvester's collector carries, for the harvester pickup path.</summary>
public sealed class HarvesterLoad : Behaviour
{
    /// <summary>
    /// Created with the behaviour, so a harvester contact finds a container without any setup call.
    /// </summary>
    public HarvesterPickupContainer container = new();
}
