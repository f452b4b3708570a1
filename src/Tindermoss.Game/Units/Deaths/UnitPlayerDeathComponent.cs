/*
 * Runs the hero's death and return as sequences that nobody awaits, over one entity that is kept
 * throughout instead of being destroyed. Fall tags the unit dead, blocks its damage and
 * regeneration, refills its health and lets StopAnimator freeze the pose a little later. Rise
 * hides the view, resets the zones and hands over to Return, which moves the hidden view, takes
 * off the three components Fall added and shows the hero again.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Health;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Frame.Async;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Progress;

using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Units.Deaths;

/// <summary>The hero's death: he falls and stays dead until a revival brings him back where he fell or at his save point.</summary>
public struct UnitPlayerDeathComponent
{
    public const string ReviveText = "Revive in";
    public const float ReviveCount = 5f;
    private const float AnimatorStopDelay = 1f;
    private const float RegenerationBlock = 5f;
    private const float GlideTime = 0.2f;

    public readonly void PerformDeath(Entity unit, float destroyDelay) => _ = Fall(unit, destroyDelay);

    public readonly void Revive(Entity unit, Action? playerRespawned, bool samePlace) => _ = Rise(unit, playerRespawned, samePlace);

    public static void ShowReviveTimeMessage()
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new ShowTimerMessageComponent { text = ReviveText, time = ReviveCount });
    }

    private static async Sequence Fall(Entity unit, float destroyDelay)
    {
        CombatFeedback.Failure();
        var view = unit.Get<UnitComponent>().cachedViewmodel;
        var root = view.SceneObject;
        var bar = root.GetBehaviourInChildren<HealthDisplayViewModel>();
        root.SetLayer("Default");
        bar?.SceneObject.SetActive(false);
        unit.GetOrAdd<UnitDeadTag>();
        unit.GetOrAdd<UnitApplyDamageBlock>();
        unit.GetOrAdd<UnitHealthRegenerateBlockComponent>().timer = RegenerationBlock;
        _ = StopAnimator(view);
        ref var health = ref unit.Get<UnitHealthComponent>();
        // Health is refilled at the fall, not at the revival; the damage block added above stays
        // on until Return removes it.
        health.current = health.max;
        // Nothing is destroyed here: destroyDelay only lengthens this closing wait, so 1.5 gives
        // 2.5 seconds.
        await Wait.Seconds(destroyDelay + 1f);
    }

    private static async Sequence StopAnimator(UnitViewModel view)
    {
        await Wait.Seconds(AnimatorStopDelay);
        // The view may have been destroyed during the wait, so it is checked before its animator
        // is touched.
        if (view.Exists() && view.animator is { } animator) animator.Enabled = false;
    }

    private static async Sequence Rise(Entity unit, Action? playerRespawned, bool samePlace)
    {
        ShowReviveTimeMessage();
        var view = unit.Get<UnitComponent>().cachedViewmodel;
        var root = view.SceneObject;
        // Fall switched the bar off, so the search must include inactive objects to find it again.
        var bar = root.GetBehaviourInChildren<HealthDisplayViewModel>(includeInactive: true);
        unit.GetOrAdd<PlayerDiedEvent>();
        root.SetActive(false);
        var start = root.Transform.Position;
        // With samePlace both ends are equal, so the glide in Return leaves the hero where he
        // fell.
        var end = samePlace ? start : PlayerSpawnPositions.GetCurrentSavePoint();

        await Wait.NextFrame();
        // Zones paused while he lay dead start spawning again as he comes back.
        ZoneComponent.ResetZones();
        playerRespawned?.Invoke();
        _ = Return(unit, view, bar, start, end);
    }

    private static async Sequence Return(Entity unit, UnitViewModel view, HealthDisplayViewModel? bar, System.Numerics.Vector3 start, System.Numerics.Vector3 end)
    {
        if (view.Exists())
        {
            var transform = view.Transform;
            await AsyncLerpExt.AsyncLerpVector3(start, end, GlideTime, p => { if (transform.Exists()) transform.Position = p; });
        }
        // The view or the entity may be gone by the end of the glide, and everything below needs
        // both.
        if (!view.Exists() || !unit.IsAlive) return;
        view.SceneObject.SetLayer("Player");
        bar?.SceneObject.SetActive(true);
        if (view.animator is { } animator) animator.Enabled = true;

        unit.GetOrAdd<PlayerRespawnedEvent>();
        unit.Remove<UnitDeadTag>();
        unit.Remove<UnitApplyDamageBlock>();
        unit.Remove<UnitHealthRegenerateBlockComponent>();
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new UnitHealthChangedRequest { unitEntity = unit, change = unit.Get<UnitHealthComponent>().max });
        // Shown last, so the hero appears only once his place, layer, bar and animator are
        // restored.
        view.SceneObject.SetActive(true);
    }
}
