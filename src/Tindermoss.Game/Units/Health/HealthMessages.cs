using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units.Health;

/// <summary>One frame: a change of a unit's health; below zero hurts, above heals, zero only refreshes.</summary>
public struct UnitHealthChangedRequest
{
    public Entity unitEntity;
    public float change;
}

/// <summary>One frame, on the unit: it has reached zero health and is to die.</summary>
public struct UnitDeathRequest
{
    public float destroyDelay;
}

/// <summary>Heals the hero to full; lives until the hero's regeneration handles it.</summary>
public struct RestoreMaxHealthOnPlayerRequest;
