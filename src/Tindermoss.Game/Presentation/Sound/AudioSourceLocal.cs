using Tindermoss.Engine;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>Publishes the interface's own player, which clicks and chimes play on directly and no switch mutes.</summary>
public sealed class AudioSourceLocal : Installer
{
    public AudioPlayer? audioSource;

    static AudioSourceLocal() => Statics.Register(static () => UiSource = null);

    /// <summary>The interface sound player of the scene loaded last.</summary>
    public static AudioPlayer? UiSource { get; private set; }

    public override void InstallBindings(Container container) => UiSource = audioSource;

    /// <summary>Plays a clip at once on the interface player; nothing when there is no clip or no player.</summary>
    public static void PlayOneShot(SoundClip? clip)
    {
        if (clip is not null) UiSource?.PlayOneShot(clip);
    }
}
