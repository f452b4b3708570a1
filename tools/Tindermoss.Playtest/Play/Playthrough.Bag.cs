using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The bot's errands in the idle half of the game, each done where the world offers it: hiring a harvester at the
/// barrack and following it to its chunk, its fight and its unloading; fetching what it banked; selling that at the
/// merchant; buying, merging and wearing in the bag, the merge lesson's steps included; and opening a locked area
/// with its key. Each is written as a row the first time, and leaving the second world without all of them fails.
/// </summary>
public sealed partial class Playthrough
{
    private const int LastIdleWorld = 1;
    private const int BagActionsPerVisit = 24;
    // The bag buys beyond its first item only while the purse keeps this much for the way on.
    private const int PurseKeptFromBag = 150;
    private const int RoomKept = 2;
    private const float ItemSettleSeconds = 0.6f;
    private const float SaleSeconds = 12f;
    private const float AdvertSeconds = 30f;
    // A hired harvester walks to its chunk, fights and carries its first load home within this.
    private const float FirstLoadSeconds = 120f;

    private static readonly string[] IdleErrands =
        ["harvester hired", "harvester reached", "harvester fought", "harvester banked", "sold at", "bought", "merged", "equipped", "unlocked"];

    private readonly HarvestWatch harvest = new();
    private readonly HashSet<string> idleDone = [];
    private int idleWorld = -1;
    private (int gold, int items)? fruitlessLook;

    /// <summary>Whichever idle errand the world offers now; false when none.</summary>
    private bool IdleErrand()
    {
        CheckIdleErrandsOnLeaving();
        // The key is made as soon as the way out is open, before the marker leads the hero through the gate.
        return LeaveBarrackWindow() || Hire() || Fetch() || Sell() || WorkTheBag() || Unlock() || HuntKeyBeforeLeaving();
    }

    /// <summary>
    /// The barrack's window opens as soon as it is built around the hero, and covers the stick's ground: with nothing
    /// to hire there, the bot shuts it and steps out.
    /// </summary>
    private bool LeaveBarrackWindow()
    {
        if (IdleSight.BarrackWindow is not { IsOpen: true } ui || Place<BarrackBuilding>() is not { } place) return false;
        if (ui.CurrentBarrack?.zones.FirstOrDefault(z => z.HaveAtLeastOneChunkAvailable() && z.GetHarvesterLevel() == 0) is { } zone
            && HireCost(zone) <= ProgressionData.GetMainExpandable) return false;
        ShutBarrackWindow(place, ui);
        Add($"left {place.Name}'s window, nothing to hire");
        return true;
    }

    /// <summary>Leaving the second world, or ending in it, with an errand never done fails the run.</summary>
    private void CheckIdleErrands(bool ending = false)
    {
        // A contrary run plays out of order on purpose and may leave a world early: it is judged on traps, not coverage.
        if (options.Until is not null || options.Contrary || (ending && ProgressionData.LastOpenedWorld != LastIdleWorld)) return;
        var missing = IdleErrands.Where(e => !idleDone.Contains(e)).ToArray();
        if (missing.Length > 0) throw new GameHostException($"By the end of the second world the bot never did: {string.Join(", ", missing)}.");
    }

    private void CheckIdleErrandsOnLeaving()
    {
        var world = ProgressionData.LastOpenedWorld;
        if (idleWorld == LastIdleWorld && world > LastIdleWorld) CheckIdleErrands();
        idleWorld = world;
    }

    private void Done(string errand, string row)
    {
        if (idleDone.Add(errand)) Add(row);
    }

    /// <summary>Called every frame: the harvester works while the hero is about other things.</summary>
    private void WatchHarvest()
    {
        harvest.Watch();
        if (harvest.ReachedChunk is { } chunk) Done("harvester reached", $"harvester reached {chunk}");
        if (harvest.Kills > 0) Done("harvester fought", "harvester killed an enemy");
        if (harvest.Banked > 0) Done("harvester banked", $"harvester banked {harvest.Banked}");
    }

    /// <summary>Walks into the built barrack, taps the first hire it can afford and shuts the window.</summary>
    private bool Hire()
    {
        if (IdleSight.Barrack is not { } barrack || Place<BarrackBuilding>() is not { Built: true } place) return false;
        if (barrack.zones.Any(z => z.GetHarvesterLevel() > 0)) return false;
        if (IdleSight.BarrackWindow is not { } ui || !Route.Reachable(sight.HeroPosition, place.Position)) return false;
        var row = ui.harvesterUpgrades.FirstOrDefault(r => r.upgradeZone is { } z && z.HaveAtLeastOneChunkAvailable());
        var zone = barrack.zones.FirstOrDefault(z => z.HaveAtLeastOneChunkAvailable());
        if (zone is null || HireCost(zone) > ProgressionData.GetMainExpandable) return false;
        var spent = Spending(() =>
        {
            if (!ui.IsOpen) EnterForWindow(place, () => ui.IsOpen);
            row = ui.harvesterUpgrades.First(r => r.upgradeZone == zone);
            if (Fixtures.Shown(row.upgradeButton) is not { } buy) throw new GameHostException($"The barrack window shows no hire button for {zone.resource?.tag}.");
            Press(buy);
            Await(() => zone.GetHarvesterLevel() > 0, WindowSeconds, "the hire to take");
            ShutBarrackWindow(place, ui);
        });
        Done("harvester hired", $"harvester hired at {place.Name} for {spent}");
        return true;
    }

    /// <summary>Standing in the trigger opens the window again, so the hero walks off as soon as the cross is tapped.</summary>
    private void ShutBarrackWindow(Payable place, BarrackUI ui)
    {
        var outside = Doorstep(place, sight.HeroPosition);
        bot.Walk = (outside, $"leaving {place.Name}");
        bot.Paused = false;
        Await(() => IdleSight.BarrackExit is not null, WindowSeconds, "the barrack window's cross");
        var exit = IdleSight.BarrackExit!;
        Uncover(exit);
        Press(exit);
        var over = Fixtures.TopWidgetAt(exit.ScreenRect.Center);
        Await(() => !ui.IsOpen, WindowSeconds, $"the barrack window to close (the tap landed on {over?.SceneObject.Name ?? "nothing"} under {over?.Transform.Parent?.Owner.Name})");
        StepOut(place);
    }

    /// <summary>
    /// An offer's card at the screen's edge can stand over a button or an item: it is closed first, and an advert it
    /// brings up is waited out.
    /// </summary>
    private void Uncover(Widget target, Transform? owner = null)
    {
        var limit = host.FramesRun + (long)(AdvertSeconds * Clock.TargetFrameRate);
        while (IdleSight.Covered(target, out _, owner) && host.FramesRun < limit)
        {
            if (IdleSight.CoveringCardClose(target, owner) is { } card) Press(card);
            else Frame();
        }
    }

    private static Transform? BagWindow => Runtime.ActiveScene.FindObject("BagWindow")?.Transform;

    private static int HireCost(HarvesterZone zone) =>
        zone.resource is { } resource ? (int)Game.Data.Tables.TableLoader.GetValue(resource.tag + HarvesterUpgradeUI.CostTag) : int.MaxValue;

    /// <summary>
    /// Walks into the barrack for what its harvesters banked: before the first sale, once it is half full, or when the
    /// marker asks for it to be banked or sold; that lesson's marker stands there before the first load is in, so it is
    /// waited for.
    /// </summary>
    private bool Fetch()
    {
        if (IdleSight.Barrack is not { } barrack || Place<BarrackBuilding>() is not { Built: true } place) return false;
        // The marker on a built stall with nothing in hand asks for a sale, and what is sold comes from the barrack.
        var asked = barrack.zones.Any(z => z.GetHarvesterLevel() > 0) && fixtures.MarkedGoal is { } goal
            && (Vector3.Distance(Flat(goal), Flat(place.Position)) < MarkerOnPlace
                || (IdleSight.Carried == 0 && Place<MerchantInteraction>() is { Built: true } stall && Vector3.Distance(Flat(goal), Flat(stall.Position)) < MarkerOnPlace));
        if (!asked && !barrack.HaveLootToDrop) return false;
        if (!Route.Reachable(sight.HeroPosition, place.Position)) return false;
        if (asked && !barrack.HaveLootToDrop) Await(() => barrack.HaveLootToDrop, FirstLoadSeconds, $"the first load at {place.Name}");
        var stock = barrack.zones.Sum(z => z.GetCurrentlyStored());
        // Before the first sale one load in hand is enough; after it the barrack is emptied when half full.
        var firstLoad = !idleDone.Contains("sold at") && IdleSight.Carried == 0;
        if (!asked && !firstLoad && stock * 2 < barrack.GetCapacity) return false;
        EnterForWindow(place, () => !barrack.HaveLootToDrop || IdleSight.BarrackWindow?.IsOpen == true);
        if (IdleSight.BarrackWindow is { IsOpen: true } ui) ShutBarrackWindow(place, ui);
        else StepOut(place);
        Add($"fetched {stock} from {place.Name}");
        return true;
    }

    /// <summary>Builds the merchant's stall when the purse allows, then stands in it while it buys the hero's stock.</summary>
    private bool Sell()
    {
        if (Place<MerchantInteraction>() is not { } place || IdleSight.Carried == 0) return false;
        if (!place.Built)
        {
            // The stall buys the moment it is finished, while the hero still stands in it paying.
            var carried = IdleSight.Carried;
            if (!Pay(place) && !EarnFor(place)) return false;
            if (place.Built && IdleSight.Carried < carried) Done("sold at", $"sold {carried - IdleSight.Carried} at {place.Name} as it was finished");
            return true;
        }
        if (!Route.Reachable(sight.HeroPosition, place.Position)) return false;
        var stock = IdleSight.Carried;
        var spent = Spending(() =>
        {
            TeleportToward(place.Position);
            WalkTo(place.Position, $"walking to {place.Name} to sell", into: place);
            Await(() => IdleSight.Carried == 0, SaleSeconds, $"{place.Name} to buy the stock");
            // The coins fly for a moment after the last row is bought.
            Frames(1f);
            StepOut(place);
        });
        Done("sold at", $"sold {stock} at {place.Name} for {-spent}");
        return true;
    }

    /// <summary>
    /// Opens the bag when it has work: the lesson's steps, a pair to merge, something better to wear, or a first
    /// purchase; then taps and drags until nothing is left to do, and shuts it.
    /// </summary>
    private bool WorkTheBag()
    {
        if (IdleSight.Bag is not { IsStarted: true } bag || IdleSight.Shop is not { } shop || IdleSight.BagButton is not { } open) return false;
        // The shop's button shows only inside the bag, so a lesson or the search for a key opens it to look; the lesson's
        // purchase waits for the gold, so it is looked for only with the shop's price in the purse, and not again while
        // the purse and the bag stand as they did at a look that found nothing.
        var gold = ProgressionData.GetMainExpandable;
        var look = huntingKey || (IdleSight.LessonRunning && MergeShop.CurrentCost <= gold && fruitlessLook != (gold, bag.itemsAmount));
        if (!look && NextBagAction(bag, shop) is null) return false;
        bot.Paused = true;
        OpenBag(open);
        var actions = 0;
        while (NextBagAction(bag, shop) is { } action)
        {
            // The key's search buys round after round, and a bag filled by the fallen's drops has many merges and
            // sales: a full visit is shut and taken up again later, each action having paid or changed the bag.
            if (++actions > BagActionsPerVisit) break;
            // A card shut over the bag, or a tap that fell through it, can close the bag: it is opened again first.
            if (!IdleSight.BagOpen) OpenBag(open);
            action();
        }
        fruitlessLook = actions == 0 ? (ProgressionData.GetMainExpandable, bag.itemsAmount) : null;
        // The lesson lights the cross only once its steps are made.
        Await(() => IdleSight.BagClose is not null, WindowSeconds, "the bag's cross");
        Press(IdleSight.BagClose!);
        Await(() => !IdleSight.BagOpen, WindowSeconds, "the bag to close");
        bot.Paused = false;
        return true;
    }

    private void OpenBag(Button open)
    {
        Uncover(open);
        Press(open);
        Await(() => IdleSight.BagOpen, WindowSeconds, "the bag to open");
        Frames(ItemSettleSeconds);
    }

    /// <summary>The next tap or drag the bag asks for, or null when it has none.</summary>
    private Action? NextBagAction(MergeItemsInventory bag, MergeShop shop)
    {
        var keys = IdleSight.LockedAreas.Select(a => a.item).ToHashSet();
        if (IdleSight.MergeablePair(bag, keys) is { } pair) return () => DragItem(pair.from, pair.onto, "merged");
        var affordable = Fixtures.Shown(shop.BuyButton) is not null && MergeShop.CurrentCost <= ProgressionData.GetMainExpandable;
        // The lesson lines up its purchases to be merged, so nothing is worn while it still offers the shop.
        if (IdleSight.LessonRunning && affordable) return () => Buy(bag, shop);
        if (!LazyLeavesWorn && IdleSight.BetterToWear(bag, keys) is { } wear) return () => DragItem(wear.from, wear.slot, "equipped");
        // A key still missing is bought for while the purse allows, and other kinds are sold to make room for it.
        var keyMissing = keys.Any(k => !bag.CheckItemExist(k));
        var canSpare = huntingKey || ProgressionData.GetMainExpandable - MergeShop.CurrentCost >= PurseKeptFromBag;
        if (keyMissing && canSpare && bag.cells.Count(c => c.IsEmpty) <= RoomKept && IdleSight.Spare(bag, keys) is { } spare)
            return () => SellFromBag(spare);
        var wanted = options.Lazy ? huntingKey : !idleDone.Contains("bought") || (keyMissing && canSpare);
        return affordable && wanted ? () => Buy(bag, shop) : null;
    }

    private void Buy(MergeItemsInventory bag, MergeShop shop)
    {
        var items = bag.itemsAmount;
        var spent = Spending(() =>
        {
            Uncover(shop.BuyButton);
            Press(shop.BuyButton);
            Await(() => bag.itemsAmount > items, WindowSeconds, "a bought item in the bag");
            Frames(ItemSettleSeconds);
        });
        var item = bag.cells.LastOrDefault(c => c.content is not null)?.content?.Name;
        Tally($"bought {item}");
        Done("bought", $"bought {item} in the bag for {spent}");
    }

    /// <summary>Taps an item to bring up its panel, then the panel's sell button.</summary>
    private void SellFromBag(MergeCellData cell)
    {
        var item = cell.content!;
        var spent = Spending(() =>
        {
            finger.Lift();
            finger.Tap(cell.cellDrawer!.Widget);
            while (finger.Busy) Frame();
            Await(() => IdleSight.SellButton is not null, WindowSeconds, $"the panel of {item.Name}");
            Press(IdleSight.SellButton!);
            Await(() => cell.content is null, WindowSeconds, $"{item.Name} to be sold");
            Frames(ItemSettleSeconds);
        });
        Tally($"sold {item.Name}");
        Done("sold from the bag", $"sold {item.Name} from the bag for {-spent}");
    }

    /// <summary>Drags a cell's item onto another cell or a slot by the finger, and waits for the item to settle.</summary>
    private void DragItem(MergeCellData from, MergeCellData onto, string errand)
    {
        var item = from.content!;
        var was = onto.content;
        // The picture is dragged by its own widget, and the drop lands on what lies topmost at the cell.
        Uncover(from.cellDrawer!.Widget, BagWindow);
        Uncover(onto.widget!, BagWindow);
        // A picture just bought or merged grows into its cell, and until it is full size the cell takes the press.
        var drawer = from.cellDrawer!;
        Await(() => !IdleSight.Covered(drawer.Widget, out _), WindowSeconds, $"the picture of {item.Name} to settle in {from.Name} (it spans {drawer.Widget.ScreenRect.Min} to {drawer.Widget.ScreenRect.Max}, takes presses {drawer.Widget.CatchesPointer}, shown {drawer.SceneObject.ActiveInHierarchy}; the press meets {Fixtures.TopWidgetAt(drawer.Widget.ScreenRect.Center)?.SceneObject.Name ?? "nothing"})");
        finger.Lift();
        finger.Drag(drawer.Widget.ScreenRect.Center, onto.widget!.ScreenRect.Center);
        while (finger.Busy) Frame();
        Await(() => !ReferenceEquals(onto.content, was) || !ReferenceEquals(from.content, item), WindowSeconds,
            $"{item.Name} dragged onto {onto.Name} to land (the press met {Fixtures.TopWidgetAt(from.widget!.ScreenRect.Center)?.SceneObject.Name ?? "nothing"}, the drop {Fixtures.TopWidgetAt(onto.widget!.ScreenRect.Center)?.SceneObject.Name ?? "nothing"})");
        Frames(ItemSettleSeconds);
        var now = onto.content?.Name ?? "nothing";
        Tally(errand == "merged" ? $"merged {now}" : $"wore {now}");
        Done(errand, errand == "merged" ? $"merged two {item.Name} into {now}" : $"equipped {now}");
    }

    /// <summary>Walks into a locked area whose key lies in the bag and taps its unlock button.</summary>
    private bool Unlock()
    {
        if (IdleSight.Bag is not { } bag) return false;
        var area = IdleSight.LockedAreas.FirstOrDefault(a => bag.CheckItemExist(a.item) && Approach(sight.HeroPosition, a.Transform.Position) is not null);
        if (area is null || IdleSight.LockWindow is not { } window) return false;
        var outside = sight.HeroPosition;
        TeleportToward(area.Transform.Position);
        // The lock stands in the grove's shut gate: the hero walks up to it, then on into its trigger.
        var front = Approach(sight.HeroPosition, area.Transform.Position) ?? area.Transform.Position;
        WalkTo(front, $"walking to {area.areaName}", () => window.SceneObject.ActiveInHierarchy);
        WalkTo(area.Transform.Position, $"walking into {area.areaName}", () => window.SceneObject.ActiveInHierarchy);
        Await(() => Fixtures.Shown(window.unlockButton) is not null, WindowSeconds, $"the unlock button of {area.areaName}");
        bot.Paused = true;
        Press(window.unlockButton!);
        Await(() => area.IsUnlocked, WindowSeconds, $"{area.areaName} to open");
        var opened = new OpenedArea(area.areaName, area.item, area.parent, area.lockedArea, area.unlockedArea);
        Frames(1.5f);
        bot.Paused = false;
        WalkTo(outside, $"leaving {area.areaName}");
        bot.Walk = null;
        Done("unlocked", $"unlocked {area.areaName} with {area.item}");
        CheckOpened(opened, bag);
        return true;
    }

    /// <summary>Walks into a built place and waits for it to answer, as its window opening.</summary>
    private void EnterForWindow(Payable place, Func<bool> answered)
    {
        TeleportToward(place.Position);
        WalkTo(place.Position, $"walking into {place.Name}", answered, into: place);
        Await(answered, WindowSeconds, $"{place.Name} to answer");
        bot.Paused = true;
        Frames(0.3f);
        bot.Paused = false;
    }

    private void StepOut(Payable place)
    {
        var outside = Doorstep(place, sight.HeroPosition);
        WalkTo(outside, $"leaving {place.Name}");
        bot.Walk = null;
    }

    private Payable? Place<T>() => fixtures.Payables().FirstOrDefault(p => p.Fixable is T);
}
