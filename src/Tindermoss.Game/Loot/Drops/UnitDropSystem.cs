/*
 * Routes unit deaths to loot by two ways. Init installs a static delegate through which other code
 * can ask for a unit's loot directly, and Destroy clears it; Run handles units that carry a death
 * request. Its two filters split on HarvestingMobComponent, so a dead unit is handled by one loop
 * or the other, not both.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>Turns every death but the hero's into loot; a harvester's victim goes into his load instead.</summary>
public sealed class UnitDropSystem : IInitSystem, IRunSystem, IDestroySystem
{
    [Inject] private readonly Filter<UnitComponent, UnitDeathRequest>.Without<PlayerUnitTag, HarvestingMobComponent> unitDiedFilter = null!;
    [Inject] private readonly Filter<UnitComponent, UnitDeathRequest, HarvestingMobComponent>.Without<PlayerUnitTag> harvestUnitDiedFilter = null!;

    public void Init() => UnitBossDeathComponent.DropDeathLoot = static (unit, _, _) =>
    {
        // The delegate's argument has passed no filter, so an entity without a UnitComponent is
        // turned away here and leaves nothing.
        if (unit.Has<UnitComponent>()) LootExpandableDropAssistant.TryDropDeathLoot(unit, unit.Get<UnitComponent>());
    };

    public void Run()
    {
        foreach (var entity in unitDiedFilter) LootExpandableDropAssistant.TryDropDeathLoot(entity, entity.Get<UnitComponent>());
        foreach (var entity in harvestUnitDiedFilter)
        {
            var unit = entity.Get<UnitComponent>();
            var harvester = entity.Get<HarvestingMobComponent>().Harvester;
            // With its harvester gone the share has no receiver, so it falls like any other kill's loot.
            if (harvester.Has<UnitDeadTag>() || !harvester.Has<HarvesterContainerComponent>() || harvester.Get<HarvesterContainerComponent>().value is not { } load)
            {
                LootExpandableDropAssistant.TryDropDeathLoot(entity, unit);
                continue;
            }
            // The load gets the whole part of the table value without multipliers: 7.9 adds 7,
            // even under a blood moon.
            load.amount += LootExpandableDropAssistant.TableGold(unit.key);
        }
    }

    public void Destroy() => UnitBossDeathComponent.DropDeathLoot = null;
}
