using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Pools;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Quests.SpeechBubbles;

namespace Tindermoss.Game.Units.Spawning;

/// <summary>Safe unit operations for code outside the systems; each does nothing once the world is gone.</summary>
public static class EcsUnitUtils
{
    public static void SpawnUnit(UnitBlueprint blueprint, Vector3 position, Action<Entity>? spawnCallback)
    {
        if (!WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new UnitSpawnRequest { unit = blueprint, spawnPosition = position, CreatedCallback = spawnCallback });
    }

    /// <summary>The entity goes at once; its view goes back to the pool after the delay.</summary>
    public static void DeSpawnUnit(Entity entity, float destroyDelay)
    {
        if (!WorldHolder.TryGet(out _)) return;
        ObjectPool.Return(entity.Get<UnitComponent>().CachedTransform.Owner, destroyDelay);
        entity.Destroy();
    }

    /// <summary>A second line in the same frame replaces the first: a unit says one thing at a time.</summary>
    public static void SendSpeechRequest(Entity entity, string text, float destroyTime)
    {
        if (!WorldHolder.TryGet(out _)) return;
        ref var speech = ref entity.GetOrAdd<ShowSpeechBubbleRequest>();
        speech.message = text;
        speech.destroyTime = destroyTime;
    }

    /// <summary>The controller is switched off for the jump, so it does not walk the unit there.</summary>
    public static void TeleportUnit(Entity entity, Vector3 position)
    {
        if (!WorldHolder.TryGet(out _)) return;
        var controller = entity.Get<MovableComponent>().characterController
            ?? throw new InvalidOperationException($"Unit {entity} has no character controller to teleport.");
        controller.Enabled = false;
        entity.Get<UnitComponent>().CachedTransform.Position = position;
        controller.Enabled = true;
    }

    public static void LockInputMovement(Entity entity)
    {
        if (WorldHolder.TryGet(out _)) entity.GetOrAdd<InputMovementLocked>();
    }

    public static void UnLockInputMovement(Entity entity)
    {
        if (WorldHolder.TryGet(out _)) entity.Remove<InputMovementLocked>();
    }
}
