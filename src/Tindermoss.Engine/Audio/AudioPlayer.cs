using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Audio;

/// <summary>Plays sounds for its object: one main clip that can loop, and any number of one-shots over it.</summary>
public sealed class AudioPlayer : Behaviour
{
    public const float MinPitch = 0.05f;
    public const float MaxPitch = 4f;

    private VoiceHandle? main;
    private float volume = 1f;

    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Speed of playback, which raises or lowers the tone with it.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Silences this player while its sounds keep running.</summary>
    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True while the main clip plays; one-shots do not count.</summary>
    public bool IsPlaying => Mixer.IsPlaying(main);

    /// <summary>Seconds of the main clip already played, at its own pace.</summary>
    public float Time => Mixer.SecondsInto(main);

    /// <summary>Plays the main clip from its start, replacing itself if it was playing.</summary>
    public void Play()
    {
        Mixer.Stop(main);
        main = Clip is null ? null : Mixer.Start(Clip, this, 1f, 1f, oneShot: false);
    }

    /// <summary>Plays a clip once beside whatever else plays; false when every voice of the mixer is taken.</summary>
    public bool PlayOneShot(SoundClip clip, float volumeScale = 1f) =>
        Mixer.Start(clip, this, Math.Max(0f, volumeScale), 1f, oneShot: true) is not null;

    /// <summary>Stops the main clip and every one-shot of this player.</summary>
    public void Stop()
    {
        Mixer.StopAll(this);
        main = null;
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled() => Stop();
}
