using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Upgrades;

/// <summary>Binds the scene's upgrade window for the host, which hands it to the window system.</summary>
public sealed class EquipmentWindowViewModelInstaller : Installer
{
    public EquipmentUpgradeWindowViewModel? viewModel;

    public override void InstallBindings(Container container) =>
        container.Bind(viewModel ?? throw new InvalidOperationException("The upgrade window installer has no window."));
}
