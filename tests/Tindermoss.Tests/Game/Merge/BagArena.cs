/*
 * Builds a small merge screen and works it with a simulated pointer. The constructor prepares
 * empty storage, the number table, the settings and the catalogue. A test then stores items with
 * Put and calls Open, which loads the scene made by Build and runs it until the pictures have
 * landed. Drag and Tap aim at the very points where Build anchors its widgets, and Cell, Stored
 * and the slot show the outcome. The scene fields are null until Open has run, and a further Open
 * replaces them while the stored cells stay.
 */
using System.Numerics;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;

namespace Tindermoss.Tests.Game.Merge;

/// <summary>
/// A bag of four cells in a row, a sword slot and a trash can on a 1280 x 720 screen, over a catalogue of three
/// swords and two shields, with a shop and an item panel: enough to drag, merge, equip, buy and sell by the pointer.
/// </summary>
public abstract class BagArena : RuntimeTest
{
    protected const int Cells = 4;

    protected readonly MergeItemsCollection catalogue = new();
    /// <summary>
    /// The order is the level order, lowest first, as the catalogue takes it over. Two of swords[0]
    /// merge into swords[1], while swords[2] and shields[1] are the tops of their families.
    /// </summary>
    protected readonly MergeItem[] swords = [new("Sword1", EquipmentType.Sword), new("Sword2", EquipmentType.Sword), new("Sword3", EquipmentType.Sword)];
    protected readonly MergeItem[] shields = [new("Shield1", EquipmentType.Shield), new("Shield2", EquipmentType.Shield)];
    protected MergeItemsInventory bag = null!;
    protected EquipmentMergeCellData slot = null!;
    protected Widget trash = null!;
    protected MergeShop shop = null!;
    protected MergeItemSelection panel = null!;
    protected SceneObject itemView = null!;

    protected BagArena()
    {
        // The points below are pixels of this screen size, so it is set before any scene is laid
        // out.
        Screen.Resize(1280, 720);
        Preferences.Open(new MemorySaveMedium());
        BuiltinResources.Register(TableLoader.AssetName, () => new GlobalTableData
        {
            parameters =
            {
                ["Sword_Damage"] = 2, ["Sword_MaxUpgradeAmount"] = 6, ["Sword_UpgradeCost"] = 25, ["Sword_MaxUpgradePercent"] = 50,
                ["Shield_Damage"] = 1, ["PlayerPet_Damage"] = 3, ["Gold_Default"] = 0,
            },
        });
        BuiltinResources.Register("GameSettings", () => new GameSettings { mainExpandable = new Expandable { tag = "Gold" } });
        catalogue.types.Add(new MergeType { type = EquipmentType.Sword, typedItems = [.. swords] });
        catalogue.types.Add(new MergeType { type = EquipmentType.Shield, typedItems = [.. shields] });
    }

    /// <summary>Loads the bag's scene and lets it open; the stored cells are read on the way.</summary>
    protected void Open(Action? beforeStart = null)
    {
        // The callback runs between the load and the first frames. What it stores with Put is
        // therefore in place when the cells read their keys, even if an earlier bag has written
        // those keys before.
        Load("Bag", Build);
        beforeStart?.Invoke();
        // Two frames of waiting, then the pictures fly from the spawn point to their cells.
        Frames(30);
    }

    /// <summary>
    /// The centres lie at x = 200, 350, 500 and 650. Cells are 100 wide, so 50 pixels stay free
    /// between neighbours and a drop hits one cell.
    /// </summary>
    public static Vector2 CellPoint(int index) => new(200 + index * 150, 400);

    public static readonly Vector2 SlotPoint = new(200, 200);
    public static readonly Vector2 TrashPoint = new(1100, 200);
    public static readonly Vector2 BuyPoint = new(700, 100);
    public static readonly Vector2 SellPoint = new(900, 100);

    /// <summary>
    /// The fallback tells a key that was never written from one the bag wrote as empty, which reads
    /// Empt.
    /// </summary>
    protected static string Stored(string cell) => Preferences.GetString(cell, "unset");

    protected MergeCellData Cell(int index) => bag.cells[index];

    /// <summary>
    /// The key is the name Build gives the cell's scene object; if one changes, the other must too.
    /// This writes to storage alone, so a bag that is already open does not show it.
    /// </summary>
    protected void Put(int index, MergeItem item) => Preferences.SetString($"Cell{index}", item.StoreKey);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        // Every pointer step gets a frame of its own so that the scene can react to it. From cell
        // 0 to cell 1 the pointer passes x = 237.5, 275 and 312.5 and reaches 350 before the
        // release. The 25 frames after it let the picture fly to its place, as tests read its
        // position next.
        Pointer.Press(from);
        Frames(1);
        for (var i = 1; i <= 4; i++)
        {
            Pointer.MoveTo(Vector2.Lerp(from, to, i / 4f));
            Frames(1);
        }
        Pointer.Release(to);
        Frames(25);
    }

    protected static void Tap(Vector2 at)
    {
        // Pressed and released on the same point with a frame between, and no move, so it counts
        // as a click and not as a drag.
        Pointer.Press(at);
        Frames(1);
        Pointer.Release(at);
        Frames(1);
    }

    private void Build()
    {
        var root = new SceneObject("Canvas");
        root.AddBehaviour<InterfaceRoot>();
        root.AddBehaviour<Widget>(w => w.Stretch());
        bag = new SceneObject("Bag").AddBehaviour<MergeItemsInventory>(b => b.itemsCollection = catalogue);
        bag.contentDrawerTemplate = Picture<CellContentDrawer>();
        // Added in rising order, so bag.cells[i], the stored key and CellPoint(i) all mean the
        // same cell.
        for (var i = 0; i < Cells; i++) bag.cells.Add(Cell<MergeCellData, MergeDropResolver>(root, $"Cell{i}", CellPoint(i)));
        slot = Cell<EquipmentMergeCellData, MergeEquipmentSlotDropResolver>(root, "SwordSlot", SlotPoint);
        slot.slotItemType = EquipmentType.Sword;
        // The mark is visible while the slot is empty and hidden while an item lies in it, which
        // the slot tests read.
        slot.contentIcon = new SceneObject("Mark", slot.Transform);
        bag.equipmentSlots.Add(slot);
        trash = Target(root, "Trash", TrashPoint);
        // The can has a drop resolver but no cell data, since nothing is ever kept in it.
        trash.SceneObject.AddBehaviour<MergeTrashCanDropResolver>();
        // Pictures lie above the cells, and the dragged one above them all.
        bag.contentDrawersRoot = bag.animateRoot = bag.itemsSpawnRoot = Layer(root, "Items");
        bag.dragRoot = Layer(root, "Dragged");

        var buy = new SceneObject("Buy", root.Transform).AddBehaviour<Button>(b => b.Anchor(Vector2.Zero, new Vector2(100, 60), BuyPoint, new Vector2(0.5f, 0.5f)));
        var cost = new SceneObject("Cost", root.Transform).AddBehaviour<UiIntContainer>(c => c.textUi = new SceneObject("Text", root.Transform).AddBehaviour<Label>());
        // Sits on the canvas and takes the bag, button and price label, so all three must be made
        // before it.
        shop = root.AddBehaviour<MergeShop>(s => { s.itemsContent = bag; s.buyButton = buy; s.goldCost = cost; });

        itemView = new SceneObject("ItemView", root.Transform);
        var sell = new SceneObject("Sell", itemView.Transform).AddBehaviour<Button>(b => b.Anchor(Vector2.Zero, new Vector2(100, 60), SellPoint, new Vector2(0.5f, 0.5f)));
        var drawer = itemView.AddBehaviour<MergeItemDrawer>(d => d.cellImage = itemView.AddBehaviour<Image>(i => i.Stretch()));
        var info = itemView.AddBehaviour<MergeItemInfo>(i => { i.itemsCollection = catalogue; i.itemDrawer = drawer; });
        // Hidden once its parts are wired, so a test that finds it active knows that a selection
        // opened it.
        itemView.SetActive(false);
        // Placed on the canvas and not on the item view, so hiding the view does not switch off
        // the panel that has to show it.
        panel = root.AddBehaviour<MergeItemSelection>(p =>
        {
            p.itemsCollection = catalogue;
            p.itemView = itemView;
            p.info = info;
            p.sellButton = sell;
            p.itemValue = root.AddBehaviour<UiValueContainer>(v => v.textUi = new SceneObject("Value", root.Transform).AddBehaviour<Label>());
        });
    }

    /// <summary>The picture template; an equipment slot's kind keeps its picture when emptied.</summary>
    protected Template Picture<T>() where T : CellContentDrawer, new() => new("Picture", parent =>
    {
        // This body runs when a picture is instantiated, not when the template is made. It reads
        // the bag field at that time, so the bag must be set by then.
        var picture = new SceneObject("Picture", parent);
        // The picture covers its cell and must catch the pointer itself, or a press would reach
        // the cell below and start no drag.
        var image = picture.AddBehaviour<Image>(i => { i.Anchor(Vector2.Zero, new Vector2(80, 80), Vector2.Zero, new Vector2(0.5f, 0.5f)); i.CatchesPointer = true; });
        var drawer = picture.AddBehaviour<T>(d => { d.bag = bag; d.cellImage = image; d.selectionOutline = new SceneObject("Outline", picture.Transform); });
        picture.AddBehaviour<MergeContentDrag>(d => d.cellContentDrawer = drawer);
        return picture;
    });

    private static TCell Cell<TCell, TDrop>(SceneObject root, string name, Vector2 at)
        where TCell : MergeCellData, new() where TDrop : MergeDropResolver, new()
    {
        // Cell and drop resolver share the object that catches the pointer, and the resolver is
        // given the cell, so a drop on this image reaches the right content.
        var widget = Target(root, name, at);
        var cell = widget.SceneObject.AddBehaviour<TCell>(c => c.widget = widget);
        widget.SceneObject.AddBehaviour<TDrop>(d => d.cellData = cell);
        return cell;
    }

    private static Image Target(SceneObject root, string name, Vector2 at) =>
        new SceneObject(name, root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, new Vector2(100, 100), at, new Vector2(0.5f, 0.5f));
            i.CatchesPointer = true;
        });

    /// <summary>
    /// A plain widget over the whole canvas, made to hold pictures; unlike the targets it is not
    /// set to catch the pointer.
    /// </summary>
    private static Widget Layer(SceneObject root, string name) => new SceneObject(name, root.Transform).AddBehaviour<Widget>(w => w.Stretch());
}
