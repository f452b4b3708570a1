using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Buildings;

namespace Tindermoss.Game.Presentation.Sound.Effects;

/// <summary>Chimes once for every coin the hero threw into a building this frame.</summary>
public sealed class CoinFlowSoundEffectSystem : IRunSystem
{
    [Inject] private readonly Filter<CoinFlowEvent> coins = null!;

    public void Run()
    {
        foreach (var _ in coins) SoundSystem.SendSoundRequest(SoundsClipsReferencer.CoinFlowingClip, 0);
    }
}
