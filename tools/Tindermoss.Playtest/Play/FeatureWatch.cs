using Tindermoss.Content.Settings;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.Popups;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.PowerAttacks;
using TreasureBag = Tindermoss.Game.Loot.TreasureBag.TreasureBag;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// Looks at the running game now and then and writes into a <see cref="FeatureLedger"/> which features it holds
/// and which the hero has met. What is expected comes from the game's own kinds (quest kinds, paid objects, booster
/// kinds, offers, worlds) and from what the loaded worlds place; a pickup counts once its touch volume goes off.
/// </summary>
public sealed class FeatureWatch
{
    // What lasts is looked at four times a second; rings go back to their pool soon after a touch, so the ground's
    // pickups are looked at every frame, and boosters, which fly for a second, with the rest.
    private const int FramesBetweenLooks = 15;
    private const string Workshop = " workshop";

    public const string Gold = "gold";
    public const string AreaKey = "area key";

    private readonly Dictionary<SceneObject, (string kind, string feature)> armed = [];
    private readonly HashSet<SceneObject> seen = [];
    private int frames;

    public FeatureWatch()
    {
        foreach (var kind in ConcreteKinds<QuestEntryBase>().Where(t => t != typeof(DiedAfterVillage2))) Ledger.Expect(FeatureLedger.Quests, kind.Name);
        // The two plain bases are named by what they sell or seen as placed.
        foreach (var kind in ConcreteKinds<FixableObjectBase>().Where(t => t != typeof(FixableBuildingViewModel) && t != typeof(EquipmentUpgradeFixableBuilding)))
            Ledger.Expect(FeatureLedger.Buildings, kind.Name);
        foreach (var world in WorldCatalogue.All().Skip(1)) Ledger.Expect(FeatureLedger.Buildings, WorldGate(world.worldName));
        foreach (var kind in Enum.GetValues<BoosterType>()) Ledger.Expect(FeatureLedger.Boosters, kind.ToString());
        foreach (var kind in ConcreteKinds<RepeatAdBase>().Append(typeof(DeathAd))) Ledger.Expect(FeatureLedger.Offers, kind.Name);
        // Nothing lists these: the loot on the ground has no table of its own kinds. Nothing in play makes the fallen drop
        // merge items, so a ring of one is listed when seen but not asked for.
        foreach (var pickup in (string[])[Gold, nameof(TreasureBag), nameof(GoldChestPickupEcs), AreaKey]) Ledger.Expect(FeatureLedger.Pickups, pickup);
    }

    public FeatureLedger Ledger { get; } = new();

    /// <summary>Called after every frame; looks only now and then.</summary>
    public void Watch()
    {
        if (Runtime.ActiveScene is not { IsLive: true } scene) return;
        seen.Clear();
        foreach (var root in scene.Roots) Look(root, FeatureLedger.Pickups, Pickup(root));
        var slowLook = ++frames >= FramesBetweenLooks;
        if (slowLook)
        {
            foreach (var booster in scene.FindAll<BoosterTypeContainer>(includeInactive: false)) Look(booster.SceneObject, FeatureLedger.Boosters, booster.type.ToString());
        }
        Forget(boostersLooked: slowLook);
        // The bot taps the death window's revival as soon as it shows, often within fewer frames than the slow look's.
        if (!slowLook && HeroDown()) LookAtDeathOffer(scene);
        if (!slowLook) return;
        frames = 0;
        // A merge ring goes back to its pool in the frame it is touched, so it is heard going into the bag instead;
        // a relaunch clears the game's events, hence the fresh hook now and then.
        MergeItemsInventory.OnItemAddedFromWorld -= MergeItemTaken;
        MergeItemsInventory.OnItemAddedFromWorld += MergeItemTaken;
        LookAtQuests(scene);
        LookAtBuildings(scene);
        LookAtOffers(scene);
        if (WorldHolder.TryGet(out var world)) LookAtBosses(world);
    }

    private static bool HeroDown() => WorldHolder.TryGet(out var world) && !Filter.Create<Filter<PlayerUnitTag, UnitDeadTag>>(world).IsEmpty;

    private void MergeItemTaken(MergeItem _) => Ledger.Meet(FeatureLedger.Pickups, nameof(MergeLootComponent));

    private void LookAtQuests(Scene scene)
    {
        foreach (var entry in scene.FindAll<QuestEntryBase>())
        {
            if (entry.quest is null) continue;
            var completed = entry.quest.GetQuestCompleted();
            if (completed) Ledger.Meet(FeatureLedger.Quests, entry.GetType().Name);
            // Its popup comes only after a fall in the first world past its second village, which a hero who upgrades avoids.
            else if (entry is DiedAfterVillage2 && entry.quest.GetQuestStarted() && HeroDown()) Ledger.Expect(FeatureLedger.Quests, nameof(DiedAfterVillage2));
            // The content's done-when tasks are kinds of their own: a plot bought, a harvester hired, a stall paid.
            if (entry is QuestDoneWhen) Note(FeatureLedger.Quests, "done when " + entry.SceneObject.Name, completed);
        }
    }

    private void LookAtBuildings(Scene scene)
    {
        foreach (var building in scene.FindAll<FixableObjectBase>())
        {
            var kind = building.GetType() == typeof(EquipmentUpgradeFixableBuilding)
                ? ((EquipmentUpgradeFixableBuilding)building).buildingGuiPreset.equipmentType + Workshop
                : building.GetType().Name;
            // An unread object holds no amount yet, which would read as finished.
            Note(FeatureLedger.Buildings, kind, building.IsInitialized && building.IsFixed);
        }
        var opened = ProgressionData.LastOpenedWorld;
        foreach (var world in WorldCatalogue.All().Where(w => w.worldId > 0 && w.worldId <= opened)) Ledger.Meet(FeatureLedger.Buildings, WorldGate(world.worldName));
        foreach (var area in scene.FindAll<LockedAreaTrigger>()) Note(FeatureLedger.Pickups, AreaKey, area.IsUnlocked);
        foreach (var chest in scene.FindAll<GoldChestPickupEcs>()) Note(FeatureLedger.Pickups, nameof(GoldChestPickupEcs), chest.IsOpenedOnce);
    }

    /// <summary>A pickup seen touchable and later seen still shown with its touch volume off was taken.</summary>
    private void Look(SceneObject pickup, string kind, string? feature)
    {
        if (feature is null || !pickup.ActiveInHierarchy) return;
        seen.Add(pickup);
        if (pickup.GetBehaviourInChildren<Collider>() is { Enabled: true }) armed[pickup] = (kind, feature);
        else if (armed.Remove(pickup, out var taken)) Ledger.Meet(taken.kind, taken.feature);
    }

    /// <summary>Forgets the pickups gone from the ground; boosters are looked at now and then, so only then.</summary>
    private void Forget(bool boostersLooked)
    {
        foreach (var gone in armed.Where(a => !seen.Contains(a.Key) && (boostersLooked || a.Value.kind == FeatureLedger.Pickups)).Select(a => a.Key).ToList())
            armed.Remove(gone);
    }

    private static string? Pickup(SceneObject root)
    {
        if (root.GetBehaviour<TreasureBag>() is not null) return nameof(TreasureBag);
        if (root.GetBehaviour<PickupEntityReference>() is not { installed: true } reference || !reference.entity.IsAlive) return null;
        if (reference.entity.Has<MergeLootComponent>()) return nameof(MergeLootComponent);
        if (!reference.entity.Has<ExpandableLootComponent>()) return null;
        var tag = reference.entity.Get<ExpandableLootComponent>().value.type?.tag;
        return tag == ProgressionData.MainExpandableTag ? Gold : tag;
    }

    private void LookAtDeathOffer(Scene scene)
    {
        foreach (var offer in scene.FindAll<DeathAd>()) Note(FeatureLedger.Offers, nameof(DeathAd), offer.adUi is { ActiveInHierarchy: true });
    }

    private void LookAtOffers(Scene scene)
    {
        foreach (var offer in scene.FindAll<RepeatAdBase>()) Note(FeatureLedger.Offers, offer.GetType().Name, offer.WindowOpened);
        LookAtDeathOffer(scene);
        // It welcomes a player back after time away, which the bot never takes, so it is counted only if it comes.
        foreach (var offer in scene.FindAll<DoubleHarvest>().Where(o => o.adUi is { ActiveInHierarchy: true })) Ledger.Meet(FeatureLedger.Offers, nameof(DoubleHarvest));
    }

    /// <summary>Each boss's plain swing, and its power attack once its cool-down shows it was made.</summary>
    private void LookAtBosses(World world)
    {
        foreach (var boss in Filter.Create<Filter<UnitComponent, BossUnitTag>>(world))
        {
            var name = boss.Get<UnitComponent>().key;
            if (boss.Has<UnitAttackComponent>()) Note(FeatureLedger.BossAttacks, name + " swing", boss.Get<UnitAttackComponent>().performingAttack);
            if (boss.Has<UnitPowerAttackComponent>() && boss.Get<UnitPowerAttackComponent>().powerAttackResult is { } power)
                Note(FeatureLedger.BossAttacks, $"{name} {power.GetType().Name}", boss.Has<UnitPowerAttackCoolDown>());
        }
    }

    private void Note(string kind, string feature, bool met)
    {
        if (met) Ledger.Meet(kind, feature);
        else Ledger.Expect(kind, feature);
    }

    private static string WorldGate(string world) => "world gate to " + world;

    private static IEnumerable<Type> ConcreteKinds<T>() =>
        typeof(T).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(T)) && !t.IsAbstract).OrderBy(t => t.Name, StringComparer.Ordinal);
}
