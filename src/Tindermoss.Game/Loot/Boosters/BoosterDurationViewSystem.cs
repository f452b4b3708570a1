/*
 * Sends the time left and the share left of each running boost to the icons of each panel, every
 * frame. It only reads the duration entities that BoosterEffectsSystem creates. Once the last
 * boost of a kind is gone its icon gets no more calls, so hiding rests on the 0.02 threshold in
 * BoosterIcon: a 30-second boost's icon goes off with 0.6 seconds left.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>Drains the booster icons with their boosts; with two of a kind the later one is shown.</summary>
public sealed class BoosterDurationViewSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly Filter<BoostersUIView> viewFilters = null!;
    [Inject] private readonly Filter<BoosterPlayerAttackDurationComponent> attackDurations = null!;
    [Inject] private readonly Filter<BoosterPlayerSpeedDurationComponent> speedDurations = null!;
    [Inject] private readonly Filter<BoosterPlayerShieldDurationComponent> shieldDurations = null!;
    // Read on first use, so a scene that never boosts never asks the tables.
    private float? attackDuration, speedDuration, shieldDuration;

    /// <summary>
    /// Emptying the cached lengths makes the next use read the tables again.
    /// </summary>
    public void Init() => attackDuration = speedDuration = shieldDuration = null;

    public void Run()
    {
        foreach (var view in viewFilters)
        {
            var panel = view.Get<BoostersUIView>();
            foreach (var e in attackDurations) Fill(panel.attackBoosterIcon, e.Get<BoosterPlayerAttackDurationComponent>().timer, attackDuration ??= TableLoader.GetValue(BoosterTables.AttackDuration));
            foreach (var e in speedDurations) Fill(panel.speedBoosterIcon, e.Get<BoosterPlayerSpeedDurationComponent>().timer, speedDuration ??= TableLoader.GetValue(BoosterTables.SpeedDuration));
            foreach (var e in shieldDurations) Fill(panel.shieldBoosterIcon, e.Get<BoosterPlayerShieldDurationComponent>().timer, shieldDuration ??= TableLoader.GetValue(BoosterTables.ShieldDuration));
        }
    }

    /// <summary>
    /// A length of zero would divide by zero, so it gives an empty fill, which hides the icon. With
    /// 7.5 of 30 seconds left the fill is 0.25.
    /// </summary>
    private static void Fill(BoosterIcon? icon, float timer, float duration) => icon?.Fill(duration > 0 ? timer / duration : 0f, timer);
}
