using Tindermoss.Engine;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Frame.Boot;

/// <summary>Applies the stored screen resolution; nothing stores one yet, so the screen's own is applied.</summary>
public static class DynamicResolutionSetter
{
    private const string WidthKey = "ResolutionX";
    private const string HeightKey = "ResolutionY";

    private static (int width, int height)? firstResolution;

    static DynamicResolutionSetter() => Statics.Register(static () => firstResolution = null);

    /// <summary>The screen's own resolution, taken once, so applying a stored one never moves the default.</summary>
    public static (int width, int height) defaultResolution => firstResolution ??= Screen.CurrentResolution;

    public static int ResolutionX
    {
        get => Preferences.GetInt(WidthKey, defaultResolution.width);
        set => Preferences.SetInt(WidthKey, value);
    }

    public static int ResolutionY
    {
        get => Preferences.GetInt(HeightKey, defaultResolution.height);
        set => Preferences.SetInt(HeightKey, value);
    }

    public static void FetchSavedResolution() => Screen.SetResolution(ResolutionX, ResolutionY, fullScreen: true);

    /// <summary>Where a resolution that follows the frame rate would adjust.</summary>
    public static void OnFPSChanged(int fps) { }
}
