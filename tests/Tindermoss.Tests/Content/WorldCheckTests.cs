using System.Numerics;
using System.Reflection;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Fountains;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Loot;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests.Woodcutter;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Quests.Tutorials;
using Tindermoss.Engine.Ui;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Units;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;
using Tindermoss.Content.Scenes;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Content.Settings;
using Tindermoss.Game.Travel;

namespace Tindermoss.Tests.Content;

/// <summary>Loads every world through the game and lists, in one message, each piece of wiring its content fails to supply.</summary>
[Collection("Runtime")]
public sealed class WorldCheckTests
{
    private static readonly string[] Worlds = ["MossgateShore", "Brindlecrest", "WhitecapReach"];
    private static readonly Dictionary<string, IReadOnlyList<Place>> WorldPlaces = new()
    {
        ["MossgateShore"] = MossgateShore.Places,
        ["Brindlecrest"] = Brindlecrest.Places,
        ["WhitecapReach"] = WhitecapReach.Places,
    };
    private static readonly Dictionary<string, Shore> WorldGrounds = new()
    {
        ["MossgateShore"] = MossgateShore.Ground,
        ["Brindlecrest"] = Brindlecrest.Ground,
        ["WhitecapReach"] = WhitecapReach.Ground,
    };
    private const float SpawnTolerance = 1.5f;
    // The walkable grid and the ground a body stands on are sampled apart, so they may differ by less than a step.
    private const float FootingTolerance = 0.35f;
    private const int FootingExamples = 3;
    // The walkable grid's clearance under a body, with a hair more; and the ring round a solid its ground is read on.
    private const float StepOver = 0.32f;
    private const float SolidReach = 0.2f;
    private const int SolidRing = 16;
    private const string PlayerTag = "Player";
    // Enough for the longest story, so a chain that loops is caught; each quest done is given time to start the next.
    private const int StoryStepsAtMost = 60;
    private const float StorySettle = 2.5f;
    // The forest's tall models; a yard round a paid building and the strip south of its pay spot the camera looks through.
    private static readonly HashSet<string> ForestTrees = ["RoundTree", "Pine", "Oak", "Birch", "Fir", "SnowPine", "BareBirch"];
    private static readonly HashSet<string> CliffBlocks = ["Crag", "CliffBlock"];
    private static readonly PlaceKind[] PaidKinds = [PlaceKind.Building, PlaceKind.Barrack, PlaceKind.Merchant, PlaceKind.Mine];
    private const float PaidYard = 5f;
    private const float PaidStripSide = 6f;
    private const float PaidStripDepth = 11f;

    // The columns a unit's blueprint reads when the unit is made; the hero's equipment also reads his absorption.
    private static readonly string[] UnitColumns =
        ["Health", "MoveSpeed", "Damage", "CastDelay", "RegenDelay", "RegenRate", "HighCritChance", "DefaultCrit", "HighCrit", "KnockBackChance"];
    private const string HeroKey = "Player";
    private static readonly string[] EquipmentKeys = ["Sword", "Armor", "PlayerPet", "Speed", "Shield", "Helmet", "Glove"];
    // A barrack's capacity and its harvesters' levels share one row each; a slot's gain and price go by its loot.
    private static readonly string[] BarrackKeys = ["Barrack_Capacity", "Barrack_MaxLevel", "Barrack_CostRaisePercent", "Harvester_MaxLevel", "Harvester_CostRaisePercent"];
    private static readonly string[] HarvestSuffixes = ["_SpeedByLevel", "_AmountPerMinute", HarvesterUpgradeUI.CostTag];
    private static readonly string[] EquipmentSuffixes = ["_MaxUpgradeAmount", "_UpgradeCost", "_MaxUpgradePercent"];

    /// <summary>Barracks key their capacity by name, so a name seen in one world may not come back in another.</summary>
    private static readonly Dictionary<string, string> BarrackWorlds = [];

    /// <summary>A mine's id keys its level and gold in the save, so each world's mine has one of its own.</summary>
    private static readonly Dictionary<string, string> MineWorlds = [];

    [Fact]
    public void Every_world_supplies_the_wiring_the_rules_rely_on()
    {
        BarrackWorlds.Clear();
        MineWorlds.Clear();
        var broken = new List<string>();
        var lastOrder = -1;
        var areaNames = new HashSet<string>();
        var rules = new WorldRules();
        TableReads.Start();
        for (var index = 0; index < Worlds.Length; index++)
        {
            var (name, world) = (Worlds[index], index);
            using var game = GameHost.Start(arrived: true, boot: () =>
            {
                ProgressionData.LastReachedWorld = world;
                ProgressionData.LastOpenedWorld = world;
                Tindermoss.Content.Launch.Boot();
            });
            game.StepUntil(() => Runtime.ActiveScene.Name == name, 5f, name);
            game.StepSeconds(0.5f);
            Check(name, WorldHolder.World!, broken);
            CheckFooting(name, WorldGrounds[name], broken);
            CheckLowSolids(name, broken);
            CheckForeground(name, broken);
            lastOrder = CheckChunks(name, lastOrder, broken);
            CheckTrade(name, areaNames, broken);
            CheckMine(name, broken);
            TableReads.TakeTable();
            rules.Check(name, index, Runtime.ActiveScene, WorldHolder.World!, rule => broken.Add($"{name}: {rule}"));
            // Last, since it plays the world's story through and leaves it changed.
            CheckStoryWalk(name, game, broken);
        }
        foreach (var key in TableReads.Unread()) broken.Add($"table key {key} is read by nothing");
        Assert.True(broken.Count == 0, "Broken wiring:\n" + string.Join("\n", broken));
    }

    private static void Check(string name, World world, List<string> broken)
    {
        void Fail(string rule) => broken.Add($"{name}: {rule}");
        var scene = Runtime.ActiveScene;

        var host = scene.FindAll<EcsTindermossStartup>().Single();
        foreach (var field in typeof(EcsTindermossStartup).GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is not null && field.GetValue(host) is null) Fail($"nothing is bound for the host's {field.Name}");
        }

        CheckOffers(scene, Fail);
        // The layout draws one widget to an object, so a second one on it is never shown.
        foreach (var obj in scene.AllObjects())
        {
            if (obj.Behaviours.Count(static b => b is Widget) > 1) Fail($"{obj.Name} carries more than one widget");
        }

        var tunes = Filter.Create<Filter<BackgroundMusicComponent>>(world);
        if (tunes.Count != 1 || tunes.First().Get<BackgroundMusicComponent>() is not { Parts: { Count: > 0 } parts } || parts.Sum(p => p.LoopLength) < 45f)
            Fail("no background tune of at least 45 s is playing");

        var heroes = new List<Entity>();
        foreach (var entity in Filter.Create<Filter<PlayerUnitTag>>(world)) heroes.Add(entity);
        if (heroes.Count != 1) Fail($"{heroes.Count} heroes instead of one");
        else CheckHero(heroes[0], Fail);

        var tags = new HashSet<string>();
        var killable = new HashSet<string>();
        var bosses = new HashSet<string>();
        foreach (var zone in Filter.Create<Filter<ZoneComponent>>(world))
        {
            foreach (var unit in zone.Get<ZoneComponent>().spawnableUnits ?? []) killable.Add(unit.unitKeyId);
            if (zone.Has<ZoneBossTag>()) foreach (var unit in zone.Get<ZoneComponent>().spawnableUnits ?? []) bosses.Add(unit.unitKeyId);
            var data = zone.Get<ZoneComponent>();
            if (!tags.Add(data.zoneTag)) Fail($"zone tag {data.zoneTag} is used twice");
            if (zone.Has<ZoneClearableTag>() && !zone.Has<ClearableZoneComponent>()) Fail($"clearable zone {data.zoneTag} lacks ClearableZoneComponent");
            if (zone.Has<ZoneBossTag>() && !zone.Has<ZoneClearableTag>()) Fail($"boss zone {data.zoneTag} is not clearable");
            if (data.spawnableUnits is not { Count: > 0 }) Fail($"zone {data.zoneTag} spawns nothing");
            else foreach (var unit in data.spawnableUnits) CheckUnitTemplate(unit, $"zone {data.zoneTag}", Fail);
            var ruins = RuinedHouses(data.zoneTag);
            if (zone.Has<ClearableZoneComponent>() && ruins > (data.zoneBuildings?.Count ?? 0))
                Fail($"clearable zone {data.zoneTag} leaves {ruins - (data.zoneBuildings?.Count ?? 0)} of its houses ruined once freed");
            if (data.spawnBorderCollider is not { } box) Fail($"zone {data.zoneTag} has no spawn box");
            else CheckSpawnBox(data.zoneTag, box, Fail);
        }

        foreach (var enemy in Filter.Create<Filter<EnemyUnitTag>>(world))
        {
            var view = enemy.Get<UnitComponent>().cachedViewmodel;
            if (view.characterController is null) Fail($"enemy {view.SceneObject.Name} has no controller");
            if (view.SceneObject.Layer == Layers.Named("Default")) Fail($"enemy {view.SceneObject.Name} is on the Default layer");
        }

        var chests = scene.FindAll<GoldChestPickupEcs>().Select(c => c.SceneObject.Name).ToList();
        foreach (var twice in chests.GroupBy(n => n).Where(g => g.Count() > 1)) Fail($"chest name {twice.Key} is used twice");

        var prices = TableLoader.GetData().Parameters;
        foreach (var fixable in scene.FindAll<FixableObjectBase>(includeInactive: true))
        {
            TableReads.Note(fixable.CostKey);
            if (fixable.IsInitialized && !prices.ContainsKey(fixable.CostKey)) Fail($"paid object {fixable.buildKey} has no price row {fixable.CostKey}");
        }

        var worn = new PlayerEquipmentsDataComponent { upgrades = Upgrades(host) };
        foreach (var building in scene.FindAll<EquipmentUpgradeFixableBuilding>())
        {
            var preset = building.buildingGuiPreset;
            // Past an item's last level the window says "Max level!", so a cap above it is never sold.
            if (preset.equipmentType != EquipmentType.Mine && worn.GetPlayerCurrentPresetByType(preset.equipmentType).LevelCount <= building.buildingLevel)
                Fail($"upgrade building {building.buildKey} caps at level {building.buildingLevel}, past its item's last level");
            if (building.buildingLevel < 1) Fail($"upgrade building {building.buildKey} has buildingLevel {building.buildingLevel}, so its window never sells a step");
            if (preset.equipmentIcon is null || preset.upgradeItemName.Length == 0) Fail($"upgrade building {building.buildKey} gives its window no item name or picture");
        }

        var units = new HashSet<string>(UnitTemplates.All.Select(u => u.unitKeyId).Concat(killable));
        foreach (var unit in Filter.Create<Filter<UnitComponent>>(world)) units.Add(unit.Get<UnitComponent>().key);
        CheckTables(host, units, killable, Fail);

        CheckQuests(scene, host, Fail);
        CheckBag(scene, Fail);
        CheckTravel(scene, world, bosses, Fail);
        CheckBarracks(name, scene, Fail);

        var settings = LootSettings.Game;
        CheckPooledPickup("loot ring", settings.lootRing, Fail);
        var boosters = LootSettings.Boosters;
        CheckPooledPickup("attack booster", boosters.boosterPlayerAttack, Fail);
        CheckPooledPickup("speed booster", boosters.boosterPlayerSpeed, Fail);
        CheckPooledPickup("shield booster", boosters.boosterPlayerShield, Fail);
        CheckPooledPickup("health booster", boosters.boosterPlayerHealth, Fail);
    }

    /// <summary>
    /// Chunks are bought in one order over all worlds, each world's after the last one's; a chunk's trigger goes
    /// with its sign; no two payment triggers overlap; the hunting grounds are there before their chunks are; and a
    /// chunk's ground carries walkers once it is built and not before. Returns the world's last order.
    /// </summary>
    private static int CheckChunks(string name, int lastOrder, List<string> broken)
    {
        void Fail(string rule) => broken.Add($"{name}: {rule}");
        var scene = Runtime.ActiveScene;
        var chunks = scene.FindAll<FixableWorldChunk>(includeInactive: true).OrderBy(c => TableLoader.GetValue(c.buildKey + ChunkInitSystem.OrderSuffix)).ToList();
        var table = TableLoader.GetData().Parameters;
        var orders = new List<int>();
        foreach (var chunk in chunks)
        {
            if (!chunk.IsInitialized) Fail($"chunk {chunk.buildKey} was never initialised");
            foreach (var suffix in new[] { ChunkInitSystem.OrderSuffix, FixableObjectBase.CostSuffix })
            {
                TableReads.Note(chunk.buildKey + suffix);
                if (!table.ContainsKey(chunk.buildKey + suffix)) Fail($"table key {chunk.buildKey + suffix} is missing (chunk {chunk.buildKey})");
            }
            orders.Add((int)TableLoader.GetValue(chunk.buildKey + ChunkInitSystem.OrderSuffix));
            var triggers = Within<FixTrigger>(chunk.SceneObject);
            if (triggers.Count != 1 || chunk.RawBuild is not { } raw || !IsUnder(triggers[0].Transform, raw.Transform))
                Fail($"chunk {chunk.buildKey}'s trigger does not hide with its sign");
            var activation = Within<WorldBuyActivation>(chunk.SceneObject).SingleOrDefault();
            if (activation?.cost is not { } price || triggers.Count != 1 || !IsUnder(triggers[0].Transform, price.Transform.Parent!))
                Fail($"chunk {chunk.buildKey}'s trigger is not under its price");
        }
        var costs = chunks.Select(c => TableLoader.GetValue(c.buildKey + FixableObjectBase.CostSuffix)).ToList();
        if (!costs.Zip(costs.Skip(1)).All(p => p.Second > p.First)) Fail($"chunk prices do not rise in buying order: {string.Join(", ", costs)}");
        if (orders.Count > 0)
        {
            if (orders[0] != lastOrder + 1 || !orders.Zip(orders.Skip(1)).All(p => p.Second == p.First + 1))
                Fail($"chunk orders {string.Join(", ", orders)} do not run on from the last world's {lastOrder}");
            lastOrder = orders[^1];
        }

        var volumes = scene.FindAll<FixTrigger>().Select(t => t.SceneObject.GetBehaviour<BoxVolume>()).OfType<BoxVolume>().ToList();
        for (var i = 0; i < volumes.Count; i++)
        {
            for (var j = i + 1; j < volumes.Count; j++)
            {
                if (Overlap(volumes[i], volumes[j])) Fail($"the triggers of {volumes[i].SceneObject.Transform.Parent?.Owner.Name} and {volumes[j].SceneObject.Transform.Parent?.Owner.Name} overlap");
            }
        }

        // The hunting grounds are found among the active objects when a barrack starts, whether their chunk is built or not.
        if (AppDomain.CurrentDomain.GetAssemblies().Select(a => a.GetType("Tindermoss.Game.Harvest.HarvestZoneTag")).FirstOrDefault(t => t is not null) is { } tagType)
        {
            foreach (var tag in scene.FindAll<Behaviour>(includeInactive: true).Where(b => b.GetType() == tagType && !b.SceneObject.ActiveInHierarchy))
                Fail($"the hunting ground {tag.SceneObject.Name} is hidden until its chunk is built");
        }

        foreach (var chunk in chunks.Where(c => !c.IsFixed && c.FullBuild is not null))
        {
            var middle = chunk.FullBuild!.Transform.Position;
            if (WalkableLand.Sample(middle, 1f, out _)) Fail($"the hidden chunk {chunk.buildKey} can be walked on");
            chunk.FullBuild.SetActive(true);
            Runtime.Frame();
            if (!WalkableLand.Sample(middle, 1f, out _)) Fail($"the built chunk {chunk.buildKey} cannot be walked on");
            chunk.FullBuild.SetActive(false);
            Runtime.Frame();
        }
        return lastOrder;
    }

    /// <summary>
    /// Every cell the walkers plan their way over has ground a body stands on, at the cell's height and not under the
    /// water, so no way leads the hero into a place he cannot stand.
    /// </summary>
    // The game camera looks north from behind and above the hero: a full-grown tree just south of a fight fills the
    // lower third of the view over the fight.
    private static void CheckForeground(string name, List<string> broken)
    {
        var forest = Runtime.ActiveScene.FindObject("Land")!.Transform.Find("Forest")!;
        PlaceKind[] fights = [PlaceKind.Village, PlaceKind.ClearableZone, PlaceKind.DangerZone, PlaceKind.BossZone];
        foreach (var fight in WorldPlaces[name].Where(p => fights.Contains(p.Kind)))
        {
            var half = MathF.Max(fight.Size.X, fight.Size.Z) * 0.5f;
            var tall = forest.Children.Count(t => t.LocalScale.Y > 0.7f && MathF.Abs(t.Position.X - fight.Position.X) < half
                && t.Position.Z < fight.Position.Z - half && t.Position.Z > fight.Position.Z - half - 8f);
            if (tall > 0) broken.Add($"{name}: {tall} full-grown trees stand in the camera's foreground south of {fight.Name}");
        }
        // Where the hero pays, the camera rests on him and the building: no tree in its yard, none full-grown in the
        // strip south of the pay spot. Trees gathered into a chunk's dressing count as well as the open forest's.
        var (trees, cliffs) = (new List<Transform>(), new List<Transform>());
        void Gather(Transform at)
        {
            foreach (var child in at.Children)
            {
                if (ForestTrees.Contains(child.Owner.Name)) trees.Add(child);
                else if (CliffBlocks.Contains(child.Owner.Name)) cliffs.Add(child);
                else Gather(child);
            }
        }
        Gather(Runtime.ActiveScene.FindObject("Land")!.Transform);
        foreach (var building in WorldPlaces[name].Where(p => PaidKinds.Contains(p.Kind)))
        {
            var yard = trees.Concat(cliffs).Count(t => Vector2.Distance(new(t.Position.X, t.Position.Z), new(building.Position.X, building.Position.Z)) < PaidYard);
            var tall = trees.Count(t => t.LocalScale.Y > 0.7f && MathF.Abs(t.Position.X - building.Approach.X) < PaidStripSide
                && t.Position.Z < building.Approach.Z && t.Position.Z > building.Approach.Z - PaidStripDepth);
            if (yard > 0) broken.Add($"{name}: {yard} trees or cliff blocks stand in the yard of {building.Name}");
            if (tall > 0) broken.Add($"{name}: {tall} full-grown trees stand between the camera and the hero paying at {building.Name}");
        }
    }

    // Houses of a zone's ground that have a ruined and a restored look.
    private static int RuinedHouses(string zoneTag)
    {
        if (Runtime.ActiveScene.FindObject("Land")?.Transform.Find(zoneTag) is not { } ground) return 0;
        return ground.Children.Count(c => c.Owner.Name.StartsWith("House", StringComparison.Ordinal)
            && c.Find(ZoneBuildingLook.ClearedLook) is not null && c.Find(ZoneBuildingLook.NonClearedLook) is not null);
    }

    private static void CheckFooting(string name, Shore shore, List<string> broken)
    {
        WalkableLand.CatchUp();
        var grid = WalkableLand.Grid;
        var drowned = new List<Vector3>();
        var floating = new List<Vector3>();
        for (var z = grid.OriginZ; z < grid.OriginZ + grid.Depth; z++)
        {
            for (var x = grid.OriginX; x < grid.OriginX + grid.Width; x++)
            {
                if (!grid.IsOpen(x, z)) continue;
                var cell = grid.CenterOf(x, z);
                if (!PhysicsWorld.GroundHeightAt(cell.X, cell.Z, out var ground) || MathF.Abs(ground - cell.Y) > FootingTolerance) floating.Add(cell);
                else if (ground < shore.SeaLevel - Wilds.WadeDepth - 0.05f) drowned.Add(cell);
            }
        }
        static string Some(List<Vector3> cells) => string.Join(", ", cells.Take(FootingExamples).Select(c => $"({c.X:0.0}, {c.Y:0.00}, {c.Z:0.0})"));
        if (floating.Count > 0) broken.Add($"{name}: {floating.Count} walkable cells have no ground at their height to stand on, such as {Some(floating)}");
        if (drowned.Count > 0) broken.Add($"{name}: {drowned.Count} walkable cells lie under the water, such as {Some(drowned)}");
    }

    /// <summary>
    /// The walkable grid steps over what stands lower than a step, where the hero's body is stopped by any solid it
    /// is not stood on: a solid whose top, as the ground rises round it, comes that low beside open cells is a wall
    /// the way leads through. Checked with every chunk bought, as their dressing stands in the way only then.
    /// </summary>
    private static void CheckLowSolids(string name, List<string> broken)
    {
        using var built = BuiltUpTo(Runtime.ActiveScene, WorldPlaces[name], int.MaxValue);
        PhysicsWorld.Sync();
        WalkableLand.CatchUp();
        var low = new List<string>();
        foreach (var solid in Runtime.ActiveScene.FindAll<BoxVolume>().Where(b => b.IsActiveAndEnabled && b.IsObstacle))
        {
            var (min, max) = (solid.Shape.Min, solid.Shape.Max);
            var lowest = float.MaxValue;
            for (var i = 0; i < SolidRing; i++)
            {
                var a = i * MathF.Tau / SolidRing;
                var at = new Vector2((min.X + max.X) / 2f, (min.Z + max.Z) / 2f)
                    + new Vector2(MathF.Cos(a) * ((max.X - min.X) / 2f + SolidReach), MathF.Sin(a) * ((max.Z - min.Z) / 2f + SolidReach));
                if (WalkableLand.Grid.IsOpen(new Vector3(at.X, 0f, at.Y)) && PhysicsWorld.GroundHeightAt(at.X, at.Y, out var ground) && ground < max.Y) lowest = MathF.Min(lowest, max.Y - ground);
            }
            if (lowest <= StepOver) low.Add($"{solid.Transform.Parent?.Owner.Name ?? solid.SceneObject.Name} at ({min.X:0.0}, {min.Z:0.0}) {lowest:0.00} m above the ground beside it");
        }
        if (low.Count > 0) broken.Add($"{name}: {low.Count} solids are low enough for the walkable grid to step over, such as {string.Join("; ", low.Take(FootingExamples))}");
    }

    private static List<T> Within<T>(SceneObject root) where T : class
    {
        var found = new List<T>();
        root.GetBehavioursInChildren(found, includeInactive: true);
        return found;
    }

    private static bool IsUnder(Transform child, Transform parent)
    {
        for (var at = child; at is not null; at = at.Parent)
        {
            if (at == parent) return true;
        }
        return false;
    }

    private static bool Overlap(BoxVolume a, BoxVolume b)
    {
        (Vector3 min, Vector3 max) Box(BoxVolume v)
        {
            var center = v.Transform.TransformPoint(v.Offset);
            var half = v.Size / 2f;
            return (center - half, center + half);
        }
        var (p, q) = (Box(a), Box(b));
        return p.min.X < q.max.X && q.min.X < p.max.X && p.min.Z < q.max.Z && q.min.Z < p.max.Z;
    }

    /// <summary>
    /// The bag works while the HUD is hidden, so it lives outside it; its cells are save keys that a world change must
    /// find again, so every world has the same names, and one slot per kind of equipment.
    /// </summary>
    /// <summary>One advertisement wrapper of each kind, every offer wired to them, and every offer button bound.</summary>
    private static void CheckOffers(Scene scene, Action<string> fail)
    {
        var rewarded = scene.FindAll<RewardedAd>();
        if (rewarded.Count != 1 || scene.FindAll<InterstitialAd>().Count != 1) fail("not exactly one advertisement wrapper of each kind");
        if (Runtime.PersistentScene.FindAll<ApplicationLifeStates>().Count != 1) fail("the advertising network is not started exactly once");
        var wrapper = rewarded.FirstOrDefault();
        var repeating = scene.FindAll<RepeatAdBase>();
        if (repeating.Count != 2 || scene.FindAll<Tindermoss.Game.Offers.DoubleHarvest>().Count != 1 || scene.FindAll<DeathAd>().Count != 1) fail("the four offers are not all there once");
        foreach (var offer in repeating)
        {
            if (offer.rewardedControl != wrapper || offer.interstitialControl is null) fail($"{offer.GetType().Name} is not wired to the wrappers");
        }
        if (scene.FindAll<DeathAd>().Any(d => d.rewardedControl != wrapper)) fail("the death offer has no video wrapper");
        foreach (var name in (string[])["BloodMoonOffer", "DoubleDamageOffer", "DoubleDamageConfirm", "DoubleHarvestOffer"])
        {
            if (scene.FindObject(name) is not { } card) fail($"no {name} window");
            else if (Within<Button>(card).Any(b => b.ListenerCount == 0)) fail($"a button of {name} does nothing");
        }
    }

    private static void CheckBag(Scene scene, Action<string> fail)
    {
        var bags = scene.FindAll<MergeItemsInventory>().ToList();
        if (bags.Count != 1)
        {
            fail($"{bags.Count} bags instead of one");
            return;
        }
        var bag = bags[0];
        if (!bag.SceneObject.ActiveInHierarchy) fail("the bag's behaviour is not active");
        for (var t = bag.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.GetBehaviour<InterfaceRoot>() is not null && t.Owner.Name == "HudRoot") fail("the bag's behaviour is under the HUD root");
        }
        var expected = Enumerable.Range(0, BagWindow.Columns * BagWindow.Rows).Select(BagWindow.CellName)
            .Concat(MergeCatalogue.Families.Select(f => BagEquipment.SlotName(f.family)));
        var names = bag.GetAllCellsList().Select(c => c.CellKey).ToList();
        if (!names.Order(StringComparer.Ordinal).SequenceEqual(expected.Order(StringComparer.Ordinal))) fail("the bag's cells are not the shared grid and slots");
        var kinds = bag.equipmentSlots.OfType<EquipmentMergeCellData>().Select(s => s.slotItemType).ToList();
        if (kinds.Distinct().Count() != kinds.Count || kinds.Count != MergeCatalogue.Families.Count) fail("the bag does not have one slot per kind of item");
        foreach (var family in bag.itemsCollection.types)
        {
            if (family.typedItems.Count != 10) fail($"the {family.type} family has {family.typedItems.Count} items instead of ten");
            foreach (var item in family.typedItems.Where(i => i.icon is null || i.type != family.type)) fail($"merge item {item.Name} has no picture or the wrong kind");
        }
        if (scene.FindAll<MergeShop>().Count() != 1) fail("the bag has no shop");
    }

    /// <summary>
    /// A barrack sends harvesters that walk on agents and stand where enemies do not look; a barrack on a chunk
    /// shows only once it is built; each slot hunts on a ground whose tag is active before its chunk is built and
    /// that its harvesters can walk to once the chunks are built up to the later of the barrack's and the ground's;
    /// the window's cross is bound.
    /// </summary>
    private static void CheckBarracks(string world, Scene scene, Action<string> fail)
    {
        var grounds = scene.FindAll<HarvestZoneTag>();
        foreach (var ground in grounds)
        {
            if (!ground.SceneObject.ActiveInHierarchy) fail($"hunting ground {ground.chunkId} is not active before its chunk is built");
            if (ground.zone is null) fail($"hunting ground {ground.chunkId} names no zone");
            if (!TableLoader.GetData().parameters.ContainsKey(ground.chunkId + FixableObjectBase.CostSuffix)) fail($"hunting ground {ground.chunkId} has no chunk row");
        }
        var places = WorldPlaces[world];
        int Turn(string? chunk) => places.FirstOrDefault(p => p.Kind == PlaceKind.Chunk && p.Name == chunk)?.Number ?? 0;
        foreach (var barrack in scene.FindAll<HarvesterBarrack>())
        {
            var key = barrack.SceneObject.Name;
            var standsOn = ChunkWiring.ChunkUnder(places, barrack.Transform.Position)?.Name;
            if (standsOn is not null && barrack.SceneObject.ActiveInHierarchy) fail($"barrack {key} can be bought before {standsOn}, which it stands on, is built");
            if (BarrackWorlds.TryGetValue(key, out var other) && other != world) fail($"barrack name {key} is used in {other} too");
            BarrackWorlds[key] = world;
            if (barrack.harvesterBlueprint is not { } blueprint) { fail($"barrack {key} has no harvester"); continue; }
            CheckUnitTemplate(blueprint, $"barrack {key}", fail);
            var holder = new SceneObject("HarvesterCheck");
            holder.SetActive(false);
            var entity = blueprint.entityTemplate!.Instantiate(holder.Transform);
            var view = blueprint.viewModelTemplate!.Instantiate(holder.Transform);
            if (entity.GetBehaviour<HarvesterTag>() is null) fail($"barrack {key}: its harvester is not marked as one, so its kills drop ordinary loot");
            if (view.GetBehaviour<UnitViewModel>()?.agentController is null) fail($"barrack {key}: its harvester walks without an agent");
            if ((EnemySearchMask() & (1 << view.Layer)) != 0) fail($"barrack {key}: enemies search its harvester's layer");
            SceneObject.Destroy(holder);
            foreach (var shared in BarrackKeys) NeedKey(shared, $"barrack {key}", fail);
            foreach (var zone in barrack.zones)
            {
                if (zone.resource is null) { fail($"barrack {key} has a slot without a resource"); continue; }
                foreach (var suffix in HarvestSuffixes) NeedKey(zone.resource.tag + suffix, $"barrack {key}'s {zone.resource.tag} slot", fail);
                if (!grounds.Any(g => g.resource?.tag == zone.resource.tag)) fail($"barrack {key}: no ground is hunted for {zone.resource.tag}");
                foreach (var ground in grounds.Where(g => g.resource?.tag == zone.resource.tag && g.zone is not null))
                {
                    using var built = BuiltUpTo(scene, places, Math.Max(Turn(standsOn), Turn(ground.chunkId)));
                    if (!Walkable(barrack.harvestersSpawnPoint?.Position ?? barrack.Transform.Position, ground.zone!.Transform.Position))
                        fail($"barrack {key}: its harvesters find no way to {ground.zone.Name} once {ground.chunkId} is built");
                }
            }
        }
        if (scene.FindAll<BarrackUI>().SingleOrDefault() is { window: { } window } && window.Transform.Find("Exit")?.Owner.GetBehaviour<Button>() is not { ListenerCount: > 0 })
            fail("the barrack window's cross is not bound");
    }

    /// <summary>Shows the ground of every chunk bought up to a turn, as buying them does, and hides it again when disposed.</summary>
    private static Shown BuiltUpTo(Scene scene, IReadOnlyList<Place> places, int turn)
    {
        var chunks = places.Where(p => p.Kind == PlaceKind.Chunk && p.Number <= turn).Select(p => p.Name).ToHashSet();
        var grounds = scene.FindAll<ChunkFooting>().Select(f => f.SceneObject).Where(g => chunks.Contains(g.Name) && !g.ActiveSelf).ToList();
        foreach (var ground in grounds) ground.SetActive(true);
        return new Shown(grounds);
    }

    private sealed class Shown(List<SceneObject> grounds) : IDisposable
    {
        public void Dispose()
        {
            foreach (var ground in grounds) ground.SetActive(false);
        }
    }

    /// <summary>
    /// From the second world on, a task is up when the hero arrives and after each step until the boss is beaten, and
    /// the markers lead to him; as each marked quest is done in turn (the story's own before side tasks), the next
    /// marker's goal can be walked to from the last goal, the first from where the hero arrived, with the chunks bought
    /// that the goals so far stand on.
    /// </summary>
    private static void CheckStoryWalk(string name, GameHost game, List<string> broken)
    {
        void Fail(string rule) => broken.Add($"{name}: {rule}");
        var scene = Runtime.ActiveScene;
        var world = WorldHolder.World!;
        var places = WorldPlaces[name];
        if (Filter.Create<Filter<QuestTaskDisplayComponent>>(world).Count == 0) Fail("no task is up when the hero arrives");
        var quests = scene.FindAll<QuestEntryBase>().Select(e => e.quest).DistinctBy(q => q.id).ToDictionary(q => q.id);
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First().Get<UnitComponent>().cachedViewmodel;
        var from = hero.Transform.Position;
        var bossZone = places.Single(p => p.Kind == PlaceKind.BossZone).Name;
        var boss = scene.FindAll<QuestKillMobsFromZone>().FirstOrDefault(k => k.zoneToBeCleared?.SceneObject.Name == bossZone)?.quest;
        if (boss is null) Fail("no quest sends the hero to the boss");
        var turn = 0;
        var steps = 0;
        var last = "the arrival";
        for (; steps < StoryStepsAtMost; steps++)
        {
            if (boss is { } b && !b.GetQuestCompleted() && Filter.Create<Filter<QuestTaskDisplayComponent>>(world).Count == 0)
                Fail($"no task is up after {last}, before the boss");
            var marked = new List<(Quest quest, SceneObject target)>();
            foreach (var entity in Filter.Create<Filter<QuestMarkerComponent>>(world))
            {
                var marker = entity.Get<QuestMarkerComponent>();
                if (marker.target is { } shown && shown.Exists() && quests.TryGetValue(marker.questTag, out var quest) && !quest.GetQuestCompleted())
                    marked.Add((quest, shown));
            }
            // A quest of its own ground has no marker: it starts when the hero stands in it, so it is the next goal.
            if (marked.Count == 0 && scene.FindAll<QuestZone>().FirstOrDefault(z => !z.quest.GetQuestCompleted()) is { } ground)
                marked.Add((ground.quest, ground.SceneObject));
            if (marked.Count == 0) break;
            var (next, target) = marked.OrderByDescending(m => m.quest.mainQuest).First();
            var goal = target.Transform.Position;
            turn = Math.Max(turn, ChunkWiring.ChunkUnder(places, goal)?.Number ?? 0);
            using (BuiltUpTo(scene, places, turn))
            {
                if (!Walkable(from, goal) && !WithinTouch(from, target))
                    Fail($"the goal of {next.id} at {goal}{OffGrid(goal)} cannot be walked to from {from}{OffGrid(from)}");
            }
            from = goal;
            last = next.id;
            Finish(scene, world, next);
            game.StepSeconds(StorySettle);
        }
        if (steps == StoryStepsAtMost) Fail($"the story's markers never run out after {steps} quests");
        if (boss is { } beaten && !beaten.GetQuestCompleted())
            Fail($"the markers run out after {last}, before the boss, with the tasks {string.Join(", ", TasksUp(world))} up");
    }

    private static IEnumerable<string> TasksUp(World world)
    {
        var shown = new List<string>();
        foreach (var task in Filter.Create<Filter<QuestTaskDisplayComponent>>(world)) shown.Add(task.Get<QuestTaskDisplayComponent>().viewModel.questTag);
        return shown;
    }

    /// <summary>
    /// A village's quest is done by clearing it, as its last death does, so what waits for the freed village hears it;
    /// a crossing's quest by paying its bridge, so the bridge is down for the goals after it.
    /// </summary>
    private static void Finish(Scene scene, World world, Quest quest)
    {
        if (scene.FindAll<BridgeFixableBuilding>().FirstOrDefault(b => b.quest == quest) is { } bridge)
        {
            bridge.amountToBuild = 0;
            bridge.BuildingFixed();
            return;
        }
        var fight = scene.FindAll<QuestKillMobsFromZone>().FirstOrDefault(k => k.quest == quest && k.clearZoneCompletely && k.zoneToBeCleared is not null);
        if (fight?.zoneToBeCleared!.zoneEntity is not { IsAlive: true } zone) { quest.SetQuestCompleted(); return; }
        zone.Get<ZoneComponent>().spawnedEnemies = 0;
        world.SendMessage(new RemoveDeadUnitFromZoneCounterRequest { zoneTag = zone.Get<ZoneComponent>().zoneTag });
    }

    /// <summary>One who waits behind water or a wall is reached once the hero stands within his touch's reach.</summary>
    private static bool WithinTouch(Vector3 from, SceneObject target)
    {
        if (target.GetBehaviourInChildren<QuestInteractionTrigger>() is null) return false;
        var reach = QuestInteractionTrigger.Radius - 1f;
        return Enumerable.Range(0, 12).Select(i => i * MathF.Tau / 12f)
            .Any(a => Walkable(from, target.Transform.Position + new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * reach));
    }

    private static string OffGrid(Vector3 at) => WalkableLand.Sample(at, PathAgent.SampleReach, out _) ? "" : " (off the walkable ground)";

    private static bool Walkable(Vector3 from, Vector3 to) =>
        WalkableLand.Sample(from, PathAgent.SampleReach, out var start) && WalkableLand.Sample(to, PathAgent.SampleReach, out var goal)
        && WalkableLand.FindPath(start, goal, []);

    private static int EnemySearchMask()
    {
        var holder = new SceneObject("EnemyMaskCheck");
        holder.SetActive(false);
        var mask = 0;
        foreach (var unit in UnitTemplates.All)
        {
            var made = unit.entityTemplate!.Instantiate(holder.Transform);
            if (made.GetBehaviour<EnemyTag>() is not null && made.GetBehaviour<UnitAttackComponentProvider>() is { } attack) mask |= attack.value.searchLayer;
        }
        SceneObject.Destroy(holder);
        return mask;
    }

    /// <summary>
    /// Locked areas save under their names, so a name may not repeat in any world; every merchant must have a build
    /// price and a rate for each row of its list, since a row without one takes the hero's stock for nothing.
    /// </summary>
    private static void CheckTrade(string name, HashSet<string> areaNames, List<string> broken)
    {
        void Fail(string rule) => broken.Add($"{name}: {rule}");
        var scene = Runtime.ActiveScene;
        foreach (var area in scene.FindAll<LockedAreaTrigger>())
        {
            if (!areaNames.Add(area.areaName)) Fail($"locked area name {area.areaName} is used twice");
            if (area.item.Length == 0 || area.lockedArea is null || area.unlockedArea is null) Fail($"locked area {area.areaName} lacks its key or a look");
            // The bag answers for the key, so a key it does not know could never open the lock.
            if (area.mergeItemsInventory is not MergeItemsInventory bag) Fail($"locked area {area.areaName} does not ask the bag");
            else if (bag.itemsCollection.FindByStoreKey(area.item) is null) Fail($"locked area {area.areaName}'s key {area.item} is no bag item");
        }
        foreach (var merchant in scene.FindAll<MerchantInteraction>())
        {
            if (merchant.GetCostFromTable <= 0) Fail($"merchant {merchant.buildKey} has no build price in the tables");
            var rows = merchant.merchantCosts?.GetCosts ?? [];
            if (rows.Count == 0) Fail($"merchant {merchant.buildKey} buys nothing");
            var id = merchant.merchantCosts?.costsLabel?.merchantId ?? "";
            foreach (var row in rows)
            {
                // Read from the table: a stall that waits for its chunk has not set up its rows yet.
                TableReads.Note(MerchantSellItem.RateKey(id, row.buying, row.selling));
                if (TableLoader.GetValue(MerchantSellItem.RateKey(id, row.buying, row.selling)) <= 0) Fail($"merchant {merchant.buildKey} has no rate for {row.buying.tag}");
                if (row.buying.icon is null || row.selling.icon is null) Fail($"merchant {merchant.buildKey}'s {row.buying.tag} row has no picture");
            }
        }
    }

    /// <summary>Quests run whatever the HUD shows, so none may hang under an interface root; ids key the save, so no two quests share one.</summary>
    private static void CheckQuests(Scene scene, EcsTindermossStartup host, Action<string> fail)
    {
        var view = typeof(EcsTindermossStartup).GetField("questIndicationView", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(host) as QuestIndicationView;
        if (view is not null && (!view.taskDisplayRoot.Exists() || !view.markersRoot.Exists())) fail("the quest indication view lacks a root");

        var quests = new List<(Behaviour owner, Quest quest)>();
        foreach (var entry in scene.FindAll<QuestEntryBase>()) quests.Add((entry, entry.quest));
        foreach (var launcher in scene.FindAll<QuestLauncher>()) quests.Add((launcher, launcher.quest));
        foreach (var trigger in scene.FindAll<QuestStartTrigger>()) quests.Add((trigger, trigger.quest));
        foreach (var zone in scene.FindAll<QuestZone>()) quests.Add((zone, zone.quest));
        foreach (var trigger in scene.FindAll<QuestReplaceMarkerTrigger>()) quests.Add((trigger, trigger.quest));
        foreach (var state in scene.FindAll<TutorialState>()) quests.Add((state, state.completedAfter));
        foreach (var bridge in scene.FindAll<BridgeFixableBuilding>()) if (bridge.quest is { } quest) quests.Add((bridge, quest));

        foreach (var (owner, quest) in quests)
        {
            if (quest is null) fail($"{owner} names no quest");
            // A task's panel shows its reward, so a quest that puts one up reads its row; one that does not is caught in play.
            else TableReads.Note(quest.QuestRewardTableId);
            if (owner is BridgeFixableBuilding) continue;
            if (!owner.SceneObject.ActiveInHierarchy) fail($"{owner} is not active");
            for (var at = owner.Transform; at is not null; at = at.Parent)
            {
                if (at.Owner.GetBehaviour<InterfaceRoot>() is not null) fail($"{owner} hangs under the interface root {at.Owner.Name}");
            }
        }
        foreach (var shared in quests.Where(q => q.quest is not null).Select(q => q.quest).Distinct().GroupBy(q => q.id).Where(g => g.Count() > 1))
        {
            fail($"quest id {shared.Key} names {shared.Count()} different quests");
        }
    }

    /// <summary>
    /// Each village can be reached by the map at its own save point; the gate waits for a boss this world spawns, leads to
    /// the next world and names an exit that world has; the world panel offers every world and counts this world's mines in its gold.
    /// </summary>
    private static void CheckTravel(Scene scene, World world, IReadOnlySet<string> bosses, Action<string> fail)
    {
        var teleports = scene.FindAll<UITeleportToSavePointButton>(includeInactive: true).ToList();
        var views = new List<UIMinimapTeleportView>();
        foreach (var view in Filter.Create<Filter<UIMinimapTeleportView>>(world)) views.Add(view.Get<UIMinimapTeleportView>());
        foreach (var village in Filter.Create<Filter<ZoneComponent, ZoneVillageTag>>(world))
        {
            var tag = village.Get<ZoneComponent>().zoneTag;
            var bound = views.Where(v => v.zoneTag == tag).ToList();
            // The woodcutter's camp is a village of no houses, no show and no map button: his scene takes the camera.
            if (village.Has<WoodcutterZoneComponent>())
            {
                var camp = village.Get<WoodcutterZoneComponent>();
                if (bound.Count > 0) fail($"woodcutter's camp {tag} has a map button");
                if (village.Get<ZoneComponent>().zoneBuildings is { Count: > 0 }) fail($"woodcutter's camp {tag} has houses to restore");
                if (village.Has<ClearableZoneComponent>() && village.Get<ClearableZoneComponent>().cameraTargetOnDemonstrate is not null) fail($"woodcutter's camp {tag} has a show of its own");
                if (camp.woodcutterBarrier is null || camp.cameraDemonstrationTarget is null || camp.barrierDestroyedEffect is null) fail($"woodcutter's camp {tag} lacks its barrier, viewpoint or effect");
                continue;
            }
            if (bound.Count != 1) { fail($"village {tag} has {bound.Count} map buttons, not one"); continue; }
            var button = teleports.FirstOrDefault(t => t.teleportButton == bound[0].teleportButton);
            var savePoint = village.Has<VillageSpawnPointComponent>() ? village.Get<VillageSpawnPointComponent>().id : -1;
            if (button is null) fail($"village {tag}'s map button teleports nowhere");
            else if (button.teleportId != savePoint) fail($"village {tag}'s map button goes to save point {button.teleportId}, not its own {savePoint}");
        }

        var worlds = WorldCatalogue.All();
        var loaded = PlayerSpawnPositions.LoadedWorldId;
        var gates = scene.FindAll<TeleportationEntry>(includeInactive: true).ToList();
        // The last world ends in the rebirth, not in a gate.
        var wanted = loaded + 1 < worlds.Count ? 1 : 0;
        if (gates.Count != wanted) fail($"{gates.Count} world gates instead of {wanted}");
        foreach (var gate in gates)
        {
            var next = BootScene.WorldScene(loaded + 1);
            if (!bosses.Contains(gate.bossWorldKey)) fail($"the gate waits for boss '{gate.bossWorldKey}', whom no boss zone of this world spawns");
            if (gate.nextSceneId != loaded + 1) fail($"the gate leads to world {gate.nextSceneId}, not the next one");
            if (loaded + 1 < worlds.Count && next is not null && gate.sceneTeleportTo != next) fail("the gate does not load the next world's scene");
            if (next is not null && !(WorldScene.PlanOf(next)?.Exits ?? []).Any(e => e.Name == gate.endPointTag)) fail($"the gate's exit '{gate.endPointTag}' is not an exit of the next world");
        }

        var buttons = scene.FindAll<UiWorldTeleportationButton>(includeInactive: true).ToList();
        var worldButtons = buttons.Select(b => b.worldId).OrderBy(i => i).ToList();
        if (!worldButtons.SequenceEqual(Enumerable.Range(0, worlds.Count))) fail($"the world panel offers worlds [{string.Join(", ", worldButtons)}], not one button per world");
        var here = buttons.FirstOrDefault(b => b.worldId == loaded);
        foreach (var mine in scene.FindAll<MineFixableBuilding>(includeInactive: true))
        {
            var preset = mine.buildingGuiPreset;
            var counted = here?.minePresets.Any(p => p.additionalIndex == preset.additionalIndex && p.affectionMultiplier == preset.affectionMultiplier) ?? false;
            if (!counted) fail($"mine {mine.buildKey} is not counted in its world button's gold as it holds it");
        }
    }

    /// <summary>One working mine a world: both its looks, a price, a level table of its own and an id no other world's mine has.</summary>
    private static void CheckMine(string name, List<string> broken)
    {
        void Fail(string rule) => broken.Add($"{name}: {rule}");
        var mines = Runtime.ActiveScene.FindAll<MineFixableBuilding>(includeInactive: true).ToList();
        if (mines.Count != 1) { Fail($"{mines.Count} working mines, not one"); return; }
        var mine = mines[0];
        var id = mine.buildingGuiPreset.additionalIndex;
        if (mine.rawBuild is null || mine.fullBuild is null) Fail($"mine {mine.buildKey} lacks its unbuilt or its built look");
        var table = TableLoader.GetData().Parameters;
        if (!table.TryGetValue(mine.CostKey, out var price) || price <= 0) Fail($"mine {mine.buildKey} has no price");
        TableReads.Note(mine.CostKey);
        foreach (var suffix in EquipmentSuffixes)
        {
            TableReads.Note("Mine_" + id + suffix);
            if (!table.ContainsKey("Mine_" + id + suffix)) Fail($"mine {mine.buildKey}'s id {id} has no level row {"Mine_" + id + suffix}");
        }
        if (MineWorlds.TryGetValue(id, out var other)) Fail($"mine {mine.buildKey} has the id {id} of {other}'s mine");
        else MineWorlds[id] = name;
    }

    private static void CheckHero(Entity hero, Action<string> fail)
    {
        var view = hero.Get<UnitComponent>().cachedViewmodel;
        var start = PlayerSpawnPositions.GetCurrentSavePoint();
        if (Vector3.Distance(view.Transform.Position, start) > SpawnTolerance) fail($"the hero stands at {view.Transform.Position}, not at the start {start}");
        var volumes = new List<Collider>();
        view.SceneObject.GetBehavioursInChildren(volumes, includeInactive: true);
        var tagged = volumes.Count(v => v.SceneObject.Tag == PlayerTag);
        if (tagged != 1) fail($"the hero has {tagged} volumes tagged {PlayerTag}, not one");
        if (!hero.Has<EnemyKillerUnitTag>()) fail("the hero lacks EnemyKillerTag");
    }

    private static void CheckUnitTemplate(UnitBlueprint unit, string owner, Action<string> fail)
    {
        if (unit.entityTemplate is null) { fail($"{owner}: unit {unit.unitKeyId} has no entity template"); return; }
        var holder = new SceneObject("TemplateCheck");
        holder.SetActive(false);
        var made = unit.entityTemplate.Instantiate(holder.Transform);
        if (made.GetBehaviour<EntityMarker>() is not { manualConversion: true }) fail($"{owner}: unit {unit.unitKeyId} is not converted by hand");
        if (made.GetBehaviour<UnitInitializeProvider>() is null) fail($"{owner}: unit {unit.unitKeyId} lacks UnitInitializeProvider");
        if (made.GetBehaviour<UnitParametersProvider>() is not null) fail($"{owner}: unit {unit.unitKeyId} carries a UnitParametersProvider");
        SceneObject.Destroy(holder);
    }

    /// <summary>Enemies are placed anywhere in the box, so every corner of it must stand over walkable ground.</summary>
    private static void CheckSpawnBox(string tag, BoxVolume box, Action<string> fail)
    {
        var half = box.Size / 2;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1), (0, 0)])
        {
            var point = box.Transform.TransformPoint(box.Offset + new Vector3(x * half.X, 0, z * half.Z));
            if (!PhysicsWorld.GroundHeightAt(point.X, point.Z, out _)) fail($"zone {tag}'s spawn box is not over walkable ground at {point}");
        }
    }

    /// <summary>A missing key reads 0 without stopping play, so each key the rules read by name is looked for here.</summary>
    private static void CheckTables(EcsTindermossStartup host, IEnumerable<string> units, IEnumerable<string> killable, Action<string> fail)
    {
        var table = TableLoader.GetData().Parameters;
        void Need(string key, string why) => NeedKey(key, why, fail);

        foreach (var unit in units)
        {
            foreach (var column in UnitColumns) Need($"{unit}_{column}", $"unit {unit}");
            if (table.TryGetValue(unit + "_Health", out var health) && health <= 0) fail($"unit {unit} has Health {health}, not above 0");
        }
        Need(HeroKey + "_DamageAbsorption", "the hero's equipment");
        Need(UnitTemplates.Harvester.unitKeyId + "_DamageAbsorption", "a harvester at work");
        Need(FixObjectsSystem.BuildingSpeedKey, "paying for a building");
        foreach (var unit in killable) Need(unit + LootExpandableDropAssistant.GoldDropSuffix, $"the loot of {unit}");
        foreach (var kind in LootSettings.Game.allExpandable ?? []) Need(kind.tag + "_Default", $"the starting amount of {kind.tag}");

        foreach (var key in EquipmentKeys)
        {
            foreach (var suffix in EquipmentSuffixes) Need(key + suffix, $"equipment {key}");
        }
        var upgrades = Upgrades(host);
        EquipmentPreset[] presets = [upgrades.armorPreset, upgrades.swordPreset, upgrades.shieldPreset, upgrades.helmetPreset, upgrades.glovePreset,
            upgrades.speedPreset, upgrades.petsPreset];
        foreach (var preset in presets) Need(preset.tableAffectionName, "an equipment preset");

        foreach (var field in typeof(BoosterTables).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
            Need((string)field.GetValue(null)!, "boosters");
        Need(PlayerFountainBuildingInteractionsSystem.RegenRateKey, "the fountain");
        Need(PlayerFountainBuildingInteractionsSystem.RegenDelayKey, "the fountain");
    }

    private static void NeedKey(string key, string why, Action<string> fail)
    {
        TableReads.Note(key);
        if (!TableLoader.GetData().Parameters.ContainsKey(key)) fail($"table key {key} is missing ({why})");
    }

    private static PlayerEquipmentUpgrades Upgrades(EcsTindermossStartup host) =>
        (PlayerEquipmentUpgrades)typeof(EcsTindermossStartup).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Single(f => f.FieldType == typeof(PlayerEquipmentUpgrades)).GetValue(host)!;

    /// <summary>A pooled pickup's trigger is switched off when it is taken, so its template must switch it back on.</summary>
    private static void CheckPooledPickup(string what, Template? template, Action<string> fail)
    {
        if (template is null) { fail($"no {what} template"); return; }
        var holder = new SceneObject("PickupCheck");
        holder.SetActive(false);
        var made = template.Instantiate(holder.Transform);
        var restores = made.GetBehaviour<PickupResetColliderOnSpawnWithScale>() is not null || made.GetBehaviour<PickupEnableColliderWithDelay>() is not null
            || made.GetBehaviour<PickupResetOnSpawn>() is not null || made.GetBehaviour<ThrowOnSpawnWithMoveY>() is not null;
        if (!restores) fail($"the {what} never switches its trigger back on");
        SceneObject.Destroy(holder);
    }
}
