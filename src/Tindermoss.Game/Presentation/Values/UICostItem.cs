using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Presentation.Values;

/// <summary>One row of a trade: what is given, what is got, and how much is given.</summary>
public sealed class UICostItem : Behaviour
{
    public Image? sellingImage;
    public Image? buyingImage;
    public UiValueContainer? amountContainer;

    public void Setup(Expandable selling, Expandable buying, int sellingAmount)
    {
        if (sellingImage is not null) sellingImage.Sprite = selling.icon;
        if (buyingImage is not null) buyingImage.Sprite = buying.icon;
        amountContainer?.SetValue(sellingAmount.ToString(CultureInfo.InvariantCulture));
    }
}
