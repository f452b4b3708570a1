/*
 * Turns spawn requests for four kinds of booster into thrown boosters. Init copies the templates
 * from the loot settings into a container, which it keeps for Run and also adds to a new entity
 * held in a static field, so it has to come before Run. Run walks the four request filters in turn
 * and hands each template and position to Spawn. A successful spawn puts that kind's cool-down
 * component on the requesting entity.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>Throws out the boosters asked for at a place, each kind at most once per cool-down; a request that waits is dropped.</summary>
public sealed class BoosterSpawnSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly BoosterSpawnFactory? boosterSpawnFactory = null;
    /// <summary>
    /// The cool-down is looked for on the entity that carries the request, so one entity's
    /// cool-down does not hold back a request on another.
    /// </summary>
    [Inject] private readonly Filter<BoosterPlayerAttackSpawnRequest>.Without<BoosterPlayerAttackCoolDownComponent> attackRequests = null!;
    [Inject] private readonly Filter<BoosterPlayerSpeedSpawnRequest>.Without<BoosterPlayerSpeedCoolDownComponent> speedRequests = null!;
    [Inject] private readonly Filter<BoosterPlayerShieldSpawnRequest>.Without<BoosterPlayerShieldCoolDownComponent> shieldRequests = null!;
    [Inject] private readonly Filter<BoosterPlayerHealthSpawnRequest>.Without<BoosterPlayerHealthCoolDownComponent> healthRequests = null!;
    // Read on first use, so a scene that never spawns boosters never asks the tables.
    private int? attackCoolDown, speedCoolDown, shieldCoolDown, healthCoolDown;

    private PlayerBoostersDataContainer playerBoostersPresets;

    public static Entity playerBoostersEntity;

    public void Init()
    {
        var settings = LootSettings.Boosters;
        // Another Init makes a new entity and overwrites the static field, so readers of the field
        // get the newest one.
        playerBoostersEntity = world.NewEntity();
        playerBoostersPresets = new PlayerBoostersDataContainer
        {
            boosterPlayerAttack = settings.boosterPlayerAttack, boosterPlayerSpeed = settings.boosterPlayerSpeed,
            boosterPlayerShield = settings.boosterPlayerShield, boosterPlayerHealth = settings.boosterPlayerHealth,
            fxBoosterPlayerAttack = settings.fxBoosterPlayerAttack, fxBoosterPlayerShield = settings.fxBoosterPlayerShield,
        };
        playerBoostersEntity.Add(playerBoostersPresets);
    }

    public void Run()
    {
        var presets = playerBoostersPresets;
        // The cool-down starts only when Spawn returns true. The int cast drops the fraction of
        // the table value, so 7.9 becomes 7, and the field then keeps that number for later
        // spawns.
        foreach (var e in attackRequests)
            if (Spawn(presets.boosterPlayerAttack, e.Get<BoosterPlayerAttackSpawnRequest>().position)) e.GetOrAdd<BoosterPlayerAttackCoolDownComponent>().timer = attackCoolDown ??= (int)TableLoader.GetValue(BoosterTables.AttackCoolDown);
        foreach (var e in speedRequests)
            if (Spawn(presets.boosterPlayerSpeed, e.Get<BoosterPlayerSpeedSpawnRequest>().position)) e.GetOrAdd<BoosterPlayerSpeedCoolDownComponent>().timer = speedCoolDown ??= (int)TableLoader.GetValue(BoosterTables.SpeedCoolDown);
        foreach (var e in shieldRequests)
            if (Spawn(presets.boosterPlayerShield, e.Get<BoosterPlayerShieldSpawnRequest>().position)) e.GetOrAdd<BoosterPlayerShieldCoolDownComponent>().timer = shieldCoolDown ??= (int)TableLoader.GetValue(BoosterTables.ShieldCoolDown);
        foreach (var e in healthRequests)
            if (Spawn(presets.boosterPlayerHealth, e.Get<BoosterPlayerHealthSpawnRequest>().position)) e.GetOrAdd<BoosterPlayerHealthCoolDownComponent>().timer = healthCoolDown ??= (int)TableLoader.GetValue(BoosterTables.HealthCoolDown);
    }

    private bool Spawn(Template? template, System.Numerics.Vector3 position)
    {
        // A missing template or factory counts as no spawn: the caller then adds no cool-down, and
        // the entity stays free to ask again.
        if (template is null || boosterSpawnFactory is null) return false;
        boosterSpawnFactory.SpawnBooster(template, position);
        return true;
    }
}
