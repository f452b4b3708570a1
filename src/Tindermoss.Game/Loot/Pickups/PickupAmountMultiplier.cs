using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>A saved multiplier for pickup amounts, kept for a bonus that nothing grants yet.</summary>
public static class PickupAmountMultiplier
{
    public const string Key = "PickupAmountMultiplier";

    public static int Multiplier
    {
        get => Preferences.GetInt(Key, 1);
        set => Preferences.SetInt(Key, value);
    }
}
