using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>One upgradable item's look and effect: a model per level, and the table value one unit of its modifier is worth.</summary>
public sealed class EquipmentPreset
{
    public string tableAffectionName = "Armor_Health";
    public List<Template> levelModels = [];

    /// <summary>How many levels an item without models has; an item with models has one level per model.</summary>
    public int modelessLevels = 1;

    public int LevelCount => levelModels.Count > 0 ? levelModels.Count : modelessLevels;

    /// <summary>The model of a level; levels past the last model keep wearing the last one.</summary>
    public Template LevelModel(int level) => levelModels[Math.Min(level, levelModels.Count - 1)];

    public float GetModifiedWithAffectionValue(float modifier) => TableLoader.GetValue(tableAffectionName) * modifier;
}
