/*
 * Builds the sign that floats over a locked gate and returns the LockedAreaIcon behaviour on its
 * root. The root comes first, with its draw order, board picture and world anchor; the padlock,
 * key picture and level badge then hang under it as children. The icon is added last because it is
 * handed the key image and the badge's value container, which must exist by then.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Content.Ui;

/// <summary>The board over a locked gate: a padlock, the key item's picture and the level it must reach.</summary>
public static class LockAreaSign
{
    private static readonly Vector2 Size = new(150, 70);
    private static readonly Color Ink = Color.Hex("#2A1C14");
    private static readonly Color Cream = Color.Hex("#FFF3D6");

    /// <summary>
    /// The sign hangs under parent in the scene tree but is anchored to over, so the two need not
    /// be the same object.
    /// </summary>
    public static LockedAreaIcon Build(Transform parent, Transform over)
    {
        var root = new SceneObject("LockSign", parent);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Signs);
        root.AddBehaviour<Image>(i => { i.Size = Size; i.Sprite = Pictures.Get("Ui/Panel"); i.SliceBorder = 12f; });
        root.AddBehaviour<WorldAnchor>(a => { a.Target = over; a.KeepOnScreen = true; a.ScreenMargin = InterfaceLayers.EdgeMargin; });
        SignAwayInCutScene.On(root);
        new SceneObject("Padlock", root.Transform).AddBehaviour<Image>(i =>
        {
            // Padlock and key are laid from the board's left edge: padlock 10 to 50, key 54 to
            // 104. The badge is laid from the right edge and covers 102 to 142 of the 150 units,
            // so widening any of them needs a wider board.
            i.Anchor(new Vector2(0, 0.5f), new Vector2(40, 46), new Vector2(10, 2), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Lock/Padlock");
            i.PreserveAspect = true;
        });
        var item = new SceneObject("Item", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(50, 50), new Vector2(54, 0), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Ui/Lock/Key");
            i.PreserveAspect = true;
        });
        var badge = new SceneObject("Level", root.Transform);
        badge.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(1, 0.5f), new Vector2(40, 40), new Vector2(-8, 0), new Vector2(1, 0.5f));
            i.Sprite = Pictures.Get("Ui/Upgrade/LevelBadge");
        });
        var text = new SceneObject("Text", badge.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(2, 6, 2, 4);
            l.FontSize = 19f;
            l.Color = Cream;
            l.OutlineColor = Ink;
            l.OutlineWidth = 2.5f;
            l.Wrap = false;
        });
        return root.AddBehaviour<LockedAreaIcon>(i =>
        {
            i.itemImage = item;
            i.itemLevel = badge.AddBehaviour<UiValueContainer>(v => v.textUi = text);
        });
    }
}
