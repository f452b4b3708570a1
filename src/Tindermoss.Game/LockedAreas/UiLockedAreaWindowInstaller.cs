using Tindermoss.Engine;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.LockedAreas;

/// <summary>Binds the world's one locked-area window and leaves it where code outside injection can find it.</summary>
public sealed class UiLockedAreaWindowInstaller : Installer
{
    public UiLockedAreaWindow? lockedAreaWindow;

    public override void InstallBindings(Container container)
    {
        if (lockedAreaWindow is null) throw new InvalidOperationException("The locked-area window installer needs its window.");
        container.Bind(lockedAreaWindow);
        UiLockedAreaWindowReference.UiLockedAreaWindow = lockedAreaWindow;
    }
}

/// <summary>The locked-area window of the loaded world.</summary>
public static class UiLockedAreaWindowReference
{
    static UiLockedAreaWindowReference() => Statics.Register(static () => UiLockedAreaWindow = null);

    public static UiLockedAreaWindow? UiLockedAreaWindow { get; set; }
}
