using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Loot;

/// <summary>The settings the loot rules read; a scene built without them (a test arena) reads empty ones and drops nothing.</summary>
public static class LootSettings
{
    private static readonly GameSettings NoGame = new();
    private static readonly BoosterSettings NoBoosters = new();

    public static GameSettings Game => (GameSettings?)SettingsReference.GetSettings() ?? NoGame;

    public static BoosterSettings Boosters => (BoosterSettings?)BoostersReference.GetSettings() ?? NoBoosters;
}
