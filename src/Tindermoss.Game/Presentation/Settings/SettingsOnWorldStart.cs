using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Boot;

namespace Tindermoss.Game.Presentation.Settings;

/// <summary>Applies the saved switches that no channel set-up covers when a world starts: vibration and the frame-rate overlay.</summary>
/// <remarks>The panel's own switches start only when it is first opened, so they cannot do this.</remarks>
public sealed class SettingsOnWorldStart : Behaviour
{
    public FPSCounter? frameRateOverlay;

    protected override void OnStarted()
    {
        VibrationSwitchingButton.ApplyStored();
        FrameRateSwitchButton.ApplyStored(frameRateOverlay);
    }
}
