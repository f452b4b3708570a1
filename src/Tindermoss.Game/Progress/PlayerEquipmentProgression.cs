using Tindermoss.Engine;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Game.Progress;

/// <summary>The saved level and sub-level of each piece of equipment and each mine, read fresh on every use.</summary>
public static class PlayerEquipmentProgression
{
    private const string PetInstalledKey = "PetInstalled";

    /// <summary>Far past any table's last level, and low enough that level arithmetic never overflows.</summary>
    public const int HighestSavedLevel = 1000;

    static PlayerEquipmentProgression() => Statics.Register(static () =>
    {
        ArmorUpgraded = null;
        SwordUpgraded = null;
        ShieldUpgraded = null;
        SpeedUpgraded = null;
    });

    /// <summary>Raised for the armor, and for the helmet and glove, whose views listen with the armor's.</summary>
    public static event Action<int>? ArmorUpgraded;

    public static event Action<int>? SwordUpgraded;

    public static event Action<int>? ShieldUpgraded;

    public static event Action<int>? SpeedUpgraded;

    /// <summary>Each kind's table key and its two save keys; the save keys are the save format, spelled out.</summary>
    private static readonly Slot Sword = new("Sword", "SwordLevelID", "SwordSubLevel");
    private static readonly Slot Armor = new("Armor", "ArmorLevelID", "ArmorSubLevel");
    private static readonly Slot Pet = new("PlayerPet", "PetLevelID", "PetSubLevel");
    private static readonly Slot Speed = new("Speed", "SpeedLevelID", "SpeedSubLevel");
    private static readonly Slot Shield = new("Shield", "ShieldLevelID", "ShieldSubLevel");
    private static readonly Slot Helmet = new("Helmet", "HelmetLevelID", "HelmetSubLevel");
    private static readonly Slot Glove = new("Glove", "GloveLevelID", "GloveSubLevel");

    public static PlayerEquipmentData SwordData { get => Read(Sword); set => Write(Sword, value, SwordUpgraded); }

    public static PlayerEquipmentData ArmorData { get => Read(Armor); set => Write(Armor, value, ArmorUpgraded); }

    public static PlayerEquipmentData SpeedData { get => Read(Speed); set => Write(Speed, value, SpeedUpgraded); }

    public static PlayerEquipmentData PetData { get => Read(Pet); set => Write(Pet, value, null); }

    public static PlayerEquipmentData ShieldData { get => Read(Shield); set => Write(Shield, value, ShieldUpgraded); }

    public static PlayerEquipmentData HelmetData { get => Read(Helmet); set => Write(Helmet, value, ArmorUpgraded); }

    public static PlayerEquipmentData GloveData { get => Read(Glove); set => Write(Glove, value, ArmorUpgraded); }

    public static bool PetEquipped
    {
        get => PrefsExt.IntToBool(Preferences.GetInt(PetInstalledKey));
        set => Preferences.SetInt(PetInstalledKey, PrefsExt.BoolToInt(value));
    }

    public static PlayerEquipmentData GetMineData(string mineId) =>
        GetEquipmentData("Mine_" + mineId, "TavernLevelID_" + mineId, "TavernSubLevel_" + mineId);

    public static void SetMineData(string mineId, PlayerEquipmentData record)
    {
        Preferences.SetInt("TavernLevelID_" + mineId, record.LevelID);
        Preferences.SetInt("TavernSubLevel_" + mineId, record.SubLevel);
    }

    /// <summary>The record of a kind; for mines the index is the mine's id.</summary>
    public static PlayerEquipmentData GetEquipmentDataByType(EquipmentType type, string index) => type switch
    {
        EquipmentType.Armor => ArmorData,
        EquipmentType.Sword => SwordData,
        EquipmentType.PlayerPet => PetData,
        EquipmentType.Speed => SpeedData,
        EquipmentType.Mine => GetMineData(index),
        EquipmentType.Shield => ShieldData,
        EquipmentType.Helmet => HelmetData,
        EquipmentType.Glove => GloveData,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such equipment."),
    };

    /// <summary>A damaged or edited save cannot give a level below the first, nor progress outside the level's span.</summary>
    public static PlayerEquipmentData GetEquipmentData(string itemId, string levelKey, string subLevelKey)
    {
        var level = Math.Clamp(Preferences.GetInt(levelKey), 0, HighestSavedLevel);
        var record = new PlayerEquipmentData(itemId, level, Math.Max(0, Preferences.GetInt(subLevelKey)));
        return record.SubLevel <= record.MaxSubLevel ? record : new PlayerEquipmentData(itemId, level, record.MaxSubLevel);
    }

    public static PlayerEquipmentData AddDataLevel(PlayerEquipmentData record) => new(record.EquipmentKey, record.LevelID + 1, record.SubLevel);

    public static PlayerEquipmentData AddDataSubLevel(PlayerEquipmentData record) => new(record.EquipmentKey, record.LevelID, record.SubLevel + 1);

    public static PlayerEquipmentData SetDataLevel(PlayerEquipmentData record, int level) => new(record.EquipmentKey, level, record.SubLevel);

    public static PlayerEquipmentData SetDataSubLevel(PlayerEquipmentData record, int subLevel) => new(record.EquipmentKey, record.LevelID, subLevel);

    public static int EquipmentMaxUpgradeAmount(string key) => (int)TableLoader.GetValue(key + "_MaxUpgradeAmount");

    public static int EquipmentUpgradeCost(string key) => (int)TableLoader.GetValue(key + "_UpgradeCost");

    /// <summary>The table holds it as a percentage.</summary>
    public static float MaxEquipmentUpgradeBuff(string key) => TableLoader.GetValue(key + "_MaxUpgradePercent") / 100f;

    public static int GetProgress(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetProgress(string key, int level) => Preferences.SetInt(key, level);

    private static PlayerEquipmentData Read(Slot slot) => GetEquipmentData(slot.key, slot.levelKey, slot.subLevelKey);

    /// <summary>The level goes first and the event fires before the sub-level is stored, as listeners expect.</summary>
    private static void Write(Slot slot, PlayerEquipmentData record, Action<int>? upgraded)
    {
        Preferences.SetInt(slot.levelKey, record.LevelID);
        upgraded?.Invoke(record.LevelID);
        Preferences.SetInt(slot.subLevelKey, record.SubLevel);
    }

    private readonly record struct Slot(string key, string levelKey, string subLevelKey);
}
