/*
 * Turns a booster kind and a unit into a spawn request on the one entity held by
 * BoosterSpawnSystem, which must exist before any sender is called. The random path rolls the
 * chance first and then draws a kind; the by-type method routes that kind to its own sender.
 */
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>Asks for a booster to be thrown out where a unit stands; kept for drops that the game does not make yet.</summary>
public static class BoosterDropAssistant
{
    public static float BoosterDropProbability => TableLoader.GetValue(BoosterTables.DropProbability);

    /// <summary>
    /// Draws a new random number at each read, so read it once per decision.
    /// </summary>
    public static bool BoosterCanBeDropped => GameRandom.Rules.Value <= BoosterDropProbability;

    public static void TryRequestRandomBoosterSpawn(UnitComponent unit)
    {
        if (!BoosterCanBeDropped) return;
        // The draw is cast straight to the enum, 0 for attack up to 3 for health; a number outside
        // that range would match no case and send nothing.
        SendMessageSpawnBoosterByType((BoosterType)GameRandom.Rules.Range(0, 4), unit);
    }

    public static void SendMessageSpawnBoosterByType(BoosterType type, UnitComponent unit)
    {
        switch (type)
        {
            case BoosterType.PlayerAttack: SendMessageSpawnPlayerAttackBooster(unit); break;
            case BoosterType.PlayerSpeed: SendMessageSpawnPlayerSpeedBooster(unit); break;
            case BoosterType.PlayerShield: SendMessageSpawnPlayerShieldBooster(unit); break;
            case BoosterType.PlayerHealth: SendMessageSpawnPlayerHealthBooster(unit); break;
        }
    }

    /// <summary>
    /// GetOrAdd keeps one request per kind, so a second call before the first is handled overwrites
    /// the position.
    /// </summary>
    public static void SendMessageSpawnPlayerAttackBooster(UnitComponent unit) =>
        Shared().GetOrAdd<BoosterPlayerAttackSpawnRequest>().position = unit.CachedTransform.Position;

    public static void SendMessageSpawnPlayerSpeedBooster(UnitComponent unit) =>
        Shared().GetOrAdd<BoosterPlayerSpeedSpawnRequest>().position = unit.CachedTransform.Position;

    public static void SendMessageSpawnPlayerShieldBooster(UnitComponent unit) =>
        Shared().GetOrAdd<BoosterPlayerShieldSpawnRequest>().position = unit.CachedTransform.Position;

    public static void SendMessageSpawnPlayerHealthBooster(UnitComponent unit) =>
        Shared().GetOrAdd<BoosterPlayerHealthSpawnRequest>().position = unit.CachedTransform.Position;

    private static Tindermoss.Engine.Ecs.Entity Shared() => BoosterSpawnSystem.playerBoostersEntity;
}
