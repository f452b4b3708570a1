using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>One frame: the scene's background track, asked for when the scene is converted.</summary>
public struct BackgroundMusicRequest
{
    public SoundClip? audioClip;
}

/// <summary>The playing background track and the seconds until it is started again; lives as long as the scene.</summary>
public struct BackgroundMusicComponent
{
    public SoundClip? Clip;
    public float resetTimer;
}

/// <summary>Names the scene's background track on its object's entity.</summary>
public sealed class BackgroundMusicProvider : ComponentProvider<BackgroundMusicRequest>;
