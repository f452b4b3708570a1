using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Rebirth;

/// <summary>Where the world start and the final boss's death find the rebirth window of the loaded world.</summary>
public static class UiRebirthWindowReference
{
    static UiRebirthWindowReference() => Statics.Register(static () => UiRebirthWindow = null);

    public static UiRebirthWindow? UiRebirthWindow { get; set; }

    /// <summary>The window of the loaded world; a window of an unloaded world reads as missing.</summary>
    public static bool TryGet(out UiRebirthWindow window)
    {
        window = UiRebirthWindow!;
        return UiRebirthWindow.Exists();
    }
}
