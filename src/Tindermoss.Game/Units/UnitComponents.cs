using Tindermoss.Game.Data.Units;

namespace Tindermoss.Game.Units;

/// <summary>A unit's fighting numbers; the crit chance and modifiers are fractions, absorption is flat per hit.</summary>
public struct UnitParametersComponent
{
    public float maxHealth;
    public float damage;
    public float moveSpeed;
    public float regenerationAmount;
    public float castDelayTimer;
    public float regenerationTimer;
    public float damageAbsorption;
    public float criticalChance;
    public float knockBackChance;
    public float defaultDamageModificator;
    public float criticalDamageModificator;

    public void ChangeParameter(UnitParameterType type, float value)
    {
        switch (type)
        {
            case UnitParameterType.maxHealth: maxHealth = value; break;
            case UnitParameterType.damageModifier: damage = value; break;
            case UnitParameterType.moveSpeed: moveSpeed = value; break;
            case UnitParameterType.regenerationAmount: regenerationAmount = value; break;
            case UnitParameterType.castDelayTimer: castDelayTimer = value; break;
            case UnitParameterType.regenerationTimer: regenerationTimer = value; break;
            case UnitParameterType.highCritChance: criticalChance = value; break;
            case UnitParameterType.defaultCrit: defaultDamageModificator = value; break;
            case UnitParameterType.highCrit: criticalDamageModificator = value; break;
            case UnitParameterType.knockBackChance: knockBackChance = value; break;
            case UnitParameterType.damageAbsorption: damageAbsorption = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "Units hold no such number.");
        }
    }
}

/// <summary>A unit's health now and at most.</summary>
public struct UnitHealthComponent
{
    public float max;
    public float current;

    public readonly bool IsMax => current == max;
}
