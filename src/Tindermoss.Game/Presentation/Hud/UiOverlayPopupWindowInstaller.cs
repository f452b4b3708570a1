/*
 * Hands the overlay to the container for injection and puts the window templates in static
 * properties, where code can reach them without it.
 */
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Binds the scene's overlay popup and publishes the world's popup window templates.</summary>
public sealed class UiOverlayPopupWindowInstaller : Installer
{
    public UIPopupWindow? window;
    public Template? playerDiedWindowTemplate;
    public Template? minesAreFullWindowTemplate;
    public Template? notifyAskWindowTemplate;

    public override void InstallBindings(Container container)
    {
        // Checked before anything is bound or published; a missing template, unlike the window, is
        // passed on as null.
        if (window is null) throw new InvalidOperationException("The popup installer needs its overlay window.");
        container.Bind(window);
        PopupWindows.PlayerDied = playerDiedWindowTemplate;
        PopupWindows.MinesAreFull = minesAreFullWindowTemplate;
        PopupWindows.NotifyAsk = notifyAskWindowTemplate;
    }
}
