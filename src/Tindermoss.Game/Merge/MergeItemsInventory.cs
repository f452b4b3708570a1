using Tindermoss.Engine.Timing;
using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Game.Merge;

/// <summary>The bag: its cells and equipment slots, where new items land, and the queries the lessons and locked areas ask.</summary>
public sealed partial class MergeItemsInventory : Behaviour
{
    private const int StartDelayFrames = 2;
    private const float MergeFxSeconds = 2f;
    private const float SpawnFxSeconds = 1f;

    static MergeItemsInventory() => Statics.Register(static () =>
    {
        InventorySpaceUpdated = null;
        PickupItemFromWorld = null;
        OnItemAddedFromWorld = null;
        IsBagFull = false;
    });

    /// <summary>The set of free bag cells may have changed.</summary>
    public static event Action? InventorySpaceUpdated;

    public static event Action<MergeItem>? PickupItemFromWorld;

    public static event Action<MergeItem>? OnItemAddedFromWorld;

    /// <summary>No bag cell is empty, as of the last update.</summary>
    public static bool IsBagFull { get; private set; }

    public MergeItemsCollection itemsCollection = null!;
    [Inject] public MergeFactory? mergeFactory;
    public List<MergeCellData> cells = [];
    public List<MergeCellData> equipmentSlots = [];
    public Widget contentDrawersRoot = null!;
    public Widget animateRoot = null!;
    public Widget dragRoot = null!;
    public Widget? fxRoot;
    public Widget itemsSpawnRoot = null!;
    public Template? mergeAnimationTemplate;
    public Template? spawnFx;
    public Template? mergeFx;
    public Template contentDrawerTemplate = null!;
    public int itemsAmount;


    public event Action<MergeCellData>? OnItemsMergedOnCell;

    public int SlotsAmount => cells.Count;

    public Widget DragRoot => dragRoot;

    public Widget RootWhenNotDrag => contentDrawersRoot;

    public MergeFactory MergeFactory => mergeFactory ??= new MergeFactory(itemsCollection);

    /// <summary>True once every cell has read its stored item.</summary>
    public bool IsStarted { get; private set; }

    public static void RaiseInventorySpaceUpdated() => InventorySpaceUpdated?.Invoke();

    public static void RaisePickupItemFromWorld(MergeItem item) => PickupItemFromWorld?.Invoke(item);

    public void RaiseItemsMerged(MergeCellData cell) => OnItemsMergedOnCell?.Invoke(cell);

    protected override void OnStarted() => _ = Open();

    private async Sequence Open()
    {
        await Wait.Frames(StartDelayFrames);
        if (!this.Exists()) return;
        foreach (var cell in cells) cell.Initialize(this);
        foreach (var slot in equipmentSlots) slot.Initialize(this);
        InventorySpaceUpdated += UpdateBagFullState;
        PickupItemFromWorld += OnItemPickedUpFromWorld;
        PhysicsEvents.PickupItemFromWorld += OnRingPickedUp;
        UnitPickupTriggerChecker.IsBagFull = static () => IsBagFull;
        OnItemsMergedOnCell += ItemsMergeEffect;
        IsStarted = true;
        // Through the event rather than a direct call, so a shop opened during the wait learns of the cells too.
        InventorySpaceUpdated?.Invoke();
    }

    protected override void OnDestroyed()
    {
        InventorySpaceUpdated -= UpdateBagFullState;
        PickupItemFromWorld -= OnItemPickedUpFromWorld;
        PhysicsEvents.PickupItemFromWorld -= OnRingPickedUp;
    }

    protected override void OnPaused(bool paused)
    {
        if (paused) Preferences.Save();
    }

    public void UpdateCellDrawer(MergeCellData cell)
    {
        // A cell emptied by a merge or a sale lost its picture with the item; the next item gets a new one.
        if (!cell.cellDrawer.Exists()) cell.cellDrawer = null;
        if (cell.cellDrawer is null) CreateNewContentDrawer(cell);
        cell.cellDrawer!.ChangeCell(cell);
        cell.cellDrawer.UpdateContent(cell.content);
    }

    private void CreateNewContentDrawer(MergeCellData cell)
    {
        var drawer = contentDrawerTemplate.Instantiate(contentDrawersRoot.Transform).GetBehaviour<CellContentDrawer>()!;
        drawer.bag = this;
        drawer.JumpTo(ReferencePoint(itemsSpawnRoot, contentDrawersRoot.Transform));
        cell.cellDrawer = drawer;
    }

    /// <summary>A widget's centre in reference pixels from the bottom left of another widget, where pictures anchor.</summary>
    public Vector2 ReferencePoint(Widget widget, Transform? inside)
    {
        var origin = inside?.Owner.GetBehaviour<Widget>() is { } parent ? parent.ScreenRect.Min : Vector2.Zero;
        return (widget.ScreenRect.Center - origin) / Interface.Scale;
    }

    public MergeCellData? GetRandomEmptyCell()
    {
        var empty = cells.Where(c => c.IsEmpty).ToList();
        return empty.Count == 0 ? null : empty[GameRandom.Rules.Range(0, empty.Count)];
    }

    public bool EmptyCellExist() => GetRandomEmptyCell() is not null;

    public void AddItemAtRandomPlace(MergeItem item)
    {
        GetRandomEmptyCell()!.NewContent(item, firstly: true);
        InventorySpaceUpdated?.Invoke();
    }

    public void AddRandomItemRandomPlace() => AddItemAtRandomPlace(itemsCollection.GetWorldDependentlyRandomItem());

    /// <summary>The empty bag cell nearest in the grid, or the cell itself when the bag is full.</summary>
    public MergeCellData GetNearestEmptyCell(MergeCellData fromCell)
    {
        MergeCellData? nearest = null;
        var best = float.MaxValue;
        foreach (var cell in cells)
        {
            if (cell == fromCell || !cell.IsEmpty) continue;
            var distance = Vector2.DistanceSquared(GridPoint(cell), GridPoint(fromCell));
            if (distance < best)
            {
                best = distance;
                nearest = cell;
            }
        }
        if (nearest is not null) return nearest;
        Log.Info("No EmptySlots found");
        return fromCell;
    }

    // Authored positions, so the answer does not depend on whether the window has been laid out yet.
    private static Vector2 GridPoint(MergeCellData cell) => cell.widget?.Position ?? Vector2.Zero;

    public void UpdateBagFullState()
    {
        itemsAmount = cells.Count(c => !c.IsEmpty);
        IsBagFull = itemsAmount == cells.Count;
    }

    public void ItemsMergeEffect(MergeCellData cell) => PlayEffect(mergeFx, cell, MergeFxSeconds);

    public void ItemSpawnedEffect(MergeCellData cell) => PlayEffect(spawnFx, cell, SpawnFxSeconds);

    private void PlayEffect(Template? template, MergeCellData cell, float seconds)
    {
        if (template is null) return;
        var effect = ObjectPool.Take(template, cell.Transform.Position, Quaternion.Identity, cell.Transform);
        ObjectPool.Return(effect, seconds);
    }

    private void OnItemPickedUpFromWorld(MergeItem item)
    {
        // The hero's trigger checks the bag first; this only guards a ring touched in the same frame the bag filled.
        if (!EmptyCellExist()) return;
        AddItemAtRandomPlace(item);
        OnItemAddedFromWorld?.Invoke(item);
    }

    /// <summary>A ring the hero touched: its item goes into the bag and the ring leaves the ground.</summary>
    private static void OnRingPickedUp(SceneObject ring)
    {
        if (ring.GetBehaviour<PickupEntityReference>() is not { entity: { IsAlive: true } entity } || !entity.Has<MergeLootComponent>()) return;
        var item = entity.Get<MergeLootComponent>().value;
        entity.Remove<MergeLootComponent>();
        RaisePickupItemFromWorld(item);
        ObjectPool.Return(ring);
    }
}
