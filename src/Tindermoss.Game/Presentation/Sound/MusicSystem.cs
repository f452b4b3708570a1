using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Async;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>Starts the scene's track on the music channel with a fade-in and starts it, or its next part, each time one has played out.</summary>
public sealed class BackgroundMusicSystem : IRunSystem
{
    public const float FadeInSeconds = 3f;

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<BackgroundMusicRequest> requests = null!;
    [Inject] private readonly Filter<BackgroundMusicComponent> music = null!;

    public void Run()
    {
        if (music.IsEmpty && !requests.IsEmpty) Begin(requests.First().Get<BackgroundMusicRequest>());
        foreach (var entity in music)
        {
            ref var track = ref entity.Get<BackgroundMusicComponent>();
            // The sound device plays in real time, so the next part is timed by the frames really shown, not by game
            // time, which slows with the time scale and falls behind on a machine too slow to keep the frame rate.
            track.resetTimer -= 1f / Math.Max(1f, Clock.MeasuredFramesPerSecond);
            if (track.resetTimer >= 0f) continue;
            if (track.Parts is { Count: > 0 } parts) track.Clip = parts[track.nextPart++ % parts.Count];
            SoundSystem.SendSoundRequest(track.Clip, AudioChannels.MusicChannel);
            // A tune's tail rings over its next start, so it starts again after its loop, not after its last sample.
            track.resetTimer = track.Clip?.LoopLength ?? 0f;
        }
    }

    private void Begin(BackgroundMusicRequest request)
    {
        world.SendMessage(new BackgroundMusicComponent { Clip = request.audioClip, Parts = request.parts, resetTimer = 0f });
        if (AudioChannels.Music is not { } channel) return;
        channel.Volume = 0f;
        _ = new MusicVolume(channel).AsyncLerpVolume(1f, FadeInSeconds);
    }
}
