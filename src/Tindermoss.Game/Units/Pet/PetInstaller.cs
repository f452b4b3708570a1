using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Units.Pet;

/// <summary>Finds the pet, gives it to the player once when its house is built, and builds the pet of the stored level.</summary>
public static class PetInstaller
{
    private static Filter<PupUnitTag, UnitComponent>? pets;

    /// <summary>The pet, or a null handle while there is none.</summary>
    public static Entity PetEntity()
    {
        if (!WorldHolder.TryGet(out var world)) return Entity.Null;
        if (pets is null || pets.World != world) pets = Filter.Create<Filter<PupUnitTag, UnitComponent>>(world);
        return pets.IsEmpty ? Entity.Null : pets.First();
    }

    /// <summary>A pet already owned is not given again; from now on every equipment set-up brings it along.</summary>
    public static void FirstInstallation(UnitBlueprint petBlueprint, Vector3 position)
    {
        if (PlayerEquipmentProgression.PetEquipped) return;
        SendSpawnRequest(petBlueprint, position);
        PlayerEquipmentProgression.PetEquipped = true;
    }

    public static void SendSpawnRequest(UnitBlueprint blueprint, Vector3 position)
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new UnitSpawnRequest { unit = blueprint, spawnPosition = position });
    }

    /// <summary>A template of its own per request, wearing the model of the pet's stored level.</summary>
    public static void RequestPetSpawn(PetSpawnRequest request, Equipment.PlayerEquipmentUpgrades upgrades)
    {
        var blueprint = new UnitBlueprint
        {
            entityTemplate = request.petUnit.entityTemplate,
            unitKeyId = request.petUnit.unitKeyId,
            viewModelTemplate = upgrades.petsPreset.LevelModel(PlayerEquipmentProgression.PetData.LevelID),
        };
        SendSpawnRequest(blueprint, request.position);
    }
}
