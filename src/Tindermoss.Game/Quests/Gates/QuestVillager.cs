using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Quests.Gates;

/// <summary>The villagers the story's talks spawn: made, heard and sent away safely, however late or gone they are.</summary>
public static class QuestVillager
{
    /// <summary>Villagers face back down the road the hero comes by.</summary>
    public const float FacingYaw = 180f;

    /// <summary>
    /// Asks for a villager from a sequence, which resumes after the frame's systems: a spawn request posted inside a
    /// system run after the spawn system would be cleared with the run's messages before anyone made the unit.
    /// </summary>
    public static async Sequence Spawn(UnitBlueprint blueprint, Vector3 at, Action<Entity> created)
    {
        await Wait.NextFrame();
        SpawnNow(blueprint, at, created);
    }

    /// <summary>Only from outside a system run: a sequence, a trigger or a behaviour's step.</summary>
    public static void SpawnNow(UnitBlueprint blueprint, Vector3 at, Action<Entity> created) =>
        EcsUnitUtils.SpawnUnit(blueprint, at, entity =>
        {
            if (entity.Get<UnitComponent>().cachedViewmodel.modelTransform is { } model) model.Yaw = FacingYaw;
            created(entity);
        });

    public static bool Lives(Entity villager) => villager.IsAlive && villager.Has<UnitComponent>();

    /// <summary>A line for a villager that was never made, or has gone, is dropped.</summary>
    public static void Say(Entity villager, string text, float seconds)
    {
        if (Lives(villager)) EcsUnitUtils.SendSpeechRequest(villager, text, seconds);
    }

    public static void Despawn(Entity villager)
    {
        if (Lives(villager)) EcsUnitUtils.DeSpawnUnit(villager, 0f);
    }
}
