/*
 * Builds the bag's scene objects and wires them to the MergeItemsInventory that it returns. Build
 * makes the canvas and panel first, then the inventory, then the slots, cells and layers that the
 * inventory is given, and it hides the finished window before the HUD button receives it.
 * BagWindowToggle later shows or hides that same window object, so opening the bag rebuilds
 * nothing. Cell names come from the cell's index and are used by the save, so the grid's order and
 * prefix have to stay stable.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;

namespace Tindermoss.Content.Ui;

/// <summary>
/// The bag: a button on the HUD, and a window with the knight and his equipment slots on the left, the grid of cells
/// on the right, and below it the shop, the item panel and the trash can. The bag's own behaviour sits outside the
/// HUD so that it keeps working while the HUD is hidden.
/// </summary>
public static class BagWindow
{
    /// <summary>
    /// Cells are numbered row by row, so another column count moves the place a saved name stands
    /// for: MergeCell_07 opens the second row only while there are six columns.
    /// </summary>
    public const int Columns = 6;
    public const int Rows = 4;
    public const string CellPrefix = "MergeCell_";
    private const float Step = 96f;
    private const float CellSize = 88f;
    private static readonly Vector2 PanelSize = new(1064, 620);
    /// <summary>Left of centre, so the close cross stands clear of the HUD's column of round buttons on a narrow screen.</summary>
    private static readonly Vector2 PanelShift = new(-44, -16);
    /// <summary>
    /// Measured from the panel's bottom-left corner with y pointing up. Six steps of 96 reach x 964
    /// and four steps down reach y 156, which stays inside the 1064 by 620 panel and leaves the
    /// strip below for the shop.
    /// </summary>
    private static readonly Vector2 GridTopLeft = new(388, 540);
    internal static readonly Color Ink = Color.Hex("#2A1C14");
    internal static readonly Color Cream = Color.Hex("#FFF3D6");

    public static MergeItemsInventory Build(SceneObject hud)
    {
        var catalogue = MergeCatalogue.Items;
        var canvas = new SceneObject("BagWindowCanvas");
        canvas.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Bag);
        canvas.AddBehaviour<Widget>(w => w.Stretch());
        var window = new SceneObject("BagWindow", canvas.Transform);
        // The dimmed backdrop fills the canvas and catches the pointer, so a press beside the
        // panel stops here instead of reaching what lies behind.
        window.AddBehaviour<Image>(i => { i.Stretch(); i.Color = new Color(0.06f, 0.05f, 0.08f, 0.55f); i.CatchesPointer = true; });
        var panel = new SceneObject("Panel", window.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), PanelSize, PanelShift);
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
            i.ShadowDrop = 8f;
            i.CatchesPointer = true;
        });

        var bag = new SceneObject("MergeBag").AddBehaviour<MergeItemsInventory>(b => b.itemsCollection = catalogue);
        bag.SceneObject.AddBehaviour<MergeItemInstaller>(i =>
        {
            i.itemsCollection = catalogue;
            i.inventory = bag;
            i.ringTemplate = MergeLootRing.Template;
        });

        BuildTitle(panel.SceneObject, window);
        var slots = BagEquipment.Build(panel.SceneObject);
        var cells = BuildGrid(panel.SceneObject);
        BagShop.Build(panel.SceneObject, bag, catalogue);
        bag.contentDrawersRoot = Layer(panel, "Items");
        bag.animateRoot = Layer(panel, "MergeAnimations");
        bag.dragRoot = Layer(panel, "Dragged");
        // Sparkles share the merge animations' layer instead of having one of their own.
        bag.fxRoot = bag.animateRoot;
        bag.itemsSpawnRoot = new SceneObject("ItemsSpawn", panel.Transform).AddBehaviour<Widget>(w =>
            w.Anchor(new Vector2(0.5f, 1), new Vector2(10, 10), new Vector2(0, -40)));
        bag.contentDrawerTemplate = BagItemPicture.Template(bag);
        bag.spawnFx = BagSparkle.Template("SpawnSparkle", Color.White, 1.2f, 0.45f);
        bag.mergeFx = BagSparkle.Template("MergeSparkle", Color.Hex("#FFE35A"), 1.6f, 0.7f);
        bag.mergeAnimationTemplate = MergeAnimations.Any;
        // Only a cell whose widget is still null is filled in. BuildGrid has already given the
        // grid cells their image, so this serves equipment slots that arrive without one.
        foreach (var cell in cells.Concat(slots)) cell.widget ??= cell.SceneObject.GetBehaviour<Widget>();
        bag.cells = cells;
        bag.equipmentSlots = slots;
        window.AddBehaviour<BannerGivesWay>();
        window.SetActive(false);

        BagButton.Build(hud, window, bag);
        return bag;
    }

    /// <summary>The cell's name in the save: the same grid in every world.</summary>
    public static string CellName(int index) => $"{CellPrefix}{index + 1:00}";

    private static List<MergeCellData> BuildGrid(SceneObject panel)
    {
        var grid = new SceneObject("Grid", panel.Transform);
        grid.AddBehaviour<Widget>(w => w.Stretch());
        var cells = new List<MergeCellData>();
        for (var i = 0; i < Columns * Rows; i++)
        {
            // The half step aims at the middle of the cell, matching its centred pivot. Index 0
            // lands at (436, 492), and index 23, column 5 of row 3, at (916, 204).
            var at = GridTopLeft + new Vector2((i % Columns + 0.5f) * Step, -(i / Columns + 0.5f) * Step);
            var cell = new SceneObject(CellName(i), grid.Transform);
            var image = cell.AddBehaviour<Image>(im =>
            {
                im.Anchor(Vector2.Zero, new Vector2(CellSize, CellSize), at, new Vector2(0.5f, 0.5f));
                im.Sprite = Pictures.Get("Ui/Bag/Cell");
                im.CatchesPointer = true;
            });
            var data = cell.AddBehaviour<MergeCellData>(c => c.widget = image);
            cell.AddBehaviour<MergeDropResolver>(r => r.cellData = data);
            AddHoverGlow(cell, data);
            cells.Add(data);
        }
        return cells;
    }

    /// <summary>
    /// The glow starts hidden and is handed to the drag detection as its effect. Its negative
    /// insets make it 10 units larger on each side, so an 88 unit grid cell gets a glow 108 across.
    /// </summary>
    internal static void AddHoverGlow(SceneObject cell, MergeCellData data)
    {
        var glow = new SceneObject("MergeGlow", cell.Transform);
        glow.AddBehaviour<Image>(i => { i.Stretch(-10, -10, -10, -10); i.Sprite = Pictures.Get("Ui/Bag/Glow"); });
        glow.SetActive(false);
        cell.AddBehaviour<MergeDragOverDetection>(d => { d.cellData = data; d.overUIEffect = glow; });
    }

    /// <summary>
    /// Layers stretch over the whole panel, so they share one rectangle and a position means the
    /// same in each of them.
    /// </summary>
    private static Widget Layer(Image panel, string name) =>
        new SceneObject(name, panel.Transform).AddBehaviour<Widget>(w => w.Stretch());

    private static void BuildTitle(SceneObject panel, SceneObject window)
    {
        var ribbon = new SceneObject("Title", panel.Transform);
        ribbon.AddBehaviour<Image>(i =>
        {
            // With the pivot on its top edge and an offset of 24, the 62 high ribbon sticks out 24
            // above the panel and covers 38 of it.
            i.Anchor(new Vector2(0.5f, 1), new Vector2(260, 62), new Vector2(0, 24), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 24f;
        });
        new SceneObject("Name", ribbon.Transform).AddBehaviour<Label>(l => { l.Stretch(20, 8, 20, 6); l.Text = "Bag"; l.FontSize = 32f; l.Wrap = false; });

        var close = new SceneObject("BagCloseButton", panel.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(64, 64), new Vector2(18, 18), new Vector2(1, 1));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        new SceneObject("Cross", close.Transform).AddBehaviour<Image>(i => { i.Stretch(14, 16, 14, 12); i.Sprite = Pictures.Get("Ui/Upgrade/Cross"); });
        close.AddListener(() => BagWindowToggle.Show(window, false));
    }
}

/// <summary>Opens and closes the bag's window; closing lets go of the selected item.</summary>
public static class BagWindowToggle
{
    public static void Show(SceneObject window, bool shown)
    {
        // Deselection is raised while the window is still active, so its listeners run before the
        // window goes away. Opening raises nothing.
        if (!shown) MergeItemSelection.RaiseItemDeselected();
        window.SetActive(shown);
    }
}
