/*
 * Passes the hero's charge and reset events on to the button in a fixed order: swings first, then
 * the idle time, then resets. A swing and a reset in the same frame therefore leave the button
 * empty.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>Fills the power-attack button with the hero's swings, empties it after idle time and on every reset.</summary>
public sealed class PlayerPowerAttackChargingSystem : IRunSystem
{
    [Inject] private readonly PlayerPowerAttackButton? playerPowerAttackButton = null;
    [Inject] private readonly Filter<PlayerUnitTag, PlayerPowerAttackChargeEvent> chargeFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag, PlayerPowerAttackResetEvent> resetFilter = null!;

    public void Run()
    {
        var button = playerPowerAttackButton;
        // The button is optional; without one the events have no effect here.
        if (button is null) return;
        foreach (var _ in chargeFilter) button.ChargePowerAttack();
        button.ResetPowerAttackChargeTimer(Clock.FrameTime);
        foreach (var _ in resetFilter) button.ResetPowerAttack(Clock.FrameTime);
    }
}
