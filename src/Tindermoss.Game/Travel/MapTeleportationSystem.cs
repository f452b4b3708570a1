/*
 * Turns a map teleport request into a timed wait and then into a move. The first loop in Run
 * starts a count-down entity, shuts the map and shows the timer; the second ticks each count-down
 * and, when it runs out, asks for the move that PlayerTeleportSystem makes. The map's open button
 * stays hidden in between, from TeleportInProgress to TeleportEnded.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Travel;

/// <summary>Counts a map teleport down with the map closed, then moves the hero and plays the teleport effect on him.</summary>
public sealed class MapTeleportationSystem : IInitSystem, IRunSystem
{
    public const float CountDown = 3f;
    public const string CountDownText = "Teleport in";
    private const float EffectLift = 0.3f;
    private const float EffectLifetime = 2.5f;

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<PlayerTeleportByMapRequest> requestFilter = null!;
    [Inject] private readonly Filter<MapTeleportationComponent> countDownFilter = null!;
    [Inject] private readonly Filter<UnitComponent, PlayerUnitTag> heroFilter = null!;
    [Inject] private readonly Filter<UIMinimapView> mapFilter = null!;

    private Template? teleportationFx;

    /// <summary>
    /// Without settings this stays null, and the teleport goes ahead with no effect.
    /// </summary>
    public void Init() => teleportationFx = SettingsReference.GetSettings()?.teleportationFx;

    public void Run()
    {
        foreach (var request in requestFilter)
        {
            world.SendMessage(new MapTeleportationComponent { timeLeft = CountDown, position = request.Get<PlayerTeleportByMapRequest>().position });
            foreach (var map in mapFilter)
            {
                ref var view = ref map.Get<UIMinimapView>();
                view.viewModel.TeleportInProgress();
                // TeleportInProgress only posts a close request, which MinimapViewSystem answers
                // on its own run; hiding the panel here does not wait for it.
                view.miniMap.SetActive(false);
            }
            world.SendMessage(new ShowTimerMessageComponent { text = CountDownText, time = CountDown });
        }
        foreach (var entity in countDownFilter)
        {
            ref var countDown = ref entity.Get<MapTeleportationComponent>();
            countDown.timeLeft -= Clock.FrameTime;
            // Zero counts as finished: with frames of 0.5 s, the 3 s run out on the sixth tick.
            if (countDown.timeLeft > 0f) continue;
            world.SendMessage(new PlayerTeleportPositionChangeRequest { position = countDown.position });
            // Removed only after the position is read, because countDown refers into this
            // component; left in place, it would ask for the move again every frame.
            entity.Remove<MapTeleportationComponent>();
            foreach (var map in mapFilter) map.Get<UIMinimapView>().viewModel.TeleportEnded();
            // The move has only been requested, so the effect may start at the old place; being
            // attached to the hero, it travels with him.
            foreach (var hero in heroFilter) PlayEffect(hero.Get<UnitComponent>().CachedTransform);
        }
    }

    /// <summary>The effect rides on the hero, so it stays on him if he walks off before it ends.</summary>
    private void PlayEffect(Transform hero)
    {
        if (teleportationFx is null) return;
        var effect = ObjectPool.Take(teleportationFx, hero.Position + Vector3.UnitY * EffectLift, Quaternion.Identity, hero);
        ObjectPool.Return(effect, EffectLifetime);
    }
}
