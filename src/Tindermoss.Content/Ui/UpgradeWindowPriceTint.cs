using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>Turns the price on the upgrade button red while the purse is too light, so a greyed button says why.</summary>
public sealed class UpgradeWindowPriceTint : Behaviour
{
    public Button? button;
    public Label? price;
    public Label? caption;
    public Color affordable = Color.White;
    public Color tooDear = Color.White;
    public Color captionColor = Color.White;
    public Color captionDisabled = Color.White;

    protected override void OnFrame()
    {
        if (button is null) return;
        var can = button.IsInteractable;
        if (price is not null) price.Color = can ? affordable : tooDear;
        if (caption is not null) caption.Color = can ? captionColor : captionDisabled;
    }
}
