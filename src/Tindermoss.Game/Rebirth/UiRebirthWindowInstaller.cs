using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Rebirth;

/// <summary>Binds the world's one rebirth window and leaves it in the static holder for the rebirth offer.</summary>
public sealed class UiRebirthWindowInstaller : Installer
{
    public UiRebirthWindow? window;

    public override void InstallBindings(Container container)
    {
        if (window is null) throw new InvalidOperationException("The rebirth window installer needs its window.");
        container.Bind(window);
        UiRebirthWindowReference.UiRebirthWindow = window;
    }
}
