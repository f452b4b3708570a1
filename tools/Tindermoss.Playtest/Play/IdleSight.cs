using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests.MergeTutorial;
using Tindermoss.Game.Units;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// What the bot reads of the idle half of the world: the barrack and its window, the merchant's price list, the bag
/// with its cells, slots, shop and lesson, and the locked areas with their window. Looked up afresh on every question,
/// as a world change or a relaunch makes them anew; it never changes anything.
/// </summary>
internal static class IdleSight
{
    public static HarvesterBarrack? Barrack => Runtime.ActiveScene.FindAll<HarvesterBarrack>().FirstOrDefault();

    public static BarrackUI? BarrackWindow => Runtime.ActiveScene.Find<BarrackUI>(includeInactive: true);

    public static Button? BarrackExit => Fixtures.Shown(BarrackWindow?.window?.Transform.Find("Exit")?.Owner.GetBehaviour<Button>());

    public static MerchantCosts? Merchant => Runtime.ActiveScene.FindAll<MerchantCosts>().FirstOrDefault();

    /// <summary>What the hero carries of the barrack's resources, which merchants buy.</summary>
    public static int Carried =>
        Barrack is { } barrack ? barrack.zones.Select(z => z.resource?.tag).OfType<string>().Distinct().Sum(ProgressionData.GetExpandable) : 0;

    public static MergeItemsInventory? Bag => Runtime.ActiveScene.Find<MergeItemsInventory>(includeInactive: true);

    public static MergeShop? Shop => Runtime.ActiveScene.Find<MergeShop>(includeInactive: true);

    public static Button? BagButton => Fixtures.Shown(Named<Button>("BagButton"));

    public static Button? BagClose => Fixtures.Shown(Named<Button>("BagCloseButton"));

    public static bool BagOpen => Runtime.ActiveScene.FindObject("BagWindow") is { ActiveInHierarchy: true };

    public static Widget? TrashCan => Named<Widget>("TrashCan");

    /// <summary>The item panel's sell button, once an item is selected.</summary>
    public static Button? SellButton => Fixtures.Shown(Runtime.ActiveScene.Find<MergeItemSelection>(includeInactive: true)?.sellButton);

    /// <summary>The lowest item in a cell of another kind than every wanted key, to make room for the search.</summary>
    public static MergeCellData? Spare(MergeItemsInventory bag, ICollection<string> keys)
    {
        var kinds = keys.Select(k => bag.itemsCollection.FindByStoreKey(k)?.type).ToHashSet();
        return bag.cells.Where(c => c.content is { } item && !kinds.Contains(item.type))
            .OrderBy(c => bag.itemsCollection.GetItemLevel(c.content!)).FirstOrDefault();
    }

    /// <summary>The merge lesson while it is under way.</summary>
    public static bool LessonRunning =>
        Runtime.ActiveScene.Find<MergeTutorialQuest>(includeInactive: true) is { quest: { } quest } && quest.GetQuestStarted() && !quest.GetQuestCompleted();

    public static IEnumerable<LockedAreaTrigger> LockedAreas =>
        Runtime.ActiveScene.FindAll<LockedAreaTrigger>().Where(t => t.SceneObject.ActiveInHierarchy && !t.IsUnlocked);

    public static UiLockedAreaWindow? LockWindow => Runtime.ActiveScene.Find<UiLockedAreaWindow>(includeInactive: true);

    /// <summary>Two equal items lying in the bag's cells that merge into a rank higher, keys left out.</summary>
    public static (MergeCellData from, MergeCellData onto)? MergeablePair(MergeItemsInventory bag, ICollection<string> keys)
    {
        var catalogue = bag.itemsCollection;
        // A key is kept as it is: two of them merged would be one of the rank above.
        var pair = bag.cells.Where(c => c.content is { } item && !catalogue.CheckItemLastLevel(item) && !keys.Contains(item.StoreKey))
            .GroupBy(c => (c.content!.type, catalogue.GetItemLevel(c.content!)))
            .FirstOrDefault(g => g.Count() >= 2);
        return pair is null ? null : (pair.ElementAt(0), pair.ElementAt(1));
    }

    /// <summary>An item in a cell that beats what its slot holds, or fills an empty slot; never a key still wanted.</summary>
    public static (MergeCellData from, MergeCellData slot)? BetterToWear(MergeItemsInventory bag, ICollection<string> keep)
    {
        var catalogue = bag.itemsCollection;
        foreach (var cell in bag.cells.Where(c => c.content is not null && !keep.Contains(c.content.StoreKey))
                     .OrderByDescending(c => catalogue.GetItemLevel(c.content!)))
        {
            if (bag.GetEquipmentCellDataByType(cell.content!.type) is not { } slot) continue;
            if (slot.content is null || catalogue.GetItemLevel(slot.content) < catalogue.GetItemLevel(cell.content)) return (cell, slot);
        }
        return null;
    }

    /// <summary>
    /// The way out of a card lying over the given button, when something other than the button takes its taps: its
    /// cross, or else its last button, which on an offer's card is the cheaper or the "later" one.
    /// </summary>
    public static Button? CoveringCardClose(Widget button, Transform? owner = null)
    {
        if (!Covered(button, out var over, owner)) return null;
        for (var at = over.Transform; at is not null; at = at.Parent)
        {
            if (Fixtures.Shown(at.Find("CloseButton")?.Owner.GetBehaviour<Button>()) is { } close) return close;
            if (at.Parent?.Owner.GetBehaviour<InterfaceRoot>() is null) continue;
            var buttons = new List<Button>();
            at.Owner.GetBehavioursInChildren(buttons);
            return buttons.Select(Fixtures.Shown).LastOrDefault(b => b is not null);
        }
        return null;
    }

    /// <summary>Something other than the button, such as an offer's card or an advert, takes the taps at its middle.</summary>
    /// <remarks>With an owner, anything of the owner's own, as a bag cell under its item, does not count.</remarks>
    public static bool Covered(Widget button, out Widget over, Transform? owner = null)
    {
        over = Fixtures.TopWidgetAt(button.ScreenRect.Center)!;
        return over is not null && !Within(over.Transform, owner ?? button.Transform);
    }

    private static bool Within(Transform? child, Transform parent)
    {
        for (var at = child; at is not null; at = at.Parent)
        {
            if (ReferenceEquals(at, parent)) return true;
        }
        return false;
    }

    private static T? Named<T>(string name) where T : Behaviour => Runtime.ActiveScene.FindObject(name)?.GetBehaviour<T>();
}

/// <summary>
/// Follows the barrack's harvesters frame by frame: when one stands at an enemy of its hunting ground, when an enemy
/// it went for falls, and when the barrack's stock grows as one unloads.
/// </summary>
internal sealed class HarvestWatch
{
    // A harvester this near its target has found its way to the chunk and is at it.
    private const float AtTarget = 2.5f;

    private readonly HashSet<Engine.Ecs.Entity> closedIn = [];
    private int stockWas = -1;
    private Scene? scene;

    public string? ReachedChunk { get; private set; }

    public int Kills { get; private set; }

    public int Banked { get; private set; }

    public void Watch()
    {
        // A new scene has its own barrack, whose stock is not compared with the last one's.
        if (!ReferenceEquals(scene, Runtime.ActiveScene))
        {
            scene = Runtime.ActiveScene;
            closedIn.Clear();
            stockWas = -1;
        }
        if (IdleSight.Barrack is not { } barrack) return;
        foreach (var zone in barrack.zones)
        {
            var harvester = zone.attachedHarvester;
            if (!harvester.IsAlive || !harvester.Has<UnitComponent>()) continue;
            var target = zone.harvesterCurrentEnemyTarget;
            if (target.IsAlive && !target.Has<UnitDeadTag>() && target.Has<UnitComponent>())
            {
                var distance = System.Numerics.Vector3.Distance(harvester.Get<UnitComponent>().CachedTransform.Position, target.Get<UnitComponent>().CachedTransform.Position);
                if (distance < AtTarget && closedIn.Add(target))
                    ReachedChunk ??= zone.attachedChunks.FirstOrDefault(c => c.IsBuilt && c.zoneViewModel?.Exists() == true)?.chunkId ?? "its chunk";
            }
            foreach (var fought in closedIn.Where(e => !e.IsAlive || e.Has<UnitDeadTag>()).ToList())
            {
                closedIn.Remove(fought);
                Kills++;
            }
        }
        var stock = barrack.zones.Sum(z => z.GetCurrentlyStored());
        if (stockWas >= 0 && stock > stockWas) Banked += stock - stockWas;
        stockWas = stock;
    }
}
