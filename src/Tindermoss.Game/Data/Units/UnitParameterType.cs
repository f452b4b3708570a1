namespace Tindermoss.Game.Data.Units;

/// <summary>The numbers a unit fights with, each read from its own table column.</summary>
public enum UnitParameterType
{
    maxHealth = 0,
    damageModifier = 1,
    moveSpeed = 2,
    regenerationAmount = 3,
    castDelayTimer = 4,
    regenerationTimer = 5,
    attackAnimationTime = 6,
    highCritChance = 7,
    defaultCrit = 8,
    highCrit = 9,
    knockBackChance = 10,
    damageAbsorption = 11,
}
