namespace Tindermoss.Game.Progress;

/// <summary>One upgradable thing's level and progress inside it, with the costs and effect the tables give for it.</summary>
public readonly record struct PlayerEquipmentData
{
    /// <summary>The first level of the sword and armor is a short, cheap lesson whatever the table says.</summary>
    private const int LessonSubLevels = 5;
    private const int LessonCost = 10;

    public PlayerEquipmentData(string key, int levelId, int subLevel)
    {
        EquipmentKey = key;
        LevelID = levelId;
        SubLevel = subLevel;
        MaxSubLevel = Math.Max(1, PlayerEquipmentProgression.EquipmentMaxUpgradeAmount(key));
        UpgradeCost = Math.Max(0, PlayerEquipmentProgression.EquipmentUpgradeCost(key));
        if (levelId == 0 && key is "Sword" or "Armor")
        {
            MaxSubLevel = LessonSubLevels;
            UpgradeCost = LessonCost;
        }
        UpgradePercent = SubLevel / (float)MaxSubLevel;
        LevelModifier = PlayerEquipmentProgression.MaxEquipmentUpgradeBuff(key) * UpgradePercent + (levelId + 1);
    }

    public string EquipmentKey { get; }

    public int LevelID { get; }

    public int SubLevel { get; }

    public int MaxSubLevel { get; }

    public int UpgradeCost { get; }

    public float UpgradePercent { get; }

    public float LevelModifier { get; }
}
