using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Game.Presentation.Settings;

/// <summary>The music switch: mutes the music channel, whose track keeps running so it comes back where it is.</summary>
public sealed class MusicMuteSwitchButton : SettingsToggleButtonBase
{
    protected override void OnStart() => ToggleContentView(AudioChannels.MusicSwitch);

    protected override void OnTogglePerformed()
    {
        var on = !AudioChannels.MusicSwitch;
        AudioChannels.MusicSwitch = on;
        if (AudioChannels.Music is { } music) music.Mute = !on;
        ToggleContentView(on);
    }
}
