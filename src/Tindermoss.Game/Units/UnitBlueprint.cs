using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Units;

/// <summary>A unit template: the entity's providers, the pooled view, and the key of the unit's table rows.</summary>
public sealed class UnitBlueprint : Blueprint
{
    public Template? entityTemplate;
    public Template? viewModelTemplate;
    public string unitKeyId = "";

    /// <summary>
    /// Makes the entity at once with its table numbers; the template's own components (a parameters provider among
    /// them, which then replaces the table numbers) arrive at the start of the next run.
    /// </summary>
    public override Entity CreateEntity(World world)
    {
        if (entityTemplate is null) throw new InvalidOperationException($"Unit '{unitKeyId}' has no entity template.");
        var instance = entityTemplate.Instantiate();
        var marker = instance.GetBehaviour<EntityMarker>()
            ?? throw new InvalidOperationException($"The entity template of unit '{unitKeyId}' has no entity marker.");
        var entity = marker.Convert();
        entity.GetOrAdd<UnitComponent>().key = unitKeyId;

        ref var parameters = ref entity.GetOrAdd<UnitParametersComponent>();
        parameters.maxHealth = Read("Health");
        parameters.moveSpeed = Read("MoveSpeed");
        parameters.damage = Read("Damage");
        parameters.castDelayTimer = Read("CastDelay");
        parameters.regenerationTimer = Read("RegenDelay");
        parameters.regenerationAmount = Read("RegenRate");
        parameters.criticalChance = Read("HighCritChance") / 100f;
        parameters.defaultDamageModificator = Read("DefaultCrit") / 100f;
        parameters.criticalDamageModificator = Read("HighCrit") / 100f;
        parameters.knockBackChance = Read("KnockBackChance");

        ref var health = ref entity.GetOrAdd<UnitHealthComponent>();
        health.max = health.current = parameters.maxHealth;
        UnitHealthComponent.HealthUpdated(entity);
        return entity;
    }

    /// <summary>The view from the pool, standing unturned at the position, at the scene's top level.</summary>
    public SceneObject CreateViewModel(Vector3 position)
    {
        if (viewModelTemplate is null) throw new InvalidOperationException($"Unit '{unitKeyId}' has no view template.");
        return ObjectPool.Take(viewModelTemplate, position, Quaternion.Identity);
    }

    public override string ToString() => unitKeyId;

    private float Read(string column) => TableLoader.GetValue(unitKeyId + "_" + column);
}
