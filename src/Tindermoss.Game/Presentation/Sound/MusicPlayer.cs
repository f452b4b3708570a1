using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>Loops one track on its own player, fading in at each start and out before each end.</summary>
/// <remarks>It fades up to the music switch, so with music off it keeps running silently.</remarks>
public sealed class BackgroundMusicPlayer : Behaviour
{
    public AudioPlayer? audioSource;
    public SoundClip? audioClip;
    public float changeTime = 3f;

    protected override void OnStarted() => _ = Loop();

    private async Sequence Loop()
    {
        if (audioSource is null || audioClip is null) return;
        var volume = new MusicVolume(audioSource);
        while (!SceneObject.IsDestroyed && volume.IsPresent)
        {
            audioSource.Clip = audioClip;
            audioSource.Play();
            _ = volume.AsyncLerpVolume(AudioChannels.MusicSwitch ? 1f : 0f, changeTime);
            // A clip shorter than the fades does not wait at all, and its fades overlap.
            await Wait.Seconds(Math.Max(0f, audioClip.Length - changeTime));
            await volume.AsyncLerpVolume(0f, changeTime);
        }
    }
}
