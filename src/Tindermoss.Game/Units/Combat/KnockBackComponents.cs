using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units.Combat;

/// <summary>On an attacker whose hits throw their victims along the hero's facing.</summary>
public struct UnitKnockBackComponent
{
    /// <summary>Scales the throw; 0 reads as 1.</summary>
    public float forwardMultiplier;
    public bool ignoreKnockBackChance;
}

/// <summary>One frame, on the victim: the attacker's throw settings.</summary>
public struct UnitKnockBackRequest
{
    public float forwardMultiplier;
    public bool ignoreKnockBackChance;
}

/// <summary>One frame, on the victim: flash red for this long.</summary>
public struct UnitFlashingRedRequest
{
    public float timer;
}

/// <summary>On a unit while it shows red: seconds left.</summary>
public struct UnitFlashingRedTimer
{
    public float timer;
}

/// <summary>Gives an attacker template its throw.</summary>
public sealed class UnitKnockBackProvider : ComponentProvider<UnitKnockBackComponent>;
