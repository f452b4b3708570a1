/*
 * Runs when the scene's bindings are installed, handing its three players to AudioChannels, where
 * senders and the settings buttons find them.
 */
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>Publishes the scene's effects, music and footsteps players and mutes them as the saved switches say.</summary>
public sealed class SoundChannelsInstaller : Installer
{
    public AudioPlayer? soundsChannel;
    public AudioPlayer? musicChannel;
    public AudioPlayer? footstepsChannel;

    public override void InstallBindings(Container container)
    {
        // Assigned even when null, so a scene without a player doesn't keep the previous scene's.
        AudioChannels.Sounds = soundsChannel;
        AudioChannels.Music = musicChannel;
        AudioChannels.FootSteps = footstepsChannel;
        var sounds = AudioChannels.SoundSwitch;
        // Muting leaves the volume free for BackgroundMusicSystem, whose fade-in raises it to 1
        // whatever the switch says.
        if (musicChannel is not null) musicChannel.Mute = !AudioChannels.MusicSwitch;
        if (soundsChannel is not null) soundsChannel.Mute = !sounds;
        if (footstepsChannel is not null) footstepsChannel.Mute = !sounds;
    }
}
