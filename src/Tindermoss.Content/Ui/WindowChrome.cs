using Tindermoss.Content.Art;
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>What every window wears alike: the drawn cross on its round close button and the red ribbon with its name.</summary>
public static class WindowChrome
{
    /// <summary>Share of the button's side left clear around the cross.</summary>
    private const float Margin = 0.23f;
    private const float RibbonHeight = 62f;
    private const float RibbonRise = 24f;

    /// <summary>Where a window standing on the screen's foot rests: low, so the knight above it stays in sight.</summary>
    public static readonly Vector2 FootLift = new(0, 16);

    public static Button Cross(Button close)
    {
        var side = close.Size.X;
        var inset = side * Margin;
        // Lifted a little: the button's face stands above its rim.
        new SceneObject("Cross", close.SceneObject.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch(inset, inset * 1.15f, inset, inset * 0.85f);
            i.Sprite = Pictures.Get("Ui/Upgrade/Cross");
        });
        return close;
    }

    /// <summary>The name ribbon astride the panel's top edge.</summary>
    public static Label Ribbon(SceneObject panel, string text, float width)
    {
        var ribbon = new SceneObject("Title", panel.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 1), new Vector2(width, RibbonHeight), new Vector2(0, RibbonRise), new Vector2(0.5f, 1));
            i.Sprite = Pictures.Get("Ui/Upgrade/Ribbon");
            i.SliceBorder = 24f;
        });
        return new SceneObject("Text", ribbon.SceneObject.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(20, 8, 20, 6);
            l.Text = text;
            l.FontSize = 32f;
            l.Wrap = false;
        });
    }
}

/// <summary>Marks a window the banner strip steps aside for, as it would otherwise run across the window's foot.</summary>
public sealed class BannerGivesWay : Behaviour;
