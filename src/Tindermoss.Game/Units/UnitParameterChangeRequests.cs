namespace Tindermoss.Game.Units;

/// <summary>One frame: sets the unit's damage to the new value.</summary>
public struct UnitChangeDamageRequest
{
    public float newValue;
}

/// <summary>One frame: sets the unit's maximum health to the new value.</summary>
public struct UnitChangeMaxHealthRequest
{
    public float newValue;
}
