using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Buildings;

/// <summary>The stored factor that scales the level shown on the upgrade signs and in the upgrade window.</summary>
public static class BuildingLevelMultiplier
{
    public const string Key = "BuildingLevelMultiplier";

    public static int Multiplier
    {
        get => Preferences.GetInt(Key, 1);
        set => Preferences.SetInt(Key, value);
    }
}
