using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>Names the asset that performs the unit's power attack.</summary>
public struct UnitPowerAttackComponent
{
    public PowerAttackResult powerAttackResult;
}

/// <summary>One frame: perform the power attack now.</summary>
public struct UnitPowerAttackInvokeEvent;

/// <summary>While present the unit cannot power-attack.</summary>
public struct UnitPowerAttackCoolDown
{
    public float timer;
}

/// <summary>One frame, on the hero: one swing charged the power attack.</summary>
public struct PlayerPowerAttackChargeEvent;

/// <summary>One frame, on the hero: the charge is lost.</summary>
public struct PlayerPowerAttackResetEvent;

/// <summary>Gives a unit template its power attack.</summary>
public sealed class UnitPowerAttackProvider : ComponentProvider<UnitPowerAttackComponent>;

/// <summary>Starts a unit template with its power attack cooling down.</summary>
public sealed class UnitPowerAttackCoolDownProvider : ComponentProvider<UnitPowerAttackCoolDown>;
