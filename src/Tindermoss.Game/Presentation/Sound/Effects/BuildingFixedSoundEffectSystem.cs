using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Buildings;

namespace Tindermoss.Game.Presentation.Sound.Effects;

/// <summary>The puff of a building going up, once for every building finished this frame.</summary>
public sealed class BuildingFixedSoundEffectSystem : IRunSystem
{
    [Inject] private readonly Filter<BuildingFixedEvent> finished = null!;

    public void Run()
    {
        foreach (var _ in finished) SoundSystem.SendSoundRequest(SoundsClipsReferencer.BuildingPuffClip, 0);
    }
}
