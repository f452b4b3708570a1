using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Loot.Boosters;

namespace Tindermoss.Game.Presentation.Sound.Effects;

/// <summary>Sounds once for every booster the hero touched this frame.</summary>
public sealed class BoostersSoundEffectSystem : IRunSystem
{
    [Inject] private readonly Filter<BoosterPickedUpEvent> pickedUp = null!;

    public void Run()
    {
        foreach (var _ in pickedUp) SoundSystem.SendSoundRequest(SoundsClipsReferencer.BoosterPickedUp, 0);
    }
}
