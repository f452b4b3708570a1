using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units.Deaths;

/// <summary>One frame, a message: a unit of this zone died, so its count goes down.</summary>
public struct RemoveDeadUnitFromZoneCounterRequest
{
    public string zoneTag;
}

/// <summary>One frame, on the hero: the player picked a revival, so whatever drops on a death drops now.</summary>
public struct PlayerDiedEvent;

/// <summary>One frame, on the hero: he is back.</summary>
public struct PlayerRespawnedEvent;

/// <summary>Gives a unit template the ordinary death: gone at once.</summary>
public sealed class UnitDeathProvider : ComponentProvider<UnitDeathComponent>;

/// <summary>Gives a boss template its death: it stays a while, is saved as dead and scatters its coins.</summary>
public sealed class UnitBossDeathProvider : ComponentProvider<UnitBossDeathComponent>;

/// <summary>Gives the hero's template his death, which waits for a revival.</summary>
public sealed class UnitPlayerDeathProvider : ComponentProvider<UnitPlayerDeathComponent>;
