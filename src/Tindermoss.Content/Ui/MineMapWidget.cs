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

    public static void Build(SceneObject picture, Place mine, AnchorSync corners)
    {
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
        new SceneObject("Coin", display.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0f, 0.5f), new Vector2(28, 28), new Vector2(20, 5));
            i.Sprite = Pictures.Get("Icons/Gold");
        });
        var text = new SceneObject("Gold", display.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0.5f, 0.5f), new Vector2(56, 24), new Vector2(14, 6));
            l.FontSize = 19f;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
            l.Text = "0";
        });
        var track = new SceneObject("Track", display.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0f), new Vector2(76, 8), new Vector2(0, 8));
            i.Color = Color.Hex("3A2A20");
            i.CornerRadius = 4f;
        });
        var fill = new SceneObject("Fill", track.Transform).AddBehaviour<Image>(i =>
        {
            i.Stretch(1, 1, 1, 1);
            i.Color = Color.Hex("FFC93C");
            i.CornerRadius = 3f;
            i.FillMethod = FillMethod.Horizontal;
            i.Fill = 0f;
        });
        display.SceneObject.SetActive(false);
        var view = root.SceneObject.AddBehaviour<UiMineGoldStoredViewModel>(v =>
        {
            v.display = display.SceneObject;
            v.filling = fill;
            v.progressText = text.SceneObject.AddBehaviour<UiValueContainer>(c => c.textUi = text);
            v.mineIcon = sign.SceneObject;
        });
        root.SceneObject.AddBehaviour<UiMineGoldStoredMinimapDisplay>(d => { d.uiViewModel = view; d.mineKey = mine.Name; });
    }
}
