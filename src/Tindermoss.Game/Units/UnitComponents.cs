using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Units;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Units;

/// <summary>Ties a unit's entity to its view and carries the key its table rows and saved flags start with.</summary>
public struct UnitComponent
{
    public UnitViewModel cachedViewmodel;
    public string key;

    public readonly Transform CachedTransform => cachedViewmodel.cachedTransform;
}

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

    /// <summary>
    /// Takes the new maximum from the unit's numbers: a unit at full health is refilled, a wounded one gains only the
    /// rise; a lowered maximum leaves a wounded unit's health for the next change to clamp.
    /// </summary>
    public void MaxHealthUpdated(Entity entity)
    {
        var oldMax = max;
        var newMax = entity.Get<UnitParametersComponent>().maxHealth;
        max = newMax;
        if (current >= oldMax) current = newMax;
        else if (newMax > oldMax) current += newMax - oldMax;
        HealthUpdated(entity);
    }

    /// <summary>A zero change: refreshes the health bar and applies the death rule.</summary>
    public static void HealthUpdated(Entity entity)
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new UnitHealthChangedRequest { unitEntity = entity, change = 0f });
    }
}

/// <summary>How a unit moves: its controller or navigation agent, and its smoothed current direction.</summary>
public struct MovableComponent
{
    public Transform? transform;
    public CharacterBody? characterController;
    public PathAgent? agentController;
    public Vector3 direction;
    public bool isNavMesh;
}

/// <summary>The model that turns to face where the unit goes.</summary>
public struct LookDirectionComponent
{
    public Transform transform;
}

/// <summary>The unit's health bar.</summary>
public struct HealthDisplayComponent
{
    // Typed loosely: the bar is the health display's own behaviour, which knows how to show the numbers.
    public Behaviour healthDisplayViewModel;
}

/// <summary>The zone that spawned the unit.</summary>
public struct UnitZoneAttachmentComponent
{
    public string zoneTag;
}

/// <summary>No regeneration until the timer runs out.</summary>
public struct UnitHealthRegenerateBlockComponent
{
    public float timer;
}

/// <summary>The unit can flash red when hit.</summary>
public struct UnitFlashingRedComponent;
