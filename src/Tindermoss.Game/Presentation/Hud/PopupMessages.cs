using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>One frame: show this window template on the overlay popup.</summary>
public struct ViewPopupRequest
{
    public Template window;
}

/// <summary>One frame: close the overlay popup.</summary>
public struct DisposePopupRequest;

/// <summary>The popup window templates of the loaded world, filled by its overlay installer.</summary>
public static class PopupWindows
{
    static PopupWindows() => Engine.Statics.Register(() => { PlayerDied = null; MinesAreFull = null; NotifyAsk = null; });

    public static Template? PlayerDied { get; set; }

    public static Template? MinesAreFull { get; set; }

    public static Template? NotifyAsk { get; set; }
}
