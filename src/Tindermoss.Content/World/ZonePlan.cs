using Tindermoss.Game.Units;

namespace Tindermoss.Content.World;

/// <summary>
/// Who holds a zone and how it refills: the templates it picks from, how many at once, how many it may ever hold
/// (all of them unless given), the pause after each spawn and the pause after one of its enemies dies.
/// </summary>
public sealed record ZonePlan(UnitBlueprint[] Units, int MaxEnemies, float RespawnTime = 6f, float DiedRespawnDelay = 8f, int? Available = null)
{
    public static ZonePlan Of(int maxEnemies, params UnitBlueprint[] units) => new(units, maxEnemies);
}
