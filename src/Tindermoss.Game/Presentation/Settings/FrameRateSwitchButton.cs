using Tindermoss.Engine.Storage;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Presentation.Settings;

/// <summary>The frame-rate switch: shows or hides the overlay and remembers the choice, off by default.</summary>
public sealed class FrameRateSwitchButton : SettingsToggleButtonBase
{
    private const string FrameRateKey = "FrameRateShown";

    public FPSCounter? counter;

    public static bool FrameRateShown
    {
        get => PrefsExt.IntToBool(Preferences.GetInt(FrameRateKey, 0));
        set => Preferences.SetInt(FrameRateKey, PrefsExt.BoolToInt(value));
    }

    /// <summary>Brings an overlay in line with the saved switch; it flips, so it is only asked to when they differ.</summary>
    public static void ApplyStored(FPSCounter? overlay)
    {
        if (overlay is not null && overlay.display != FrameRateShown) overlay.SwitchFPSView();
    }

    protected override void OnStart() => ToggleContentView(FrameRateShown);

    protected override void OnTogglePerformed()
    {
        FrameRateShown = !FrameRateShown;
        ApplyStored(counter);
        ToggleContentView(FrameRateShown);
    }
}
