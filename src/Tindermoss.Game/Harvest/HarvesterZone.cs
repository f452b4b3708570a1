using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Harvest;

/// <summary>
/// One slot of a barrack: the resource it harvests, its hunting grounds and its harvester. The loot and the level are
/// kept per resource, so two barracks with a slot of the same kind share them.
/// </summary>
public sealed partial class HarvesterZone
{
    public const int EnemyPerChunkTickMax = 20;

    /// <summary>Under the resource's tag: the session mark whose absence was last credited to this kind.</summary>
    public const string CreditedSuffix = "_BarrackCredited";

    public Expandable? resource;
    public HarvesterBarrack? attachedBarrack;
    public List<AttachedChunk> attachedChunks = [];
    public Entity attachedHarvester;
    public Entity harvesterCurrentEnemyTarget;
    public bool isTakenByBot;
    public int enemyPerChunkTick;

    private string Tag => resource?.tag ?? "";

    public string StoredTag => Tag + "_BarrackStored";

    public string LevelTag => Tag + "_Harvester_Level";

    private int Capacity => attachedBarrack?.GetCapacity ?? 0;

    public int GetCurrentlyStored() => Preferences.GetInt(StoredTag, 0);

    public void SetCurrentlyStored(int amount) => Preferences.SetInt(StoredTag, amount);

    /// <summary>Fills up to the capacity; a stock already at or above it is left as it is, never cut down.</summary>
    public void AddStored(int amount)
    {
        var stored = GetCurrentlyStored();
        if (amount <= 0 || stored >= Capacity) return;
        SetCurrentlyStored((int)Math.Min((long)stored + amount, Capacity));
    }

    public bool IsFull => GetCurrentlyStored() >= Capacity;

    public int GetHarvesterLevel() => Preferences.GetInt(LevelTag, 0);

    public void SetHarvesterLevel(int level)
    {
        Preferences.SetInt(LevelTag, level);
        attachedBarrack?.RaiseStorageUpdated();
    }

    public int GetHarvesterMaxLevel => (int)TableLoader.GetValue("Harvester_MaxLevel");

    public float GetUpgradePercent => TableLoader.GetValue(Tag + "_SpeedByLevel");

    /// <summary>The first level sends a harvester at once; later ones make the walking one stronger and faster.</summary>
    public void UpgradeHarvesterLevel()
    {
        SetHarvesterLevel(GetHarvesterLevel() + 1);
        if (attachedHarvester.IsNull) attachedBarrack?.RefreshHarvesters();
        else UpdateHarvesterSpeed();
    }

    public bool HaveAtLeastOneChunkAvailable() => attachedChunks.Count > 0 && attachedChunks.Any(chunk => chunk.IsBuilt);

    public bool CanBeTaken() => HaveAtLeastOneChunkAvailable() && !isTakenByBot && GetHarvesterLevel() > 0;

    /// <summary>
    /// Credits the time since the player last left, once per leaving: the mark credited is kept with the loot, so
    /// loading a world again or another barrack of the same kind does not pay the same absence twice.
    /// </summary>
    public void UpdateFromAbsenceTime()
    {
        if (!PlayerAbsenceTime.HasLastSessionData) return;
        var session = PlayerAbsenceTime.GetLastSessionTime();
        if (Preferences.GetString(Tag + CreditedSuffix) == session) return;
        // Spent even without a harvester, so one bought later is not paid for the time before it.
        Preferences.SetString(Tag + CreditedSuffix, session);
        if (GetHarvesterLevel() <= 0) return;
        var minutes = (float)PlayerAbsenceTime.GetTimeSpanBetweenSessions().TotalMinutes;
        var gain = (int)(TableLoader.GetValue(Tag + "_AmountPerMinute") * minutes);
        if (gain > 0) AddStored(gain);
    }
}
