using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Loads the pickup presets before the first run.</summary>
public sealed class PickupPresetsInitializeSystem : IInitSystem
{
    public void Init() => PickupsReference.InstallPresets();
}
