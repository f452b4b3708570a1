/*
 * Builds a merchant's board in one pass and hands back the label that holds its rows. The build
 * lays down the panel, hangs the ribbon on its top edge, then makes one row per good and registers
 * each row with the label as a pairing of that good and the shared pay. Rows carry no pictures or
 * numbers of their own at this point, only the images and the text container through which they
 * can be filled. The size constants are shared between the panel's height and the rows' offsets,
 * so the two must change together.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Content.Ui;

/// <summary>
/// The price list floating over a merchant's stall, in the upgrade window's style: a ribbon with the scales, then
/// one row per good it buys, "1 bone = 3 gold" in pictures, in the order the sale pays them.
/// </summary>
public static class MerchantPriceList
{
    /// <summary>
    /// Rows are 24 narrower than this, 186, and must hold the last column, which ends at 144 + 36 =
    /// 180. A narrower board needs the column offsets in the row moved too.
    /// </summary>
    private const float Width = 210f;
    private const float RowHeight = 46f;
    private const float Top = 34f;
    private const float IconSize = 36f;
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Cream = Color.Hex("#FFF3D6");
    private static readonly Color Stripe = Color.Hex("#E6D2AC");

    /// <summary>Builds the board anchored over <paramref name="over"/> and the label whose rows it shows.</summary>
    public static MerchantCostsLabel Build(Transform parent, Transform over, string merchantId, IReadOnlyList<Expandable> goods, Expandable pay)
    {
        var body = new SceneObject("PriceList", parent);
        body.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Signs);
        body.AddBehaviour<Image>(i =>
        {
            // Height follows the number of goods: three give 34 + 46 * 3 + 14 = 186. An empty list
            // still leaves a board 48 high with the ribbon and no rows.
            i.Size = new Vector2(Width, Top + RowHeight * goods.Count + 14f);
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 14f;
        });
        body.AddBehaviour<WorldAnchor>(a => a.Target = over);
        Ribbon(body);
        var label = body.AddBehaviour<MerchantCostsLabel>(l => l.merchantId = merchantId);
        for (var i = 0; i < goods.Count; i++)
        {
            // The list order is kept, so row i sits at slot i and belongs to goods[i]; every row
            // shares the same pay.
            label.items.Add(new MerchantSellItem { buying = goods[i], selling = pay, uiItem = Row(body, i, goods[i].tag) });
        }
        return label;
    }

    /// <summary>
    /// The ribbon's top stands 22 above the board's edge and it is 40 high, so it reaches 18 down
    /// into the board and ends 16 short of the first row at 34.
    /// </summary>
    private static void Ribbon(SceneObject body)
    {
        var ribbon = new SceneObject("Title", body.Transform);
        ribbon.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), new Vector2(170, 40), new Vector2(0, 22), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 16f;
        });
        new SceneObject("Scales", ribbon.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(44, 44), new Vector2(-6, 2), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Merchant/Scales");
        });
        new SceneObject("Name", ribbon.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(36, 4, 8, 4);
            l.Text = "MERCHANT";
            l.FontSize = 20f;
            l.Color = Cream;
            l.OutlineColor = Ink;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
        });
    }

    /// <summary>A row: the good, "=", the gold it fetches and the gold's picture.</summary>
    private static UICostItem Row(SceneObject body, int index, string tag)
    {
        var row = new SceneObject("Row_" + tag, body.Transform);
        row.AddBehaviour<Image>(i =>
        {
            // Offsets run down from the board's top edge: index 0 starts at -34, index 2 at -126.
            // The height is 6 less than the step, which leaves the gap between rows.
            i.Anchor(new Vector2(0.5f, 1), new Vector2(Width - 24, RowHeight - 6), new Vector2(0, -Top - RowHeight * index), new Vector2(0.5f, 1));
            i.Color = Stripe;
            i.CornerRadius = 10f;
        });
        var buying = Icon(row, "Good", 8);
        new SceneObject("Equals", row.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(24, 24), new Vector2(52, 0), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Merchant/Equals");
        });
        var count = new SceneObject("Rate", row.Transform);
        var text = count.AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 0.5f), new Vector2(60, 34), new Vector2(80, 1), new Vector2(0, 0.5f));
            l.FontSize = 26f;
            l.Align = TextAlign.Right;
            l.Color = Cream;
            l.OutlineColor = Ink;
            l.OutlineWidth = 3f;
            l.Wrap = false;
        });
        var selling = Icon(row, "Pay", 144);
        // Added last because it needs both pictures and the text; the container goes on the text's
        // own object, and whatever amount it is given lands in that label.
        return row.AddBehaviour<UICostItem>(c =>
        {
            c.buyingImage = buying;
            c.sellingImage = selling;
            c.amountContainer = count.AddBehaviour<UiValueContainer>(v => v.textUi = text);
        });
    }

    /// <summary>
    /// Pinned by its left middle, so x is the distance from the row's left edge to the icon's left
    /// side. No sprite is set here.
    /// </summary>
    private static Image Icon(SceneObject row, string name, float x) =>
        new SceneObject(name, row.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(IconSize, IconSize), new Vector2(x, 0), new Vector2(0, 0.5f));
            i.PreserveAspect = true;
        });
}
