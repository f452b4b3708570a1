using Tindermoss.Engine.Audio;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>A player's volume as something a fade can drive; it stops counting once the player's object is gone.</summary>
public sealed class MusicVolume(AudioPlayer player) : IVolumeControl
{
    public float Volume
    {
        get => player.Volume;
        set => player.Volume = value;
    }

    public bool IsPresent => !player.SceneObject.IsDestroyed;
}
