using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.HealBottle;

/// <summary>Binds the HUD's heal-bottle button for the system that unlocks and refills it.</summary>
public sealed class HealButtonInstaller : Installer
{
    public UIHealBottleButton? button;

    public override void InstallBindings(Container container)
    {
        if (button is null) throw new InvalidOperationException("The heal-bottle installer needs its button.");
        container.Bind(button);
    }
}
