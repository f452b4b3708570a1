/*
 * Places a mine's widget on the map picture and prepares two faces for it: a round plate with a
 * dimmed coin, and a panel with the gold gauge. The mine's world position becomes a fraction of
 * the picture, so the widget stays in place whatever size the picture has. Both faces are handed
 * to a view model, and a display behaviour ties that model to the mine by name.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Travel;

namespace Tindermoss.Content.Ui;

/// <summary>A mine on the map: a pick sign until it is built, then a gold gauge with the gold waiting in it.</summary>
public static class MineMapWidget
{
    private static readonly Vector2 Size = new(96, 56);
    private static readonly GoldGauge.Look MapGauge = new(28, new(20, 5), new(56, 24), new(14, 6), 19f, new(76, 8));

    public static void Build(SceneObject picture, Place mine, AnchorSync corners)
    {
        // World X and Z become 0 to 1 across the picture, with the corners' Y standing for world
        // Z. With corners (-50, -50) and (50, 50), a mine at X 0, Z 25 lands at (0.5, 0.75). The
        // corners must differ on both axes, or this divides by zero; a mine beyond them is not
        // clamped and falls outside the picture.
        var at = new Vector2(mine.Position.X - corners.lowest.X, mine.Position.Z - corners.lowest.Y) / (corners.highest - corners.lowest);
        var root = new SceneObject("Mine" + mine.Name, picture.Transform).AddBehaviour<Widget>(w => w.Anchor(at, Size));
        var sign = new SceneObject("MineIcon", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(44, 44));
            i.Sprite = Pictures.Get("Ui/ButtonRound");
            i.Color = Color.Hex("9A8E80");
        });
        new SceneObject("Coin", sign.Transform).AddBehaviour<Image>(i => { i.Stretch(8, 8, 8, 8); i.Sprite = Pictures.Get("Icons/Gold"); i.Color = new Color(1, 1, 1, 0.55f); });
        var display = new SceneObject("Display", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch();
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 10f;
        });
        var (text, fill) = GoldGauge.Build(display.Transform, MapGauge, "0");
        // The widget starts with the sign showing and the gauge hidden; the view model holds both
        // objects so it can swap them.
        display.SceneObject.SetActive(false);
        var view = root.SceneObject.AddBehaviour<UiMineGoldStoredViewModel>(v =>
        {
            v.display = display.SceneObject;
            v.filling = fill;
            v.progressText = text.SceneObject.AddBehaviour<UiValueContainer>(c => c.textUi = text);
            v.mineIcon = sign.SceneObject;
        });
        // Comes after the view model it drives. The mine's name is the key, so it must match the
        // one its stored gold is kept under.
        root.SceneObject.AddBehaviour<UiMineGoldStoredMinimapDisplay>(d => { d.uiViewModel = view; d.mineKey = mine.Name; });
    }
}
