using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Harvest;

/// <summary>Binds the scene's barrack window for the host, which hands it to the upgrade window system.</summary>
public sealed class BarrackUIInitialize : Installer
{
    public BarrackUI? window;

    public override void InstallBindings(Container container) =>
        container.Bind(window ?? throw new InvalidOperationException("The barrack window installer has no window."));
}
