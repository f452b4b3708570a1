using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Merchant;

/// <summary>One row of a price list: one unit of <see cref="buying"/> fetches <see cref="sellingAmount"/> of <see cref="selling"/>.</summary>
public sealed class MerchantSellItem
{
    public Expandable buying = new();
    public Expandable selling = new();
    public int sellingAmount;
    public UICostItem? uiItem;

    /// <summary>The rate is the table's, under the merchant's id and both resources' tags; a missing row reads 0.</summary>
    public void Setup(string merchantId)
    {
        sellingAmount = (int)TableLoader.GetValue(RateKey(merchantId, buying, selling));
        uiItem?.Setup(selling, buying, sellingAmount);
    }

    public static string RateKey(string merchantId, Expandable buying, Expandable selling) => $"{merchantId}_{buying.tag}_{selling.tag}";
}

/// <summary>A merchant's price list: the rows in the order the board shows and the sale pays them.</summary>
public sealed class MerchantCostsLabel : Behaviour
{
    public string merchantId = "MerchantID";
    public List<MerchantSellItem> items = [];
}
