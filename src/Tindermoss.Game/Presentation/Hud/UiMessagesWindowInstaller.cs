using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Binds the scene's HUD message lines for the timer system.</summary>
public sealed class UiMessagesWindowInstaller : Installer
{
    public UiMessagesWindow? window;

    public override void InstallBindings(Container container)
    {
        if (window is null) throw new InvalidOperationException("The messages installer needs its window.");
        container.Bind(window);
    }
}
