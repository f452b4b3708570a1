using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Content.Ui;

/// <summary>The barrack window's pieces in the upgrade window's style: its inks, plates, texts and priced buttons.</summary>
public static class BarrackWidgets
{
    public static readonly Color Ink = Color.Hex("#2A1C14");
    public static readonly Color Cream = Color.Hex("#FFF3D6");
    public static readonly Color Gain = Color.Hex("#7EE05A");
    public static readonly Color Short = Color.Hex("#FF6B57");
    public static readonly Color Muted = Color.Hex("#D9CBB8");
    public static readonly Color Plate = Color.Hex("#E6D2AC");

    /// <summary>A light rounded plate that groups one row or panel on the window's face.</summary>
    public static SceneObject PlateAt(Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 at)
    {
        var plate = new SceneObject(name, parent);
        plate.AddBehaviour<Image>(i =>
        {
            i.Anchor(anchor, size, at, anchor);
            i.Color = Plate;
            i.CornerRadius = 14f;
        });
        return plate;
    }

    /// <summary>Cream text with a dark outline, placed from the parent's left edge.</summary>
    public static UiValueContainer Text(Transform parent, string name, Vector2 at, Vector2 size, float fontSize, TextAlign align = TextAlign.Left, Color? color = null)
    {
        var holder = new SceneObject(name, parent);
        var label = holder.AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 0.5f), size, at, new Vector2(0, 0.5f));
            l.FontSize = fontSize;
            l.Align = align;
            l.Color = color ?? Cream;
            l.OutlineColor = Ink;
            // Dark text on the light plates reads without an outline, which would only thicken it into a smear.
            l.OutlineWidth = color == Ink ? 0f : 2.5f;
            l.Wrap = false;
        });
        return holder.AddBehaviour<UiValueContainer>(v => v.textUi = label);
    }

    public static Image Icon(Transform parent, string name, Vector2 at, float size, string? picture = null) =>
        new SceneObject(name, parent).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(size, size), at, new Vector2(0, 0.5f));
            i.PreserveAspect = true;
            if (picture is not null) i.Sprite = Pictures.Get(picture);
        });

    /// <summary>
    /// A button with its captions stacked in one place (only one is shown at a time), a coin and a price that turns
    /// red while the purse is too light.
    /// </summary>
    public static (Button button, UiIntContainer price, SceneObject[] captions) PricedButton(Transform parent, Vector2 at, Vector2 size, params string[] captions)
    {
        var holder = new SceneObject("Button", parent);
        var button = holder.AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 0.5f), size, at, new Vector2(1, 0.5f));
            b.Sprite = Pictures.Get("Ui/Button");
            b.SliceBorder = 24f;
        });
        var texts = captions.Select(text =>
        {
            var caption = new SceneObject("Caption_" + text, holder.Transform);
            caption.AddBehaviour<Label>(l =>
            {
                l.Anchor(new Vector2(0.5f, 1), new Vector2(size.X - 16, 28), new Vector2(0, -6), new Vector2(0.5f, 1));
                l.Text = text;
                l.FontSize = 21f;
                l.Color = Cream;
                l.OutlineColor = Ink;
                l.OutlineWidth = 2.5f;
                l.Wrap = false;
            });
            return caption;
        }).ToArray();
        new SceneObject("Coin", holder.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0), new Vector2(26, 26), new Vector2(-28, 7), new Vector2(0.5f, 0));
            i.Sprite = Pictures.Get("Icons/Gold");
            i.PreserveAspect = true;
        });
        var priceLabel = new SceneObject("Price", holder.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 0), new Vector2(80, 30), new Vector2(24, 5), new Vector2(0.5f, 0));
            l.Text = "0";
            l.FontSize = 22f;
            l.Align = TextAlign.Left;
            l.OutlineColor = Ink;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
        });
        var price = priceLabel.SceneObject.AddBehaviour<UiIntContainer>(c => c.textUi = priceLabel);
        foreach (var caption in texts)
        {
            holder.AddBehaviour<UpgradeWindowPriceTint>(t =>
            {
                t.button = button;
                t.caption = caption.GetBehaviour<Label>();
                t.price = priceLabel;
                t.affordable = Cream;
                t.tooDear = Short;
                t.captionColor = Cream;
                t.captionDisabled = Muted;
            });
        }
        return (button, price, texts);
    }
}
