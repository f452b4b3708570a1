/*
 * Multiplies an item's stored level modifier by its preset's table value and leaves the product on
 * the unit as a change request; the pet's case instead sends a world message that carries only the
 * preset.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Pet;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>Turns an item's stored level into the parameter change request it drives.</summary>
public static class EquipmentParametersUpdateRequests
{
    public static void UnitEntityChangeParameterRequest(EquipmentType type, EquipmentPreset preset, ref Entity unit)
    {
        // Passing 1 yields the table value of a single modifier unit: a table value of 20 and a
        // level modifier of 3 make 60.
        var value = GetEquipmentLevelModifier(type) * preset.GetModifiedWithAffectionValue(1f);
        switch (type)
        {
            case EquipmentType.Armor or EquipmentType.Helmet or EquipmentType.Glove:
                // GetOrAdd reuses a request already on the unit, so a second health item
                // overwrites newValue and does not add to it.
                unit.GetOrAdd<UnitChangeMaxHealthRequest>().newValue = value;
                break;
            case EquipmentType.Sword:
                unit.GetOrAdd<UnitChangeDamageRequest>().newValue = value;
                break;
            case EquipmentType.Speed:
                unit.GetOrAdd<UnitChangeMoveSpeedRequest>().newValue = value;
                break;
            case EquipmentType.Shield:
                unit.GetOrAdd<UnitChangeDamageAbsorptionRequest>().newValue = value;
                break;
            case EquipmentType.PlayerPet:
                // The pet's own level modifier is applied where the pet is found.
                unit.World?.SendMessage(new PetUnitChangeDamageRegisterEvent { preset = preset });
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "This item drives no unit number.");
        }
    }

    public static float GetEquipmentLevelModifier(EquipmentType type) => PlayerEquipmentProgression.GetEquipmentDataByType(type, "").LevelModifier;
}
