using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Pet;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>The upgrade rules: one step of an item, whether it can be bought, and the values the upgrade window shows.</summary>
public static class EquipmentUpgrades
{
    // What a mine's next step shows as its gain; mines produce by level, not by a table value.
    private const float MineStepGain = 6.25f;

    public static PlayerEquipmentData GetEquipmentData(EquipmentGUIPreset preset) =>
        PlayerEquipmentProgression.GetEquipmentDataByType(preset.equipmentType, preset.additionalIndex);

    public static PlayerEquipmentData GetUpgradedEquipmentData(EquipmentGUIPreset preset) => UpgradeMath.Step(GetEquipmentData(preset));

    /// <summary>Stores one step; the caller has taken the gold already and checked the cap.</summary>
    public static void UpgradeEquipment(PlayerEquipmentsDataComponent equipment, Entity hero, EquipmentGUIPreset preset)
    {
        var current = GetEquipmentData(preset);
        var next = UpgradeMath.Step(current);
        Store(preset, next);
        if (current.SubLevel >= current.MaxSubLevel) equipment.RequestEquipmentRefreshWithSkin(ref hero);
        else equipment.RequestEquipmentRefreshSubLevel(preset.equipmentType, ref hero);
        _ = RefreshWindowNextFrame();
    }

    /// <summary>Holding exactly the price is not enough: the purse must hold more.</summary>
    public static bool PlayerHaveEnoughGoldForUpgrade(EquipmentGUIPreset preset) => UpgradeMath.GetCost(preset) < ProgressionData.GetMainExpandable;

    /// <summary>
    /// False only once the item is on its last model and at its last sub-level, where the window says "Max level!".
    /// The building's cap is the window's own test.
    /// </summary>
    public static bool ThereIsUpgradeOptionAvailable(int level, EquipmentGUIPreset preset, PlayerEquipmentsDataComponent equipment)
    {
        if (equipment.IsAvailableUpgradeExist(preset.equipmentType)) return true;
        var data = GetEquipmentData(preset);
        return data.SubLevel < data.MaxSubLevel;
    }

    public static float GetCurrentParameterValue(EquipmentGUIPreset preset, ref Entity hero) => preset.equipmentType switch
    {
        EquipmentType.Mine => GetEquipmentData(preset).LevelModifier * preset.affectionMultiplier,
        EquipmentType.Helmet or EquipmentType.Glove => throw new ArgumentOutOfRangeException(nameof(preset), preset.equipmentType, "No building shows this item."),
        _ => GetCurrentParameterValue(preset.equipmentType, ref hero),
    };

    public static float GetCurrentParameterValue(EquipmentType type, ref Entity hero)
    {
        if (type == EquipmentType.PlayerPet) return PetInstaller.PetEntity().Get<UnitParametersComponent>().damage;
        ref var parameters = ref hero.Get<UnitParametersComponent>();
        return type switch
        {
            EquipmentType.Sword => parameters.damage,
            EquipmentType.Speed => parameters.moveSpeed,
            EquipmentType.Shield => parameters.damageAbsorption,
            EquipmentType.Armor or EquipmentType.Helmet or EquipmentType.Glove => parameters.maxHealth,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This item drives no hero number."),
        };
    }

    public static float GetAddToParameterAmount(EquipmentPreset heroPreset, EquipmentGUIPreset preset)
    {
        if (preset.equipmentType == EquipmentType.Mine) return MineStepGain;
        var next = GetUpgradedEquipmentData(preset).LevelModifier * TableLoader.GetValue(heroPreset.tableAffectionName);
        var now = GetEquipmentData(preset).LevelModifier * TableLoader.GetValue(heroPreset.tableAffectionName);
        return next - now;
    }

    /// <summary>What a merge item of this family and level adds to the hero.</summary>
    public static float GetParameterValueByLevel(EquipmentType type, int level)
    {
        var key = type switch
        {
            EquipmentType.Armor => "Armor_Health",
            EquipmentType.Sword => "Sword_Damage",
            EquipmentType.Speed => "Speed_Speed",
            EquipmentType.Shield => "Shield_Damage",
            EquipmentType.Helmet => "Helmet_Health",
            EquipmentType.Glove => "Glove_Health",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Merge items of this family give no hero number."),
        };
        return TableLoader.GetValue(key) * level;
    }

    private static void Store(EquipmentGUIPreset preset, PlayerEquipmentData data)
    {
        switch (preset.equipmentType)
        {
            case EquipmentType.Armor: PlayerEquipmentProgression.ArmorData = data; break;
            case EquipmentType.Sword: PlayerEquipmentProgression.SwordData = data; break;
            case EquipmentType.PlayerPet: PlayerEquipmentProgression.PetData = data; break;
            case EquipmentType.Speed: PlayerEquipmentProgression.SpeedData = data; break;
            case EquipmentType.Mine: PlayerEquipmentProgression.SetMineData(preset.additionalIndex, data); break;
            case EquipmentType.Shield: PlayerEquipmentProgression.ShieldData = data; break;
            case EquipmentType.Helmet: PlayerEquipmentProgression.HelmetData = data; break;
            case EquipmentType.Glove: PlayerEquipmentProgression.GloveData = data; break;
            default: throw new ArgumentOutOfRangeException(nameof(preset), preset.equipmentType, "No such equipment.");
        }
    }

    /// <summary>The window redraws one frame later, once the systems have applied the step.</summary>
    private static async Sequence RefreshWindowNextFrame()
    {
        await Wait.NextFrame();
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new RefreshEquipmentWindowRequest());
    }
}
