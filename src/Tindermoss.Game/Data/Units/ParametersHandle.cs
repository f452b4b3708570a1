namespace Tindermoss.Game.Data.Units;

/// <summary>A source of a unit's numbers that a designer can point a unit at.</summary>
public abstract class ParametersHandle
{
    public virtual UnitParameters GetParameters() => throw new InvalidCastException("This parameter source gives no parameters.");
}

/// <summary>Numbers set by hand on the asset.</summary>
public sealed class UnitParametersConfig : ParametersHandle
{
    public UnitParameters parameters = new();

    public override UnitParameters GetParameters() => parameters;
}

/// <summary>Numbers read from a unit's table row; the critical columns hold percentages.</summary>
public sealed class UnitParametersFromTable : ParametersHandle
{
    public string unitNameKey = "";

    public override UnitParameters GetParameters()
    {
        float Read(UnitParameterType type) => UnitDefaultParameters.GetValue(unitNameKey, type);
        return new UnitParameters
        {
            unitName = unitNameKey,
            maxHealth = Read(UnitParameterType.maxHealth),
            moveSpeed = Read(UnitParameterType.moveSpeed),
            damageModifier = Read(UnitParameterType.damageModifier),
            castDelayTimer = Read(UnitParameterType.castDelayTimer),
            regenerationTimer = Read(UnitParameterType.regenerationTimer),
            regenerationAmount = Read(UnitParameterType.regenerationAmount),
            highCriticalDamageChance = Read(UnitParameterType.highCritChance) / 100f,
            defaultCriticalDamageModificator = Read(UnitParameterType.defaultCrit) / 100f,
            highCriticalDamageModificator = Read(UnitParameterType.highCrit) / 100f,
        };
    }
}
