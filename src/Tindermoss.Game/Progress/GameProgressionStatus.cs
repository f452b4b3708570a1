using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Progress;

/// <summary>The difficulty after a rebirth and how much harder it makes enemies.</summary>
public static class GameProgressionStatus
{
    public static bool PlayerWasReborn
    {
        get => PrefsExt.IntToBool(Preferences.GetInt("PlayerIsReborn"));
        set => Preferences.SetInt("PlayerIsReborn", PrefsExt.BoolToInt(value));
    }

    /// <summary>"Easy" until a rebirth sets "Hard" or "Nightmare".</summary>
    public static string CurrentDifficulty
    {
        get => Preferences.GetString("GameDifficulty", "Easy");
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
