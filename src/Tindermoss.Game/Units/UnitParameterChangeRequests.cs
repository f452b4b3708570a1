namespace Tindermoss.Game.Units;

/// <summary>One frame: sets damage, maximum health, absorption and speed at once.</summary>
public struct PlayerChangeParametersRequest
{
    public float damage;
    public float maxHealth;
    public float damageAbsorb;
    public float moveSpeed;
}

/// <summary>One frame: sets the swing timing of the unit's attack.</summary>
public struct UnitChangeAttackAnimationTimeRequest
{
    public float newBlockAttackForTimeValue;
    public float newPerformDamageAfterAttackStartedTimeDelay;
}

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

/// <summary>One frame: sets the flat amount the unit takes off every hit.</summary>
public struct UnitChangeDamageAbsorptionRequest
{
    public float newValue;
}

/// <summary>One frame: sets the unit's speed.</summary>
public struct UnitChangeMoveSpeedRequest
{
    public float newValue;
}
