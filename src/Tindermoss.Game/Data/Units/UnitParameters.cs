/*
 * Holds a unit's numbers as fields that can also be picked at run time by UnitParameterType.
 * UnitParameters hands out a reference to the field itself, while UnitAdditionalParameters returns
 * a copy of the bonus. UnitParametersConfig returns its one instance, so a write or a tick on that
 * set is seen by all who hold it.
 */
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Data.Units;

/// <summary>A designer's set of unit numbers, with the defaults a new unit type starts from.</summary>
public sealed class UnitParameters
{
    public string unitName = "";
    public float maxHealth = 10f;
    public float damageModifier = 1f;
    public float moveSpeed = 7.5f;
    public float regenerationAmount = 0.1f;
    public float castDelayTimer;
    public float regenerationTimer;
    public float attackAnimationTime = 0.7f;
    /// <summary>
    /// The critical values are fractions, 0.1 being 10 %; UnitParametersFromTable divides the
    /// table's percentages by 100 to match.
    /// </summary>
    public float highCriticalDamageChance = 0.1f;
    public float defaultCriticalDamageModificator = 0.1f;
    public float highCriticalDamageModificator = 0.1f;

    /// <summary>Runs both timers down by one frame, each only while it is above 0.</summary>
    public void UpdateTick()
    {
        // The last step may pass 0: 0.01 left and a frame of 0.02 give -0.01, where it stays. Test
        // for <= 0, not for equality.
        if (castDelayTimer > 0f) castDelayTimer -= Clock.FrameTime;
        if (regenerationTimer > 0f) regenerationTimer -= Clock.FrameTime;
    }

    /// <summary>
    /// Assigning through the result changes this set, provided the caller keeps it as a ref; a
    /// plain local holds a copy.
    /// </summary>
    public ref float GetValueReference(UnitParameterType type)
    {
        switch (type)
        {
            case UnitParameterType.maxHealth: return ref maxHealth;
            case UnitParameterType.damageModifier: return ref damageModifier;
            case UnitParameterType.moveSpeed: return ref moveSpeed;
            case UnitParameterType.regenerationAmount: return ref regenerationAmount;
            case UnitParameterType.castDelayTimer: return ref castDelayTimer;
            case UnitParameterType.regenerationTimer: return ref regenerationTimer;
            case UnitParameterType.attackAnimationTime: return ref attackAnimationTime;
            case UnitParameterType.highCritChance: return ref highCriticalDamageChance;
            case UnitParameterType.defaultCrit: return ref defaultCriticalDamageModificator;
            case UnitParameterType.highCrit: return ref highCriticalDamageModificator;
            // Knock-back chance and damage absorption have table columns but no field here, so
            // asking for them throws.
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "This set holds no such number.");
        }
    }
}

/// <summary>Bonuses on top of a unit's own numbers.</summary>
public sealed class UnitAdditionalParameters
{
    public float AdditionalDamage;
    public float AdditionalHealth;
    public float AdditionalSpeed;
    public float AdditionalAttackSpeed;

    /// <summary>
    /// Returns by value, so bonuses are changed through the fields. A type without a bonus gives 0,
    /// which adds nothing.
    /// </summary>
    public float GetValueReference(UnitParameterType type) => type switch
    {
        UnitParameterType.maxHealth => AdditionalHealth,
        UnitParameterType.damageModifier => AdditionalDamage,
        UnitParameterType.moveSpeed => AdditionalSpeed,
        UnitParameterType.attackAnimationTime => AdditionalAttackSpeed,
        _ => 0f,
    };
}
