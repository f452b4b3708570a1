using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Presentation.Settings;

/// <summary>The vibration switch, kept in the save and passed to the device's haptics.</summary>
public sealed class VibrationSwitchingButton : SettingsToggleButtonBase
{
    private const string VibrationKey = "VibrationEnabled";

    public static bool VibrationIsActive
    {
        get => PrefsExt.IntToBool(Preferences.GetInt(VibrationKey, 1));
        set => Preferences.SetInt(VibrationKey, PrefsExt.BoolToInt(value));
    }

    /// <summary>Hands the saved switch to the haptics, as a world scene does when it starts.</summary>
    public static void ApplyStored()
    {
        if (Runtime.Services.Resolve<IHaptics>() is { } haptics) haptics.Enabled = VibrationIsActive;
    }

    protected override void OnStart() => ToggleContentView(VibrationIsActive);

    protected override void OnTogglePerformed()
    {
        VibrationIsActive = !VibrationIsActive;
        ApplyStored();
        ToggleContentView(VibrationIsActive);
    }
}
