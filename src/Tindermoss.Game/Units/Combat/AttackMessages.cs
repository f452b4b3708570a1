using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;

namespace Tindermoss.Game.Units.Combat;

/// <summary>A swing under way: seconds until its hit lands.</summary>
public struct UnitPerformAttackRequest
{
    public float PerformDamageTimer;
}

/// <summary>No new swing starts while this runs down.</summary>
public struct UnitBlockAttackRequest
{
    public float Timer;
}

/// <summary>One frame: a normal swing started.</summary>
public struct UnitStartAttackEvent;

/// <summary>One frame, on the victim: a hit landed on it.</summary>
public struct UnitAttackedEvent;

/// <summary>One frame: show a floating number for this change of health over the unit.</summary>
public struct UnitHitMessageRequest
{
    public float change;
    public bool isCritical;
}

/// <summary>On a mob last hit by a harvester warrior, so its loot goes to that warrior.</summary>
public struct HarvestingMobComponent
{
    public Entity Harvester;
}

/// <summary>Gives a unit template its swing.</summary>
public sealed class UnitAttackComponentProvider : ComponentProvider<UnitAttackComponent>
{
    public UnitAttackComponentProvider() => value.enemies = [];
}

/// <summary>Gives a template a hit already under way, as the power-attack spheres have.</summary>
public sealed class UnitPerformAttackProvider : ComponentProvider<UnitPerformAttackRequest>;
