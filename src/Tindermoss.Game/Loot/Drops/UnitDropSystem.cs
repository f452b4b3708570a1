using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>Turns every death but the hero's into loot, now and then a merge item too; a harvester's victim goes into his load instead.</summary>
public sealed class UnitDropSystem : IInitSystem, IRunSystem, IDestroySystem
{
    [Inject] private readonly Filter<UnitComponent, UnitDeathRequest>.Without<PlayerUnitTag, HarvestingMobComponent> unitDiedFilter = null!;
    [Inject] private readonly Filter<UnitComponent, UnitDeathRequest, HarvestingMobComponent>.Without<PlayerUnitTag> harvestUnitDiedFilter = null!;
    // Only a world with a bag has merge items for its fallen to leave.
    [Inject] private readonly MergeItemsCollection? mergeItems = null;

    public void Init() => UnitBossDeathComponent.DropDeathLoot = static (unit, _, _) =>
    {
        if (unit.Has<UnitComponent>()) LootExpandableDropAssistant.TryDropDeathLoot(unit, unit.Get<UnitComponent>());
    };

    public void Run()
    {
        foreach (var entity in unitDiedFilter)
        {
            var unit = entity.Get<UnitComponent>();
            LootExpandableDropAssistant.TryDropDeathLoot(entity, unit);
            if (mergeItems is not null) MergeItemsDropAssistant.TryRequestRandomItemSpawn(unit);
        }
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
            load.amount += LootExpandableDropAssistant.TableGold(unit.key);
        }
    }

    public void Destroy() => UnitBossDeathComponent.DropDeathLoot = null;
}
