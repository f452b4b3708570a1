using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>The last system of the run: plays every sound request of the frame once, overlapping, on its player.</summary>
public sealed class SoundSystem : IRunSystem
{
    [Inject] private readonly Filter<SoundRequest> requests = null!;

    /// <summary>Posts a request into the scene's world; posted between runs it plays at the end of the next run.</summary>
    public static void SendSoundRequest(SoundClip? clip, int channel)
    {
        if (!WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new SoundRequest { clip = clip, channel = AudioChannels.GetChannelRack(channel) });
    }

    public void Run()
    {
        foreach (var entity in requests)
        {
            ref var request = ref entity.Get<SoundRequest>();
            if (request.clip is not null) request.channel?.PlayOneShot(request.clip);
        }
    }
}
