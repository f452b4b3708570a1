/*
 * Plays a boss's death as a timed sequence that runs on after PerformDeath returns. Fall saves the
 * death, tags the unit dead and blocks its damage at once, then waits for the fall to end.
 * StopAnimator and DropCoins run beside it on their own waits, so each has to cope with what may
 * have changed meanwhile. The body is switched off about 6.5 seconds after the death.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Units.Deaths;

/// <summary>A boss's death: saved at once, the body stays a few seconds, scatters its coins, then goes; the entity stays.</summary>
public struct UnitBossDeathComponent
{
    public const string AliveSuffix = "_isAlive";
    private const float FallTime = 1.5f;
    private const float DropInterval = 0.1f;
    /// <summary>
    /// Counted from the end of the fall, while the coins drop. At 0.1 seconds a drop, about 50 fit
    /// in before the body goes.
    /// </summary>
    private const float LingerTime = 5f;

    /// <summary>Throws one death drop of the boss; set by the loot rules of the loaded world.</summary>
    public static Action<Entity, UnitViewModel, string>? DropDeathLoot { get; set; }

    public readonly void PerformDeath(Entity unit) => _ = Fall(unit);

    public static void SetBossDeathStatus(string unitKey)
    {
        Preferences.SetInt(unitKey + AliveSuffix, 0);
        Preferences.Save();
    }

    private static async Sequence Fall(Entity unit)
    {
        var component = unit.Get<UnitComponent>();
        var key = component.key;
        var view = component.cachedViewmodel;
        // Saved before the first wait, so leaving the game during the fall still leaves the boss
        // dead.
        SetBossDeathStatus(key);
        Combat.CombatFeedback.BossDeath();

        var root = view.SceneObject;
        var bar = root.GetBehaviourInChildren<HealthDisplayViewModel>();
        root.SetLayer("Default");
        bar?.SceneObject.SetActive(false);
        // The tag takes the boss out of the swing filters, so it neither starts a swing nor lands
        // a pending one.
        unit.GetOrAdd<UnitDeadTag>();
        unit.GetOrAdd<UnitApplyDamageBlock>();
        unit.GetOrAdd<UnitHealthRegenerateBlockComponent>().timer = 0f;
        _ = StopAnimator(view);

        await Wait.Seconds(FallTime);
        _ = TableLoader.GetValue(key + "_GoldDrop") * GameProgressionStatus.EnemyDropMultiplier;
        _ = DropCoins(unit, view, key);
        await Wait.Seconds(LingerTime);
        if (root.Exists()) root.SetActive(false);
    }

    private static async Sequence StopAnimator(UnitViewModel view)
    {
        await Wait.Seconds(FallTime);
        // The view can be destroyed during the wait, so it is checked again here.
        if (view.Exists() && view.animator is { } animator) animator.Enabled = false;
    }

    private static async Sequence DropCoins(Entity unit, UnitViewModel view, string key)
    {
        // Without a settings asset the count is zero and nothing drops.
        var count = SettingsReference.GetSettings()?.bossDropsAmount ?? 0;
        for (var i = 0; i < count; i++)
        {
            DropDeathLoot?.Invoke(unit, view, key);
            await Wait.Seconds(DropInterval);
        }
    }
}
