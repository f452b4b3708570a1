using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Game.Data.Units;

/// <summary>A unit's default numbers, read from its table row.</summary>
public static class UnitDefaultParameters
{
    /// <summary>The column of a number; the swing time is set on templates, not in the tables.</summary>
    public static string Column(UnitParameterType type) => type switch
    {
        UnitParameterType.maxHealth => "Health",
        UnitParameterType.damageModifier => "Damage",
        UnitParameterType.moveSpeed => "MoveSpeed",
        UnitParameterType.regenerationAmount => "RegenRate",
        UnitParameterType.castDelayTimer => "CastDelay",
        UnitParameterType.regenerationTimer => "RegenDelay",
        UnitParameterType.highCritChance => "HighCritChance",
        UnitParameterType.defaultCrit => "DefaultCrit",
        UnitParameterType.highCrit => "HighCrit",
        UnitParameterType.knockBackChance => "KnockBackChance",
        UnitParameterType.damageAbsorption => "DamageAbsorption",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This unit number has no table column."),
    };

    public static float GetValue(string unitKey, UnitParameterType type) => TableLoader.GetValue(unitKey + "_" + Column(type));
}
