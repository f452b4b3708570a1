using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>Binds the scene's equipment presets for the host and the systems that install models and pets.</summary>
public sealed class PlayerUpgradesInstaller : Installer
{
    public PlayerEquipmentUpgrades? upgrades;

    public override void InstallBindings(Container container) =>
        container.Bind(upgrades ?? throw new InvalidOperationException("The upgrades installer has no equipment presets."));
}
