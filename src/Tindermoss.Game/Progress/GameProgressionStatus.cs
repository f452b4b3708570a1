using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Progress;

/// <summary>The difficulty after a rebirth and how much harder it makes enemies.</summary>
public static class GameProgressionStatus
{
    public const string Easy = "Easy";
    public const string Hard = "Hard";
    public const string Nightmare = "Nightmare";

    /// <summary>How much harder each difficulty after a rebirth makes enemies: damage, health and loot.</summary>
    private static readonly Dictionary<string, (float damage, float health, float drop)> Multipliers = new()
    {
        [Hard] = (2f, 2f, 3f),
        [Nightmare] = (3f, 3f, 5f),
    };

    /// <summary>What a rebirth writes: the reborn flag, the difficulty and its three multipliers.</summary>
    public static void SetRebornDifficulty(string difficulty)
    {
        if (!Multipliers.TryGetValue(difficulty, out var multipliers))
        {
            throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, "A rebirth leads only to Hard or Nightmare.");
        }
        PlayerWasReborn = true;
        CurrentDifficulty = difficulty;
        EnemyDamageMultiplier = multipliers.damage;
        EnemyHealthMultiplier = multipliers.health;
        EnemyDropMultiplier = multipliers.drop;
    }

    public static bool PlayerWasReborn
    {
        get => PrefsExt.IntToBool(Preferences.GetInt("PlayerIsReborn"));
        set => Preferences.SetInt("PlayerIsReborn", PrefsExt.BoolToInt(value));
    }

    /// <summary>Easy until a rebirth sets Hard or Nightmare.</summary>
    public static string CurrentDifficulty
    {
        get => Preferences.GetString("GameDifficulty", Easy);
        set => Preferences.SetString("GameDifficulty", value);
    }

    public static float EnemyDamageMultiplier
    {
        get => Preferences.GetFloat("EnemyDamageMultiplier", 1f);
        set => Preferences.SetFloat("EnemyDamageMultiplier", value);
    }

    public static float EnemyHealthMultiplier
    {
        get => Preferences.GetFloat("EnemyHealthMultiplier", 1f);
        set => Preferences.SetFloat("EnemyHealthMultiplier", value);
    }

    public static float EnemyDropMultiplier
    {
        get => Preferences.GetFloat("EnemyDropMultiplier", 1f);
        set => Preferences.SetFloat("EnemyDropMultiplier", value);
    }

    public static bool GameWasCompleted
    {
        get => PrefsExt.IntToBool(Preferences.GetInt("GameWasCompleted"));
        set => Preferences.SetInt("GameWasCompleted", PrefsExt.BoolToInt(value));
    }
}

/// <summary>An older whole-number damage multiplier, kept for saves that hold it.</summary>
public static class EnemyDamageMultiplier
{
    public static int Multiplier
    {
        get => Preferences.GetInt("DamageMultiplier", 1);
        set => Preferences.SetInt("DamageMultiplier", value);
    }
}
