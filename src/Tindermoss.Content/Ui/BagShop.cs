/*
 * Builds the bag's bottom row and hands its parts to the behaviours that run it. Build places the
 * buy button, the item panel and the trash can from left to right, all centred on one height. No
 * click listeners are added here: the buy button goes to MergeShop and the sell button to
 * MergeItemSelection, both of which live on the panel. Text and PriceTag are shared helpers for
 * the labels and prices on the buttons and the plate.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Content.Ui;

/// <summary>The row under the grid: the buy button with its price, the selected item's panel with its sell button, and the trash can.</summary>
public static class BagShop
{
    /// <summary>
    /// Height of the row's centre line above the panel's bottom edge. Along it the buy button
    /// covers x 388 to 600, the item panel 616 to 944 and the trash can 954 to 1046, so widening
    /// one means moving its neighbours.
    /// </summary>
    private const float RowY = 80f;
    private static readonly Color Plate = Color.Hex("#E6D2AC");
    private static readonly Color TooDear = Color.Hex("#FF6B57");
    private static readonly Color Muted = Color.Hex("#D9CBB8");

    public static void Build(SceneObject panel, MergeItemsInventory bag, MergeItemsCollection catalogue)
    {
        BuildBuy(panel, bag);
        BuildItemPanel(panel, catalogue);
        var trash = new SceneObject("TrashCan", panel.Transform);
        trash.AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, new Vector2(92, 92), new Vector2(1000, RowY), new Vector2(0.5f, 0.5f));
            i.Sprite = Pictures.Get("Ui/Bag/Trash");
            i.PreserveAspect = true;
            // Needed on the can itself, which also holds the drop resolver for items dragged onto
            // it.
            i.CatchesPointer = true;
        });
        trash.AddBehaviour<MergeTrashCanDropResolver>();
    }

    private static void BuildBuy(SceneObject panel, MergeItemsInventory bag)
    {
        var buy = new SceneObject("BuyButton", panel.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(Vector2.Zero, new Vector2(212, 84), new Vector2(388, RowY), new Vector2(0, 0.5f));
            b.Sprite = Pictures.Get("Ui/Button");
            b.SliceBorder = 24f;
        });
        var caption = Text(buy.SceneObject, "Caption", "Buy", 28f, new Vector2(0, 0.5f), new Vector2(90, 50), new Vector2(18, 4));
        var price = PriceTag(buy.SceneObject, new Vector2(104, 4));
        // The tint is given both labels, so the caption and the price have to exist first.
        buy.SceneObject.AddBehaviour<UpgradeWindowPriceTint>(t =>
        {
            t.button = buy;
            t.price = price;
            t.caption = caption;
            t.affordable = Color.White;
            t.tooDear = TooDear;
            t.captionColor = Color.White;
            t.captionDisabled = Muted;
        });
        // Wraps the same label that the tint colours, so the amount and its colour are set by
        // different behaviours on one text.
        var cost = buy.SceneObject.AddBehaviour<UiValueContainer>(v => v.textUi = price);
        panel.AddBehaviour<MergeShop>(s => { s.itemsContent = bag; s.buyButton = buy; s.goldCostText = cost; });
    }

    private static void BuildItemPanel(SceneObject panel, MergeItemsCollection catalogue)
    {
        var view = new SceneObject("ItemPanel", panel.Transform);
        view.AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, new Vector2(328, 96), new Vector2(616, RowY), new Vector2(0, 0.5f));
            i.Color = Plate;
            i.CornerRadius = 16f;
        });
        var picture = new SceneObject("Picture", view.Transform);
        var image = picture.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(76, 76), new Vector2(10, 0), new Vector2(0, 0.5f));
            i.PreserveAspect = true;
        });
        // The badge hangs from the picture, not the plate, so it follows the picture's corner; it
        // is a little smaller than the one on items in the grid.
        var level = BagItemPicture.LevelBadge(picture, new Vector2(28, 22), 17f);
        var drawer = picture.AddBehaviour<MergeItemDrawer>(d => { d.cellImage = image; d.levelContainer = level; });
        var info = view.AddBehaviour<MergeItemInfo>(i => { i.itemsCollection = catalogue; i.itemDrawer = drawer; });

        var typeIcon = new SceneObject("ValueIcon", view.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(34, 34), new Vector2(96, -14), new Vector2(0, 0.5f));
            i.PreserveAspect = true;
        });
        // Starts empty, as there is no selected item to describe yet. The icon and this text share
        // the lower line at -14, and the "Gives" caption added further down sits above them at 22.
        var valueText = Text(view, "Value", "", 22f, new Vector2(0, 0.5f), new Vector2(72, 34), new Vector2(132, -14));
        // Dark ink without an outline, because this text stands on the pale plate and not on a
        // button.
        valueText.Color = BagWindow.Ink;
        valueText.OutlineWidth = 0f;
        valueText.Align = TextAlign.Left;
        var itemValue = valueText.SceneObject.AddBehaviour<UiValueContainer>(v => v.textUi = valueText);

        var sell = new SceneObject("SellButton", view.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 0.5f), new Vector2(118, 80), new Vector2(-8, 0), new Vector2(1, 0.5f));
            b.Sprite = Pictures.Get("Ui/Button");
            b.SliceBorder = 24f;
        });
        // Anchored to the button's top edge, so the box begins 6 below it and leaves the lower
        // part for the price.
        Text(sell.SceneObject, "Caption", "Sell", 22f, new Vector2(0.5f, 1), new Vector2(100, 32), new Vector2(0, -6));
        var sellPrice = PriceTag(sell.SceneObject, new Vector2(12, -16));
        var sellCost = sell.SceneObject.AddBehaviour<UiValueContainer>(v => v.textUi = sellPrice);
        var valueCaption = Text(view, "ValueCaption", "Gives", 16f, new Vector2(0, 0.5f), new Vector2(100, 24), new Vector2(96, 22));
        valueCaption.Color = BagWindow.Ink;
        valueCaption.OutlineWidth = 0f;
        valueCaption.Align = TextAlign.Left;

        // Kept on the panel and not on the view it is given, so hiding the view does not switch
        // off the object that holds the selection.
        panel.AddBehaviour<MergeItemSelection>(s =>
        {
            s.itemsCollection = catalogue;
            s.itemView = view;
            s.info = info;
            s.itemValue = itemValue;
            s.itemTypeIcon = typeIcon;
            s.sellButton = sell;
            s.sellCost = sellCost;
        });
        // Hidden last, once every part is wired, so the plate is not seen before an item is
        // selected.
        view.SetActive(false);
    }

    /// <summary>A gold coin and the amount beside it, in the lower part of a button.</summary>
    private static Label PriceTag(SceneObject button, Vector2 at)
    {
        // The position counts from the middle of the button's left edge: the buy tag at (104, 4)
        // stands beside its caption, the sell tag at (12, -16) below it.
        new SceneObject("Coin", button.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(32, 32), at, new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Icons/Gold");
            i.PreserveAspect = true;
        });
        // The coin is 32 wide and the text starts 36 along, a gap of 4. The label is returned so
        // that callers can wrap it in a value container.
        return Text(button, "Price", "0", 24f, new Vector2(0, 0.5f), new Vector2(64, 36), at + new Vector2(36, 0), TextAlign.Left);
    }

    private static Label Text(SceneObject parent, string name, string text, float size, Vector2 anchor, Vector2 box, Vector2 at, TextAlign align = TextAlign.Center) =>
        new SceneObject(name, parent.Transform).AddBehaviour<Label>(l =>
        {
            // The anchor serves as the pivot too, so the offset runs from a parent's edge to the
            // same edge of the box: anchor (0, 0.5) with x 18 puts the box's left side 18 inside.
            l.Anchor(anchor, box, at, anchor);
            l.Text = text;
            l.FontSize = size;
            l.Align = align;
            l.Wrap = false;
        });
}
