using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>One frame: the scene's background track, asked for when the scene is converted.</summary>
public struct BackgroundMusicRequest
{
    public SoundClip? audioClip;
    // When set, the track is these parts one after another, round and round, each started at the end of the one before.
    public IReadOnlyList<SoundClip>? parts;
}

/// <summary>The playing background track or part of it, and the seconds until the next starts; lives as long as the scene.</summary>
public struct BackgroundMusicComponent
{
    public SoundClip? Clip;
    public IReadOnlyList<SoundClip>? Parts;
    public int nextPart;
    public float resetTimer;
}

/// <summary>Names the scene's background track on its object's entity.</summary>
public sealed class BackgroundMusicProvider : ComponentProvider<BackgroundMusicRequest>;
