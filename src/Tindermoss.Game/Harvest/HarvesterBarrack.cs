using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Harvest;

/// <summary>
/// A barrack with one slot per resource: it sends the harvesters the player bought, banks what they bring back up to
/// its capacity, adds what was earned while the player was away, and pays it all out to the hero.
/// </summary>
public sealed class HarvesterBarrack : Behaviour
{
    private const int CapacityPerMultiplier = 30;

    public Transform? harvestersSpawnPoint;
    public int barrackCostMultiplier = 1;
    public UnitBlueprint? harvesterBlueprint;
    public List<HarvesterZone> zones = [];
    public FixTrigger? fixTrigger;
    public Transform? spawnLootFrom;

    /// <summary>Raised after any change of a slot's loot or level, of the capacity, and after harvesters were sent.</summary>
    public event Action? StorageUpdated;

    public string CapacityLevelTag => SceneObject.Name + "_Capacity";

    public int GetCapacityLevel() => Preferences.GetInt(CapacityLevelTag, 1);

    public int GetAddCapacity => (int)TableLoader.GetValue("Barrack_Capacity");

    public int GetMaxCapacityLevel => (int)TableLoader.GetValue("Barrack_MaxLevel");

    /// <summary>Per slot; every slot of a barrack holds the same.</summary>
    public int GetCapacity => barrackCostMultiplier * CapacityPerMultiplier + GetAddCapacity * (GetCapacityLevel() - 1);

    public bool HaveLootToDrop => zones.Any(zone => zone.GetCurrentlyStored() > 0);

    public void UpgradeCapacityLevel()
    {
        Preferences.SetInt(CapacityLevelTag, GetCapacityLevel() + 1);
        RaiseStorageUpdated();
    }

    /// <summary>Each slot's loot goes to the player, doubled for the reward, with one more of it on top.</summary>
    public void GivePlayerLoot(bool withExtra)
    {
        var distance = SettingsReference.GetSettings()?.distanceFromMine ?? 0f;
        foreach (var zone in zones)
        {
            var stored = zone.GetCurrentlyStored();
            var amount = withExtra ? (int)Math.Min(stored * 2L, int.MaxValue) : stored;
            if (amount < 1 || zone.resource is not { } resource) continue;
            zone.SetCurrentlyStored(0);
            ProgressionData.ChangeExpandable(resource.tag, amount);
            if (spawnLootFrom is not null) HeapItemDropAnimation.DropItemsAmount(amount, spawnLootFrom, resource, distance);
            ProgressionData.ChangeExpandable(resource.tag, 1);
        }
        RaiseStorageUpdated();
    }

    /// <summary>Banks a returning harvester's load in the slot of its kind; what does not fit is lost.</summary>
    public void FeedWithLoot(HarvesterPickupContainer container)
    {
        var zone = zones.FirstOrDefault(z => SameKind(z.resource, container.type));
        zone?.AddStored(container.amount);
        container.amount = 0;
        RaiseStorageUpdated();
    }

    public void RefreshHarvesters()
    {
        TrySendHarvesters();
        RaiseStorageUpdated();
    }

    public void TrySendHarvesters()
    {
        foreach (var zone in zones) TrySendHarvester(zone);
    }

    public void UpdateStoredData()
    {
        foreach (var zone in zones) zone.UpdateFromAbsenceTime();
        RaiseStorageUpdated();
    }

    public void DropResourcesX2()
    {
        if (HaveLootToDrop) GivePlayerLoot(true);
    }

    /// <summary>Kinds are matched by tag, since each settings copy makes its own resource objects.</summary>
    private static bool SameKind(Expandable? a, Expandable? b) => a is not null && a.tag == b?.tag;

    internal void RaiseStorageUpdated() => StorageUpdated?.Invoke();

    protected override void OnEnabled()
    {
        PopulateZones();
        _ = SendNextFrame();
        UpdateStoredData();
        // Heard while enabled, so a barrack switched off and on again still takes part in the reward.
        DoubleHarvest.DropResourcesX2 += DropResourcesX2;
    }

    protected override void OnDisabled() => DoubleHarvest.DropResourcesX2 -= DropResourcesX2;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) UpdateStoredData();
    }

    private void PopulateZones()
    {
        var tags = SceneObject.Scene.FindAll<HarvestZoneTag>(includeInactive: false);
        foreach (var zone in zones)
        {
            zone.attachedBarrack = this;
            zone.attachedChunks.Clear();
            foreach (var tag in tags.Where(t => t.Enabled && SameKind(t.resource, zone.resource)))
                zone.attachedChunks.Add(new AttachedChunk { chunkId = tag.chunkId, zoneViewModel = tag.zone });
        }
    }

    private async Sequence SendNextFrame()
    {
        await Wait.NextFrame();
        RefreshHarvesters();
    }

    private void TrySendHarvester(HarvesterZone zone)
    {
        if (!zone.CanBeTaken() || harvesterBlueprint is null) return;
        var at = (harvestersSpawnPoint ?? Transform).Position;
        zone.isTakenByBot = true;
        Log.Info($"sending harvester for {zone.resource}");
        EcsUnitUtils.SpawnUnit(harvesterBlueprint, at, zone.AttachHarvester);
    }
}
