/*
 * Works in three passes: it answers restore requests, heals wounded heroes one step, then counts
 * down the pauses. Health is never written here; each heal goes out as a UnitHealthChangedRequest
 * for UnitHealthChangeApplySystem. The last pass also serves bosses, whose own system only adds
 * the pause, so stopping this system would stop their healing after one step.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Units.Health;

/// <summary>Heals the hero to full on request, heals a wounded hero a step at a time, and counts every unit's pause down.</summary>
public sealed class PlayerHealthRegenerationSystem : IRunSystem
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.2f;

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<PlayerUnitTag, UnitHealthComponent>.Without<UnitHealthRegenerateBlockComponent> playerFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag, UnitHealthComponent> anyPlayerFilter = null!;
    [Inject] private readonly Filter<RestoreMaxHealthOnPlayerRequest> restoreFilter = null!;
    [Inject] private readonly Filter<UnitHealthRegenerateBlockComponent> blockFilter = null!;

    private Transform? playerHealthDisplay;

    public void Run()
    {
        var k = 0;
        foreach (var request in restoreFilter)
        {
            // Requests and heroes are paired by order: the first request heals the first hero, the
            // second the second. With one hero, a second request gets Entity.Null and is destroyed
            // without healing.
            var hero = Nth(k++);
            // Adds the whole maximum and leaves the trimming to the apply system: with both
            // maximums at 100, a hero at 30 goes to 130 and is cut to 100.
            if (!hero.IsNull) world.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = hero.Get<UnitParametersComponent>().maxHealth });
            request.Destroy();
        }

        foreach (var hero in playerFilter)
        {
            var health = hero.Get<UnitHealthComponent>();
            if (health.current >= health.max) continue;
            // Looked up once and then kept; while no label is found, the search is repeated at the
            // next healing step and the heal goes ahead without a pulse.
            playerHealthDisplay ??= ValueLabelOf(hero);
            Pulse(playerHealthDisplay);
            var parameters = hero.Get<UnitParametersComponent>();
            world.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = parameters.regenerationAmount });
            hero.GetOrAdd<UnitHealthRegenerateBlockComponent>().timer = parameters.regenerationTimer;
        }

        // A pause added just above already loses this frame's time. One that reaches zero is
        // removed now, so its unit can heal again from the next run.
        foreach (var unit in blockFilter)
        {
            ref var block = ref unit.Get<UnitHealthRegenerateBlockComponent>();
            block.timer -= Clock.FrameTime;
            if (block.timer <= 0f) unit.Remove<UnitHealthRegenerateBlockComponent>();
        }
    }

    private Entity Nth(int index)
    {
        var i = 0;
        foreach (var hero in anyPlayerFilter)
        {
            if (i++ == index) return hero;
        }
        return Entity.Null;
    }

    private static Transform? ValueLabelOf(Entity hero)
    {
        if (!hero.Has<HealthDisplayComponent>()) return null;
        var bar = hero.Get<HealthDisplayComponent>().healthDisplayViewModel;
        return bar?.SceneObject.GetBehaviourInChildren<UiValueContainer>()?.Transform;
    }

    private static void Pulse(Transform? label)
    {
        if (label is null) return;
        // A short wobble out of the swell reads as a heartbeat.
        Tweening.Scale(label, new Vector3(PulseScale), PulseTime, Ease.OutElastic).OnComplete(() => Tweening.Scale(label, Vector3.One, PulseTime));
    }
}
