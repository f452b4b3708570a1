using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Units.Pet;

/// <summary>Replaces the pet by one of the current level; however many requests arrive together, one pet comes of them.</summary>
public sealed class PetSpawnSystem : IRunSystem
{
    [Inject] private readonly Filter<PetSpawnRequest> requests = null!;
    [Inject] private readonly Filter<PupUnitTag, UnitComponent> pets = null!;
    [Inject] private readonly Filter<UnitSpawnRequest> unitSpawns = null!;
    [Inject] private readonly PlayerEquipmentUpgrades? playerEquipmentUpgrades = null;

    public void Run()
    {
        if (requests.IsEmpty || playerEquipmentUpgrades is not { } upgrades) return;
        PetSpawnRequest? last = null;
        foreach (var entity in requests)
        {
            last = entity.Get<PetSpawnRequest>();
            entity.Destroy();
        }
        RemovePets(upgrades);
        PetInstaller.RequestPetSpawn(last!.Value, upgrades);
    }

    /// <summary>The pets standing now, and any pet still waiting to be made, such as the one the pet house gives.</summary>
    private void RemovePets(PlayerEquipmentUpgrades upgrades)
    {
        foreach (var pet in pets)
        {
            ObjectPool.Return(pet.Get<UnitComponent>().cachedViewmodel?.SceneObject);
            pet.Destroy();
        }
        var petKey = upgrades.petBlueprint?.unitKeyId;
        if (petKey is null) return;
        foreach (var entity in unitSpawns)
        {
            if (entity.Get<UnitSpawnRequest>().unit?.unitKeyId == petKey) entity.Destroy();
        }
    }
}
