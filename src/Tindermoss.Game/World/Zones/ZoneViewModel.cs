using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Zones;

/// <summary>The zone's behaviour on its scene object: entering and leaving, and the events quests listen to.</summary>
public sealed class ZoneViewModel : Behaviour
{
    /// <summary>The tag of the zone's trigger volume, which the hero's zone trigger looks for.</summary>
    public const string TriggerTag = "DangerZone";

    public Entity zoneEntity;

    /// <summary>Raised once, when the zone's entity is bound to this view.</summary>
    public Action? zoneInitialized;

    public event Action? OnZoneCleared;

    /// <summary>Raised with the zone's remaining count after each of its enemies dies.</summary>
    public event Action<int>? EnemyKilled;

    public void EnterZone()
    {
        if (!zoneEntity.IsAlive || zoneEntity.Has<ZoneSpawnEnemiesFlag>()) return;
        zoneEntity.Add(new ZoneSpawnEnemiesFlag());
    }

    public void ExitZone()
    {
        if (zoneEntity.Has<ZoneSpawnEnemiesBlockComponent>()) zoneEntity.Remove<ZoneSpawnEnemiesBlockComponent>();
    }

    public int GetEnemyCount() => zoneEntity.Has<ZoneComponent>() ? zoneEntity.Get<ZoneComponent>().spawnedEnemies : 0;

    /// <summary>The first unit attached to this zone other than the one given, dying or not; the null handle when none.</summary>
    public Entity GetFirstAliveEnemy(Entity except)
    {
        if (!WorldHolder.TryGet(out var world) || !zoneEntity.Has<ZoneComponent>()) return Entity.Null;
        var tag = zoneEntity.Get<ZoneComponent>().zoneTag;
        foreach (var unit in Filter.Create<Filter<UnitZoneAttachmentComponent>>(world))
        {
            if (unit.Get<UnitZoneAttachmentComponent>().zoneTag == tag && unit != except) return unit;
        }
        return Entity.Null;
    }

    internal void RaiseZoneCleared() => OnZoneCleared?.Invoke();

    internal void RaiseEnemyKilled(int remaining) => EnemyKilled?.Invoke(remaining);
}
