using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>The hero's link to the equipment presets, with the requests that make him follow a stored step.</summary>
public struct PlayerEquipmentsDataComponent
{
    public PlayerEquipmentUpgrades upgrades;

    /// <summary>A level step: new models as well as new numbers.</summary>
    public readonly void RequestEquipmentRefreshWithSkin(ref Entity hero)
    {
        hero.GetOrAdd<PlayerSetupEquipmentEvent>();
        hero.GetOrAdd<PlayerParticleEffectOnUpgradeEvent>();
    }

    /// <summary>A sub-level step: only numbers change; a mine's step is no business of the hero's.</summary>
    public readonly void RequestEquipmentRefreshSubLevel(EquipmentType type, ref Entity hero)
    {
        switch (type)
        {
            case EquipmentType.Mine:
                return;
            case EquipmentType.PlayerPet:
                EquipmentParametersUpdateRequests.UnitEntityChangeParameterRequest(EquipmentType.PlayerPet, upgrades.petsPreset, ref hero);
                return;
            default:
                hero.GetOrAdd<PlayerUpgradeEquipmentEvent>();
                hero.GetOrAdd<PlayerParticleEffectOnUpgradeEvent>();
                return;
        }
    }

    /// <summary>True while a further model level exists; mines have no models and always go on.</summary>
    public readonly bool IsAvailableUpgradeExist(EquipmentType type) =>
        type == EquipmentType.Mine || PlayerEquipmentProgression.GetEquipmentDataByType(type, "").LevelID < GetPlayerCurrentPresetByType(type).LevelCount - 1;

    public readonly EquipmentPreset GetPlayerCurrentPresetByType(EquipmentType type) => type switch
    {
        EquipmentType.Armor => upgrades.armorPreset,
        EquipmentType.Sword => upgrades.swordPreset,
        EquipmentType.PlayerPet => upgrades.petsPreset,
        EquipmentType.Speed => upgrades.speedPreset,
        EquipmentType.Mine => upgrades.minePreset,
        EquipmentType.Shield => upgrades.shieldPreset,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No upgrade building serves this item."),
    };
}
