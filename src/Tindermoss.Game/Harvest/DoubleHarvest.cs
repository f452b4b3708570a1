namespace Tindermoss.Game.Harvest;

/// <summary>The double-harvest reward: every barrack holding loot pays it out doubled.</summary>
public static class DoubleHarvest
{
    public static event Action? DropResourcesX2;

    public static void Reward() => DropResourcesX2?.Invoke();
}
