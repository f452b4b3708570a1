using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>Binds the HUD's power-attack button for the systems that charge and press it.</summary>
public sealed class PlayerPowerAttackButtonInstaller : Installer
{
    public PlayerPowerAttackButton? button;

    public override void InstallBindings(Container container)
    {
        if (button is null) throw new InvalidOperationException("The power-attack installer needs its button.");
        container.Bind(button);
    }
}
