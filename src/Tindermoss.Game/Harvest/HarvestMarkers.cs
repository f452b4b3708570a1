using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Harvest;

/// <summary>Marks a world chunk as a hunting ground for one resource: harvesters of that kind fight the chunk's zone.</summary>
public sealed class HarvestZoneTag : Behaviour
{
    public Expandable? resource;
    public ZoneViewModel? zone;

    /// <summary>The id of the world chunk on the same object.</summary>
    public string chunkId = "";
}

/// <summary>One hunting ground as a barrack slot sees it: its chunk, the zone it hunts in and whether this trip saw it empty.</summary>
public sealed class AttachedChunk
{
    public string chunkId = "";
    public ZoneViewModel? zoneViewModel;
    public bool visited;

    /// <summary>A chunk is built once nothing is owed on it any more.</summary>
    public bool IsBuilt => Preferences.GetInt(chunkId, (int)TableLoader.GetValue(chunkId + FixableObjectBase.CostSuffix)) <= 0;

    public Tindermoss.Engine.Ecs.Entity GetNextEnemy(Tindermoss.Engine.Ecs.Entity previous) =>
        zoneViewModel?.GetFirstAliveEnemy(previous) ?? Tindermoss.Engine.Ecs.Entity.Null;
}
