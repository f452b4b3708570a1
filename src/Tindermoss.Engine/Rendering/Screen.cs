namespace Tindermoss.Engine.Rendering;

/// <summary>The window as the game's screen: its size in pixels, and the resolution the game asks for.</summary>
public static class Screen
{
    static Screen() => Statics.Register(() => { Width = 1280; Height = 720; });

    public static int Width { get; internal set; } = 1280;

    public static int Height { get; internal set; } = 720;

    /// <summary>The size the window had when the game started; what the game treats as the screen's own resolution.</summary>
    public static (int width, int height) CurrentResolution { get; internal set; } = (1280, 720);

    /// <summary>Set by the window: applies a resolution request.</summary>
    public static Action<int, int, bool>? ResolutionHandler { get; set; }

    /// <summary>Full screen on the desktop means filling the window, so this sizes the window.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        width = Math.Clamp(width, 320, 7680);
        height = Math.Clamp(height, 240, 4320);
        if (ResolutionHandler is { } handler) handler(width, height, fullScreen);
        else Resize(width, height);
    }

    /// <summary>The window reports its new size.</summary>
    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
