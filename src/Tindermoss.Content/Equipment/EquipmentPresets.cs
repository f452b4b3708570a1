using Tindermoss.Content.Figures;
using Tindermoss.Content.Figures.Equipment;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Units;
using Tindermoss.Content.World;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Content.Equipment;

/// <summary>Which model each equipment level shows on the hero and the pet, and which table value each item drives.</summary>
public static class EquipmentPresets
{
    /// <summary>Every body model has a root of this name, so the hero's motions find the bones under whichever is worn.</summary>
    public const string BodyRoot = "KnightBody";

    /// <summary>The knight's body at each armor level: his rig and clothes, that level's armor, and the helmet that goes with it.</summary>
    /// <summary>Speed is worn as no model, yet it needs a level for every world's workshop cap, the last one's too.</summary>
    public const int SpeedLevels = WhitecapBuildings.Level + 1;

    public static IReadOnlyList<Template> Bodies { get; } = [.. Enumerable.Range(0, Armors.Levels.Count).Select(Body)];

    /// <summary>A fresh set for a world scene; the pet's template is the unit template the scene spawns it from.</summary>
    public static PlayerEquipmentUpgrades Create(UnitBlueprint? pet) => new()
    {
        armorPreset = { tableAffectionName = "Armor_Health", levelModels = [.. Bodies] },
        swordPreset = { tableAffectionName = "Sword_Damage", levelModels = [.. Swords.Levels] },
        shieldPreset = { tableAffectionName = "Shield_Damage", levelModels = [.. Shields.Levels] },
        helmetPreset = { tableAffectionName = "Helmet_Health", levelModels = [.. Helmets.Levels] },
        glovePreset = { tableAffectionName = "Glove_Health" },
        speedPreset = { tableAffectionName = "Speed_Speed", modelessLevels = SpeedLevels },
        petsPreset = { tableAffectionName = "PlayerPet_Damage", levelModels = [.. UnitTemplates.PetLooks] },
        petBlueprint = pet,
    };

    private static Template Body(int level) => new($"KnightBody{level}", parent =>
    {
        var root = new SceneObject(BodyRoot, parent);
        var rig = Rig.Build(root.Transform, Proportions.Knight);
        Humans.Dress(rig, Knight.Look);
        Equip.Wear(root.Transform, EquipmentKind.Armor, Armors.Levels[level]);
        Equip.Wear(root.Transform, EquipmentKind.Helmet, Helmets.Levels[Math.Min(level, Helmets.Levels.Count - 1)]);
        return root;
    });
}
