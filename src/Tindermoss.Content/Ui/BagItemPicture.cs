using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Content.Ui;

/// <summary>The movable picture of an item in the bag: the item, its level badge, and the outline shown while it is selected.</summary>
public static class BagItemPicture
{
    private static readonly Vector2 Size = new(80, 80);
    private static readonly Vector2 BadgeSize = new(30, 24);

    /// <summary>
    /// The badge's middle sits this far inside the picture's lower right corner, so most of it hangs off the item:
    /// the details that tell one level from the next (a sword's grip bands, a boot's toe) lie in that corner.
    /// </summary>
    private static readonly Vector2 BadgeInset = new(-2, 2);

    public static Template Template(MergeItemsInventory bag) => new("BagItemPicture", parent =>
    {
        var root = new SceneObject("BagItemPicture", parent);
        var image = root.AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, Size, Vector2.Zero, new Vector2(0.5f, 0.5f));
            i.PreserveAspect = true;
            i.CatchesPointer = true;
        });
        var outline = new SceneObject("Selected", root.Transform);
        outline.AddBehaviour<Image>(i => { i.Stretch(-6, -6, -6, -6); i.Sprite = Pictures.Get("Ui/Bag/Selection"); });
        outline.SetActive(false);
        var level = LevelBadge(root, BadgeSize, 19f);
        var drawer = root.AddBehaviour<CellContentDrawer>(d =>
        {
            d.bag = bag;
            d.cellImage = image;
            d.levelContainer = level;
            d.selectionOutline = outline;
        });
        root.AddBehaviour<MergeContentDrag>(d => d.cellContentDrawer = drawer);
        return root;
    });

    /// <summary>A small dark tab on the lower right corner with the level's text, hanging off the picture.</summary>
    public static UiValueContainer LevelBadge(SceneObject parent, Vector2 size, float fontSize)
    {
        var badge = new SceneObject("Level", parent.Transform);
        badge.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(1, 0), size, BadgeInset, new Vector2(0.5f, 0.5f));
            i.Color = BagWindow.Ink;
            i.CornerRadius = 8f;
        });
        var label = new SceneObject("Text", badge.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(2, 1, 2, 1);
            l.FontSize = fontSize;
            l.Color = BagWindow.Cream;
            l.Wrap = false;
        });
        return badge.AddBehaviour<UiValueContainer>(v => v.textUi = label);
    }
}
