using System.Numerics;
using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units.Spawning;

/// <summary>One frame: make a unit at a position, and tell the caller its entity once it exists.</summary>
public struct UnitSpawnRequest
{
    public UnitBlueprint unit;
    public Vector3 spawnPosition;
    public Action<Entity>? CreatedCallback;
}

/// <summary>One frame: make a unit that belongs to the zone of the tag.</summary>
public struct UnitSpawnFromZoneRequest
{
    public string spawnZoneTag;
    public UnitBlueprint unit;
    public Vector3 spawnPosition;
}
