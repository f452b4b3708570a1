using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Game.Presentation.Sound.Effects;

/// <summary>Chimes once for every pickup the hero touched this frame.</summary>
public sealed class CollectCoinSoundEffectSystem : IRunSystem
{
    [Inject] private readonly Filter<PlayerPickupInteractionRequest> touches = null!;

    public void Run()
    {
        foreach (var _ in touches) SoundSystem.SendSoundRequest(SoundsClipsReferencer.CoinFlowingClip, 0);
    }
}
