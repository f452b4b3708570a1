using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Game.Presentation.Settings;

/// <summary>The sound switch: mutes effects and footsteps; the interface's own clicks and chimes stay audible.</summary>
public sealed class SoundsMuteSwitchButton : SettingsToggleButtonBase
{
    protected override void OnStart() => ToggleContentView(AudioChannels.SoundSwitch);

    protected override void OnTogglePerformed()
    {
        var on = !AudioChannels.SoundSwitch;
        AudioChannels.SoundSwitch = on;
        if (AudioChannels.Sounds is { } sounds) sounds.Mute = !on;
        if (AudioChannels.FootSteps is { } steps) steps.Mute = !on;
        ToggleContentView(on);
    }
}
