/*
 * Holds the keys under which booster durations, cool-downs and the drop chance are looked up
 * through TableLoader.
 */
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>The boosters' table keys.</summary>
public static class BoosterTables
{
    /// <summary>
    /// Attack, speed and shield have a duration key; health has only a cool-down.
    /// </summary>
    public const string AttackDuration = "AttackSpeedBooster_Duration";
    public const string SpeedDuration = "PlayerSpeedBooster_Duration";
    public const string ShieldDuration = "ShieldBooster_Duration";
    public const string AttackCoolDown = "AttackSpeedBooster_CoolDown";
    public const string SpeedCoolDown = "PlayerSpeedBooster_CoolDown";
    public const string ShieldCoolDown = "ShieldBooster_CoolDown";
    public const string HealthCoolDown = "HealthBooster_CoolDown";
    public const string DropProbability = "GeneralBooster_DropProbabilityPercent";

    /// <summary>
    /// Asks TableLoader on each call and keeps nothing.
    /// </summary>
    public static float Value(string key) => TableLoader.GetValue(key);
}
