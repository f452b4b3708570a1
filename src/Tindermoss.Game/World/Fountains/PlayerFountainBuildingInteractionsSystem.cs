/*
 * Turns fountain enter and leave messages into timed heals. An enter message creates a fountain
 * component holding the rate and delay, each heal puts a block component beside it, and only a
 * fountain without a block may heal. Each run handles entries, then block timers, then heals, then
 * exits. Health is not changed here: Heal posts a request for it.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Fountains;

/// <summary>Heals the hero at a steady beat while he stands hurt in a fountain, with a number over him each time.</summary>
public sealed class PlayerFountainBuildingInteractionsSystem : IRunSystem
{
    public const string RegenRateKey = "Fountain_RegenRate";
    public const string RegenDelayKey = "Fountain_RegenDelay";

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<PlayerUnitTag> heroFilter = null!;
    [Inject] private readonly Filter<PlayerInteractionWithFountainBuildingStartedEvent> startFilter = null!;
    [Inject] private readonly Filter<PlayerInteractionWithFountainBuildingEndedEvent> endFilter = null!;
    [Inject] private readonly Filter<PlayerInteractionWithFountainComponent>.Without<UnitFountainBlockComponent> readyFilter = null!;
    [Inject] private readonly Filter<PlayerInteractionWithFountainComponent> fountainFilter = null!;
    [Inject] private readonly Filter<UnitFountainBlockComponent> blockFilter = null!;

    private Entity hero;

    public void Run()
    {
        if (!hero.IsAlive)
        {
            // Without a hero nothing below runs, so the block timers stand still too.
            if (heroFilter.IsEmpty) return;
            hero = heroFilter.First();
        }
        // Rate and delay are read from the table on entry and kept for the whole stay.
        foreach (var _ in startFilter)
        {
            world.SendMessage(new PlayerInteractionWithFountainComponent
            {
                regenerationRate = TableLoader.GetValue(RegenRateKey),
                regenerationBlockTimer = TableLoader.GetValue(RegenDelayKey),
            });
        }
        foreach (var entity in blockFilter)
        {
            ref var block = ref entity.Get<UnitFountainBlockComponent>();
            // With a delay of 1 and frames of 0.3 the timer goes 0.7, 0.4, 0.1, -0.2 and the block
            // is removed on the fourth tick. The overshoot is not carried into the next beat.
            block.timer -= Clock.FrameTime;
            if (block.timer <= 0) entity.Remove<UnitFountainBlockComponent>();
        }
        foreach (var entity in readyFilter) Heal(entity);
        foreach (var _ in endFilter)
        {
            // The leave message names no fountain, so leaving one ends them all.
            foreach (var entity in fountainFilter) entity.Remove<PlayerInteractionWithFountainComponent>();
        }
    }

    private void Heal(Entity fountain)
    {
        if (!hero.Has<UnitHealthComponent>()) return;
        var health = hero.Get<UnitHealthComponent>();
        // Returning before the block is set keeps the fountain ready, so a hero hurt later does
        // not wait out a delay first.
        if (health.max <= health.current) return;
        var fountainData = fountain.Get<PlayerInteractionWithFountainComponent>();
        // The full rate is requested even when less is missing: at 95 of 100 with a rate of 10,
        // the request is for 10.
        world.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = fountainData.regenerationRate });
        hero.GetOrAdd<UnitHitMessageRequest>().change = fountainData.regenerationRate;
        fountain.GetOrAdd<UnitFountainBlockComponent>().timer = fountainData.regenerationBlockTimer;
    }
}
