/*
 * Turns two outside signals, the button's press and the PlayerDied event, into one-frame
 * components on the hero for other systems to act on. Init subscribes and Destroy undoes exactly
 * the same subscriptions, so the two must be changed together.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>Connects the power-attack button to the hero: a press asks for the attack, a death empties the charge.</summary>
public sealed class PlayerPowerAttackInitializeSystem : IInitSystem, IDestroySystem
{
    [Inject] private readonly PlayerPowerAttackButton? playerPowerAttackButton = null;
    [Inject] private readonly Filter<UnitComponent, UnitPowerAttackComponent, PlayerUnitTag> heroFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag> playerFilter = null!;

    public void Init()
    {
        playerPowerAttackButton?.button?.AddListener(InvokePowerAttack);
        UnitPlayerRespawnDeathSystem.PlayerDied += ResetCharge;
    }

    public void Destroy()
    {
        playerPowerAttackButton?.button?.RemoveListener(InvokePowerAttack);
        // PlayerDied belongs to the type and not to an instance, so a handler left on it would
        // keep this system referenced and called after its end.
        UnitPlayerRespawnDeathSystem.PlayerDied -= ResetCharge;
    }

    private void InvokePowerAttack()
    {
        // Only a hero with a power attack component is asked. GetOrAdd makes repeated presses
        // before the event is handled count as one.
        foreach (var hero in heroFilter) hero.GetOrAdd<UnitPowerAttackInvokeEvent>();
    }

    private void ResetCharge()
    {
        foreach (var hero in playerFilter) hero.GetOrAdd<PlayerPowerAttackResetEvent>();
    }
}
