/*
 * Sends a heal request for each wounded boss that carries no pause, then adds the pause, which
 * takes the boss out of the filter. UnitHealthChangeApplySystem applies the heal, and
 * PlayerHealthRegenerationSystem counts the pause down and removes it.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Units.Health;

/// <summary>A wounded boss heals a step at a time, with the regeneration pause between steps.</summary>
public sealed class BossHealthRegenerationSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<BossUnitTag, UnitHealthComponent>.Without<UnitHealthRegenerateBlockComponent> bossFilter = null!;

    public void Run()
    {
        foreach (var boss in bossFilter)
        {
            // A boss at full health gets no pause, so its first step comes on the next run after a
            // wound.
            if (boss.Get<UnitHealthComponent>().current >= boss.Get<UnitHealthComponent>().max) continue;
            var parameters = boss.Get<UnitParametersComponent>();
            world.SendMessage(new UnitHealthChangedRequest { unitEntity = boss, change = parameters.regenerationAmount });
            boss.Add(new UnitHealthRegenerateBlockComponent { timer = parameters.regenerationTimer });
        }
    }
}
